/*
 * Works out, for a type that goes into a save, the class name, member names, member types and
 * getters that NrbfWriter writes. Of answers from a cache and runs Describe only when a type is
 * not yet in it. MembersOf then chooses by kind: lists, dictionaries and pairs get fixed members,
 * comparers get none, and the rest go through StreamTypes.LayoutOf, which throws for a type that
 * is not a serialisable record. NrbfReader shares only the name constants, so renaming one changes
 * both sides and makes existing saves unreadable.
 */
using System.Collections;

namespace Quorvel.SaveLoadManager.Nrbf;

/// <summary>How the stream describes a class. Collections take the shapes that .NET gives them.</summary>
[ProcessWide]
internal sealed record ClassShape(string Name, bool IsSystem, ClassShape.Member[] Members)
{
    public const string Items = "_items";
    public const string Size = "_size";
    public const string Pairs = "KeyValuePairs";
    public const string Key = "key";
    public const string Value = "value";

    private static readonly Dictionary<Type, ClassShape> ByType = [];

    public static ClassShape Of(Type type) => ByType.TryGetValue(type, out var shape) ? shape : ByType[type] = Describe(type);

    private static ClassShape Describe(Type type) => new(StreamTypes.NameOf(type), StreamTypes.IsSystem(type), MembersOf(type));

    private static Member[] MembersOf(Type type)
    {
        var arguments = type.GenericTypeArguments;
        if (StreamTypes.IsList(type))
        {
            // The items are a copy cut to the count, so a list of 3 with room for 4 gives three
            // items and a size of 3.
            return
            [
                new(Items, arguments[0].MakeArrayType(), list => ToArray(list, arguments[0])),
                new(Size, typeof(int), list => ((IList)list).Count),
                new("_version", typeof(int), _ => 0),
            ];
        }

        if (StreamTypes.IsDictionary(type))
        {
            var pair = StreamTypes.PairOf(type);
            // This is the key type's default comparer, not the map's own. Its runtime class serves
            // as the declared type because NrbfWriter refuses a value whose type differs from the
            // declared one.
            var comparer = typeof(EqualityComparer<>).MakeGenericType(arguments[0]).GetProperty("Default")!.GetValue(null)!;
            return
            [
                new("Version", typeof(int), _ => 0),
                new("Comparer", comparer.GetType(), _ => comparer),
                new("HashSize", typeof(int), map => Math.Max(((IDictionary)map).Count, 1)),
                new(Pairs, pair.MakeArrayType(), map => ToArray(map, pair)),
            ];
        }

        if (StreamTypes.IsPair(type))
        {
            return
            [
                new(Key, arguments[0], type.GetProperty("Key")!.GetValue),
                new(Value, arguments[1], type.GetProperty("Value")!.GetValue),
            ];
        }

        return type.IsAssignableTo(typeof(IEqualityComparer))
            ? []
            : [.. StreamTypes.LayoutOf(type).Members.Select(member => new Member(member.Name, member.Type, member.Get))];
    }

    private static Array ToArray(object collection, Type elementType)
    {
        var array = Array.CreateInstance(elementType, ((ICollection)collection).Count);
        ((ICollection)collection).CopyTo(array, 0);
        return array;
    }

    public sealed record Member(string Name, Type Type, Func<object, object?> Get);
}
