namespace Brenmark.Playtest.Hosting;

/// <summary>Finds objects by the end of their path. The scene is searched once for each name, then followed.</summary>
internal sealed class NameIndex
{
    private readonly Dictionary<string, HashSet<SceneObject>> _byName = [];

    public NameIndex() => SceneObject.OnNamed.Add(named => _byName.GetValueOrDefault(named.Name)?.Add(named));

    /// <summary>Every object, active or not, whose path ends with these names. "//" stands for any depth.</summary>
    public IEnumerable<SceneObject> Matching(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (!_byName.TryGetValue(name, out var named))
        {
            _byName[name] = named = [.. Scene.Objects(includeInactive: true).Where(candidate => candidate.Name == name)];
        }

        named.RemoveWhere(candidate => candidate.IsGone || candidate.Name != name);
        return named.Where(candidate => EndsWith(candidate, path));
    }

    private static bool EndsWith(SceneObject? candidate, ReadOnlySpan<char> path)
    {
        if (path.EndsWith('/'))
        {
            return candidate is not null && (EndsWith(candidate, path[..^1]) || EndsWith(candidate.Parent, path));
        }

        var slash = path.LastIndexOf('/');
        return candidate is not null
            && path[(slash + 1)..].SequenceEqual(candidate.Name)
            && (slash < 0 || EndsWith(candidate.Parent, path[..slash]));
    }
}
