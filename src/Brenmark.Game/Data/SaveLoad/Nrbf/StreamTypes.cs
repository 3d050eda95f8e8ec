using Quorvel.SaveLoadManager.Layout;

namespace Quorvel.SaveLoadManager.Nrbf;

/// <summary>What the writer and the reader agree on: which types can be saved, and what the stream calls them.</summary>
internal static class StreamTypes
{
    public const string Library = "Brenmark, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static bool IsList(Type type) => Is(type, typeof(List<>));

    public static bool IsDictionary(Type type) => Is(type, typeof(Dictionary<,>));

    public static bool IsPair(Type type) => Is(type, typeof(KeyValuePair<,>));

    public static bool IsSystem(Type type) =>
        type.HasElementType ? IsSystem(type.GetElementType()!) : type.Assembly == typeof(object).Assembly;

    public static Type PairOf(Type dictionary) => typeof(KeyValuePair<,>).MakeGenericType(dictionary.GenericTypeArguments);

    /// <summary>A game's records go by their bare names, so that moving one to another folder never breaks a save.</summary>
    public static string NameOf(Type type)
    {
        if (type.IsArray)
        {
            return NameOf(type.GetElementType()!) + "[]";
        }

        if (type.IsGenericType)
        {
            return GenericName(type.GetGenericTypeDefinition().FullName!, type.GenericTypeArguments);
        }

        // The runtime's own class for comparing strings is not one that a stream may name.
        if (type.IsInstanceOfType(EqualityComparer<string>.Default))
        {
            return GenericName("System.Collections.Generic.GenericEqualityComparer`1", typeof(string));
        }

        return IsSystem(type) || type.Namespace == typeof(DataManager).Namespace ? type.FullName! : type.Name;
    }

    public static RecordLayout LayoutOf(Type type) =>
        type.IsClass && !IsSystem(type) && type.IsDefined(typeof(SerializableAttribute), inherit: false)
            ? RecordLayout.Of(type)
            : throw new NotSupportedException($"{type} is not a serialisable record.");

    private static string GenericName(string definition, params Type[] arguments) =>
        $"{definition}[{string.Join(',', arguments.Select(QualifiedName))}]";

    private static string QualifiedName(Type type) => $"[{NameOf(type)}, {(IsSystem(type) ? SystemLibrary : Library)}]";

    private static bool Is(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;
}
