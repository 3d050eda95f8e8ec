/*
 * Holds the wall and the awning as static sprites, which both stores share. The awning is nine
 * stripes of 120, so 1080 wide, each ending in a round flap.
 */
using Brenmark.Look.Painting;
using SkiaSharp;
using static Brenmark.Look.Painting.Figure;

namespace Brenmark.Monetization.Stage;

/// <summary>The shop front that the stores are set in.</summary>
public static class StoreArt
{
    private const int Stripes = 9;
    private const float StripeWidth = 120;
    private const float Fold = 104;
    private const float Hem = 140;

    public static Sprite Wall { get; } = new(16, 480, canvas => canvas.Gradient(
        Box(-2, -2, 20, 484), Color.Hex(0x2E86E0), Color.Hex(0x2758B8), Color.Hex(0x1E3585)));

    public static Sprite Awning { get; } = new(Stripes * StripeWidth, 226, PaintAwning);

    private static void PaintAwning(SKCanvas canvas)
    {
        const float radius = StripeWidth / 2;
        // A flap is a box from 104 down to 140 joined to a disc that reaches 200. The disc also
        // rises to 80, so whatever lies above the fold is cut off.
        var flaps = Enumerable.Range(0, Stripes)
            .Select(i => Box(i * StripeWidth, Fold, StripeWidth, Hem - Fold) + Disc(i * StripeWidth + radius, Hem, radius))
            .Select(flap => flap - Box(0, 0, Stripes * StripeWidth, Fold))
            .ToList();
        // Shadows and backings go down for the whole row before any cloth, or they would darken
        // the neighbouring flap.
        flaps.ForEach(flap => canvas.Fill(flap.Moved(0, 14), Palette.Navy.WithAlpha(0.45f), blur: 4));
        flaps.ForEach(flap => canvas.Backing(flap, Palette.Navy, 6));
        for (var i = 0; i < Stripes; i++)
        {
            var cloth = i % 2 == 0 ? Palette.Blood : Palette.Paper;
            // One unit of overlap hides the seam at the fold.
            canvas.Gradient(Box(i * StripeWidth, 0, StripeWidth, Fold + 1), cloth.Shaded(1.2f), cloth, cloth.Lit());
            canvas.Gradient(flaps[i], cloth, cloth.Shaded(0.5f));
            canvas.Crescent(flaps[i], 0, -8, cloth.Shaded(1.2f));
        }

        canvas.Fill(Box(0, Fold - 3, Stripes * StripeWidth, 6), Color.White.WithAlpha(0.45f));
    }
}
