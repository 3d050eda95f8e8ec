/*
 * Supplies functions that fill an empty scene object with a vein, a drop or the line the player
 * draws. For gives the functions of one organ, and Along chooses the route each call lays, by
 * remembering the last vein on every route. BuildVein takes the points from VeinRoutes, runs a
 * spline and its tubes along them, and adds roots, a broken sign and drops. That memory belongs to
 * one returned array, so an organ has to keep its array: a second one would not know which routes
 * are filled.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Stage.Models;
using Brenmark.Body.Veins;

namespace Brenmark.Body.Stage;

/// <summary>Builds veins, the line that the player draws, and drops.</summary>
internal static class VeinTemplates
{
    // Merging five veins lays the three that remain while the five still count.
    private const int Templates = 8;
    private const float Radius = 0.0145f;
    private const int Sides = 12;

    private static readonly Color[] DropColors = [Color.Hex(0xFF3350), Color.Hex(0xFA1436), Color.Hex(0xE00024)];
    private static readonly Material Wall = new() { Gloss = 0.3f };
    private static readonly Material DropRim = new() { Color = Color.Hex(0xFFE3E0), Glow = 1 };
    private static readonly Color Slime = Color.Hex(0x8BD62B);

    /// <summary>One template for each route to an organ.</summary>
    public static Func<SceneObject, VeinBase>[] For(int organIndex) =>
        Along(VeinRoutes.PerOrgan, (made, route) => BuildVein(made, organIndex, route));

    /// <summary>An organ's templates, which share out so many routes.</summary>
    public static Func<SceneObject, VeinBase>[] Along(int routes, Func<SceneObject, int, VeinBase> build)
    {
        // Shared by all the templates of this array, which is how one template sees the veins laid
        // by another.
        var laid = new VeinBase?[routes];
        return [.. Enumerable.Range(0, Templates).Select(index => (Func<SceneObject, VeinBase>)(made => Lay(made, index)))];

        // An organ can ask for one template twice. The second vein takes the next free route, or it would hide in the first.
        VeinBase Lay(SceneObject made, int template)
        {
            // A route is free if it has no vein or its vein is being destroyed. The search starts
            // at the template's own number and wraps round: template 5 of 3 routes tries 2, 0 and
            // 1. With none free it falls back to its own route, and the newer vein replaces the
            // older in the memory.
            var free = Enumerable.Range(template, routes)
                .Select(next => next % routes)
                .FirstOrDefault(next => laid[next] is not { IsBeingDestroyed: false }, template % routes);
            return laid[free] = build(made, free);
        }
    }

    public static VeinBase DrawnLine(SceneObject made) => made.Add(new Vein
    {
        SplineComputer = made.Add<Spline>().Through([Anatomy.Heart.Position with { Y = Anatomy.VeinHeight }]),
        Vessel = made.Add(new Tube
        {
            Radius = Radius * 1.4f,
            Sides = Sides,
            Material = new Material { Color = Palette.Money, Glow = 0.4f },
            IsOverModels = true,
        }),
    });

    private static Vein BuildVein(SceneObject made, int organIndex, int routeIndex)
    {
        var route = VeinRoutes.Of(organIndex, routeIndex);
        var spline = made.Add<Spline>().Through(route.Points);
        var sign = made.Child("Broken").Inactive();
        sign.Position = spline.PositionAt(BodyContent.InfectedMiddle(organIndex));
        var roots = made.Child("Roots");
        var onwards = route.Points[^1] - route.Points[^2];
        roots.Position = route.Points[^1];
        // Taking away the part of the direction that runs along the normal lays the roots flat on
        // the organ. A last step of (1, -1, 0) over a normal of (0, 1, 0) becomes (1, 0, 0). This
        // needs a normal of length 1.
        roots.Rotation = Rotations.Look(onwards - route.EndNormal * Vector3.Dot(onwards, route.EndNormal), route.EndNormal);

        var vein = made.Add(new Vein
        {
            SplineComputer = spline,
            Vessel = made.Add(new Tube { Radius = Radius, Sides = Sides, Material = Wall }),
            Roots = roots.Add(new MeshRenderer { Model = PropModels.VeinRoots, Material = Wall, CastsShadow = false }),
            SmallVeinColor = Palette.Sky,
            MediumVeinColor = Palette.Vein,
            BigVeinColor = Palette.Level,
            InfectedBand = [Band(made, Radius * 2.1f, Slime), Band(made, Radius * 3.2f, Slime.Lighter(0.4f).WithAlpha(0.4f))],
            BrokenCanvas = sign,
            Drops = [.. DropColors.Select(color => Drop(color, BodyContent.DropTravelSeconds(routeIndex)))],
        });
        BodySigns.FixButton(sign);
        return vein;
    }

    /// <summary>
    /// The two radii, about 0.030 and 0.046, both lie outside the wall's 0.0145, and the outer band
    /// is translucent so that the inner one shows through.
    /// </summary>
    private static Tube Band(SceneObject vein, float radius, Color color) =>
        vein.Add(new Tube { Radius = radius, Sides = Sides, ClipTo = 0, Material = new Material { Color = color, Glow = 0.3f } });

    /// <summary>
    /// Colour and seconds are fixed when the vein is built, and the returned function runs for each
    /// drop. The seconds come from the route's index, not from its length.
    /// </summary>
    private static Action<SceneObject> Drop(Color color, float seconds) => made =>
    {
        made.Scaled(0.8f).Add(new MeshRenderer { Model = PropModels.BloodDropRim, Material = DropRim, CastsShadow = false });
        var bead = made.Add(new MeshRenderer { Model = PropModels.BloodDrop, CastsShadow = false });
        (bead.Material.Color, bead.Material.Gloss, bead.Material.Glow) = (color, 1, 0.3f);
        made.Add(new Blood
        {
            Follower = made.Add(new SplineFollower { Duration = seconds, FacesForward = true }),
            MeshRenderer = bead,
        });
    };
}
