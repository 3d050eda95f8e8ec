/*
 * Hands out one surgery tool at a time, slides it into place and lets it be dragged once it has
 * arrived. Activation schedules the cleaner; the finish signals of the debris controllers then
 * lead from cleaner to cutter to beam, and the optional buttons pick a tool directly. Each pick
 * switches off and parks the tools, then slides one from a start point to a working point, both
 * measured from the camera's anchor. ToolCanMove is the gate they share: ToolMovement reads it
 * each frame, a pick or a swap closes it, and the end of a slide opens it.
 */
using Brenmark.Shell.Cameras;
using Brenmark.Surgery.Debris;

namespace Brenmark.Surgery.Tools;

/// <summary>Hands the player the cleaner, the cutter and the beam in turn, for as long as its screen is shown.</summary>
public sealed class ToolHandler : Component
{
    /// <summary>
    /// Seconds from activation until the cleaner is brought without a press.
    /// </summary>
    private const float OrganOpeningTime = 4;
    private const float VeinOpeningTime = 1.75f;
    private const float SlideTime = 1;
    private const float ReturnDelay = 0.25f;
    private const float NextToolDelay = 1;

    private static readonly Vector3 Parked = new(0, -5, 0);

    public required ToolGameType GameType { get; init; }

    public Button? CleanerButton { get; init; }

    public Button? CutterButton { get; init; }

    public Button? VacuumButton { get; init; }

    public SceneObject? CleanerObject { get; set; }

    public SceneObject? CutterObject { get; set; }

    public SceneObject? VacuumObject { get; set; }

    public required SmoothCamera SmootherCameraScript { get; init; }

    public required SceneObject TutorialObject { get; init; }

    public bool ToolCanMove { get; set; }

    // From the camera: each "additional position" is where a tool comes from, and each "offset" where it works.
    public Vector3 ToolAdditionalPositionVein { get; init; } = new(0, 0.15f, -0.5f);

    public Vector3 ObjectOffsetVein { get; set; } = new(0, -0.41f, -0.2f);

    public Vector3 ToolAdditionalPositionVeinCollect { get; init; } = new(0, -0.4f, -0.5f);

    public Vector3 ObjectOffsetVeinCollect { get; init; } = new(0, -0.4f, -0.11f);

    public Vector3 ToolAdditionalPositionVeinLaser { get; init; } = new(0, 0, -0.25f);

    public Vector3 ObjectOffsetVeinLaser { get; init; } = new(0, -0.5f, 0.03f);

    public Vector3 ToolAdditionalPositionOrgan { get; init; } = new(0, -2.57f, -4);

    public Vector3 ObjectOffsetOrgan { get; init; } = new(0, -2.57f, 0);

    public Vector3 ToolAdditionalPositionOrganCutter { get; init; } = new(0, -3.07f, -4);

    public Vector3 ObjectOffsetOrganCutter { get; init; } = new(0, -3.07f, 0);

    /// <summary>The angles of the vein's tools.</summary>
    public Vector3 ToolRotation { get; init; } = new(75, 0, 0);

    private bool IsVein => GameType == ToolGameType.Vein;

    /// <summary>
    /// Needs the camera's object to have a child. Bring and Return read it once, as a slide begins,
    /// so a tool under way does not follow a later move of the camera.
    /// </summary>
    private Vector3 Anchor => SmootherCameraScript.Object.Children[0].Position;

    /// <summary>
    /// Tools that were not supplied are left out, so a game may do without some of them.
    /// </summary>
    private IEnumerable<SceneObject> Tools => new[] { CleanerObject, CutterObject, VacuumObject }.Where(tool => tool.Exists())!;

    public void OnCleanerButtonPressed()
    {
        DisableAllTools();
        TutorialActivation();
        if (IsVein)
        {
            Bring(CleanerObject, ToolAdditionalPositionVeinCollect, ObjectOffsetVeinCollect, VeinVacuumPositioned);
        }
        else
        {
            Bring(CleanerObject, ToolAdditionalPositionOrgan, ObjectOffsetOrgan, LetToolMove);
        }
    }

    public void OnCutterButtonPressed()
    {
        DisableAllTools();
        CloseTutorial();
        if (IsVein)
        {
            Bring(CutterObject, ToolAdditionalPositionVein, ObjectOffsetVein, VeinCutterPositioned);
        }
        else
        {
            Bring(CutterObject, ToolAdditionalPositionOrganCutter, ObjectOffsetOrganCutter, LetToolMove);
        }
    }

    public void OnVacuumButtonPressed()
    {
        DisableAllTools();
        if (IsVein)
        {
            Bring(VacuumObject, ToolAdditionalPositionVeinLaser, ObjectOffsetVeinLaser, LetToolMove);
        }
        else
        {
            Bring(VacuumObject, ToolAdditionalPositionOrgan, ObjectOffsetOrgan, LetToolMove);
        }
    }

    /// <summary>
    /// The next tool is taken through its button's own handler, so a swap and a press prepare the
    /// tools alike.
    /// </summary>
    public void OnCleanerCollectableFinish() => Swap(ReturnCleaner, OnCutterButtonPressed);

    public void OnCutterCollectableFinish() => Swap(ReturnCutter, OnVacuumButtonPressed);

    public void ReturnCleaner() => Return(CleanerObject);

    public void ReturnCutter() => Return(CutterObject);

