using Brenmark.Body.Circulation;
using Brenmark.Body.Stage;
using Brenmark.Robot.Stage.Models;
using Brenmark.Robot.Wires;

namespace Brenmark.Robot.Stage;

/// <summary>Builds wires, the line that the player draws, and drops of energy.</summary>
internal static class WireTemplates
{
    private const float Radius = 0.0155f;
    private const int Sides = 8;

    /// <summary>At the top tap rate three small wires then have 9 of the first 15 energy on its way.</summary>
    private const float TravelSeconds = 1.4f;

    /// <summary>A drop shrinks itself by the size of its wire, to about a fiftieth.</summary>
    private const float DropScale = 52;

    /// <summary>Small wires come in the plain colours, medium ones in violets, and big ones glow golden.</summary>
    public static IReadOnlyList<IReadOnlyList<Material>> Materials =>
    [
        Sleeves(0.15f, 0xFF4D5E, 0x35C9FF, 0x6FE04A, 0xFF6B4A, 0x3D8BFF),
        Sleeves(0.25f, 0xC26BFF, 0xFF6BD5, 0x9F7BFF, 0xE85CFF, 0xFF7AC0),
        Sleeves(0.45f, 0xFFB52E, 0xFF9A24, 0xFFC93D, 0xFFA72B, 0xFFBE33),
    ];

    public static Func<SceneObject, VeinBase>[] For(int organIndex) =>
        VeinTemplates.Along(RobotPlan.Lanes, (made, lane) => BuildWire(made, organIndex, lane));

    public static VeinBase DrawnLine(SceneObject made) => made.Add(new GearVein
    {
        SplineComputer = made.Add<Spline>().Through([RobotPlan.Origin + RobotPlan.Core]),
        Vessel = made.Add(new Tube
        {
            Radius = Radius * 1.4f,
            Sides = Sides,
            Material = new Material { Color = Palette.Money, Glow = 0.4f },
            IsOverModels = true,
        }),
    });

    private static Material[] Sleeves(float glow, params uint[] colors) =>
        [.. colors.Select(color => new Material { Color = Color.Hex(color), Glow = glow, Gloss = 0.6f })];

    private static GearVein BuildWire(SceneObject made, int organIndex, int lane)
    {
        var spline = made.Add<Spline>().Through(RobotPlan.Route(organIndex, lane).Select(point => RobotPlan.Origin + point));
        var sign = made.Sign("Broken", 70, 70, BodySigns.Scale).Inactive();
        sign.Icon("Warning", Icons.Warning, 64);
        sign.Object.Position = spline.PositionAt(0.6f);

        // The lanes differ a little in time, so that the drops of one beat string out.
        Action<SceneObject> drop = drop => BuildDrop(drop, TravelSeconds + lane * 0.06f);
        return made.Add(new GearVein
        {
            SplineComputer = spline,
            Vessel = made.Add(new Tube { Radius = Radius, Sides = Sides }),
            InfectedBand = [Scorch(made, 1.8f, Palette.Navy), Scorch(made, 2.8f, Palette.Video.WithAlpha(0.4f))],
            BrokenCanvas = sign.Object,
            Drops = [drop, drop, drop],
        });
    }

    private static Tube Scorch(SceneObject wire, float swelling, Color color) =>
        wire.Add(new Tube { Radius = Radius * swelling, Sides = Sides, ClipTo = 0, Material = new Material { Color = color } });

    private static void BuildDrop(SceneObject made, float seconds)
    {
        var looks = made.Scaled(DropScale);
        looks.Add(new MeshRenderer { Model = RobotParts.DropHalo, Material = Finishes.Shadow });
        made.Add(new GearBlood
        {
            Follower = made.Add(new SplineFollower { Duration = seconds }),
            MeshRenderer = looks.Add(new MeshRenderer
            {
                Model = RobotParts.Drop,
                Material = new Material { Color = Color.Hex(0xFFF36B), Glow = 0.85f },
                CastsShadow = false,
            }),
        });
    }
}
