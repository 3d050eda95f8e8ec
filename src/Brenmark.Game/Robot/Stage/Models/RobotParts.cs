using static Brenmark.Robot.Stage.Models.Fittings;
using static Brenmark.Robot.Stage.Models.RobotColors;

namespace Brenmark.Robot.Stage.Models;

/// <summary>The things that move in and about the robot.</summary>
[ProcessWide]
internal static class RobotParts
{
    private static readonly Vector2[] Bolt =
        [new(0.25f, 1), new(-0.55f, -0.15f), new(-0.05f, -0.15f), new(-0.25f, -1), new(0.55f, 0.2f), new(0.05f, 0.2f)];

    private static readonly Shape Lobe = Shape.Capsule(new(0.072f, 0, 0.055f), new(0, 0, -0.125f), 0.082f, 0.022f);

    /// <summary>A white crystal heart with a bolt on it, for a material to colour and fill.</summary>
    public static readonly Model Core = new(() => Solids.Join(
        Lobe.Blend(Lobe.Flipped(), 0.004f).Colored(Color.White).ToMesh(0.008f, 0).Simplified().Scaled(1, 0.7f, 1).At(0, 0.02f, 0),
        Solids.Extrusion([.. Bolt.Select(corner => corner * 0.07f)], 0.02f, 0, new Color(4, 1.4f, 1.2f)).At(0, 0.085f, 0)));

    public static readonly Model CoreOutline = new(() => Solids.Ring(RobotPlan.CoreRadius + 0.035f, 0.028f, Color.White, 32));

    /// <summary>White, for a material to colour.</summary>
    public static readonly Model Drop = new(() => Solids.Ball(0.03f, Color.White, 10));

    public static readonly Model DropHalo = new(() => Blot(0.05f, 0.045f, Color.Hex(0xFFF7B8)).At(0, 0.02f, 0));

    /// <summary>The prongs' points are at the origin, and the handle lies along +z.</summary>
    public static readonly Model Shocker = new(() => Solids.Join(
        Line([new(0.045f, 0), new(0.08f, 0.09f), new(0.08f, 0.2f), new(0.04f, 0.28f)], 0.017f, Chrome, 8).Mirrored(),
        Solids.Ball(0.03f, Lamp, 10).At(0.045f, 0, 0).Mirrored(),
        Solids.Join(
                Solids.Lathe([new(0, 0.24f), new(0.07f, 0.25f), new(0.09f, 0.31f)], Joint),
                Solids.Ring(0.08f, 0.02f, Copper).At(0, 0.33f, 0).Repeated(4, new(0, 0.042f, 0)),
                Solids.Cylinder(0.115f, 0.44f, Brass, 0.035f).At(0, 0.69f, 0),
                Solids.Cylinder(0.12f, 0.1f, Visor, 0.025f).At(0, 0.88f, 0))
            .Turned(90, 0, 0),
        Solids.Extrusion([.. Bolt.Select(corner => corner * 0.12f)], 0.03f, 0, Visor).At(0, 0.105f, 0.66f),
        Cable([new(0, 0.9f), new(0.02f, 1.15f), new(0.2f, 1.45f), new(0.2f, 2.2f)], 0.03f, Palette.Blood)));
}
