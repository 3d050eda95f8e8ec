namespace Brenmark.Data.Records;

/// <summary>The tap rate: the factor by which the heart's beat timer runs down.</summary>
[Serializable]
public sealed class ClickData : BaseData
{
    public float ClickRate = 1;

    // Public only so that an older save has them filled in.
    public float _clickRateLowerLimit = 1;
    public float _clickRateUpperLimit = 2.5f;

    public float GetClickRate() => ClickRate;

    /// <summary>Adds to the rate, within its limits.</summary>
    public void SetClickRate(float clickRateAddition) =>
        ClickRate = MathF.Max(_clickRateLowerLimit, MathF.Min(ClickRate + clickRateAddition, _clickRateUpperLimit));

    public void SetLowerClickLimit(float lowerClickLimit) => _clickRateLowerLimit = lowerClickLimit;

    public void SetUpperClickLimit(float upperClickLimit) => _clickRateUpperLimit = upperClickLimit;
}
