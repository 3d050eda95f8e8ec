using Brenmark.Monetization.Pacing;

namespace Brenmark.OrganPrinter;

/// <summary>What the player is to do next. The numbers are those of the saved flags.</summary>
public enum PrinterTutorialStep
{
    Finished = -1,
    Select,
    Send,
    Collect,
    SendNext,
    Return,
}

/// <summary>Walks the player through one whole piece and the start of the next, and keeps them in the room until then.</summary>
public sealed class PrinterPieceTutorial : Singleton<PrinterPieceTutorial>
{
    public required Button GameplayButton { get; init; }

    public required AutoReplacementHandler AutoReplacement { get; init; }

    /// <summary>By step.</summary>
    public required IReadOnlyList<SceneObject> Hints { get; init; }

    public static PrinterTutorialStep Step => (PrinterTutorialStep)Record.GetCurrentTutorialIndex();

    public static bool IsFinished => Step == PrinterTutorialStep.Finished;

    private static PrinterPieceTutorialData Record => GlobalVariables.GameData.PrinterPieceTutorial;

    /// <summary>Without a piece there is nothing to learn on, and no step that could ever end.</summary>
    private static bool IsRoomEmpty => PrinterRooms.SavedPieces(PrinterRooms.ShownArea).Count == 0;

    /// <summary>In most of the organs' own rooms even the first printer has to be bought.</summary>
    private static bool LacksPrinter =>
        PrinterRooms.AreSeparate && GlobalVariables.GameData.PrintersOf(PrinterRooms.ShownArea)[0].IsLocked;

    /// <summary>Does nothing unless that step is due.</summary>
    public void StartTutorial(PrinterTutorialStep step)
    {
        if (step != Step || IsFinished)
        {
            return;
        }

        ShowHint(IsRoomEmpty ? PrinterTutorialStep.Return : step);
        if (step == PrinterTutorialStep.SendNext)
        {
            PrinterLineController.GetInstance().TutorialAutoSelection();
        }
    }

    /// <inheritdoc cref="StartTutorial"/>
    public void EndTutorial(PrinterTutorialStep step)
    {
        if (step != Step || IsFinished)
        {
            return;
        }

        Record.PieceTutorialArray[(int)step] = true;
        ShowHint(null);
        SetGameplayButton();
        if (IsFinished)
        {
            AutoReplacement.SetAutoReplacementButton(true);
        }
    }

    public void InvokeTutorial() => StartTutorial(Step);

    /// <summary>A tutorial that was left half done begins again.</summary>
    public void OnPrinterState()
    {
        if (Step > PrinterTutorialStep.Select)
        {
            ForgetProgress();
            InvokeTutorial();
        }
    }

    public void SetGameplayButton() =>
        GameplayButton.Interactable = IsFinished || Step == PrinterTutorialStep.Return || IsRoomEmpty || LacksPrinter;

    /// <summary>The steps after the first rely on a piece that is lifted or printing, so they cannot be taken up later.</summary>
    public void ForgetProgress()
    {
        ShowHint(null);
        if (!IsFinished)
        {
            Record.ResetTutorial();
        }
    }

    protected override void Activated()
    {
        Listen(PrinterInputHandler.OnPrintingEnded, (_, _, _) => SetGameplayButton());
        Listen(OrganPrinterManager.OnPrinterSliceSequenceStart, ForgetProgress);
    }

    protected override void Started() => ForgetProgress();

    private void ShowHint(PrinterTutorialStep? step)
    {
        foreach (var (index, hint) in Hints.Index())
        {
            hint.SetActive(index == (int?)step);
        }
    }
}
