using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Records;

/// <summary>A shop upgrade whose price and value each move one step along a curve when it is bought.</summary>
[Serializable]
public abstract class TieredUpgrade : BaseData
{
    public float InitialPrice;
    public float PriceMultiplier;

    [Spread(nameof(PriceMultiplierColumns))]
    public readonly float[] PriceBandMultipliers;

    [Spread(nameof(PriceLevelColumns))]
    public readonly float[] PriceBandLevels;

    public float InitialValue;
    public float ValueMultiplier;

    [Spread(nameof(ValueMultiplierColumns))]
    public readonly float[] ValueBandMultipliers;

    [Spread(nameof(ValueLevelColumns))]
    public readonly float[] ValueBandLevels;

    /// <summary>0 while the next purchase is free.</summary>
    public float CurrentPrice;

    public float CurrentValue;

    /// <summary>The number of paid purchases.</summary>
    public int CurrentUpgradeLevel;

    public int MaxLevel;

    protected TieredUpgrade(UpgradePlan plan)
    {
        var (price, value, maxLevel, firstIsFree) = plan;
        (InitialPrice, PriceMultiplier) = (price.Initial, price.Multiplier);
        (PriceBandMultipliers, PriceBandLevels) = (Fit(price.Multipliers, Bands.Price), Fit(price.Levels, Bands.Price));
        (InitialValue, ValueMultiplier) = (value.Initial, value.Multiplier);
        (ValueBandMultipliers, ValueBandLevels) = (Fit(value.Multipliers, Bands.Value), Fit(value.Levels, Bands.Value));
        CurrentPrice = firstIsFree ? 0 : InitialPrice;
        CurrentValue = InitialValue;
        MaxLevel = maxLevel;
    }

    /// <summary>How many bands this kind of record saves. Those that a curve leaves at level 0 never take effect.</summary>
    protected abstract (int Price, int Value) Bands { get; }

    private bool IsFree => CurrentPrice == 0;

    private IEnumerable<Column> PriceMultiplierColumns => Column.Of<float>(Curve.MultiplierNames("Price", Bands.Price));

    private IEnumerable<Column> PriceLevelColumns => Column.Of<float>(Curve.LevelNames("Price", Bands.Price));

    private IEnumerable<Column> ValueMultiplierColumns => Column.Of<float>(Curve.MultiplierNames("Value", Bands.Value));

    private IEnumerable<Column> ValueLevelColumns => Column.Of<float>(Curve.LevelNames("Value", Bands.Value));

    public float GetCurrentCost() => CurrentPrice;

    public float GetCurrentValue() => CurrentValue;

    public int GetCurrentUpgradeLevel() => CurrentUpgradeLevel;

    public bool IsMaxLevelReached() => CurrentUpgradeLevel >= MaxLevel;

    /// <summary>One purchase. In this order a price band acts at once, and a value band only from the next purchase.</summary>
    public void Upgrade()
    {
        IncreaseCurrentLevel();
        UpgradeValue();
        IncreaseValueMultiplier();
        IncreasePriceMultiplier();
        UpgradeCost();
    }

    public void IncreaseCurrentLevel() =>
        CurrentUpgradeLevel = IsFree ? CurrentUpgradeLevel : Math.Min(CurrentUpgradeLevel + 1, MaxLevel);

    public void UpgradeValue() => CurrentValue = IsFree ? InitialValue : CurrentValue * ValueMultiplier;

    public void IncreaseValueMultiplier() =>
        SetValueMultiplier(BandStartingNow(ValueBandLevels, ValueBandMultipliers) ?? ValueMultiplier);

    public void IncreasePriceMultiplier() =>
        SetPriceMultiplier(BandStartingNow(PriceBandLevels, PriceBandMultipliers) ?? PriceMultiplier);

    public void UpgradeCost() => CurrentPrice = IsFree ? InitialPrice : CurrentPrice * PriceMultiplier;

    public void SetValueMultiplier(float newValue) => ValueMultiplier = IsFree ? ValueMultiplier : newValue;

    public void SetPriceMultiplier(float newValue) => PriceMultiplier = IsFree ? PriceMultiplier : newValue;

    /// <summary>Lets a retuned initial price show at once, if it is still the next price to be paid.</summary>
    public void OnInitialPriceChanged()
    {
        if (CurrentUpgradeLevel == 0 && CurrentPrice > 0)
        {
            CurrentPrice = InitialPrice;
        }
    }

    public void OnSceneReset() => CurrentUpgradeLevel = 0;

    private static float[] Fit(float[] bands, int count) =>
        [.. Enumerable.Range(0, count).Select(band => bands.ElementAtOrDefault(band))];

    // Of two bands at one level, the later never takes effect.
    private float? BandStartingNow(float[] levels, float[] multipliers) =>
        Array.IndexOf(levels, (float)CurrentUpgradeLevel) is >= 0 and var band ? multipliers[band] : null;
}
