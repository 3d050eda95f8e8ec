using System.Runtime.InteropServices;

namespace Brenmark.Engine.Ui.Drawing;

/// <summary>What the canvases show now, as quads from back to front. Only something that draws asks for it.</summary>
public sealed class QuadList
{
    // How far, in screen pixels, things may stand out of a canvas in the world before they vanish with it at the view's edge.
    private const float Overhang = 600;

    private static readonly Rect Unclipped = new(Vector2.NegativeInfinity, Vector2.PositiveInfinity);

    private readonly List<(Canvas Canvas, float Depth, float PixelsPerUnit)> _canvases = [];
    private readonly List<Quad> _quads = [];

    /// <summary>In screen pixels. Valid until this list is next asked.</summary>
    public ReadOnlySpan<Quad> OnScreen()
    {
        foreach (var canvas in Canvas.Running)
        {
            if (!canvas.IsInWorld)
            {
                _canvases.Add((canvas, 0, 1));
            }
        }

        return Build();
    }

    /// <summary>In the world, leaving out what the camera does not see. Valid until this list is next asked.</summary>
    public ReadOnlySpan<Quad> InWorld(Camera camera, bool overModels)
    {
        var pixelsPerUnitAtOne = Screen.Center.Y / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        foreach (var canvas in Canvas.Running)
        {
            if (canvas.IsInWorld && canvas.IsOverModels == overModels)
            {
                var seen = camera.WorldToScreen(canvas.Object.Position);
                var pixelsPerUnit = pixelsPerUnitAtOne / seen.Z;
                var reach = (canvas.Element.Size * ScaleOf(canvas.Object.WorldMatrix)).Length() * pixelsPerUnit + Overhang;
                var beyondEdge = Vector2.Abs(seen.AsVector2() - Screen.Center) - Screen.Center;
                if (camera.Reaches(seen.Z) && beyondEdge.X < reach && beyondEdge.Y < reach)
                {
                    _canvases.Add((canvas, seen.Z, pixelsPerUnit));
                }
            }
        }

        return Build();
    }

    private static Vector2 ScaleOf(in Matrix4x4 pose) => new(pose.X.Length(), pose.Y.Length());

    private ReadOnlySpan<Quad> Build()
    {
        _quads.Clear();
        _canvases.Sort(static (a, b) => Canvas.Compare(a.Canvas, a.Depth, b.Canvas, b.Depth));
        foreach (var (canvas, _, pixelsPerUnit) in _canvases)
        {
            Add(canvas.Object, pixelsPerUnit, opacity: 1, window: null);
        }

        _canvases.Clear();
        return CollectionsMarshal.AsSpan(_quads);
    }

    /// <summary>The window is two opposite corners, in the world, of what the clipping elements above leave open.</summary>
    private void Add(SceneObject node, float pixelsPerUnit, float opacity, (Vector3, Vector3)? window)
    {
        if (node.Find<Element>() is { } element)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IDrawHook hook and Component { IsRunning: true })
                {
                    Guard.Call(hook, static drawn => drawn.BeforeDrawing());
                }
            }

            opacity *= Maths.Clamp01(element.Opacity);
            var scale = ScaleOf(node.WorldMatrix);
            var clip = window is var (a, b) ? Rect.Between(node.ToLocal(a).AsVector2(), node.ToLocal(b).AsVector2()) : Unclipped;
            if (opacity == 0 || scale.X * scale.Y == 0)
            {
                return;
            }

            Draw(element, new Stamp(_quads, node.WorldMatrix, scale * pixelsPerUnit, opacity, clip));
            if (element.ClipsChildren)
            {
                var (min, max) = clip.Overlap(element.Rect);
                window = (node.ToWorld(new Vector3(min, 0)), node.ToWorld(new Vector3(Vector2.Max(min, max), 0)));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActiveSelf: true } child && child.Find<Canvas>() is null)
            {
                Add(child, pixelsPerUnit, opacity, window);
            }
        }
    }

    private static void Draw(Element element, in Stamp stamp)
    {
        switch (element)
        {
            case Image { Enabled: true, Alpha: > 0 } image:
                ImageQuads.Add(image, stamp);
                break;
            case Label { Enabled: true, Alpha: > 0, FontSize: > 0 } label:
                LabelQuads.Add(label, stamp);
                break;
        }
    }
}
