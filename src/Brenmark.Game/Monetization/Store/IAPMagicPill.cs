/*
 * Takes a pill's use from the button to the catch. UseIt launches the pill through
 * MagicPillHandler and disables both use buttons, and Frame enables them again when the pill has
 * left the screen. The stock goes down only in MagicPillCollected, on the handler's signal, so a
 * missed pill costs nothing.
 */
using Brenmark.Body.Boosters;

namespace Brenmark.Monetization.Store;

/// <summary>The bought magic pills. Using one sends it across the screen; it is spent only if it is caught.</summary>
public sealed class IAPMagicPill() : BoosterStock(Goods.MagicPills, CountKey), IFrameHook
{
    public const string CountKey = "IAPMagicPillCount";

    private const float RestSeconds = 3;

    private bool _check;

    public required MagicPillHandler MagicPillHandler { get; init; }

    public void MagicPillBought(int count) => Add(count);

    public void MagicPillCollected() => SpendOne();

    public bool CanUseMagicPill() => Count > 0 && (Body.Button.Interactable || Robot.Button.Interactable);

    public override void UseIt()
    {
        MagicPillHandler.StartMagicPillWithoutEvent();
        MagicPilleUsed();
    }

    public void MagicPilleUsed()
    {
        SetPanel();
        DisableButton();
    }

    public void DisableButton()
    {
        Body.Button.Interactable = Robot.Button.Interactable = false;
        // For these 3 seconds Frame does not look at the pill, so one that is not yet active
        // cannot enable the buttons at once.
        AfterRealSeconds(RestSeconds, () => _check = true);
    }

    public void ActivateButton()
    {
        Body.Button.Interactable = Robot.Button.Interactable = true;
        _check = false;
    }

    public void Frame()
    {
        if (_check && !MagicPillHandler.MagicPillObject.IsActive)
        {
            ActivateButton();
        }
    }

    protected override void Activated()
    {
        Listen(MagicPillHandler.OnFreePillCollected, MagicPillCollected);
        foreach (var button in IAPBuyButtons)
        {
            Listen(button.OnMagicPillPurchaseCompleted, MagicPillBought);
        }
    }
}
