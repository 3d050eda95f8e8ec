using Brenmark.Desktop.Drawing;
using Brenmark.Desktop.Windowing;
using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Touring;

/// <summary>
/// The screens of one mode. It plays a test game to each of them, which draws nothing, and has the tour take a picture there.
/// Every class that implements this is part of the tour.
/// </summary>
public interface ITourStops
{
    /// <summary>What the names of its pictures begin with, such as "body".</summary>
    string Mode { get; }

    void Visit(Tour tour);
}

/// <summary>Draws the running test game in the real window and saves what it shows.</summary>
public sealed class Tour(GameWindow window, string folder, string only, int width, int height)
{
    private readonly RenderTarget _picture = new();
    private string _mode = "";

    public int Pictures { get; private set; }

    public int Failures { get; private set; }

    /// <summary>Saves the present frame as MODE-NAME.png.</summary>
    public void Snap(string name)
    {
        name = $"{_mode}-{name}";
        if (!name.StartsWith(only, StringComparison.Ordinal))
        {
            return;
        }

        Draw();
        Save(Path.Combine(folder, $"{name}.png"));

        var (drawCalls, triangles) = window.Renderer.Counts;
        Console.WriteLine($"{name,-40} {drawCalls,4} draw calls {triangles,7} triangles");
        Pictures++;
    }

    internal void Visit(ITourStops stops)
    {
        _mode = stops.Mode;
        if (_mode.StartsWith(only, StringComparison.Ordinal) || only.StartsWith($"{_mode}-", StringComparison.Ordinal))
        {
            try
            {
                stops.Visit(this);
            }
            catch (PlaytestException exception)
            {
                // The other screens are still worth seeing.
                Console.Error.WriteLine($"{stops.GetType().Name} failed: {exception}");
                Failures++;
            }
        }
    }

    private static void FailOnFault(LogEntry entry)
    {
        if (entry.Level == LogLevel.Fault)
        {
            throw new PlaytestException(entry.Message);
        }
    }

    private void Draw()
    {
        Log.OnWritten.Add(FailOnFault);
        window.Renderer.WaitsForModels = true;
        window.PollEvents();
        window.Draw();
        _picture.Bind(width, height);
        FrameRenderer.Clear(Color.Black);
        window.Renderer.Draw(_picture.Framebuffer, PixelRect.Letterboxed(width, height));
        Log.OnWritten.Remove(FailOnFault);
    }

    private void Save(string path)
    {
        var texture = new Texture(width, height);
        _picture.ReadPixels(texture.Bytes);
        using var image = texture.ToImage();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
