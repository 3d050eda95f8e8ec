using Brenmark.Body.Stage;
using Brenmark.OrganPrinter.Stage.Models;

namespace Brenmark.OrganPrinter.Stage;

/// <summary>One laboratory, about the point on the floor below its camera: a conveyor in front, and printers behind.</summary>
public sealed class RoomStage
{
    private static readonly Vector3 Origin = new(-22, 0, -8.5f);

    /// <summary>Column and shelf, in the order of unlocking: each level of the room shows a square block of them.</summary>
    private static readonly (int X, int Shelf)[] Places =
        [(-1, 0), (0, 0), (-1, 1), (0, 1), (1, 0), (1, 1), (-1, 2), (0, 2), (1, 2)];

    /// <param name="parent">What the room is switched on and off with.</param>
    /// <param name="area">The organ whose room it is; none for the room that all share.</param>
    internal RoomStage(SceneObject parent, PrinterAreaOrgan? area)
    {
        var ownArea = area ?? PrinterAreaOrgan.LungB;
        Object = parent.Child($"{area?.ToString() ?? "Shared"} room");
        Object.Position = Origin + Vector3.UnitY * PrinterRooms.AreaSpacing * (int)ownArea;
        Object.Add(new PrinterSaveLoad { PrinterAreaOrgan = ownArea });
        Object.Showing("Laboratory", LabModel.Room, Finishes.Linen).CastsShadow = false;
        BuildSign(area);

        var wall = Object.Showing("Screen", LabModel.ArrivalScreen, new Material { Glow = 0.85f, Gloss = 0 });
        wall.CastsShadow = false;
        Object.Add(new PrinterWallHandler { Wall = wall });

        // Before the line, so that a piece which was being printed is saved ahead of those that wait.
        Printers = BuildPrinters(ownArea, firstIndex: area is null ? 0 : PrinterLock.IndexesPerArea * ((int)ownArea + 1));
        Line = BuildLine();
    }

    public SceneObject Object { get; }

    public PrinterHandler Printers { get; }

    public SceneObject Line { get; }

    private void BuildSign(PrinterAreaOrgan? area)
    {
        var sign = Object.WorldCanvas("Name", 520, 130, 0.0045f);
        sign.Object.At(LabModel.NamePlace);
        var icon = area is { } own ? Icons.Organs[PrinterRooms.FirstOrgan + (int)own] : Icons.Printer;
        sign.Icon("Icon", icon, 104).AtLeft(66);
        sign.Heading("Text", "ORGAN LAB", 62).Filling(124, 0, 16, 6);
    }

    private PrinterHandler BuildPrinters(PrinterAreaOrgan area, int firstIndex)
    {
        var group = Object.Child("Rack").At(-0.05f, 0.5f, 7.55f).Child("Printers").At(PrinterHandler.FirstPosition);
        group.Add(new PrinterShelfHandler
        {
            Shelves =
            [
                .. ShelfModels.All.Select((model, shelf) =>
                    group.Showing("Shelf", model, Finishes.Plastic).Object.At(0, shelf * ShelfModels.Spacing, 0)),
            ],
        });
        return group.Add(new PrinterHandler
        {
            PrinterAreaOrgan = area,
            Printers =
            [
                .. Places.Select((place, slot) => PrinterTemplates.Printer(
                    group.Child($"Printer {slot + 1}").At(place.X, place.Shelf * ShelfModels.Spacing, 0), firstIndex + slot)),
            ],
        });
    }

    private SceneObject BuildLine()
    {
        var conveyor = Object.Showing("Conveyor", LabModel.Conveyor, Finishes.Plastic).Object.At(0, 0.43f, 2.9f);
        var line = conveyor.Child("First slot").At(-PrinterLineController.LineObjectDistance, 0, 0).Child("Line");
        line.Add(new BoxCollider { Center = new Vector3(2, 0.05f, 0.3f), Size = new Vector3(9, 0.9f, 0.02f) });
        line.Add<PrinterLineMovement>();
        return line;
    }
}
