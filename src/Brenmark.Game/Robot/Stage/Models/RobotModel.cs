/*
 * Models the robot as three meshes: Shell for the painted body, Lights for what shines, and Glows
 * for soft light and shade. The private methods each build a part of the shell, except Lamps,
 * which goes into Lights. Parts are mostly built about their own middle and then moved to their
 * place, with x = 0 as the plane of symmetry, so paired parts are modelled on the +x side and
 * mirrored. The three meshes share anchors such as Face, AerialTip and Core, which keep a lamp,
 * its mount and its glow together when one is moved.
 */
using static Brenmark.Robot.Stage.Models.Fittings;
using static Brenmark.Robot.Stage.Models.RobotColors;
using static Brenmark.Robot.Stage.RobotPlan;

namespace Brenmark.Robot.Stage.Models;

/// <summary>The robot, lying with its chest open, in its own colours and about its origin.</summary>
[ProcessWide]
internal static class RobotModel
{
    /// <summary>
    /// Only Chest is shifted by this: its base plate, 2.02 long, runs from z = -0.48 to 1.54. The
    /// tracks and chips in Circuits are placed from the robot's origin and do not follow it.
    /// </summary>
    private const float ChestMiddle = 0.53f;
    private const float HeadTop = Deck + 0.03f;

    /// <summary>
    /// Just above the top of the head. The visor, its rim, the eyes and their glow are all placed
    /// from here.
    /// </summary>
    private static readonly Vector3 Face = new(0, HeadTop + 0.02f, 1.91f);
    /// <summary>
    /// The tip on the +x side; the rod, the ball and its glow are each mirrored for the other.
    /// </summary>
    private static readonly Vector3 AerialTip = new(0.99f, 0.3f, 2.56f);

    public static readonly Model Shell = new(() => Solids.Join(
        Chest(), Circuits(), CoreHousing(), Solids.Join(Cases.Select((_, i) => Case(i))), Head(), Arm().Mirrored(), Legs()));

    /// <summary>What shines by itself: the face and the lamps.</summary>
    public static readonly Model Lights = new(() => Solids.Join(
        Solids.Join(
                Plate(0.13f, 0.16f, 0.06f, 0.01f, Lamp, 0).At(0.2f, 0, 0.035f).Mirrored(),
                Solids.Flat(Outlines.Circle(0.022f), Color.White).At(-0.222f, 0.008f, 0.07f).Repeated(2, new(0.4f, 0, 0)),
                Plate(0.085f, 0.04f, 0.019f, 0.01f, Blush, 0).At(0.31f, 0, -0.075f).Mirrored(),
                Line(Arc(0.1f, 215, 325), 0.014f, Lamp).At(0, 0, 0.005f))
            .At(Face),
        Solids.Ring(CoreRadius - 0.042f, 0.007f, Lamp, 32).At(Core),
        Solids.Ball(0.055f, Blush).At(AerialTip).Mirrored(),
        Lamps().At(0, Floor + 0.03f, -0.24f)));

    /// <summary>The light that the lamps spill, and the robot's shade on the bench.</summary>
    public static readonly Model Glows = new(() => Solids.Join(
        Solids.Shadow(2.7f, 2.3f, 0.22f, Visor.WithAlpha(0.35f)).At(0, 0.02f, 0.3f),
        Solids.Shadow(1.45f, 1, 0.22f, Visor.WithAlpha(0.4f)).At(0, 0.021f, 2.13f),
        Blot(2 * CoreRadius, 0.3f, Lamp.WithAlpha(0.75f)).At(Core with { Y = Floor + 0.015f }),
        Blot(0.1f, 0.14f, Lamp.WithAlpha(0.5f)).At(Core),
        Blot(0.11f, 0.085f, Lamp.WithAlpha(0.55f)).At(Face + new Vector3(0.2f, 0, 0.035f)).Mirrored(),
        Blot(0.08f, 0.1f, Blush.WithAlpha(0.7f)).At(AerialTip).Mirrored()));

