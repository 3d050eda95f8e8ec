using Brenmark.Body.Organs;

namespace Brenmark.OrganPrinter;

/// <summary>Shows the button that leads from the body to the shared printer room, once the player has met a dead organ.</summary>
public sealed class SwitchToPrinterButtonHandler : Component
{
    public required SceneObject ButtonObject { get; init; }

    private static GameData Data => GlobalVariables.GameData;

    /// <summary>Such an organ has no prompt any more, which leaves this button as the only way to its pieces.</summary>
    private static bool IsOrganWaiting => Data.Organs.Any(organ => organ.IsPrintingStage);

    public void SetActiveWithTime()
    {
        if (!PrinterRooms.AreSeparate && (IsOrganWaiting || !Data.PrinterPieceTutorial.PrinterReadyInGamePlay))
        {
            ButtonObject.SetActive(true);
        }
    }

    public void SetTutorialFinished()
    {
        if (PrinterPieceTutorial.Step == PrinterTutorialStep.Select)
        {
            Data.OrganPrinter.CanOrganPrinterButtonActivate = false;
        }
    }

    protected override void Activated() =>
        Listen(OrganPopUpManager.OnOrganButtomClicked, () => Data.OrganPrinter.CanOrganPrinterButtonActivate = true);

    protected override void Started() =>
        ButtonObject.SetActive(!PrinterRooms.AreSeparate && (IsOrganWaiting || Data.OrganPrinter.CanOrganPrinterButtonActivate));
}
