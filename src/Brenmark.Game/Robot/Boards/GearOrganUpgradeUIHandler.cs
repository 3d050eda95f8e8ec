/*
 * Trades the open organ's resource for a level of the gear's record, then redraws the card and
 * raises its event. ButtonActivation also runs on activation and whenever a change of resource is
 * signalled. In development a key press grants some of that resource.
 */
using Brenmark.Body.Shop;

namespace Brenmark.Robot.Boards;

/// <summary>A card paid from the open organ's resource. It raises a gear's price but places none: no screen has it.</summary>
public sealed class GearOrganUpgradeUIHandler : Widget, IFrameHook
{
    public static readonly Signal OnBuyGearButtonPressedEvent = new();

    private const int DeveloperGift = 1000;

    public required ShopSlot BuyGear { get; init; }

    private static GearOrganDataBase? Organ => GlobalVariables.GameData.GearOrgan.CurrentActiveOrganData;

    public void OnBuyGearButtonPressed()
    {
        // SetResource is given a change, not a total, so the price goes in negated, and before
        // Upgrade moves it on.
        Organ?.SetResource(-(int)Prices.Whole(BuyGear.Record.CurrentPrice));
        BuyGear.Record.Upgrade();
        ButtonActivation();
        VibrationController.Instance.Haptic(VibrationType.Light);
        OnBuyGearButtonPressedEvent.Raise();
    }

    public void ButtonActivation()
    {
        BuyGear.ShowPrice();
        BuyGear.ShowLevel();
        // With no organ open the card cannot be used.
        BuyGear.SetUsable(Organ?.IsAffordable(BuyGear.Record.CurrentPrice) ?? false);
    }

    public void Frame()
    {
        if (App.IsDevelopment && Keyboard.WasPressed(Key.O))
        {
            Organ?.SetResource(DeveloperGift);
        }
    }

    protected override void Activated()
    {
        Listen(GearOrganDataBase.OnResourceChanged, _ => ButtonActivation());
        ButtonActivation();
    }

    protected override void Started() =>
        Element.AnchoredPosition = Element.AnchoredPosition with { Y = UpgradeShop.HeightOnScreen() };
}
