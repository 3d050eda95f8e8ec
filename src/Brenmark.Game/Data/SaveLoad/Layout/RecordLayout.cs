/*
 * Works out by reflection which members a record class saves, in what order, and how to get and
 * set each one. Of builds a layout on first request and keeps it for later calls. The constructor
 * walks the fields from the base class down, and MembersOf turns each into one member, or into
 * several for a spread array. CreateBlank then supplies an empty record for the members' setters
 * to fill.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.SaveLoadManager.Layout;

/// <summary>The saved members of a record class: every instance field in declaration order, inherited ones first.</summary>
[ProcessWide]
public sealed class RecordLayout
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, RecordLayout> ByType = [];

    private readonly Type _type;
    private readonly List<RecordMember> _members = [];
    private readonly List<(FieldInfo Field, int Length)> _spreads = [];
    private readonly Dictionary<string, RecordMember> _byName;

    private RecordLayout(Type type)
    {
        _type = type;
        foreach (var field in FieldsOf(type))
        {
            var next = field.GetCustomAttribute<SavedBeforeAttribute>()?.Member;
            // The named member must already be listed, as inherited or declared earlier; otherwise
            // the index is -1 and the insertion throws. Fields naming the same member keep their
            // own order: both hints of GearTutorialData land before Tutorials, the arrow first.
            var place = next is null ? _members.Count : _members.FindIndex(member => member.Name == next);
            _members.InsertRange(place, MembersOf(field));
        }

        // Throws if two members share a name, including a spread column that repeats a field's
        // name.
        _byName = _members.ToDictionary(member => member.Name);
    }

    public IReadOnlyList<RecordMember> Members => _members;

    public static RecordLayout Of(Type type) =>
        ByType.TryGetValue(type, out var layout) ? layout : ByType[type] = new RecordLayout(type);

    public RecordMember? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>A record whose members are all zero or null: no constructor or initialiser has run.</summary>
    public object CreateBlank()
    {
        var record = RuntimeHelpers.GetUninitializedObject(_type);
        foreach (var (field, length) in _spreads)
        {
            // Element setters write into this array, so it must exist before any of them runs.
            field.SetValue(record, Array.CreateInstanceFromArrayType(field.FieldType, length));
        }

        return record;
    }

    /// <summary>
    /// Reflection promises no order for fields, so they are sorted by metadata token within each
    /// class.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : [.. FieldsOf(type.BaseType), .. type.GetFields(Declared | BindingFlags.Instance).OrderBy(own => own.MetadataToken)];

    private static RecordMember ElementOf(FieldInfo field, Column column, int index)
    {
        var elementType = field.FieldType.GetElementType()!;
        return new RecordMember(
            column.Name,
            column.Type,
            IsPublic: true,
            record => ConvertTo(column.Type, ArrayIn(record).GetValue(index)),
            (record, value) => ArrayIn(record).SetValue(ConvertTo(elementType, value), index));

        Array ArrayIn(object record) => (Array)field.GetValue(record)!;

        // Values are converted only when the column type differs from the element type, in either
        // direction.
        object? ConvertTo(Type type, object? value) =>
            column.Type == elementType ? value : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }

    private RecordMember[] MembersOf(FieldInfo field)
    {
        if (field.GetCustomAttribute<SpreadAttribute>() is not { } spread)
        {
            return [new RecordMember(field.Name, field.FieldType, field.IsPublic, field.GetValue, field.SetValue)];
        }

        const BindingFlags Readable =
            Declared | BindingFlags.Static | BindingFlags.Instance | BindingFlags.GetField | BindingFlags.GetProperty;
        // The column list is read from an object on which no constructor has run, so it must not
        // depend on field values. TieredUpgrade meets this because its Bands are constants.
        var blank = RuntimeHelpers.GetUninitializedObject(_type);
        // Invoked on the declaring type because a private property of a base class is not found
        // through the derived one.
        var columns = (IEnumerable<Column>)field.DeclaringType!.InvokeMember(spread.Columns, Readable, null, blank, null)!;
        RecordMember[] elements = [.. columns.Select((column, index) => ElementOf(field, column, index))];
        _spreads.Add((field, elements.Length));
        return elements;
    }
}
