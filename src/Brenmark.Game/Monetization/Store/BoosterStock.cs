using System.Globalization;

namespace Brenmark.Monetization.Store;

/// <summary>The button that uses a bought booster in one mode, and the count on it.</summary>
public sealed record UseButton(Button Button, Label CountText);

/// <summary>Boosters that were bought and are kept for later, with the panel that shows while any are left.</summary>
public abstract class BoosterStock(Goods goods, string key) : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.5f;
    private const int PulseLoops = 6;

    public required IReadOnlyList<IAPBuyButtonBase> IAPBuyButtons { get; init; }

    public required SceneObject Panel { get; init; }

    public required UseButton Body { get; init; }

    public required UseButton Robot { get; init; }

    public required Deliveries Deliveries { get; init; }

    public int Count
    {
        get => Math.Max(0, Preferences.GetInt(key, 0));
        private set => Preferences.SetInt(key, Math.Max(0, value));
    }

    public abstract void UseIt();

    public void SetPanel()
    {
        Body.CountText.Text = Robot.CountText.Text = Count.ToString(CultureInfo.InvariantCulture);
        if (Count > 0 && !Panel.IsActiveSelf)
        {
            Animate();
        }

        Panel.SetActive(Count > 0);
    }

    public void Animate()
    {
        // A pulse returns to the scale it began at, so one that is cut short must not leave its own behind.
        Panel.KillTweens();
        Panel.LocalScale = Vector3.One;
        Panel.ScaleTo(PulseScale, PulseSeconds).Yoyo(PulseLoops);
    }

    protected override void Started() => SetPanel();

    protected void Add(int count)
    {
        Count += count;
        Animate();
        SetPanel();

        // The printers show no use buttons, so nothing else would tell the player that the goods have come.
        if (OfferStates.Current is GameStates.MUSCLE_PRINTER or GameStates.BONE_PRINTER)
        {
            Deliveries.SendBoosters(goods, count);
        }
    }

    protected void SpendOne()
    {
        Count--;
        SetPanel();
    }
}
