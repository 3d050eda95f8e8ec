/*
 * Walks through the developer menus of a new game started with development options and photographs
 * each page. The local function Show does the repeated work, while going back is left to the steps
 * between, because each page has to be closed before a button of the menu behind it can be tapped.
 */
using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Touring;

public sealed class DeveloperStops : ITourStops
{
    public string Mode => "dev";

    public void Visit(Tour tour)
    {
        using var game = TestGame.NewPlayer(new LaunchOptions { IsDevelopment = true });
        game.Wait(1);
        Show("Cheats", "cheats");
        Show("CheatMenu//Features", "features");
        game.Tap("FeaturesPage//Back");
        Show("CheatMenu//Sliders", "device");
        Show("Tabs/Range", "range");
        Show("Tabs/Printers", "idle-printers");
        Show("Tabs/Secret", "list");
        game.Tap("SlidersPage//Back");

        Array.ForEach(["Fps", "Timers", "Debugger"], display => game.Tap($"CheatMenu//{display}"));
        Log.Info("The tour has switched the displays on.");
        Show("CheatMenu//Close", "displays");
        game.Tap("Cheats");
        Array.ForEach(["Fps", "Timers", "Debugger", "Close"], button => game.Tap($"CheatMenu//{button}"));

        Show("Openers//Tuning", "menu");
        // One name makes three: Camera is opened by TuningMenu//Camera, saved as page-camera and
        // left through CameraPage//Back. A new page must follow the same pattern.
        foreach (var page in new[] { "Camera", "Body", "PrinterShop", "PrinterBalance", "Robot", "GearIncome", "GearShop" })
        {
            Show($"TuningMenu//{page}", $"page-{page.ToLowerInvariant()}");
            game.Tap($"{page}Page//Back");
        }

        void Show(string button, string picture)
        {
            game.Tap(button);
            // Gives the page time to settle before the picture.
            game.Wait(0.6f);
            tour.Snap(picture);
        }
    }
}
