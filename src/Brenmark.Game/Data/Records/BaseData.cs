using System.Collections;
using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Records;

/// <summary>A saved field that play may rightly leave null, so that a null in a save is kept as read.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeNullAttribute : Attribute;

/// <summary>A saved record that can fill in the fields an older save lacks. Field names are the only version there is.</summary>
[Serializable]
public abstract class BaseData
{
    public List<string>? CurrentFieldNames;

    /// <summary>The names that the record had when it was last checked; null if it never was.</summary>
    [MayBeNull]
    public List<string>? PreviousFieldNames;

    /// <summary>Type names, for whoever inspects a save. They are never turned back into types.</summary>
    public List<string>? CurrentFieldTypes;

    /// <summary>False where a fresh record is not a playable one: a loaded record that has lost a member then stays so.</summary>
    protected virtual bool RestoresLostMembers => true;

    private IEnumerable<RecordMember> PublicMembers => PublicMembersOf(this);

    public List<string> GetFieldInfos()
    {
        CurrentFieldTypes = [.. PublicMembers.Select(member => member.Type.Name)];
        return CurrentFieldNames = [.. PublicMembers.Select(member => member.Name)];
    }

    /// <summary>Gives each new field, here and in the records below, the value it has in a freshly constructed record.</summary>
    public void CheckNewFields()
    {
        var names = GetFieldInfos();
        var known = PreviousFieldNames?.ToHashSet() ?? [];
        object? fresh = null;
        RestoreDerivedMembers();
        foreach (var member in PublicMembers)
        {
            var value = member.Get(this);
            TryCheckMembersOf(value);

            // Without a list to compare with, only a null shows that the save lacked the field.
            var isNew = known.Count == 0 ? value is null : !known.Contains(member.Name);
            if (isNew || (RestoresLostMembers && IsLost(this, member, value)))
            {
                fresh ??= Activator.CreateInstance(GetType())!;
                member.Set(this, member.Get(fresh));
            }
        }

        PreviousFieldNames = names;
    }

    /// <summary>The name of the first public field that is null, if any is.</summary>
    public string? FindMissingField() => PublicMembers.FirstOrDefault(member => member.Get(this) is null)?.Name;

    /// <summary>Rebuilds, before any member is filled in, what the record can work out from its other members.</summary>
    protected virtual void RestoreDerivedMembers()
    {
    }

    private static IEnumerable<RecordMember> PublicMembersOf(object record) =>
        RecordLayout.Of(record.GetType()).Members.Where(member => member.IsPublic);

    // A damaged save can list a member and still lose its value, which is then read as null. What a record always holds is
    // given back as a new field would be; a member that play may leave null, and a value type, stay as read.
    private static bool IsLost(object record, RecordMember member, object? value) =>
        value is null && record.GetType().GetField(member.Name)?.IsDefined(typeof(MayBeNullAttribute), inherit: false) != true;

    /// <summary>The same for a record that keeps no field names: only what a damaged save lost is filled in.</summary>
    private static void RestoreLostMembers(object record)
    {
        object? fresh = null;
        foreach (var member in PublicMembersOf(record).Where(member => IsLost(record, member, member.Get(record))))
        {
            fresh ??= Activator.CreateInstance(record.GetType())!;
            member.Set(record, member.Get(fresh));
        }
    }

    private static void TryCheckMembersOf(object? value)
    {
        try
        {
            switch (value)
            {
                case BaseData record:
                    record.CheckNewFields();
                    break;
                case not (null or string or IEnumerable or ValueType):
                    RestoreLostMembers(value);
                    break;
            }
        }
        catch (Exception)
        {
            // One record that cannot be brought up to date must not hold back the others.
        }
    }
}
