/*
 * Tests the desktop program from outside, by starting it as a child process that must refuse to
 * run, and tests its log file and window layout directly. Each test has its own temporary folder,
 * deleted afterwards.
 */
using System.Diagnostics;
using Brenmark.Desktop;
using Brenmark.Desktop.Drawing;

namespace Brenmark.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brenmark-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void What_keeps_the_game_from_starting_is_told_in_one_line_and_overwrites_nothing()
    {
        var file = Path.Combine(_folder, "a file");
        File.WriteAllText(file, "kept");

        AssertRefused("--fullscreen", "--fullscreen");
        AssertRefused("cannot write", "--data-dir", file);
        // Holding the folder open here plays the part of a running copy; it is released before the
        // next case uses the same folder.
        using (new DataFolder(_folder))
        {
            AssertRefused("another copy", "--data-dir", _folder);
        }

        if (OperatingSystem.IsLinux())
        {
            AssertRefused("no display", "--data-dir", _folder);
        }

        Assert.Equal("kept", File.ReadAllText(file));
    }

    [Fact]
    public void The_log_stays_within_its_limit_and_keeps_the_latest_lines()
    {
        var log = new LogFile(_folder, limit: 500);
        for (var line = 1; line <= 100; line++)
        {
            log.Write(new LogEntry(LogLevel.Info, $"line {line}"));
        }

        // The sum covers all files in the folder, so old lines kept in a second file count towards
        // it.
        Assert.InRange(Directory.GetFiles(_folder).Sum(path => new FileInfo(path).Length), 450, 1000);
        Assert.EndsWith("line 100\n", File.ReadAllText(Path.Combine(_folder, "brenmark.log")));
    }

    [Theory]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void A_window_of_any_shape_shows_the_whole_screen_in_its_middle(int width, int height, int left, int bottom)
    {
        var area = PixelRect.Letterboxed(width, height);

        // The spare space is split evenly: (1000 - 540) / 2 = 230 at the sides, (1200 - 960) / 2 =
        // 120 below.
        Assert.Equal(new PixelRect(left, bottom, 540, 960), area);
        Assert.Equal(new Vector2(270, 1440), area.ToScreen(new Vector2(left + 135, bottom + 720)));
    }

    private static void AssertRefused(string reason, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DataFolder).Assembly.Location, .. arguments]);
        start.RedirectStandardError = true;
        // Without these variables the child finds no display on Linux.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // Read to the end before waiting, since a child blocked on a full pipe would never exit.
        var error = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Contains(reason, Assert.Single(error.Trim().Split('\n')));
        Assert.InRange(game.ExitCode, 1, 2);
    }
}
