/*
 * Tells on a badge how the prints of one PrinterHandler stand. Signals about prints, and with
 * separate rooms also the change to the playing state, lead to a recount, while a routine checks
 * for waiting pieces and empty printers. Both write to the same label, so the later one replaces
 * the other's text. During auto replacement neither raises the badge.
 */
namespace Brenmark.OrganPrinter;

/// <summary>The badge on a door to the printers: it counts finished prints, and calls out when they stand idle.</summary>
public sealed class PrinterStateButtonFinishedPieceTextHandler : GameStateDependency
{
    private const float IdleCheckSeconds = 5;
    private const float PulseAmount = 0.15f;
    private const float PulseSeconds = 0.2f;

    public required PrinterHandler PrinterHandler { get; init; }

    public required SceneObject CountObject { get; init; }

    public required Label CountText { get; init; }

    /// <summary>Shown once in a game, for the first print that is ready while the player is with the body.</summary>
    public required SceneObject TutorialArrow { get; init; }

    public void FinishTutorialArrow() => TutorialArrow.SetActive(false);

    public override void OnStateChangePlayingCallback()
    {
        if (PrinterRooms.AreSeparate)
        {
            SetCountText();
        }
    }

    protected override void Activated()
    {
        Listen(PrinterInputHandler.OnPrintingEnded, (_, _, _) => SetCountText());
        Listen(OrganPrinterManager.OnPrintedReadyToCollect, SetCountText);
        SetCountText();
        Run(CheckEmptyPrinters());
    }

    /// <summary>
    /// Activated starts the check anew each time, so one left running would be doubled.
    /// </summary>
    protected override void Deactivated() => StopRoutines();

    private void SetCountText()
    {
        var finished = PrinterHandler.GetFinishedPieceCount();
        // Tested before auto replacement, so a count of zero hides the badge even then; a higher
        // count leaves it as it was.
        if (finished == 0)
        {
            CountObject.SetActive(false);
        }
        else if (!PrinterRooms.IsAutoReplacing)
        {
            Show(finished.ToString());
            PointAtFirstPrint();
        }
    }

    private void PointAtFirstPrint()
    {
        var record = GlobalVariables.GameData.PrinterPieceTutorial;
        // The saved flag is spent only if the badge is really active after Show, so that the one
        // arrow is not used up unseen.
        if (CountObject.IsActive && !record.PrinterReadyInGamePlay)
        {
            record.PrinterReadyInGamePlay = true;
            TutorialArrow.SetActive(true);
        }
    }

    private IEnumerator<Wait> CheckEmptyPrinters()
    {
        while (true)
        {
            // Waiting first leaves the count from Activated in place for five seconds before a
            // call can replace it.
            yield return Wait.Seconds(IdleCheckSeconds);
            var arePiecesWaiting = PrinterLineController.GetInstance().PrinterLineList.Count > 0;
            if (arePiecesWaiting && !PrinterRooms.IsAutoReplacing && PrinterHandler.IsAllPrinterEmpty())
            {
                Show("!");
            }
        }
    }

    private void Show(string text)
    {
        CountText.Text = text;
        CountObject.SetActive(true);
        // A call during a punch changes the text but starts no second one. The pulse is two
        // punches of 0.2 seconds, the next begun as the first completes.
        if (CountObject.IsActive && !Object.IsTweening)
        {
            Object.Punch(PulseAmount, PulseSeconds).OnComplete(() => Object.Punch(PulseAmount, PulseSeconds));
        }
    }
}
