/*
 * Fills the level-complete canvas with confetti, a heading, two alternative summaries and the
 * button to the next level. The summaries lie in the same place, and StageCompleteController
 * receives both so that it can show one at a time. The button calls that controller, which is why
 * it is created first.
 */
using Brenmark.Shell.Screens;

namespace Brenmark.Shell.Stage;

/// <summary>The celebration at the end of a level. It keeps to the top and the bottom, since the patient sits between.</summary>
public static class LevelCompleteScreen
{
    private const int ConfettiPieces = 36;

    public static void Build(SceneObject canvas, UIManager ui)
    {
        var screen = canvas.Get<Element>();
        Confetti(screen.Box("Confetti"));

        var top = screen.Box("Top").Sized(1000, 420).AtTop(200).Scaled(0.86f);
        var heading = top.Box("Heading").PoppingIn(from: 0.3f, seconds: 0.5f);
        heading.Rays("Rays", 640, Palette.Money).At(0, 90);
        heading.Icon("Star", Icons.Star, 170).At(-190, 70).Turned(16);
        heading.Icon("Star", Icons.Star, 170).At(190, 70).Turned(-16);
        heading.Icon("Star", Icons.Star, 220).At(0, 100).Pulsing();
        heading.Ribbon("Ribbon", "COMPLETE!", 860, Palette.Level).At(0, -78);
        // The label starts empty; UIManager keeps the reference through which the number can be
        // written.
        ui.LevelNumberText = heading.Plate("Level", 280, 72).At(0, -152).Text("Number", "", 42).Filling(8);

        var controller = canvas.Add(new StageCompleteController
        {
            NormalLevelComplete = Summary(screen, "Patient", "Back to life!", Icons.Heart, Icons.Bone, Icons.Muscle, Icons.Robot),
            RobotLevelComplete = Summary(screen, "Robot", "Fully charged!", Icons.Robot, Icons.Gear, Icons.Wire, Icons.Battery),
        });
        // The holder pulses rather than the button, which keeps this movement apart from any
        // scaling of the button itself.
        screen.Box("NextHolder").Sized(0).AtBottom(250).Pulsing(0.04f, 1.2f)
            .PushButton("NextPatient", "NEXT PATIENT", Icons.Play, Palette.Go, 620, 144)
            .OnClick(controller.OnLevelCompleteNextButtonClicked);
    }

    private static SceneObject Summary(Widget screen, string name, string verdict, params Sprite[] achievements)
    {
        // Four wells of 164 with three gaps of 24 take 728 of the panel's 860, so a fifth
        // achievement would not fit at this size.
        var panel = screen.Panel(name, 860, 330).AtBottom(410).PoppingIn();
        panel.Heading("Verdict", verdict, 64).Sized(700, 90).AtTop(4).Tinted(Palette.Money);
        var row = panel.Row("Achievements").Spacing(24).At(0, 14);
        foreach (var icon in achievements)
        {
            var well = row.Well("Achievement", 164, 150);
            well.Icon("Icon", icon, 126);
            well.Sticker("Tick", Icons.Tick, 68).At(-14, -18);
        }

        return panel.Object;
    }

    private static void Confetti(Widget sky)
    {
        // The fixed seed gives the same scatter at each build.
        var scatter = new Random(7);
        for (var i = 0; i < ConfettiPieces; i++)
        {
            // Pieces are spread evenly by the middle of their share of the width: on a screen 1080
            // wide, the first is at 15, the next at 45 and the last at 1065. The random start and
            // a period between 5 and 8 keep them from falling as one row. The screen's size is
            // read here once.
            var (x, start) = ((i + 0.5f) / ConfettiPieces * Screen.Size.X, scatter.NextSingle());
            sky.Image("Piece", Surfaces.Rounded(5)).Sized(22, 38).Tinted(Palette.Party[i % Palette.Party.Count])
                .Anchored(Anchor.TopLeft, x, 40).Fluttering(Screen.Size.Y + 80, period: 5 + 3 * scatter.NextSingle(), start);
        }
    }
}
