using Brenmark.Body.Veins;

namespace Brenmark.Body.Circulation;

/// <summary>Veins as a heart's record holds them: "tag,type" under the points of each, which are never read.</summary>
public static class SavedVeins
{
    public static void Write(BloodPool record, IEnumerable<VeinBase> veins)
    {
        record.DataDict.Clear();
        foreach (var vein in veins.Where(vein => !vein.IsBeingDestroyed))
        {
            Vector3DataType[] points = [.. vein.SplineComputer.Positions().Select(at => new Vector3DataType(at))];
            record.DataDict.Add(points, $"{vein.ConnectedOrgan!.Object.Tag},{(int)vein.Type}");
        }
    }

    /// <summary>Lays each saved vein anew on the organ with its tag; an entry without a known type is left out.</summary>
    public static void Rebuild(BloodPool record, IReadOnlyList<ConnectableOrgan> organs, ConnectableOrgan forUnknownTags)
    {
        if (record.TotalVeinCount == 0)
        {
            return;
        }

        foreach (var entry in record.DataDict.Values)
        {
            if (entry?.Split(',') is [var tag, var text, ..]
                && int.TryParse(text, out var type)
                && Enum.IsDefined((VeinType)type))
            {
                (organs.FirstOrDefault(organ => organ.Object.Tag == tag) ?? forUnknownTags).CreatePremadeVein((VeinType)type);
            }
        }
    }
}
