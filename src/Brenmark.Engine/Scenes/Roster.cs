namespace Brenmark.Engine.Scenes;

/// <summary>The running components of one kind, in the order in which they joined. It may change while it is walked.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _members = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public void Add(T member)
    {
        CloseGaps();
        if (_places.TryAdd(member, _members.Count))
        {
            _members.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (_places.Remove(member, out var place))
        {
            _members[place] = null;
        }
    }

    /// <summary>Calls every member; one that throws does not keep the others from their turn.</summary>
    public void Call(Action<T> call)
    {
        foreach (var member in this)
        {
            Guard.Call(member, call);
        }
    }

    /// <summary>Walks those who were members when the walk began and still are.</summary>
    public Walker GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (_walkers > 0 || _members.Count <= 2 * _places.Count)
        {
            return;
        }

        _members.RemoveAll(static member => member is null);
        for (var place = 0; place < _members.Count; place++)
        {
            _places[_members[place]!] = place;
        }
    }

    public struct Walker : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _place = -1;

        internal Walker(Roster<T> roster)
        {
            _roster = roster;
            _end = roster._members.Count;
            roster._walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++_place < _end)
            {
                if (_roster._members[_place] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => _roster._walkers--;
    }
}
