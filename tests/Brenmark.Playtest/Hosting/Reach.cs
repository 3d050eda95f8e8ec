namespace Brenmark.Playtest.Hosting;

/// <summary>Where on the screen a player can press an object, or else what keeps them from it.</summary>
internal readonly record struct Reach(Vector2 Pixel, string? Obstacle)
{
    public static Reach Of(SceneObject target)
    {
        if (!target.IsActive)
        {
            return Blocked("it is hidden");
        }

        if (PixelOf(target) is not { } pixel)
        {
            return Blocked("it is off the screen");
        }

        var top = Interface.TopAt(pixel);
        if (target.Find<Element>() is null)
        {
            return top is null && !Pointer.IsWithheld ? new Reach(pixel, null) : Covered(top);
        }

        var control = target.FindInParents<Control>();
        if (top is null || !top.Object.IsUnder(control?.Object ?? target))
        {
            return Covered(top);
        }

        return top.Object.FindInParents<Control>() is { IsUsable: false } ? Blocked("it is disabled") : new Reach(pixel, null);
    }

    /// <summary>The pixel that shows the object's middle, if one does.</summary>
    public static Vector2? PixelOf(SceneObject target)
    {
        var pixel = target.Find<Element>() is { } element ? element.ToScreen(Anchor.Center) : Project(target.Position);
        return pixel is { } found && Screen.SafeArea.Contains(found) ? found : null;
    }

    private static Vector2? Project(Vector3 point) =>
        Camera.Main is { } camera && camera.WorldToScreen(point) is var seen && camera.Reaches(seen.Z) ? seen.AsVector2() : null;

    private static Reach Blocked(string obstacle) => new(default, obstacle);

    private static Reach Covered(Element? top) => Blocked(
        top is not null ? $"it is covered by {top.Object.Path}"
        : Pointer.IsWithheld ? "an overlay has the pointer"
        : "it is clipped away or no hit target");
}
