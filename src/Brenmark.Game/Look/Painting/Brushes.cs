using SkiaSharp;

namespace Brenmark.Look.Painting;

/// <summary>The few ways in which a figure is put on a canvas.</summary>
public static class Brushes
{
    extension(SKCanvas canvas)
    {
        public void Fill(Figure figure, Color color, float blur = 0)
        {
            using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = softness };
            canvas.DrawPath(figure.Path, paint);
        }

        /// <summary>Fills with evenly spaced colours from the figure's top to its bottom.</summary>
        public void Gradient(Figure figure, params Color[] colors)
        {
            var (top, bottom) = (new SKPoint(0, figure.Bounds.Top), new SKPoint(0, figure.Bounds.Bottom));
            canvas.Shade(figure, SKShader.CreateLinearGradient(top, bottom, Stops(colors), SKShaderTileMode.Clamp));
        }

        /// <summary>Fills with evenly spaced colours from the figure's middle outward.</summary>
        public void Glow(Figure figure, params Color[] colors)
        {
            var bounds = figure.Bounds;
            var (middle, radius) = (new SKPoint(bounds.MidX, bounds.MidY), MathF.Max(bounds.Width, bounds.Height) / 2);
            canvas.Shade(figure, SKShader.CreateRadialGradient(middle, radius, Stops(colors), SKShaderTileMode.Clamp));
        }

        /// <summary>Fills the figure and a margin around it.</summary>
        public void Backing(Figure figure, Color color, float margin)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color, Style = SKPaintStyle.StrokeAndFill };
            (paint.StrokeWidth, paint.StrokeJoin) = (2 * margin, SKStrokeJoin.Round);
            canvas.DrawPath(figure.Path, paint);
        }

        /// <summary>Fills the sliver of a figure that a copy of it, moved aside, would leave bare.</summary>
        public void Crescent(Figure figure, float x, float y, Color color)
        {
            canvas.Save();
            canvas.ClipPath(figure.Moved(x, y).Path, SKClipOperation.Difference, antialias: true);
            canvas.Fill(figure, color);
            canvas.Restore();
        }

        private void Shade(Figure figure, SKShader shader)
        {
            using (shader)
            {
                using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
                canvas.DrawPath(figure.Path, paint);
            }
        }
    }

    private static SKColor[] Stops(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);
}
