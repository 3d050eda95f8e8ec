using Brenmark.Body.Circulation;
using Brenmark.Body.Stage.Models;
using Brenmark.Body.Veins;

namespace Brenmark.Body.Stage;

/// <summary>Builds veins, the line that the player draws, and drops.</summary>
internal static class VeinTemplates
{
    private const float Radius = 0.0145f;
    private const int Sides = 7;

    private static readonly Action<SceneObject>[] Drops = [Drop(0xFFD3CE), Drop(0xFFB0A8), Drop(0xFF8C84)];

    /// <summary>One template for each route to an organ.</summary>
    public static Func<SceneObject, VeinBase>[] For(int organIndex)
    {
        var laid = new Vein?[VeinRoutes.PerOrgan];
        return [.. Enumerable.Range(0, laid.Length).Select(route => (Func<SceneObject, VeinBase>)(made => Lay(made, route)))];

        // An organ can ask for one template twice. The second vein takes the next free route, or it would hide in the first.
        Vein Lay(SceneObject made, int route)
        {
            var free = Enumerable.Range(route, laid.Length)
                .Select(next => next % laid.Length)
                .FirstOrDefault(next => laid[next] is not { IsBeingDestroyed: false }, route);
            return laid[free] = BuildVein(made, VeinRoutes.Of(organIndex, free));
        }
    }

    public static VeinBase DrawnLine(SceneObject made) => made.Add(new Vein
    {
        SplineComputer = made.Add<Spline>().Through([Anatomy.Heart.Position with { Y = Anatomy.VeinHeight }]),
        Vessel = made.Add(new Tube
        {
            Radius = Radius * 1.4f,
            Sides = Sides,
            Material = new Material { Color = Palette.Sky, Glow = 0.4f },
            IsOverModels = true,
        }),
    });

    private static Vein BuildVein(SceneObject made, Vector3[] route)
    {
        var spline = made.Add<Spline>().Through(route);
        var sign = made.Child("Broken").At(made.ToLocal(spline.PositionAt(0.72f))).Inactive();
        var vein = made.Add(new Vein
        {
            SplineComputer = spline,
            Vessel = made.Add(new Tube { Radius = Radius, Sides = Sides, Material = new Material { Gloss = 0.7f } }),
            InfectedBand = [Band(made, Radius * 2.1f, Color.Hex(0x8BD62B)), Band(made, Radius * 3.2f, Color.Hex(0xC8F55A).WithAlpha(0.4f))],
            BrokenCanvas = sign,
            Drops = Drops,
        });
        BodySigns.FixButton(sign).OnClick(vein.OnFixVeinClicked);
        return vein;
    }

    private static Tube Band(SceneObject vein, float radius, Color color) =>
        vein.Add(new Tube { Radius = radius, Sides = Sides, ClipTo = 0, Material = new Material { Color = color, Glow = 0.3f } });

    private static Action<SceneObject> Drop(uint color) => made => made.Add(new Blood
    {
        Follower = made.Add(new SplineFollower { Duration = BodyContent.DropTravelSeconds, FacesForward = true }),
        MeshRenderer = made.Scaled(0.8f).Add(new MeshRenderer
        {
            Model = PropModels.BloodDrop,
            Material = new Material { Color = Color.Hex(color), Gloss = 1, Glow = 0.35f },
            CastsShadow = false,
        }),
    });
}
