/*
 * Keeps three labels of the display up to date in two ways. The money panel writes its text when
 * the wallet signals a change, while the blood count and tap rate compare their source each frame
 * and rewrite the text only when the value differs. Wallet, blood record and upgrade are virtual,
 * so a subclass can show another source with the same logic.
 */
namespace Brenmark.Body.Hud;

/// <summary>Shows the money in a wallet.</summary>
public class ResourcePanelUI : Component
{
    public required Label MoneyText { get; init; }

    protected virtual Wallet Wallet => GlobalVariables.GameData.Player;

    public void OnSceneReset() => MoneyText.Text = "0";

    protected override void Activated()
    {
        Listen(Wallet.MoneyChanged, SetMoneyText);
        // The signal tells only of changes, so the present amount is written on activation.
        SetMoneyText();
    }

    private void SetMoneyText() => MoneyText.Text = Utilities.FormatCash(Wallet.Money);
}

/// <summary>Shows the blood in use over the total, in orange when little is left. A bigger heart warns earlier.</summary>
public class BloodCountText : Component, IFrameHook
{
    private static readonly Color WarningColor = new(1, 0.4f, 0);

    /// <summary>
    /// Null until the first frame, so even 0 / 0 counts as a change and gets written.
    /// </summary>
    private (int InUse, int Total)? _shown;

    public required Label Text { get; init; }

    protected virtual BloodPool Record => GlobalVariables.GameData.Organ;

    protected virtual TieredUpgrade Upgrade => GlobalVariables.GameData.BloodUpgrade;

    public void Frame()
    {
        var (inUse, total) = (Record.GetInUsedBloodAmount(), Record.GetTotalBloodAmount());
        if (_shown != (inUse, total))
        {
            _shown = (inUse, total);
            Text.Text = $"{inUse} / {total}";
        }

        // From level 5 the warning starts at 90 percent in use, such as 18 of 20. Levels 3 and 4
        // warn with one unit free, such as 9 of 10. Below that nothing may be left, and an empty
        // heart with a total of 0 does not warn.
        var isShort = Upgrade.CurrentUpgradeLevel switch
        {
            >= 5 => (float)inUse / total >= 0.9f,
            >= 3 => total - inUse <= 1,
            _ => total > 0 && inUse >= total,
        };
        // Set outside the check above, because the upgrade level can change the answer while both
        // numbers stay the same.
        Text.Color = isShort ? WarningColor : Color.White;
    }
}

/// <summary>Shows the tap rate, for developers.</summary>
public sealed class ClickRateText : Component, IFrameHook
{
    private float? _shown;

    public required Label Text { get; init; }

    public void Frame()
    {
        var rate = GlobalVariables.GameData.Click.ClickRate;
        if (_shown != rate)
        {
            _shown = rate;
            Text.Text = $"Click Rate : {rate}";
        }
    }
}
