using Brenmark.OrganPrinter;

namespace Brenmark.Monetization;

/// <summary>A mode's own timer for an offer that comes and goes by itself: adrenaline, or the magic pill.</summary>
public interface IOfferTimer
{
    /// <summary>Takes the delay before the first offer from <see cref="AdsIntervalManager"/>.</summary>
    void SetSpawnTime();

    void OnReset();
}

/// <summary>What the offers and countdowns need to know of the modes, which are built after them.</summary>
public sealed class ModeLinks
{
    /// <summary>Unlock pop-ups and finished screens. No offer comes up while one of them shows.</summary>
    public required List<SceneObject> Screens { get; init; }

    public required List<IOfferTimer> OfferTimers { get; init; }

    public required SceneObject OrganPopUp { get; init; }

    public required Func<bool> IsVeinWaiting { get; init; }

    public required Func<bool> IsWireWaiting { get; init; }

    public required Func<float> BoneIncome { get; init; }

    public required Func<float> MuscleIncome { get; init; }

    public required Func<PrinterAreaOrgan> SelectedPrinterArea { get; init; }

    public bool IsAnyScreenShowing => Screens.Exists(static screen => screen.IsActive);
}
