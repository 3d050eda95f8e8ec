/*
 * Builds a game record filled in code rather than by play, to give the save benchmark a large and
 * varied input. Create fills the big dictionaries in loops, then sets single fields to values that
 * are awkward to store, and Points supplies the vein shapes.
 */
namespace Brenmark.Playtest.Benchmarks;

/// <summary>A record as large as a late game's, with every kind of collection in use. For saving, not playing.</summary>
public static class BulkySave
{
    private const int VeinsPerBody = 35;
    private const int PointsPerVein = 60;
    private const int Pieces = 430;

    public static GameData Create()
    {
        var data = new GameData(new CameraTuning { FreeCameraAngles = new Vector3(90, 0, 0), TargetCameraLookSpeed = 10 });
        for (var vein = 0; vein < VeinsPerBody; vein++)
        {
            // The seed becomes the third coordinate of every point, so no two veins in a
            // dictionary have the same content. With 35 veins of 60 points, each dictionary holds
            // 2,100 points.
            data.Organ.DataDict.Add(Points(vein), $"LungA,{vein % 3}");
            data.GearOrgan.DataDict.Add(Points(-vein), $"Liver,{vein % 3}");
        }

        for (var piece = Pieces; piece > 0; piece--)
        {
            data.OrganPrinter.CreatedPrinterPieceDict.Add(new OrganPiece(6, piece, Pieces), piece % 9);
        }

        data.OrganPrinter.AddSplinePositions(Points(1), typeIndex: 2);
        data.GearBoards[2].gearData = [.. Enumerable.Range(0, 20).Select(pin => new GearInfo(pin % 5, pin, GearInfo.None))];
        data.GearOrgan.CurrentActiveOrganData = data.GearOrgans[3];
        data.BonePrinterData.purchasedPrintersData.AddRange(["2,3", "0,1", "0,1"]);
        // A huge fraction here, an infinity and a non-ASCII letter below exercise values that
        // plain small numbers and text would not.
        data.BonePrinterData.totalCash = 1e300 / 3;
        data.MusclePrinterData.finishedThread[15] = true;
        data.addGearOrganUpgrade.CurrentValue = float.PositiveInfinity;
        data.Settings.RemoteLevelOrder = "1/2/ü";
        data.Player.Money = 1234.5f;
        data.Organ.SetCanCreateVine(true);
        return data;
    }

    private static Vector3DataType[] Points(int seed) =>
        [.. Enumerable.Range(0, PointsPerVein).Select(point => new Vector3DataType(point / 7f, 0.3f, seed))];
}