    /// <summary>For one frame, in which each tool's movement learns the pose that it was laid out in.</summary>
    public void EnableAllTools()
    {
        foreach (var tool in Tools)
        {
            tool.SetActive(true);
        }

        // Parking must follow activation, since a movement restores its layout pose when it is
        // activated and would undo the parking.
        ResetToolPositions();
        ResetToolRotations();
        After(Clock.Delta, DisableAllTools);
    }

    public void DisableAllTools()
    {
        foreach (var tool in Tools)
        {
            // Killing the tweens stops a slide that is still running from dragging the tool out of
            // its parked place. Switching off also makes the movement restore its layout pose, so
            // the resets below have to come last.
            tool.Inactive().KillTweens();
        }

        ToolCanMove = false;
        ResetToolPositions();
        ResetToolRotations();
    }

    public void ResetToolPositions()
    {
        foreach (var tool in Tools)
        {
            tool.Position = Parked;
        }
    }

    public void ResetToolRotations()
    {
        foreach (var tool in Tools)
        {
            tool.Euler = IsVein ? ToolRotation : Vector3.Zero;
        }
    }

    public void TutorialActivation()
    {
        var seen = GlobalVariables.GameData.Tutorial;
        // Goes by the game's state and not by GameType; in any other state the hint is left as it
        // is.
        if (Theatre.State == GameStates.ORGAN_FIX)
        {
            ShowHintOnce(ref seen.OrganFixTutorial);
        }
        else if (Theatre.State == GameStates.VEIN_FIX)
        {
            ShowHintOnce(ref seen.VeinFixTutorial);
        }
    }

    public void CloseTutorial() => TutorialObject.SetActive(false);

    public void VeinCutterPositioned()
    {
        ToolCanMove = true;
        // The arrival point becomes the zero of the cutter's tilt: there its yaw is 0, and 0.1
        // further along X it is -36 degrees.
        CutterObject!.Get<ToolMovementCutter>().SettledPosition = CutterObject.Position;
    }

    /// <summary>The cleaner's tilt is reckoned from the height of the parked cutter, not from its own.</summary>
    public void VeinVacuumPositioned()
    {
        ToolCanMove = true;
        // With the cutter parked at height -5 and the movement's working height of 7.11, the
        // cleaner rests at 75 degrees when its own height is 2.11. Parked gives the same height
        // where there is no cutter.
        CleanerObject!.Get<ToolMovementVacuum>().SettledPosition = CutterObject?.Position ?? Parked;
    }

    protected override void Activated()
    {
        ListenTo(VeinFixController.Signals);
        ListenTo(BrokenOrganController.Signals);
        ListenTo(CleanerButton, OnCleanerButtonPressed);
        ListenTo(CutterButton, OnCutterButtonPressed);
        ListenTo(VacuumButton, OnVacuumButtonPressed);
        // When activated in any other state, no tool comes by itself and the first one waits for a
        // button.
        if (Theatre.State is GameStates.ORGAN_FIX or GameStates.VEIN_FIX)
        {
            After(Theatre.State == GameStates.ORGAN_FIX ? OrganOpeningTime : VeinOpeningTime, OnCleanerButtonPressed);
        }

        // Its closing DisableAllTools is due a frame later, ahead of even the shorter opening
        // delay of 1.75 seconds, so it does not take away the cleaner scheduled above.
        EnableAllTools();
    }

    protected override void Deactivated()
    {
        // A pending call could otherwise bring out a tool after the screen has closed.
        CancelCalls();
        DisableAllTools();
    }

    // The beam has no successor: it stays until the operation ends.
    private void ListenTo(FinishSignals finishes)
    {
        Listen(finishes.Cleaner, OnCleanerCollectableFinish);
        Listen(finishes.Cutter, OnCutterCollectableFinish);
    }

    private void ListenTo(Button? button, Action take)
    {
        if (button is not null)
        {
            Listen(button.OnClicked, take);
        }
    }

    /// <summary>
    /// Activation comes first because it restores the layout pose, which would overwrite the start
    /// point. Without a tool nothing slides, onArrival does not run, and ToolCanMove stays false.
    /// </summary>
    private void Bring(SceneObject? tool, Vector3 start, Vector3 working, Action onArrival)
    {
        tool?.SetActive(true);
        tool?.Position = Anchor + start;
        tool?.MoveTo(Anchor + working, SlideTime).OnComplete(onArrival);
    }

    /// <summary>
    /// Dragging stops at once. The old tool starts back after 0.25 seconds and the next is taken
    /// after 1, so the return slide, a second long, is cut short about three quarters of the way by
    /// DisableAllTools.
    /// </summary>
    private void Swap(Action returnTool, Action takeNext)
    {
        ToolCanMove = false;
        After(NextToolDelay, takeNext);
        After(ReturnDelay, returnTool);
    }

    /// <summary>
    /// Cleaner and cutter leave for the same point, which in the vein is the cutter's start and in
    /// the organ the cleaner's.
    /// </summary>
    private void Return(SceneObject? tool) =>
        tool?.MoveTo(Anchor + (IsVein ? ToolAdditionalPositionVein : ToolAdditionalPositionOrgan), SlideTime);

    private void LetToolMove() => ToolCanMove = true;

    /// <summary>
    /// The flag is read before it is set: the first call opens the hint, and a later one with the
    /// flag set closes it.
    /// </summary>
    private void ShowHintOnce(ref bool wasShown)
    {
        TutorialObject.SetActive(!wasShown);
        wasShown = true;
    }
}
