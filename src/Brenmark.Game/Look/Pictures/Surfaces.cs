using Brenmark.Look.Painting;
using SkiaSharp;
using static Brenmark.Look.Painting.Figure;

namespace Brenmark.Look;

/// <summary>What widgets are made of. Each is painted to measure, once for all who ask for the same size and colour.</summary>
[ProcessWide]
public static class Surfaces
{
    /// <summary>How far a key's face drops when it is pressed.</summary>
    public const float Travel = 7;

    private const float Edge = 5;
    private const float Lip = 12;
    private const float PanelRadius = 60;

    private static readonly Dictionary<object, Sprite> Made = [];

    /// <summary>A glossy block with a darker lip. Disabled, it lies flat and grey.</summary>
    public static Sprite Key(Vector2 size, float radius, Color color, ControlState state = ControlState.Normal) =>
        Once((nameof(Key), radius, color, state), size.X, size.Y, canvas => PaintKey(canvas, size, radius, color, state));

    /// <summary>A pale sheet in a coloured frame, which stretches to any size.</summary>
    public static Sprite Panel(Color frame) => Once((nameof(Panel), frame), 200, 200, border: PanelRadius + 20, paint: canvas =>
    {
        canvas.Fill(Box(0, 0, 200, 200, PanelRadius), Palette.Navy);
        canvas.Fill(Box(6, 6, 188, 188, PanelRadius - 6), frame.Shaded(1.3f));
        var rim = Box(6, 6, 188, 174, PanelRadius - 6);
        canvas.Gradient(rim, frame.Lighter(0.25f), frame);
        canvas.Crescent(rim, 0, 4, frame.Lighter(0.6f));
        var sheet = Box(22, 22, 156, 144, PanelRadius - 22);
        canvas.Backing(sheet, frame.Shaded(), 3);
        canvas.Gradient(sheet, Color.White, Palette.Paper, Palette.Paper);
        canvas.Crescent(sheet, 0, 7, Palette.Mist);
    });

    /// <summary>White, to be tinted; stretches to any size.</summary>
    public static Sprite Rounded(float radius)
    {
        var side = 2 * radius + 4;
        return Once(nameof(Rounded), side, side, canvas => canvas.Fill(Box(0, 0, side, side, radius), Color.White), radius);
    }

    /// <summary>A dark, sunken track or plate.</summary>
    public static Sprite Groove(float width, float height) => Once(nameof(Groove), width, height, canvas =>
    {
        var radius = MathF.Min(MathF.Min(width, height) / 2, 44);
        var floor = Box(Edge, Edge, width - 2 * Edge, height - 2 * Edge, radius - Edge);
        canvas.Fill(Box(0, 0, width, height, radius), Palette.Navy);
        canvas.Gradient(floor, Palette.Navy.Lighter(0.03f), Palette.Slate);
        canvas.Crescent(floor, 0, -3, Palette.Slate.Lighter(0.2f));
    });

    /// <summary>The shining liquid in a bar.</summary>
    public static Sprite Liquid(float width, float height, Color color) => Once((nameof(Liquid), color), width, height, canvas =>
    {
        var (length, girth) = (MathF.Max(width, height), MathF.Min(width, height));
        if (height > width)
        {
            canvas.Translate(0, height);
            canvas.RotateDegrees(-90);
        }

        canvas.Gradient(Box(0, 0, length, girth, girth / 2), color.Lighter(0.35f), color, color.Shaded());
        canvas.Fill(Box(girth * 0.35f, girth * 0.14f, length - girth * 0.7f, girth * 0.2f, girth), Color.White.WithAlpha(0.5f));
    });

    /// <summary>White, to be tinted. The width of its band is a share of its diameter.</summary>
    public static Sprite Hoop(float band) => Once((nameof(Hoop), band), 192, 192, canvas =>
        canvas.Fill(Ring(96, 96, 95 - 96 * band, 192 * band), Color.White));

    public static Sprite Ribbon(float width, Color color) => Once((nameof(Ribbon), color), width, 170, canvas =>
    {
        var tail = Area("M130 46 H10 L42 102 L10 160 H130Z");
        foreach (var side in (Figure[])[tail, tail.Mirrored(width / 2)])
        {
            canvas.Backing(side, Palette.Navy, 6);
            canvas.Gradient(side, color.Shaded(0.6f), color.Shaded(1.4f));
        }

        var fold = Area("M78 128 H130 V160Z");
        canvas.Fill(fold + fold.Mirrored(width / 2), Palette.Navy);
        canvas.Translate(66, 0);
        PaintKey(canvas, new Vector2(width - 132, 138), 30, color, ControlState.Normal);
    });

    /// <summary>The scalloped seal that a level's number stands on.</summary>
    public static Sprite Rosette(Color color) => Once((nameof(Rosette), color), 160, 160, canvas => Easel.Paint(canvas, 160, e =>
    {
        e.Solid(Star(50, 49, 39, 33, 10).Grown(5), Palette.Money);
        e.Solid(Disc(50, 48, 30), color);
    }));

