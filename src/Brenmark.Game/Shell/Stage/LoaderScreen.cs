/*
 * Builds the title screen: the sky, an emblem of organs around a heart, the logo, and a loading
 * bar whose fill is handed to SplashScreenBar. One table of organs places both the bubbles and the
 * veins drawn behind them, so moving an organ there moves its vein as well.
 */
using Brenmark.Shell.StartUp;

namespace Brenmark.Shell.Stage;

/// <summary>The title screen, shown while the services start.</summary>
public static class LoaderScreen
{
    private static readonly (Sprite Icon, Vector2 Place)[] Organs =
    [
        (Icons.Brain, new(0, 400)),
        (Icons.LungA, new(-345, 215)),
        (Icons.LungB, new(345, 215)),
        (Icons.Liver, new(-385, -115)),
        (Icons.Stomach, new(385, -115)),
        (Icons.KidneyLeft, new(-185, -385)),
        (Icons.KidneyRight, new(185, -385)),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below
    /// Organs; above it, the table would still be null.
    /// </summary>
    private static readonly Sprite Veins = TitleArt.Veins(Array.ConvertAll(Organs, organ => organ.Place));

    public static void Build(SceneObject root)
    {
        var screen = root.ScreenCanvas("Loader");
        screen.Image("Sky", TitleArt.Sky).Filling(-4);
        Emblem(screen.Box("Emblem").At(0, -70));
        screen.Image("Logo", TitleArt.Logo).AtTop(290);
        screen.Heading("Motto", "Bring them back to life!", 52).Sized(800, 80).AtTop(452);

        var bar = screen.Bar("SplashBar", 760, 76, Palette.Lime, Icons.Pulse).AtBottom(260, 20);
        bar.Caption.Text = "LOADING";
        bar.Object.Add(new SplashScreenBar { SplashBar = bar.Fill });
        screen.Label("Version", "", 30).Sized(400, 44).AtBottom(70).Tinted(Palette.Mist).Object.Add<RemoteDataText>();
    }

    private static void Emblem(Element emblem)
    {
        emblem.Rays("Rays", 2000, Palette.BackdropTop.Lighter(0.3f).WithAlpha(0.75f));
        emblem.Image("Veins", Veins);
        foreach (var (index, (icon, place)) in Organs.Index())
        {
            // A radius of 112 is half of 224, which makes the tile a circle.
            var bubble = emblem.Tile("Organ", 224, 224, Palette.Paper, radius: 112).At(place.X, place.Y);
            // Each organ rocks a little slower than the one before, from 1.8 for the brain to 2.7
            // for the right kidney, so they drift out of step.
            bubble.Icon("Icon", icon, 168).At(0, 6).Rocking(5, 1.8f + 0.15f * index);
        }

        emblem.Image("Heart", Icons.HappyHeart).Sized(470).At(0, 20).Pulsing(0.08f, 0.75f);
    }
}