    /// <summary>
    /// The base plate fills the height from 0 to Floor - 0.02, and the board's 0.02 brings the
    /// surface up to Floor, where Circuits lays its tracks.
    /// </summary>
    private static Mesh Chest() => Solids.Join(
            Plate(2.06f, 2.02f, 0.34f, Floor - 0.02f, Chrome).At(0, Floor / 2 - 0.01f, 0),
            Plate(1.96f, 1.92f, 0.28f, 0.02f, Board, 0).At(0, Floor - 0.01f, 0),
            Rim(2.03f, 1.96f, 0.3f, 0.075f, Enamel).At(0, Deck - 0.075f, 0),
            Rim(1.88f, 1.81f, 0.225f, 0.014f, Trim).At(0, Deck - 0.05f, 0),
            Screw(0.024f).At(1.015f, Deck, -0.45f).Repeated(3, new(0, 0, 0.5f)).Mirrored())
        .At(0, 0, ChestMiddle);

    /// <summary>The tracks and chips of the board, which show wherever no wire lies yet.</summary>
    private static Mesh Circuits()
    {
        // Four strips, centred at z from -0.054 to 0.054. Each is 0.23 long under a chip 0.17
        // wide, so it shows 0.03 at both ends and makes two legs; the turned copy does the other
        // two sides.
        var leg = Solids.Quad(0.23f, 0.014f, Chrome, Chrome).At(0, 0.01f, -0.054f).Repeated(4, new(0, 0, 0.036f));
        var chip = Solids.Join(Plate(0.17f, 0.17f, 0.02f, 0.04f, Visor, 0.006f), leg, leg.Turned(0, 90, 0));
        return Solids.Join(
                Track(new(0.04f, 0.84f), new(0.04f, 0.5f)).Mirrored(),
                Track(new(0.12f, 0.86f), new(0.12f, 0.7f), new(0.25f, 0.57f), new(0.25f, 0.44f)).Mirrored(),
                Track(new(0.12f, 0.38f), new(0.19f, 0.38f), new(0.28f, 0.29f), new(0.85f, 0.29f)).Mirrored(),
                Track(new(0.04f, 0.26f), new(0.04f, 0.1f), new(0.15f, -0.01f), new(0.26f, -0.01f)).Mirrored(),
                Track(new(0.24f, 0.78f), new(0.32f, 0.855f), new(0.85f, 0.855f)).Mirrored(),
                Track(new(0.2f, 1.31f), new(0.27f, 1.38f), new(0.36f, 1.38f)).Mirrored(),
                chip.At(0, 0, 0.38f),
                Plate(0.44f, 0.11f, 0.05f, 0.04f, Visor, 0.008f).At(0, 0, -0.24f))
            .At(0, Floor, 0);

        // Joins each place to the next and puts a ring at the last one only, so the order of the
        // places decides which end gets it. At least one place is needed. The scaling flattens the
        // round pipe into a low track.
        static Mesh Track(params Vector2[] places) => Solids.Join(
                places.Zip(places.Skip(1), (from, to) => Line([from, to], 0.008f, Trace, 4))
                    .Append(Solids.Ring(0.016f, 0.007f, Trace, 8).At(places[^1].X, 0, places[^1].Y)))
            .Scaled(1, 0.3f, 1);
    }

    /// <summary>
    /// Four balls at x = -0.15, -0.05, 0.05 and 0.15. Lights puts them at z = -0.24, over the dark
    /// plate that Circuits has there, so the two must move together.
    /// </summary>
    private static Mesh Lamps() => Solids.Join(new[] { Palette.Lime, Brass, Blush, Lamp }
        .Select((color, i) => Solids.Ball(0.026f, color, 10).At(0.1f * i - 0.15f, 0, 0)));

    /// <summary>
    /// The copper blocks are moved out to the ring before they are turned and repeated, so they go
    /// round the core. The 22.5 degrees are half of the 45 between neighbours, which keeps the
    /// blocks off the axes.
    /// </summary>
    private static Mesh CoreHousing() => Solids.Join(
            Solids.Cylinder(CoreRadius, 0.12f, Visor, 0.01f, 32).At(0, -0.07f, 0),
            Solids.Ring(CoreRadius - 0.008f, 0.027f, Chrome, 32),
            Solids.Box(new(0.055f, 0.065f, 0.07f), 0.014f, Copper, 1).At(0, 0, CoreRadius - 0.008f).Turned(0, 22.5f, 0).Around(8))
        .At(Core);

