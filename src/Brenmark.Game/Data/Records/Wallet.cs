namespace Brenmark.Data.Records;

/// <summary>What the body's and the robot's player records share: money, booster flags and session counters.</summary>
[Serializable]
public abstract class Wallet : BaseData
{
    protected const float StartingSpeed = 3.5f;

    public float Money;
    public bool IsAutoClickActive;
    public bool IsDoubleIncomeActive;
    public bool IsExtraIncomeActive;
    public bool IsAdrenalineEffectActive;
    public int SessionCount;

    /// <summary>The interstitial segment: 0 none, 1 low, 2 medium, 3 high.</summary>
    public int SegmentId;

    /// <summary>This wallet's own <c>OnMoneyChanged</c>, raised even when the amount stays the same.</summary>
    public abstract Signal MoneyChanged { get; }

    public float GetMoney() => Money;

    public void IncreaseMoney(float amount)
    {
        Money = Prices.Balance(Money + amount);
        MoneyChanged.Raise();
    }

    public void DecreaseMoney(float amount) => IncreaseMoney(-amount);

    public bool IsAffordable(float price) => Money >= Prices.Whole(price);

    public void IncreaseSessionCount() => SessionCount++;

    public virtual void OnSceneReset()
    {
        Money = 0;
        IsAutoClickActive = IsDoubleIncomeActive = IsExtraIncomeActive = IsAdrenalineEffectActive = false;
    }
}
