using Brenmark.Monetization.Countdowns;

namespace Brenmark.Monetization.Store;

/// <summary>A heart that takes bought adrenaline wherever its boost counts, and the state that shows its button.</summary>
public sealed record AdrenalineTaker(GameStates State, Action Inject, Signal OnBoostEnded, AdrenalineCountdown Countdown);

/// <summary>The bought adrenaline shots, which the body and the robot share.</summary>
public sealed class IAPAdrenaline() : BoosterStock(Goods.Adrenaline, CountKey), IFrameHook
{
    public const string CountKey = "IAPAdrenalineCount";

    public readonly Signal OnIAPAdrenalineUsed = new();

    // Those whose boost has ended and whose button has yet to come back.
    private readonly List<AdrenalineTaker> _check = [];

    public List<AdrenalineTaker> Hearts { get; } = [];

    public void AdrenalineBought(int count) => Add(count);

    public bool CanUseAdrenaline() => Count > 0;

    /// <summary>A heart's own offer may also be taken in a side room of its mode, where the panel has no button.</summary>
    public override void UseIt()
    {
        if (CanUseAdrenaline() && Hearts.Find(heart => heart.Countdown.IsAtHomeIn(OfferStates.Current)) is { } present)
        {
            present.Inject();
            AdrenalineUsed(present);
        }
    }

    public void Frame()
    {
        for (var i = _check.Count - 1; i >= 0; i--)
        {
            if (_check[i].State == OfferStates.Current && !_check[i].Countdown.AdrenalineParent.IsActive)
            {
                ActivateButton(_check[i]);
            }
        }
    }

    protected override void Activated()
    {
        foreach (var heart in Hearts)
        {
            Listen(heart.OnBoostEnded, () => SetChecker(heart));
            Listen(heart.Countdown.OnRanOut, () => SetChecker(heart));
        }

        foreach (var button in IAPBuyButtons)
        {
            Listen(button.OnAdrenalinePurchaseCompleted, AdrenalineBought);
        }
    }

    // By now each heart has taken up a boost that the last launch left running.
    protected override void Started()
    {
        Hearts.ForEach(heart => ButtonOf(heart).Interactable = !heart.Countdown.IsCounting);
        base.Started();
    }

    private void AdrenalineUsed(AdrenalineTaker heart)
    {
        OnIAPAdrenalineUsed.Raise();
        SpendOne();
        DisableButton(heart);
    }

    private void ActivateButton(AdrenalineTaker heart)
    {
        ButtonOf(heart).Interactable = true;
        _check.Remove(heart);
    }

    private void DisableButton(AdrenalineTaker heart)
    {
        ButtonOf(heart).Interactable = false;
        _check.Remove(heart);
    }

    private void SetChecker(AdrenalineTaker heart)
    {
        if (!_check.Contains(heart))
        {
            _check.Add(heart);
        }
    }

    private Button ButtonOf(AdrenalineTaker heart) => (heart.State == GameStates.ROBOT ? Robot : Body).Button;
}
