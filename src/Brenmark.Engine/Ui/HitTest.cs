/*
 * Finds the hit targets that a screen pixel falls on and lists them with the front one first.
 * Elements enrol or leave as they start, stop or change IsHitTarget, and At tests those enrolled
 * with a ray: straight in for screen canvases, from the main camera for canvases in the world.
 * Meets turns the ray into a point in an element's own space, which is checked against its
 * rectangle and those of the clipping elements above it.
 */
namespace Brenmark.Engine.Ui;

/// <summary>An element under a screen pixel, and how deep in the world the canvas lies (0 on the screen).</summary>
public readonly record struct ElementHit(Element Element, float Depth)
{
    public SceneObject Object => Element.Object;

    public string Layer => Element.Object.Layer;
}

/// <summary>Finds the hit targets under a screen pixel, in the order in which they are drawn.</summary>
internal static class HitTest
{
    private static readonly Roster<Element> Targets = new();

    [ProcessWide]
    private static readonly List<ElementHit> Found = [];

    /// <summary>
    /// Goes by the element's present state, so the same call both adds and removes.
    /// </summary>
    public static void Enrol(Element element)
    {
        if (element is { IsHitTarget: true, IsRunning: true })
        {
            Targets.Add(element);
        }
        else
        {
            Targets.Remove(element);
        }
    }

    /// <summary>Front to back. The list is reused by the next call.</summary>
    public static List<ElementHit> At(Vector2 pixel)
    {
        Found.Clear();
        if (!Screen.SafeArea.Contains(pixel))
        {
            return Found;
        }

        var (screenRay, worldRay) = (RayThrough(pixel, inWorld: false), RayThrough(pixel, inWorld: true));
        foreach (var target in Targets)
        {
            if (target.Canvas is not { IsRunning: true } canvas)
            {
                continue;
            }

            var ray = canvas.IsInWorld ? worldRay : screenRay;
            var camera = canvas.IsInWorld ? Camera.Main : null;
            // A screen canvas has no camera here, and null != false lets its targets pass at
            // whatever depth. In the world a missing camera gives a ray without direction, which
            // Meets rejects.
            if (Covers(target, ray, out var depth) && camera?.Reaches(depth) != false && !IsClipped(target, ray))
            {
                Found.Add(new ElementHit(target, camera?.WorldToScreen(canvas.Object.Position).Z ?? 0));
            }
        }

        // The arguments are swapped because Compare puts what is drawn first in front, and the
        // last drawn is on top.
        Found.Sort(static (a, b) => Compare(b, a));
        return Found;
    }

    /// <summary>In the world its distances are depths along the view axis, and without a camera it meets nothing.</summary>
    public static Ray RayThrough(Vector2 pixel, bool inWorld) => (inWorld, Camera.Main) switch
    {
        (false, _) => new Ray(new Vector3(pixel, 0), Vector3.UnitZ),
        (true, { } camera) => new Ray(camera.Object.Position, camera.ScreenToWorld(pixel, 1) - camera.Object.Position),
        _ => default,
    };

    /// <summary>Where a ray meets an element's plane, in the element's own space.</summary>
    public static bool Meets(Element element, Ray ray, out Vector2 point, out float distance)
    {
        var pose = element.Object.WorldMatrix;
        var (right, up) = (pose.X.AsVector3(), pose.Y.AsVector3());
        // Not a unit vector: dividing by its squared length below also undoes the element's scale.
        // At scale 2 it is 4 long, and an offset of (6, 2) becomes (48 / 16, 16 / 16) = (3, 1).
        var normal = Vector3.Cross(right, up);
        distance = Vector3.Dot(pose.Translation - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        var offset = ray.PointAt(distance) - pose.Translation;
        point = new Vector2(Vector3.Dot(Vector3.Cross(offset, up), normal), Vector3.Dot(Vector3.Cross(right, offset), normal))
            / normal.LengthSquared();
        // A ray parallel to the plane, or an element scaled to nothing, has led to a division by
        // zero and fails here.
        return float.IsFinite(point.X + point.Y);
    }

    private static bool Covers(Element element, Ray ray, out float distance) =>
        Meets(element, ray, out var point, out distance) && element.Rect.Contains(point);

    private static bool IsClipped(Element element, Ray ray)
    {
        // The walk begins with the parent, since an element does not clip itself, and ends after
        // testing the canvas's own object.
        for (var above = element.Object; above != element.Canvas!.Object;)
        {
            above = above.Parent!;
            if (above.Find<Element>() is { ClipsChildren: true } window && !Covers(window, ray, out _))
            {
                return true;
            }
        }

        return false;
    }

    private static int Compare(ElementHit a, ElementHit b) => a.Element.Canvas == b.Element.Canvas
        ? CompareInHierarchy(a.Object, b.Object)
        : Canvas.Compare(a.Element.Canvas!, a.Depth, b.Element.Canvas!, b.Depth);

    private static int CompareInHierarchy(SceneObject a, SceneObject b)
    {
        if (b.IsUnder(a))
        {
            return a == b ? 0 : -1;
        }

        if (a.IsUnder(b))
        {
            return 1;
        }

        // Both climb to children of their nearest common ancestor, whose order decides: anything
        // under child 0 is drawn before anything under child 1, however deep it lies.
        while (!b.IsUnder(a.Parent!))
        {
            a = a.Parent!;
        }

        while (b.Parent != a.Parent)
        {
            b = b.Parent!;
        }

        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }
}
