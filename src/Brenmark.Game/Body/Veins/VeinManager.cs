using Brenmark.Body.Circulation;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;

namespace Brenmark.Body.Veins;

/// <summary>The patient's veins. From the second level on, a small one breaks every few minutes of play.</summary>
public sealed class VeinManager : VeinRegistry<VeinManager, Vein>, IFrameHook
{
    private const int FirstLevelWithBreaks = 2;
    private const int FewestVeinsForEarlyBreak = 5;
    private const int LevelsInEstimateTable = 30;

    private float _veinBrokenEventTime;
    private bool _isFirstRandom;

    protected override IReadOnlyList<ConnectableOrgan> Organs => OrganManager.GetInstance().OrganList;

    private static int PlayerLevel => GlobalVariables.GameData.LevelSystem.GetCurrentLevel();

    /// <summary>The estimate by which cash rewards are sized.</summary>
    public float GetAverageIncome() => EstimateAt(PlayerLevel);

    /// <summary>What one beat pays, counted four times over during adrenaline.</summary>
    public float GetAverageIncomeRaw() => GlobalVariables.GameData.IncomeUpgrade.CurrentValue * SumIncomeFactors()
        * Heart.RewardedAdrenaline * Heart.RewardedIncomeMultiplier;

    public void PrintTotalExtraForByLevels()
    {
        for (var level = 0; level < LevelsInEstimateTable; level++)
        {
            Log.Info($"GetAverageIncome Level: {level}   Amount:{EstimateAt(level):0}");
        }
    }

    /// <summary>Tries one break ahead of the timer, once in a run.</summary>
    public void InvokeRandomVein()
    {
        if (!_isFirstRandom && VeinList.Count >= FewestVeinsForEarlyBreak)
        {
            RandomVeinBrokenEvent();
        }

        _isFirstRandom = true;
    }

    public void Frame()
    {
        if (PlayerLevel < FirstLevelWithBreaks || !GameStateManager.Instance.CheckGameState(GameStates.PLAYING))
        {
            return;
        }

        _veinBrokenEventTime -= Clock.Delta;
        if (_veinBrokenEventTime < 0)
        {
            _veinBrokenEventTime = Chance.Range(260, 320);
            RandomVeinBrokenEvent();
        }
    }

    protected override void Activated() => Listen(UpgradeUIHandler.OnVeinMergedButtonPressed, OnVeinMergeEvent);

    protected override void Started() => _veinBrokenEventTime = Chance.Range(240, 300);

    protected override void OnNoVeinToBreak() => _veinBrokenEventTime = Chance.Range(15, 20);

    private float EstimateAt(int level) => GetAverageIncomeRaw() * (level * (level / 5 + 5) + 50);
}
