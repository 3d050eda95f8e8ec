/*
 * Walks the static fields of three assemblies and, through them, the objects, arrays and
 * collections they refer to, keeping one list of field values and one of array copies. The walk
 * runs once, as this assembly's module initialiser, with Note and NoteContents calling each other
 * down the object graph. Reset writes both lists back, so it has to come before a launch assigns
 * statics of its own, such as App.DataFolder.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Brenmark.Scenes;

namespace Brenmark.Playtest.Hosting;

/// <summary>
/// Lets one process launch the game many times. Before the first launch it notes every static field of the game's
/// assemblies and everything reachable from them; each launch then begins by putting all of that back.
/// </summary>
public static class Statics
{
    /// <summary>
    /// DeclaredOnly goes with the climb in SelfAndBases: reflection on a derived type leaves out
    /// its bases' private fields, and taking each level by itself lists no field twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies =
        [typeof(Loop).Assembly, Assembly.Load("Brenmark.Services"), typeof(GameScenes).Assembly];

    private static readonly List<(FieldInfo Field, object? Owner, object? Value)> Fields = [];
    private static readonly List<(Array Live, Array Original)> Arrays = [];
    private static readonly HashSet<object> Noted = new(ReferenceEqualityComparer.Instance);

#pragma warning disable CA2255 // The start-up values must be noted before any test has had the chance to change one.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void NoteStartUpValues()
    {
        // Bases are added because a closed generic base has statics of its own, while GetTypes
        // gives just the open definition, which is dropped here.
        var types = Assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(SelfAndBases).Distinct()
            .Where(type => Assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .Where(type => !IsProcessWide(type));

        var fields = types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        foreach (var field in fields.Where(field => !field.IsLiteral))
        {
            // A readonly static is not written back, but what it refers to is still followed,
            // since a readonly list can be filled.
            Note(field, owner: null, canChange: !field.IsInitOnly);
        }
    }

    /// <summary>
    /// If a list held 2 items at the start and has grown to 5, its first item array and its count
    /// of 2 return as fields, and then that array's slots are copied back.
    /// </summary>
    public static void Reset()
    {
        foreach (var (field, owner, value) in Fields)
        {
            field.SetValue(owner, value);
        }

        foreach (var (live, original) in Arrays)
        {
            original.CopyTo(live, 0);
        }
    }

    /// <summary>Of all static signals together.</summary>
    public static int CountListeners() =>
        Noted.Sum(noted => noted.GetType().GetProperty(nameof(Signal.ListenerCount))?.GetValue(noted) as int? ?? 0);

    private static void Note(FieldInfo field, object? owner, bool canChange)
    {
        if (IsProcessWide(field))
        {
            return;
        }

        var value = field.GetValue(owner);
        if (canChange)
        {
            Fields.Add((field, owner, value));
        }

        NoteContents(value);
    }

    private static void NoteContents(object? value)
    {
        // Adding to Noted before going deeper ends cycles and keeps a shared object from being
        // noted twice.
        if (value is null || !MayHoldGameState(value.GetType()) || !Noted.Add(value))
        {
            return;
        }

        if (value is Array { Rank: 1 } array)
        {
            Arrays.Add((array, (Array)array.Clone()));
            foreach (var element in array)
            {
                NoteContents(element);
            }

            return;
        }

        // A struct was copied whole by whatever holds it; only what it refers to is left to note.
        foreach (var field in SelfAndBases(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
        {
            Note(field, value, canChange: value is not ValueType && !field.IsInitOnly);
        }
    }

    private static bool MayHoldGameState(Type type) =>
        type.IsArray
        || type.Namespace == typeof(List<>).Namespace
        || type.IsAssignableTo(typeof(ITuple))
        || (Assemblies.Contains(type.Assembly) && !type.IsEnum && !type.IsAssignableTo(typeof(Delegate)) && !IsProcessWide(type));

    private static bool IsProcessWide(MemberInfo member) => member.IsDefined(typeof(ProcessWideAttribute));

    private static IEnumerable<Type> SelfAndBases(Type type) =>
        type.BaseType is { } parent ? [type, .. SelfAndBases(parent)] : [type];
}
