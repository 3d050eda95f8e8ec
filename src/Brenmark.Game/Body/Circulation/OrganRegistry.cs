namespace Brenmark.Body.Circulation;

/// <summary>The active organs of one body, in the order of their activation, which is also their turn to merge.</summary>
public abstract class OrganRegistry<TSelf, TOrgan> : Singleton<TSelf>
    where TSelf : OrganRegistry<TSelf, TOrgan>
    where TOrgan : ConnectableOrgan
{
    private readonly List<TOrgan> _organList = [];

    public IReadOnlyList<TOrgan> OrganList => _organList;

    public void AddToOrganList(TOrgan organ)
    {
        if (!_organList.Contains(organ))
        {
            _organList.Add(organ);
        }
    }

    public void RemoveFromOrganList(TOrgan organ) => _organList.Remove(organ);

    public TOrgan? GetOrganBaseByIndex(int index) => _organList.Find(organ => organ.Data.OrganIndex == index);
}
