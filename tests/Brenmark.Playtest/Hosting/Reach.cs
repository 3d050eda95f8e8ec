namespace Brenmark.Playtest.Hosting;

/// <summary>Where on the screen a player can press an object, or else what keeps them from it.</summary>
internal readonly record struct Reach(Vector2 Pixel, string? Obstacle = null)
{
    public static Reach Of(SceneObject target) =>
        !target.IsActive ? Blocked("it is hidden")
        : PixelOf(target) is not { } pixel ? Blocked("it is off the screen")
        : target.Find<Element>() is null ? OfThing(target, pixel)
        : OfElement(target, pixel);

    /// <summary>The pixel that shows the middle of the object's element, or of its collider, if one does.</summary>
    public static Vector2? PixelOf(SceneObject target)
    {
        var pixel = target.Find<Element>() is { } element
            ? element.ToScreen(Anchor.Center)
            : Camera.Main?.PixelOf(target.FindInChildren<Collider>()?.WorldCenter ?? target.Position);
        return pixel is { } found && Screen.SafeArea.Contains(found) ? found : null;
    }

    private static Reach OfElement(SceneObject target, Vector2 pixel)
    {
        var top = Interface.TopAt(pixel)?.Object;
        if (top is null || !top.IsUnder(target.FindInParents<Control>()?.Object ?? target))
        {
            return Covered(top);
        }

        // A press inside a scroll view always reaches the view, which is no proof that it reaches the target.
        return top.FindInParents<Control>() switch
        {
            { IsUsable: false } => Blocked("it is disabled"),
            ScrollView view when view.Object != target && !top.IsUnder(target) => Covered(null),
            _ => new Reach(pixel),
        };
    }

    /// <summary>A thing without a collider is only a place to press.</summary>
    private static Reach OfThing(SceneObject target, Vector2 pixel)
    {
        var cover = Interface.TopAt(pixel)?.Object;
        if (cover is not null || Pointer.IsWithheld)
        {
            return Covered(cover);
        }

        var picked = Picking.ObjectAt(pixel);
        return target.FindInChildren<Collider>() is null || picked?.IsUnder(target) == true ? new Reach(pixel) : Covered(picked);
    }

    private static Reach Blocked(string obstacle) => new(default, obstacle);

    private static Reach Covered(SceneObject? cover) => Blocked(
        cover is not null ? $"it is covered by {cover.Path}"
        : Pointer.IsWithheld ? "an overlay has the pointer"
        : "it takes no presses there");
}