    /// <summary>A white speech bubble, which stretches to any size.</summary>
    public static Sprite Bubble { get; } = new(120, 120, canvas =>
    {
        canvas.Fill(Box(0, 0, 120, 120, 44), Palette.Navy);
        canvas.Fill(Box(6, 6, 108, 108, 38), Palette.Mist);
        canvas.Fill(Box(6, 6, 108, 99, 38), Color.White);
    })
    { Border = 54 };

    /// <summary>Points down; its top 16 pixels cover the bubble's edge.</summary>
    public static Sprite BubbleTail { get; } = new(72, 52, canvas =>
    {
        canvas.Fill(Area("M2 12 H70 L40 49 Q36 53 32 49Z"), Palette.Navy);
        canvas.Gradient(Area("M2 0 H70 L36 42Z"), Color.White, Palette.Mist, Palette.Mist);
    });

    /// <summary>A white sunburst that fades outward.</summary>
    public static Sprite Rays { get; } = new(512, 512, canvas =>
    {
        var clear = Color.White.WithAlpha(0);
        var ray = Area("M256 256 L218 -10 H294Z");
        var rays = Enumerable.Range(1, 11).Aggregate(ray, (all, i) => all + ray.Turned(30 * i, 256, 256));
        canvas.Glow(rays & Disc(256, 256, 255), Color.White, Color.White.WithAlpha(0.55f), clear);
        canvas.Glow(Disc(256, 256, 190), Color.White, clear);
    });

    /// <summary>A soft white spot.</summary>
    public static Sprite Halo { get; } = new(128, 128, canvas => canvas.Glow(
        Disc(64, 64, 63), Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.15f), Color.White.WithAlpha(0)));

    /// <summary>A white wave with a bright edge.</summary>
    public static Sprite Ripple { get; } = new(256, 256, canvas =>
    {
        var clear = Color.White.WithAlpha(0);
        canvas.Glow(Disc(128, 128, 122), clear, clear, Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0.5f));
        canvas.Fill(Ring(128, 128, 121, 8), Color.White);
    });

    /// <summary>Clear in the middle and white at the edges, to tint and lay over the whole screen.</summary>
    public static Sprite Vignette { get; } = new(270, 480, canvas =>
        canvas.Fill(Box(0, 0, 270, 480, 40).Rim(44), Color.White, blur: 18));

    /// <summary>The dark band that the mode bar's tabs stand on.</summary>
    public static Sprite Dock { get; } = new(16, ScreenPlan.ModeBarHeight, canvas =>
    {
        canvas.Gradient(Box(-2, 0, 20, ScreenPlan.ModeBarHeight + 2), Palette.Slate, Palette.Navy);
        canvas.Fill(Box(-2, 0, 20, Edge), Palette.Navy);
        canvas.Fill(Box(-2, Edge, 20, 3), Palette.Slate.Lighter(0.25f));
    });

    private static Sprite Once(object kind, float width, float height, Action<SKCanvas> paint, float border = 0)
    {
        if (!Made.TryGetValue((kind, width, height), out var sprite))
        {
            Made[(kind, width, height)] = sprite = new Sprite(width, height, paint) { Border = border };
        }

        return sprite;
    }

    private static void PaintKey(SKCanvas canvas, Vector2 size, float radius, Color color, ControlState state)
    {
        color = state switch
        {
            ControlState.Hovered => color.Lit(0.55f),
            ControlState.Pressed => color.Shaded(0.2f),
            ControlState.Disabled => Palette.Locked.Darker(0.1f),
            _ => color,
        };

        var top = state is ControlState.Pressed or ControlState.Disabled ? Travel : 0;
        var (width, height, lip) = (size.X - 2 * Edge, size.Y - 2 * Edge, MathF.Min(Lip, size.Y / 10));
        var face = Box(Edge, Edge + top, width, height - lip, radius - Edge);
        canvas.Fill(Box(0, top, size.X, size.Y - top, radius), Palette.Navy);
        canvas.Fill(Box(Edge, Edge + top, width, height - top, radius - Edge), color.Shaded(1.5f));
        canvas.Gradient(face, color.Lit(), color.Lit(0.35f), color.Shaded(0.15f));
        canvas.Crescent(face, 0, 4, color.Lighter(0.6f));
        if (state != ControlState.Disabled)
        {
            var upperHalf = Box(0, 0, size.X, Edge + MathF.Min(height * 0.46f, 62));
            canvas.Gradient(face.Shrunk(7) & upperHalf, Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0.1f));
            var corner = Edge + 7 + radius * 0.27f;
            canvas.Fill(Oval(corner, corner + top, 8, 4.5f).Turned(-42, corner, corner + top), Color.White.WithAlpha(0.85f));
        }
    }
}
