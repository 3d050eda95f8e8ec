/*
 * Assembles the heart attack's objects and screen, and hands them to the components that run them.
 * Build aims the view, sets the stick and the monitor under the parent, and puts the warning, the
 * gauge and the recovery bar on the shell's canvas. The gauge's zones repeat the bounds in
 * CalculateTapTimingArea, and the monitor's trace repeats the x offset of HeartMonitor's dot, so
 * each of these pairs has to change together.
 */
using Brenmark.Body.Stage;
using Brenmark.Look.Painting;
using Brenmark.Shell.Stage;
using Brenmark.Surgery.HeartAttack;
using Brenmark.Surgery.Stage.Models;

namespace Brenmark.Surgery.Stage;

/// <summary>Builds the shock stick and the monitor over the patient, and the heart attack's screen.</summary>
internal static class HeartAttackStage
{
    private const float GaugeWidth = 860;
    private const float GaugeY = 290;
    private const float HintY = 1330;
    private const float StickPeriod = 2;
    private const float TraceWidth = 2000;

    private static readonly Vector3 Eye = new(-2, 3, 1);
    private static readonly Vector3 MonitorPlace = new(-2.036f, 1.6f, 0.675f);

    /// <summary>Beats that weaken until the line lies flat.</summary>
    private static readonly Sprite FailingTrace = new(TraceWidth, 120, canvas =>
    {
        // The beats start at x 110 to 1260, with heights from 52 down to 12. The last ends at
        // 1330, and the line is flat from there to 2000.
        var beats = Enumerable.Range(0, 6).Select(beat => Beat(x: 110 + 230 * beat, height: 52 - 8 * beat));
        canvas.Fill(Figure.Line($"M0 60 {string.Join(' ', beats)} H{TraceWidth}", 7), Color.White);

        // The four vertical steps add up to 0, which brings the line back to y 60. A height of 52
        // gives 13, -65, 104 and -52, so the line reaches from 8 to 112 and stays within the
        // sprite's 120.
        static string Beat(int x, int height) => $"H{x} l14 {height / 4} l18 {-height * 5 / 4} l22 {height * 2} l16 {-height}";
    });

    public static void Build(SceneObject parent, ShellStage shell)
    {
        shell.Views.HeartAttack.Aim(Eye, CameraViews.Downwards);
        BuildStick(parent.Child("Shock stick"));
        // The controller sits on the parent, as the monitor that it has to switch on starts
        // inactive.
        parent.Add(new HeartAttackInGameController { HeartAttackMonitor = BuildMonitor(parent.Child("Monitor").Inactive()) });

        var screen = shell.Canvases.HeartAttack.Box("Screen");
        BuildWarning(screen);
        BuildGauge(screen);
        var bar = screen.Bar("Recovery", 76, 660, Palette.Lime, Icons.HappyHeart).Placed(new Vector2(92, 800));
        bar.Object.Add(new HeartAttackBar { Bar = bar.Fill });
    }

    // It rests high above every view.
    private static void BuildStick(SceneObject stick)
    {
        var heart = Anatomy.Heart.Position;
        stick.Showing("Paddle", ToolModels.ShockStick, Finishes.Plastic).CastsShadow = false;
        // The positions are offsets from the heart and follow it if it is moved. The stick itself
        // is the particle's place, so the spark appears where the press ends.
        stick.Add(new StickMovement
        {
            ParticlePosition = stick,
            InitialPosition = heart + new Vector3(2.5f, 8, -1),
            MovePosition = heart + new Vector3(0.34f, 0.55f, 0.03f),
            MoveRotation = new Vector3(-8, -14, 14),
            PressedPosition = heart + new Vector3(0.04f, 0.24f, -0.04f),
            PressedRotation = new Vector3(0, -24, 0),
        });
    }

