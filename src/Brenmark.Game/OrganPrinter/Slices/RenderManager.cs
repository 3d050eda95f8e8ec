/*
 * Builds up one picture from many camera shots: each call renders into _shot, copies what is
 * visible there onto SavedTexture, and shows that texture as a sprite.
 */
namespace Brenmark.OrganPrinter.Slices;

/// <summary>Takes snapshots of the print, lays each over the ones before, and shows the result.</summary>
public sealed class RenderManager : Singleton<RenderManager>
{
    private const int Width = Screen.Width / 3;
    private const int Height = Screen.Height / 3;

    private readonly Texture _shot = new(Width, Height);

    public required Camera Cam { get; init; }

    public required Image RawImage { get; init; }

    public Texture SavedTexture { get; } = new(Width, Height);

    public void GetImageFromCamera()
    {
        Log.Info($"{Width} {Height}");
        Cam.Render(_shot);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Empty pixels are skipped, so earlier shots stay visible there. A
                // half-transparent pixel replaces the old one without blending.
                if (_shot[x, y] is { A: > 0 } pixel)
                {
                    SavedTexture[x, y] = pixel;
                }
            }
        }

        RawImage.Sprite = SavedTexture.ToSprite();
    }
}