    /// <summary>The rim that the glass sits in, and a socket at the end of each lane.</summary>
    private static Mesh Case(int organIndex)
    {
        var (center, size) = Cases[organIndex];
        // Turned to lie along x, then placed at the last point of each lane's route, so the
        // sockets follow any change to Route.
        var socket = Solids.Cylinder(0.023f, 0.06f, Brass, 0.008f, 8).Turned(0, 0, 90);
        return Solids.Join(
        [
            Plate(size.X + 0.02f, size.Y + 0.02f, CaseRounding, 0.08f, Visor).At(center - Vector3.UnitY * 0.075f),
            Rim(size.X - 0.01f, size.Y - 0.01f, CaseRounding, 0.022f, organIndex == 0 ? Trim : Enamel).At(center),
            .. Enumerable.Range(0, Lanes).Select(lane => socket.At(Route(organIndex, lane)[^1])),
        ]);
    }

    private static Mesh Head()
    {
        // Modelled upright and turned so that its outer face points to +x, before it is moved to
        // the side of the head.
        var ear = Solids.Join(
                Solids.Cylinder(0.2f, 0.12f, Trim, 0.035f),
                Solids.Cylinder(0.12f, 0.1f, Chrome, 0.03f).At(0, 0.08f, 0))
            .Turned(0, 0, -90).At(0.76f, 0.24f, 2.06f);
        var aerial = Solids.Pipe([new(0.85f, 0.3f, 2.1f), AerialTip], 0.014f, Chrome);
        // The head's box is made at twice its height and halved, which flattens its rounding from
        // 0.24 to 0.12 vertically. Its middle at HeadTop / 2 then makes it reach from 0 to
        // HeadTop.
        return Solids.Join(
            Bellows(0.26f, 4, 0.06f).Scaled(1, 0.7f, 1).At(0, 0.2f, 1.6f),
            Solids.Box(new(1.48f, 2 * HeadTop, 1.12f), 0.24f, Enamel, 4).Scaled(1, 0.5f, 1).At(0, HeadTop / 2, 2.17f),
            Plate(0.84f, 0.34f, 0.14f, 0.06f, Visor).At(Face - Vector3.UnitY * 0.035f),
            Rim(0.84f, 0.34f, 0.14f, 0.016f, Chrome).At(Face),
            Screw(0.026f).At(0.55f, HeadTop - 0.005f, 2.55f).Mirrored(),
            Solids.Join(ear, aerial).Mirrored());
    }

    private static Mesh Arm()
    {
        var finger = Cable([new(0.04f, 0), new(0.11f, -0.08f), new(0.1f, -0.18f), new(0.05f, -0.24f)], 0.036f, Chrome);
        // The limb runs along -z from a shoulder at the origin, so the turn of 2.5 degrees swings
        // it about the shoulder. Moving it into place before the turn would swing it about the
        // robot instead.
        var limb = Solids.Join(
            Bellows(0.11f, 7, 0.065f).At(0, 0, -0.38f),
            Solids.Ball(0.125f, Trim).At(0, 0, -0.64f),
            Solids.Box(new(0.29f, 0.26f, 0.46f), 0.11f, Enamel, 3).At(0, 0, -0.92f),
            Solids.Cylinder(0.125f, 0.07f, Trim, 0.02f).Turned(90, 0, 0).At(0, 0, -1.16f),
            Solids.Join(Solids.Ball(0.085f, Joint), finger.Mirrored()).At(0, 0, -1.24f));
        return Solids.Join(limb.Turned(0, -2.5f, 0), Solids.Ball(0.225f, Trim, 24), Screw(0.07f).At(0.04f, 0.21f, 0))
            .At(1.22f, 0.19f, 1.2f);
    }

    /// <summary>
    /// The hips and the feet are raised by half their height, 0.15 and 0.2, so that both rest on y
    /// = 0.
    /// </summary>
    private static Mesh Legs() => Solids.Join(
        Solids.Box(new(1.5f, 0.3f, 0.4f), 0.12f, Trim).At(0, 0.15f, -0.62f),
        Solids.Join(
                Bellows(0.2f, 6, 0.08f).At(0, 0, -1.02f),
                Solids.Box(new(0.56f, 0.4f, 0.9f), 0.18f, Enamel).At(0, 0, -1.68f))
            .At(0.45f, 0.2f, 0).Mirrored());
}