    private static SceneObject BuildMonitor(SceneObject monitor)
    {
        monitor.At(MonitorPlace).Turned(90, 0, 0).Scaled(0.4f);
        monitor.Showing("Case", TheatreModels.Monitor, Finishes.Plastic).CastsShadow = false;
        var glowing = new Material { Color = Palette.Earnings, Glow = 1, IsTwoSided = true };
        // Starts at -0.5, the x that HeartMonitor adds to its dot, and 40 points spaced by 0.025
        // bring it to 0.475.
        var line = monitor.Child("Trace").At(-0.5f, 0, 0)
            .Add(new LineRenderer(HeartMonitor.PointCount) { Width = 0.016f, Material = glowing, CastsShadow = false });

        // The dot keeps well in front of the line, which would show as parallax unless its space were flattened.
        var dot = monitor.Child("Glass").Scaled(1, 1, 0.01f).Showing("Dot", TheatreModels.MonitorDot, new Material { Glow = 1 });
        dot.CastsShadow = false;
        return monitor.Add(new HeartMonitor { LineRenderer = line, DotSprite = dot.Object }).Object;
    }

    private static void BuildWarning(Element screen)
    {
        var glow = screen.Image("Pressure", Surfaces.Vignette).Filling().Tinted(Palette.Blood.WithAlpha(0.8f));
        var band = screen.Image("Band").Sized(Screen.Size.X, 148).AtTop(74).Tinted(Palette.Navy).Clipping();
        // Starts at 460 and scrolls to -460, so 920 of its 2000 passes by. It is placed before the
        // controller is added, which takes this position as its start.
        var strip = band.Image("Trace", FailingTrace).At(-HeartLineController.EndX, 0).Tinted(Palette.Blood.Lit());
        strip.Object.Add<HeartLineController>();
        var plate = screen.Tile("Warning", 640, 112, Palette.Blood).AtTop(74);
        // The colours set above become the peak of the pulse, so the glow never goes beyond an
        // alpha of 0.8. The band and its trace are not listed and stay steady.
        screen.Object.Add(new HeartAttackPressureEffect
        {
            BloodPressureImage = glow,
            HeartAttackTextBG = plate,
            HeartAttackText = plate.Heading("Text", "HEART ATTACK!", 68).Filling(24, 6, 24, 16),
        });
    }

    // The zones are as wide as the shares of the stick's swing that earn the best and the good shock.
    private static void BuildGauge(Element screen)
    {
        var gauge = screen.Plate("Gauge", GaugeWidth + 36, 124).AtBottom(GaugeY).PoppingIn();
        gauge.Tile("Weak", GaugeWidth, 88, Palette.Blood, 44);
        // Of each half cycle of 0.5, the good shock takes 0.15 to 0.35, which is 40 percent, and
        // the best 0.225 to 0.275, which is 10.
        gauge.Tile("Good", GaugeWidth * 0.4f, 100, Palette.Money, 16);
        gauge.Tile("Best", GaugeWidth * 0.1f + 8, 152, Palette.Go.Lit(0.6f), 22).Icon("Bolt", Icons.Energy, 76).At(0, 5);

        var stick = screen.Box("Stick").Sized(0).AtBottom(GaugeY, -GaugeWidth / 2);
        stick.Tile("Needle", 26, 150, Palette.Paper, 13);
        stick.Icon("Arrow", Icons.ArrowDown, 84).At(0, 108);
        // Crosses to the right and back: t = 0 gives -430, 0.25 gives 0, 0.5 gives 430 and 0.75
        // gives 0 again. The speed has to be even for a zone's width to match its share of the
        // time.
        var swing = new Clip("Swing", StickPeriod, t => stick.At(GaugeWidth * (0.5f - MathF.Abs(2 * t - 1)), GaugeY));

        var hint = gauge.Hint("Hint", "Tap when the needle is in the green!", Icons.Shock, 900, 116).At(0, HintY - GaugeY);
        // Sits on the screen, as its delayed calls have to go on while the gauge is hidden. The
        // hint and the hand hang from the gauge and vanish with it, but the stick does not and is
        // switched separately.
        screen.Object.Add(new TapTimingHandler
        {
            TapTimingImage = gauge,
            MovingStickTransform = stick,
            TapTimerStickAnimator = stick.Object.Add(new Animator { Playing = swing with { IsLooping = true } }),
            TapTutorialText = hint.Object,
            TapTutorialHand = gauge.TappingHand("Hand", 140).At(24, -46).Object,
        });
    }
}
