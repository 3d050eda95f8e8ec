using System.Globalization;

namespace Brenmark.Desktop;

/// <summary>The log on disk. When it is full it becomes the previous log, so the two never grow beyond twice the limit.</summary>
public sealed class LogFile(string folder, long limit = 512 * 1024)
{
    private readonly string _path = Path.Combine(folder, "brenmark.log");
    private readonly string _previousPath = Path.Combine(folder, "brenmark.previous.log");

    public void Write(LogEntry entry)
    {
        var time = Clock.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var line = $"{time} {entry.Level}: {entry.Message}\n";
        try
        {
            if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > limit)
            {
                file.MoveTo(_previousPath, overwrite: true);
            }

            File.AppendAllText(_path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game.
            Console.Error.Write(line);
        }
    }
}
