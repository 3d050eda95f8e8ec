/*
 * Sells the upgrades of a slice print. Each button's handler goes through Purchase, which takes
 * the price unless the purchase is a reward and then raises the upgrade; buying and merging also
 * change the machines through the manager. Announce then tells listeners which organ it was for
 * and redraws the cards. Refresh keeps the limits, by greying the cards that cannot be bought.
 */
using Brenmark.Body.Organs;

namespace Brenmark.OrganPrinter.Slices;

/// <summary>The shop of a slice print: another machine, three merged into a larger one, or more for each stroke.</summary>
public sealed class PrinterUpgradeUIHandler : Component, IFrameHook
{
    private const int MostMachines = 7;

    public static readonly Signal<OrganBase> OnPrinterBuyEvent = new();
    public static readonly Signal<OrganBase> OnPrinterMergeEvent = new();
    public static readonly Signal<OrganBase> OnPrinterIncomeEvent = new();

    public required Offer Buy { get; init; }

    public required Offer Merge { get; init; }

    public required Offer Income { get; init; }

    /// <summary>The hint to buy the first machine.</summary>
    public required SceneObject PrinterTutorial { get; init; }

    public required SceneObject PrinterClickToSpeedTutorial { get; init; }

    private static GameData Data => GlobalVariables.GameData;

    private static OrganPrinterManager Manager => OrganPrinterManager.GetInstance();

    private static bool HasRoom => Manager.CreatedPrinterList.Count < MostMachines;

    public void OnBuyButtonPressed(bool isRewarded)
    {
        Purchase(Data.PrinterBuy, isRewarded);
        Manager.AddPrinter(PrinterMachineType.Small);
        FinishTutorial();
        Announce(OnPrinterBuyEvent);
    }

    public void OnMergeButtonPressed(bool isRewarded)
    {
        Purchase(Data.PrinterMerge, isRewarded);
        Manager.MergePrinter();
        Announce(OnPrinterMergeEvent);
    }

    public void OnIncomeButtonPressed(bool isRewarded)
    {
        Purchase(Data.PrinterIncome, isRewarded);
        Announce(OnPrinterIncomeEvent);
    }

    public void Frame()
    {
        // A press on a button leaves the hint up; a press anywhere else takes it down.
        if (Pointer.WasPressed && !Utilities.IsPointerOverUIObject())
        {
            PrinterClickToSpeedTutorial.SetActive(false);
        }
    }

    protected override void Activated()
    {
        Listen(OrganPrinterMiniGameData.OnResourceChanged, Refresh);
        PrinterTutorial.SetActive(!Data.Tutorial.OrganPrinterTutorial);
        Refresh();
    }

    private static void Purchase(UpgradeData upgrade, bool isRewarded)
    {
        if (!isRewarded)
        {
            // Charged before the upgrade is raised, so that the price is still that of the present
            // level.
            Data.OrganPrinter.DecreaseResource(Prices.Whole(upgrade.CurrentPrice));
        }

        upgrade.Upgrade();
        VibrationController.Instance.Haptic(VibrationType.Light);
    }

    private void FinishTutorial()
    {
        var tutorial = Data.Tutorial;
        if (tutorial.OrganPrinterTutorial)
        {
            return;
        }

        PrinterTutorial.SetActive(false);
        // Shown after the first purchase unless it was seen before. Both flags are set right
        // after, so later purchases return early and the hint does not come back.
        PrinterClickToSpeedTutorial.SetActive(!tutorial.OrganPrinterClickToSpeedTutorial);
        tutorial.OrganPrinterTutorial = tutorial.OrganPrinterClickToSpeedTutorial = true;
    }

    private void Announce(Signal<OrganBase> purchase)
    {
        purchase.Raise(Manager.SelectedOrganBase!);
        // A rewarded purchase takes no resource, so the cards cannot count on the resource signal
        // to be redrawn.
        Refresh();
    }

    private void Refresh()
    {
        // With seven machines the card reads MAX and is greyed, whatever the player can afford.
        Buy.Show(Data.PrinterBuy, HasRoom, HasRoom ? null : "MAX");
        // No mergeable type means that there is nothing to merge.
        Merge.Show(Data.PrinterMerge, OrganPrinterManager.MergeableType is not null);
        Income.Show(Data.PrinterIncome, isPossible: true);
    }

    /// <summary>A card, which greys while it cannot be bought.</summary>
    public sealed record Offer(Button Button, Label Price)
    {
        public void Show(UpgradeData upgrade, bool isPossible, string? text = null)
        {
            Button.Interactable = isPossible && Data.OrganPrinter.IsAffordable(upgrade.CurrentPrice);
            Price.Text = text ?? $"{upgrade.CurrentPrice:F0}";
        }
    }
}
