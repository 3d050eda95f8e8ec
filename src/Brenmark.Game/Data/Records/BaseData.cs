using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Records;

/// <summary>A saved record that can fill in the fields an older save lacks. Field names are the only version there is.</summary>
[Serializable]
public abstract class BaseData
{
    public List<string>? CurrentFieldNames;

    /// <summary>The names that the record had when it was last checked; null if it never was.</summary>
    public List<string>? PreviousFieldNames;

    /// <summary>Type names, for whoever inspects a save. They are never turned back into types.</summary>
    public List<string>? CurrentFieldTypes;

    private IEnumerable<RecordMember> PublicMembers => RecordLayout.Of(GetType()).Members.Where(member => member.IsPublic);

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
        foreach (var member in PublicMembers)
        {
            var value = member.Get(this);
            (value as BaseData)?.TryCheckNewFields();

            // Without a list to compare with, only a null shows that the save lacked the field.
            if (known.Count == 0 ? value is null : !known.Contains(member.Name))
            {
                fresh ??= Activator.CreateInstance(GetType())!;
                member.Set(this, member.Get(fresh));
            }
        }

        PreviousFieldNames = names;
    }

    /// <summary>The name of the first public field that is null, if any is.</summary>
    public string? FindMissingField() => PublicMembers.FirstOrDefault(member => member.Get(this) is null)?.Name;

    private void TryCheckNewFields()
    {
        try
        {
            CheckNewFields();
        }
        catch (Exception)
        {
            // One record that cannot be brought up to date must not hold back the others.
        }
    }
}
