using Brenmark.OrganPrinter;

namespace Brenmark.Monetization;

/// <summary>A mode's own timer for an offer that comes and goes by itself: adrenaline, or the magic pill.</summary>
public interface IOfferTimer
{
    /// <summary>Takes the delay before the first offer from <see cref="AdsIntervalManager"/>.</summary>
    void SetSpawnTime();

    void OnReset();
}

/// <summary>What the offers and countdowns need to know of the modes. Each mode's stage fills in its own share.</summary>
public sealed class ModeLinks
{
    /// <summary>Unlock pop-ups and finished screens. No offer comes up while one of them shows.</summary>
    public List<SceneObject> Screens { get; } = [];

    public List<IOfferTimer> OfferTimers { get; } = [];

    public SceneObject? OrganPopUp { get; set; }

    public Func<bool> IsVeinWaiting { get; set; } = () => false;

    public Func<bool> IsWireWaiting { get; set; } = () => false;

    public Func<float> BoneIncome { get; set; } = () => 0;

    public Func<float> MuscleIncome { get; set; } = () => 0;

    public Func<PrinterAreaOrgan> SelectedPrinterArea { get; set; } = () => PrinterAreaOrgan.LungB;

    public bool IsAnyScreenShowing => Screens.Exists(static screen => screen.IsActive);
}
