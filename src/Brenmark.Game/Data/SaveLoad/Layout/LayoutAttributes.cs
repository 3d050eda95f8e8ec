namespace Quorvel.SaveLoadManager.Layout;

/// <summary>The name and type under which one element of a spread array is saved.</summary>
public class Column(string name, Type type)
{
    public string Name { get; } = name;

    public Type Type { get; } = type;

    public static IEnumerable<Column> Of<T>(IEnumerable<string> names) => names.Select(name => new Column(name, typeof(T)));
}

/// <summary>
/// Saves each element of an array as a member of its own, so that the code can index what the file names one by one.
/// </summary>
/// <param name="columns">The record's field or property that lists a <see cref="Column"/> for each element.</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SpreadAttribute(string columns) : Attribute
{
    public string Columns { get; } = columns;
}

/// <summary>Gives a field its place among those that the record inherits.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedBeforeAttribute(string member) : Attribute
{
    public string Member { get; } = member;
}
