using Brenmark.Monetization.Offers;

namespace Brenmark.OrganPrinter;

/// <summary>The sign on a locked printer: its price, or the videos that stand in for it.</summary>
public sealed record UnlockSign(SceneObject Canvas, Button Buy, Label Cost, RewardedOrganPiecePrinter Video, Label VideoCount);

/// <summary>The sign under an open printer: the price of its next level, or a video for it.</summary>
public sealed record UpgradeSign(
    SceneObject Canvas, Button Buy, Label Price, RewardedOrganPiecePrinterUpgrade Video, Label VideoPrice);

/// <summary>Binds a printer to its saved record, and sells its unlock and its two upgrades for money or videos.</summary>
public sealed class PrinterLock : GameStateDependency
{
    public const int TopLevel = 2;

    /// <summary>In the organs' own rooms a printer's index has its area, counted from 1, for its tens.</summary>
    public const int IndexesPerArea = 10;

    private const int VideosPerUnlock = 2;
    private const int SecondSlot = 1;
    private const int FourthSlot = 3;
    private const float LongPrice = 10000;

    // Money changes many times a second, and the prices hardly ever.
    private float? _shownCost;
    private float? _shownUpgradePrice;

    public Signal OnUnlocked { get; } = new();

    public required int PrinterIndex { get; init; }

    public required PrinterLook Look { get; init; }

    public required UnlockSign Unlock { get; init; }

    public required UpgradeSign Upgrade { get; init; }

    /// <summary>Only the next printer of a room can be had for videos.</summary>
    public bool IsRewardedPrinter
    {
        get;
        set
        {
            field = value;
            SetUnlockButton();
        }
    }

    private static PlayerData Player => GlobalVariables.GameData.Player;

    private static ref int WatchedRewarded => ref GlobalVariables.GameData.OrganPrinter.WatchedRewarded;

    private int Slot => PrinterIndex % IndexesPerArea;

    private PrinterAreaOrgan? Area =>
        PrinterIndex < IndexesPerArea ? null : (PrinterAreaOrgan)(PrinterIndex / IndexesPerArea - 1);

    public PrinterData GetPrinterData() => GlobalVariables.GameData.PrintersOf(Area)[Slot];

    public bool IsLocked() => GetPrinterData().IsLocked;

    /// <summary>A video that was watched for another printer counts for this one.</summary>
    public void ActivateRewardedButton()
    {
        IsRewardedPrinter = true;
        SetRewardedCountText();
    }

    public void BuyButtonPressed()
    {
        if (TryPay(GetPrinterData().CostToUnlock))
        {
            Open();
        }
    }

    /// <summary>The count is one for all printers. The first printer that a player can add takes a single video.</summary>
    public void RewardedUnlock()
    {
        var takesOneVideo = Slot == SecondSlot && Area is (null or PrinterAreaOrgan.LungB);
        if (takesOneVideo || ++WatchedRewarded == VideosPerUnlock)
        {
            WatchedRewarded = 0;
            Open();
        }

        SetRewardedCountText();
    }

    /// <summary>Charges for the level that the printer has just been raised to.</summary>
    public void UpgradePrinter()
    {
        if (GetPrinterData().UpgradeLevel is > 0 and var level)
        {
            TryPay(PriceOfLevel(level));
        }

        SetUpgradeCanvas();
    }

    public void UpgradeRewarded()
    {
        Object.Get<PrinterMachineHandler>().UpgradePrinter();
        SetUpgradeCanvas();
        Object.Get<PrinterInputHandler>().UpgradePrinter();
    }

    public void OnDynamicMoneyChange()
    {
        GetPrinterData().SetUpgradedCost(GlobalVariables.GameData.PrinterDataValue.GetCurrentMultiplier());
        SetCostText();
    }

    public void SetCostText()
    {
        if (GetPrinterData().CostToUnlock is var cost && _shownCost != cost)
        {
            (_shownCost, Unlock.Cost.Text) = (cost, Utilities.FormatCash(cost));
        }
    }

    public override void OnStateChangeOrganPrinterCallback()
    {
        SetVisual();
        FollowMoney();
        SetRewardedCountText();
    }

    protected override void Activated()
    {
        Listen(Player.MoneyChanged, FollowMoney);
        Listen(Unlock.Video.OnRewardedCompletedEvent, (_, _) => RewardedUnlock());
        Listen(Upgrade.Video.OnRewardedCompletedEvent, (_, _) => UpgradeRewarded());
        FollowMoney();
    }

    private static bool TryPay(float price)
    {
        var isAffordable = Player.IsAffordable(price);
        if (isAffordable)
        {
            Player.DecreaseMoney(Prices.Whole(price));
        }

        return isAffordable;
    }

    private float PriceOfLevel(int level) =>
        level == 1 ? GetPrinterData().UpgradeCostLevel_1 : GetPrinterData().UpgradeCostLevel_2;

    private void Open()
    {
        GetPrinterData().IsLocked = false;
        SetVisual();
        SetPrinterLevel();
        OnUnlocked.Raise();
    }

    private void SetPrinterLevel()
    {
        var room = Object.FindInParents<PrinterHandler>()!;
        if (Slot == SecondSlot)
        {
            room.SetLevelTwo();
        }
        else if (Slot == FourthSlot)
        {
            room.SetLevelThree();
        }
    }

    private void SetVisual()
    {
        var record = GetPrinterData();
        Look.ShowLocked(record.IsLocked);
        Unlock.Canvas.SetActive(record.IsLocked);
        Upgrade.Canvas.SetActive(!record.IsLocked && record.UpgradeLevel < TopLevel && PrinterPieceTutorial.IsFinished);
    }

    private void FollowMoney()
    {
        SetUpgradeCanvas();
        SetCostText();
        SetUnlockButton();
    }

    private void SetUnlockButton()
    {
        var isAffordable = Player.IsAffordable(GetPrinterData().CostToUnlock);
        var offersVideo = IsRewardedPrinter && !isAffordable;
        Unlock.Buy.Interactable = isAffordable;
        Unlock.Buy.Object.SetActive(!offersVideo);
        Unlock.Video.Object.SetActive(offersVideo);
    }

    private void SetRewardedCountText() => Unlock.VideoCount.Text = $"{WatchedRewarded} / {VideosPerUnlock}";

    private void SetUpgradeCanvas()
    {
        var level = GetPrinterData().UpgradeLevel;
        Look.ShowLevel(level);
        if (level >= TopLevel)
        {
            (_shownUpgradePrice, Upgrade.Price.Text, Upgrade.Buy.Interactable) = (null, "Upgrade", false);
            Upgrade.Canvas.SetActive(false);
            return;
        }

        var price = PriceOfLevel(level + 1);
        var isAffordable = Player.IsAffordable(price);
        SetUpgradePriceText(price);
        Upgrade.Buy.Interactable = isAffordable;
        Upgrade.Buy.Object.SetActive(isAffordable);
        Upgrade.Video.Object.SetActive(!isAffordable);
    }

    // The spaces leave room for the coin.
    private void SetUpgradePriceText(float price)
    {
        if (_shownUpgradePrice != price)
        {
            var text = $"<color=yellow>{new string(' ', price >= LongPrice ? 4 : 7)}{Utilities.FormatCash(price)}</color>";
            (_shownUpgradePrice, Upgrade.Price.Text, Upgrade.VideoPrice.Text) = (price, $"{text}\nUpgrade", text);
        }
    }
}
