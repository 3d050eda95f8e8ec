namespace Quorvel.SaveLoadManager.Layout;

/// <summary>One saved value of a record class: a field, or an element of a spread array.</summary>
public sealed record RecordMember(
    string Name, Type Type, bool IsPublic, Func<object, object?> Get, Action<object, object?> Set);
