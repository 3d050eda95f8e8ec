using System.Reflection;

namespace Brenmark.Engine;

/// <summary>The running application, as its host set it up.</summary>
public static class App
{
    /// <summary>Where the save, the preferences and the logs are kept.</summary>
    public static string DataFolder { get; set; } = "";

    public static bool IsDevelopment { get; set; }

    public static string Version { get; set; } = Assembly.GetExecutingAssembly().GetName().Version!.ToString(3);

    public static bool IsQuitRequested { get; private set; }

    /// <summary>True from the first quit notice on.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Ends the application at the end of this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void NotifyFocus(bool hasFocus) => Scene.Notify(component => component.FocusChanged(hasFocus));

    public static void NotifyPause(bool isPaused) => Scene.Notify(component => component.Paused(isPaused));

    /// <summary>Gives every active component its quit notice, then takes the scene down.</summary>
    public static void ShutDown()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Scene.Notify(component => component.Quitting());
        Scene.TearDownEverything();
    }
}
