/*
 * Sets up two printers under one scene object and links them to the shell. For each area the
 * constructor builds an AreaStage, then a mode manager that takes its Area and Economy, and then
 * calls Join, which gives the mode its tab, pop-up, camera view and pool of money texts.
 * BuildEffects follows with what both areas use. OnSceneReset works on the finished stages and
 * modes.
 */
using Brenmark.Body.Hud;
using Brenmark.Body.Stage.Overlay;
using Brenmark.IdlePrinters.Floor;
using Brenmark.IdlePrinters.Heads;
using Brenmark.Shell.Cameras;
using Brenmark.Shell.Stage;

namespace Brenmark.IdlePrinters.Stage;

/// <summary>The bone and the muscle printer: both areas, their unlocking, and the effects that they share.</summary>
public sealed class IdlePrintersStage
{
    /// <summary>
    /// Counts the merge flights and the puffs alike, so there are as many of one as of the other.
    /// </summary>
    private const int FlightCopies = 4;

    // From a figure's feet.
    private static readonly Vector3 ViewPosition = new(0, 5.1f, -12.8f);
    private static readonly Vector3 ViewAngles = new(11.6f, 0, 0);

    private readonly ShellStage _shell;
    private readonly StateChangeBarHandler _modeBar;
    private readonly Canvas _popUps;

    private IdlePrintersStage(SceneObject root, ShellStage shell, StateChangeBarHandler modeBar)
    {
        (_shell, _modeBar) = (shell, modeBar);
        var printers = root.Child("IdlePrinters");
        // Join puts each mode's pop-up on this canvas, so it has to exist before the first Join.
        _popUps = shell.Canvases.GamePlay.ScreenCanvas("PrinterPopUps", SortOrders.ModePopUps);

        Bone = new AreaStage(printers, AreaContent.Bone, shell.Canvases.BonePrinter);
        BoneMode = printers.Add(new BonePrinterManager { Area = Bone.Area, GameEconomyManager = Bone.Economy });
        Join(BoneMode, AreaContent.Bone, shell.Views.BonePrinter);
        Bone.Machine.Add(new PrintingMachineRotation { Speed = -180 });
        printers.Add<TapToSpeedUp>();

        Muscle = new AreaStage(printers, AreaContent.Muscle, shell.Canvases.MusclePrinter);
        MuscleMode = printers.Add(new MusclePrinterManager { Area = Muscle.Area, GameEconomyManager = Muscle.Economy });
        Join(MuscleMode, AreaContent.Muscle, shell.Views.MusclePrinter);

        BuildEffects(printers);
    }

    public AreaStage Bone { get; }

    public AreaStage Muscle { get; }

    public BonePrinterManager BoneMode { get; }

    public MusclePrinterManager MuscleMode { get; }

    public static IdlePrintersStage Build(SceneObject root, ShellStage shell, StateChangeBarHandler modeBar) =>
        new(root, shell, modeBar);

    /// <summary>An area resets its record, so it comes before what reads that.</summary>
    public void OnSceneReset()
    {
        foreach (var stage in new[] { Bone, Muscle })
        {
            stage.Area.ResetPrinterData();
            foreach (var button in stage.Screen.Buttons)
            {
                button.OnReset();
            }
        }

        // The modes wait until both areas, and not just their own, have reset their records and
        // buttons.
        BoneMode.OnReset();
        MuscleMode.OnReset();
    }

    private void Join<T>(PrinterMode<T> mode, AreaContent content, SimpleFollow view)
        where T : PrinterMode<T>
    {
        // Single throws unless exactly one button of the bar has the area's state, so the bar must
        // hold both tabs before this stage is built.
        var tab = _modeBar.Modes.Single(button => button.State == content.Type.State).Face.Tab;
        mode.StateButton = tab.Object;
        mode.ButtonList.Add(tab.Button);
        mode.PopUp = _popUps.Invitation(
            $"{content.Type}PopUp", $"{content.Type} printer", content.Invitation, content.Icon, content.Accent,
            mode.OnPopUpClosed);

        // Figures face -z, so the offset of -12.8 puts the camera in front of them.
        view.Aim(content.Figure.Origin + ViewPosition, ViewAngles);
        _shell.Pool(content.Type.MoneyTextTag, 2, made => made.Add(new BoneGameTextHandler
        {
            TextLabel = made.FloatingText("", 0.42f, isUpright: true),
            UpSpeed = 0.55f,
        }));
    }

    private void BuildEffects(SceneObject printers)
    {
        _shell.Pool(PrinterHead.ActivatedEffect, 1, made => made.PooledEffect(Effects.Burst(Palette.Sky), 1.8f));

        // The flights become children of the object that carries the generator, while the puffs
        // hang directly under the printers.
        var flights = printers.Child("MergeFlights").Add<MergeEffectGenerator>().Object;
        var puffs = new SceneObject[FlightCopies];
        for (var i = 0; i < FlightCopies; i++)
        {
            // Each flight carries its own set of head models and starts inactive.
            AreaStage.WithHeadModels(flights.Child("Flight").Inactive().Child("Models"));
            puffs[i] = printers.Child("Puff").Inactive().PooledEffect(Effects.Celebration, 2).Object;
        }

        // Added last, so that the manager receives an array with no empty places.
        printers.Add(new VFXManager { PuffEffects = puffs });
    }
}
