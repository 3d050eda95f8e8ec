/*
 * Turns an image into quads on the stamp's list. Add settles the rectangle and sprite, then takes
 * one of three ways: sectors for a partial clockwise fill, nine slices for a sprite with a border,
 * or else a single quad. Straight fills only narrow the stamp's clip, so the sprite is cut off and
 * not squeezed.
 */
using SkiaSharp;

namespace Brenmark.Engine.Ui.Drawing;

/// <summary>Cuts an image into quads: one, nine slices, or the sectors of a round fill.</summary>
internal static class ImageQuads
{
    private const int Quarters = 4;

    private static readonly Sprite Plain = new(4, 4, static canvas => canvas.Clear(SKColors.White));

    public static void Add(Image image, Stamp stamp)
    {
        var rect = RectOf(image);
        // Stamp divides by the rectangle's size, so an empty one must stop here.
        if (image.FillAmount <= 0 || rect.Size.X <= 0 || rect.Size.Y <= 0)
        {
            return;
        }

        // A plain colour needs no more detail however large it is.
        var sprite = image.Sprite ?? Plain;
        stamp = image.Sprite is null ? stamp with { PixelsPerUnit = Vector2.Zero } : stamp;
        if (image is { FillMode: FillMode.Clockwise, FillAmount: < 1 })
        {
            AddSectors(image, sprite, rect, stamp);
            return;
        }

        stamp = stamp with { Clip = stamp.Clip.Overlap(FilledPart(image, rect)) };
        if (sprite.Border > 0)
        {
            AddSlices(sprite, rect, image.Color, stamp);
        }
        else
        {
            stamp.Add(sprite, Stamp.WholeSprite, rect, image.Color);
        }
    }

    private static Rect RectOf(Image image)
    {
        if (image is not { KeepsAspect: true, Sprite.Size: var native })
        {
            return image.Rect;
        }

        // The smaller ratio fits both ways: a 100 by 50 sprite in a 200 by 200 element takes 2,
        // and covers 200 by 100 about the centre.
        var half = native * MathF.Min(image.Size.X / native.X, image.Size.Y / native.Y) / 2;
        return new Rect(image.Rect.Center - half, image.Rect.Center + half);
    }

    private static Rect FilledPart(Image image, Rect rect)
    {
        var empty = rect.Size * (1 - image.FillAmount);
        return image.FillMode switch
        {
            FillMode.FromLeft => rect with { Max = rect.Max - empty * Vector2.UnitX },
            FillMode.FromBottom => rect with { Max = rect.Max - empty * Vector2.UnitY },
            _ => rect,
        };
    }

    private static void AddSlices(Sprite sprite, Rect rect, Color tint, Stamp stamp)
    {
        // In a rectangle too small for them, the corners shrink and stay round.
        var rim = new Vector2(MathF.Min(sprite.Border, MathF.Min(rect.Size.X, rect.Size.Y) / 2));
        // At most half the sprite, so that opposite cuts never cross.
        var rimInSprite = Vector2.Min(new Vector2(sprite.Border) / sprite.Size, new Vector2(0.5f));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + rim, rect.Max - rim, rect.Max];
        ReadOnlySpan<Vector2> spriteCuts = [Vector2.Zero, rimInSprite, Vector2.One - rimInSprite, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // All nine cells pass the corners' scale, as their own stretch differs: a border
                // of 20 squeezed to 15 gives 0.75.
                stamp.Add(sprite, Cell(spriteCuts, column, row), Cell(cuts, column, row), tint, rim / sprite.Border);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private static void AddSectors(Image image, Sprite sprite, Rect rect, Stamp stamp)
    {
        var half = rect.Size / 2;
        var filled = image.FillAmount * Quarters;
        // A fill of 0.625 is 2.5 quarters: three passes, the last cut short by Edge.
        for (var quarter = 0; quarter < filled; quarter++)
        {
            // The middle point, at 45 degrees, lands on the rectangle's corner; without it a full
            // quarter would lose that corner.
            ReadOnlySpan<Vector2> sector = [Within(rect.Center), Edge(quarter), Edge(quarter + 0.5f), Edge(quarter + 1)];
            stamp.AddWithin(sector, sprite, Stamp.WholeSprite, rect, image.Color, spriteScale: null);
        }

        // AddWithin does not clip, so points are moved into the clip beforehand.
        Vector2 Within(Vector2 point) => Vector2.Min(Vector2.Max(point, stamp.Clip.Min), stamp.Clip.Max);

        Vector2 Edge(float quarters)
        {
            // Runs clockwise from the top: 0 gives (0, 1), 1 gives (1, 0). Dividing by the larger
            // part pushes the point out to the rectangle's edge.
            var (sin, cos) = MathF.SinCos(MathF.Min(quarters, filled) * MathF.Tau / Quarters);
            return Within(rect.Center + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * half);
        }
    }
}
