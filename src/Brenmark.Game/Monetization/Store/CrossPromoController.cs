/*
 * Started shows the widget once the tutorial is complete, and Frame waits for a press elsewhere.
 * DisableCrossPromotion then hides it and sets a flag that is not cleared again, so Frame ignores
 * later presses even if the widget is reactivated.
 */
namespace Brenmark.Monetization.Store;

/// <summary>Shows returning players the publisher's other game, and the special offer once they tap elsewhere.</summary>
public sealed class CrossPromoController : Component, IFrameHook
{
    /// <summary>Sets the widget apart from the game's own interface.</summary>
    public const string WidgetLayer = "CrossPromotion";

    private const float OfferDelay = 1.5f;

    private bool _crosspromoDisabled;

    public static CrossPromoController Instance { get; private set; } = null!;

    public required SceneObject CrossPromoWidget { get; init; }

    public void ActivateCrossPromotion() => CrossPromoWidget.SetActive(true);

    public void DisableCrossPromotion()
    {
        var store = IAPManager.Instance;
        _crosspromoDisabled = true;
        CrossPromoWidget.SetActive(false);
        // What to open is chosen now, not when the delay ends.
        AfterRealSeconds(
            OfferDelay, ToggleFeatureManager.GetInstance().IsSpecialOfferActive ? store.OpenSpecialOffer : store.OpenStore);
    }

    public void Frame()
    {
        if (!_crosspromoDisabled && CrossPromoWidget.IsActiveSelf && Pointer.WasPressed && !IsPointerOverWidgetAlone())
        {
            DisableCrossPromotion();
        }
    }

    protected override void Created() => Instance = this.Replacing(Instance);

    protected override void Started()
    {
        if (IAPManager.IsTutorialCompleted)
        {
            ActivateCrossPromotion();
        }
    }

    /// <summary>
    /// The pattern demands at least one hit, so a press on nothing counts as elsewhere, as does one
    /// that hits the widget and something on another layer.
    /// </summary>
    private static bool IsPointerOverWidgetAlone() =>
        Interface.Raycast(Pointer.Position) is [_, ..] hits && hits.TrueForAll(hit => hit.Layer == WidgetLayer);
}
