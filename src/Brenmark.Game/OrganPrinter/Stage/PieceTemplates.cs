/*
 * Supplies builders for an organ's pieces, one for each model in PieceModels.All. Of binds the
 * model and the organ's index, and Build later fills the holder it is given with a dish, the piece
 * in the organ's colour, a pale ghost and a label that can be tapped along with it.
 */
using Brenmark.Body.Stage;
using Brenmark.Body.Stage.Models;
using Brenmark.OrganPrinter.Stage.Models;

namespace Brenmark.OrganPrinter.Stage;

/// <summary>The pieces of the organs, each on a dish and with its label.</summary>
internal static class PieceTemplates
{
    private const float ScaleOnLine = 0.65f;

    private static readonly Material GhostMaterial = new() { Color = Palette.Sky.Lighter(0.3f).WithAlpha(0.3f), Gloss = 1 };

    public static IEnumerable<Action<SceneObject>> Of(int organIndex) =>
        PieceModels.All.Select(model => (Action<SceneObject>)(holder => Build(holder, model, organIndex)));

    // A piece is modelled on its side, since a printer gives it a quarter turn; it has that turn on the line too.
    private static void Build(SceneObject holder, Model model, int organIndex)
    {
        var color = OrganModels.All[organIndex].Color;
        holder.Showing("Dish", PieceModels.Dish, Finishes.Plastic);
        var body = holder.Showing("Piece", model, new Material { Color = color });
        var piece = body.Object.At(0, 0.19f, 0).Turned(0, 0, 90).Scaled(ScaleOnLine);
        // The ghost has the piece's own model at 0.98 of its size, which keeps its surface just
        // within the piece's instead of level with it. It starts inactive and is handed to the
        // filling.
        var filling = piece.Add(new PrinterPieceFilling
        {
            MeshRenderer = body,
            FillingMaterial = new Material { Color = color, Fill = new LevelFill(Vector3.UnitX, Color.Clear) },
            Ghost = piece.Showing("Ghost", model, GhostMaterial).Object.Scaled(0.98f).Inactive(),
        });

        var label = piece.WorldCanvas("Label", 200, 64, 0.0024f);
        // The label hangs on the piece, so its -90 cancels the piece's 90 about the same axis and
        // the text reads level. The piece's scale applies too: -0.48 becomes about -0.31 from the
        // middle.
        label.Object.At(-0.385f, 0, -0.48f).Turned(0, 0, -90);
        var plate = label.Plate("Plate", 190, 60);
        piece.Add(new PrinterPieceCanvasHandler
        {
            Image = plate.Icon("Organ", Icons.Printer, 56).AtLeft(32),
            Sprite = Icons.Organs[organIndex],
            Text = plate.Text("Number", "", 38).Filling(58, 2, 14, 4),
        });
        piece.Add(new PrinterPieceSelection
        {
            Collider = piece.Add(new BoxCollider { Size = new Vector3(0.72f, 0.72f, 0.4f) }),
            Filling = filling,
            LabelCanvas = label.Object,
        });
    }
}
