/*
 * Makes the text plates for frame rate, timers and log, and returns each plate's object for a
 * switch of the cheat menu. Frame rate and log stand inside a holder that the level manager
 * receives, so such a plate shows only while both it and its holder are active.
 */
namespace Brenmark.DevTools.Stage;

/// <summary>The three displays, each hidden at first. They are no hit targets, so the game is played through them.</summary>
internal static class DisplayPlates
{
    public static SceneObject FrameRate(Widget parent, LevelManager levels)
    {
        var holder = parent.Box("FrameRate");
        var (plate, text) = Plate(holder, "FrameRateDisplay", new Vector2(190, 64), new Vector2(800, 1726), fontSize: 34);
        // Sits on the plate itself, so it is switched on and off together with what it shows.
        plate.Add(new FrameRateDisplay { Text = text.Aligned(Anchor.Center) });
        levels.FpsDisplayGO = holder.Object;
        return plate;
    }

    public static SceneObject Timers(Widget parent)
    {
        var (plate, text) = Plate(parent, "TimerDisplay", new Vector2(560, 480), new Vector2(450, 1420), fontSize: 26);
        return plate.Add(new TimerLog { Text = text }).Object;
    }

    public static SceneObject Console(Widget parent, LevelManager levels)
    {
        var holder = parent.Box("Console");
        var (plate, text) = Plate(holder, "LogDisplay", new Vector2(1040, 290), new Vector2(Screen.Center.X, 700), fontSize: 24);
        // Sits on the holder, unlike the other two: on the plate it would be inactive while
        // hidden, and the lines written meanwhile would be missing.
        levels.DebugConsoleGO = holder.Object.Add(new LogConsole { Text = text }).Object;
        return plate;
    }

    private static (SceneObject Plate, Label Text) Plate(Widget parent, string name, Vector2 size, Vector2 place, float fontSize)
    {
        var plate = parent.Image(name, Surfaces.Rounded(20)).Sized(size.X, size.Y).Placed(place).Tinted(Palette.Dim).Inactive();
        return (plate.Object, plate.Label("Text", "", fontSize).Filling(20, 8, 20, 8).Aligned(Anchor.TopLeft));
    }
}
