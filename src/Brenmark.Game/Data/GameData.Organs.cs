/*
 * Gives the entries of the organ and printer arrays their names, both as properties and as the
 * save columns that the Spread attributes point to. The columns are matched to entries by
 * position, so names and arrays must keep the same order.
 */
using Brenmark.OrganPrinter;
using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data;

// The records that come one for each organ or printer, and the names under which they are saved.
public sealed partial class GameData
{
    /// <summary>
    /// The position is the organ index, and the text becomes part of saved names such as BrainData,
    /// GearBrainData and gearGameBrainInfo, so a change here would no longer match existing saves.
    /// </summary>
    private static readonly string[] OrganNames = ["Brain", "LungA", "LungB", "Liver", "Stomach", "KidneyL", "KidneyR"];

    public OrganDataBase BrainData => Organs[0];

    public OrganDataBase LungAData => Organs[1];

    public OrganDataBase LungBData => Organs[2];

    public OrganDataBase LiverData => Organs[3];

    public OrganDataBase StomachData => Organs[4];

    public OrganDataBase KidneyLData => Organs[5];

    public OrganDataBase KidneyRData => Organs[6];

    private static IEnumerable<Column> OrganColumns => Column.Of<OrganDataBase>(OrganNames.Select(organ => $"{organ}Data"));

    private static IEnumerable<Column> GearOrganColumns =>
        Column.Of<GearOrganDataBase>(OrganNames.Select(organ => $"Gear{organ}Data"));

    private static IEnumerable<Column> GearBoardColumns =>
        Column.Of<GearGameOrganInfo>(OrganNames.Select(organ => $"gearGame{organ}Info"));

    private static IEnumerable<Column> PrinterColumns => RoomColumns(area: "");

    /// <summary>
    /// GetNames sorts by enum value, the order in which PrintersOf cuts the array: area 1 owns
    /// entries 9 to 17.
    /// </summary>
    private static IEnumerable<Column> AreaPrinterColumns => Enum.GetNames<PrinterAreaOrgan>().SelectMany(RoomColumns);

    /// <summary>The nine printer slots of an organ's own area; for no area, those of the shared room.</summary>
    public ArraySegment<PrinterData> PrintersOf(PrinterAreaOrgan? area) =>
        area is null ? Printers : new ArraySegment<PrinterData>(_areaPrinters, (int)area * PrintersPerRoom, PrintersPerRoom);

    private static IEnumerable<Column> RoomColumns(string area) =>
        Column.Of<PrinterData>(Enumerable.Range(1, PrintersPerRoom).Select(number => $"PrinterData_{number}{area}"));

    private static T[] Many<T>(int count)
        where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
