/*
 * Draws the gear badge and builds the button on an organ's lock canvas from which the player
 * enters its board. Build reads the board's GearMachine, so the board must have its machine first.
 */
using Brenmark.Look.Painting;
using Brenmark.Robot.Boards;
using Brenmark.Robot.Organs;

namespace Brenmark.Robot.Stage.Boards;

/// <summary>The button on an organ of the robot that opens its board.</summary>
internal static class GearButton
{
    private static readonly Sprite Plain = Easel.Picture(72, 72, DrawBadge, lineWeight: 1.3f);

    /// <summary>
    /// The badge keeps the same drawing coordinates at either size. The caption's box is drawn
    /// after it and so covers its lower edge.
    /// </summary>
    private static readonly Sprite Captioned = Easel.Picture(108, 108, e =>
    {
        e.Place(DrawBadge, 50, 42, 0.82f);
        e.Solid(Figure.Box(5, 66, 90, 26, 9), Palette.Paper);
        e.Flat(Figure.Lettering("GEARS", 50, 79, 23), Palette.Navy);
    });

    public static GearCanvas Build(GearOrganLock organLock, GearManager board)
    {
        var group = organLock.GearTransactionCanvas.Box("Gear button");
        var button = group.Button("Gears", Captioned);
        var canvas = group.Object.Add(new GearCanvas
        {
            OrganName = board.GearGameType,
            SimpleSprite = Plain,
            HighlightSprite = Captioned,
            GearMachine = board.GearMachine,
            ButtonImage = button.Object.Get<Image>(),
            NotificationObject = button.Badge("Notification", size: 38).Pulsing(0.15f).Inactive().Object,
        });
        button.OnClick(canvas.OnButtonClick).OnClick(organLock.EnterGearCanvas);
        return canvas;
    }

    private static void DrawBadge(Easel e)
    {
        e.Solid(Figure.Disc(50, 48, 43), Palette.Video);
        // The middle is cut out of the cog, so the disc behind shows through it.
        e.Emboss(Figure.Cog(50, 48, 31) - Figure.Disc(50, 48, 11), Color.White, Palette.Video);
    }
}
