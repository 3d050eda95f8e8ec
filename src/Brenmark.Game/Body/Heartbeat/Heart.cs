/*
 * Runs the patient's heart on top of HeartBase, which asks this class for its blood record, veins,
 * organs and beat speed and hands back beats, low pressure and new connections to be passed on as
 * signals. A drop that arrives comes in through OnBloodReached: its blood is returned, money is
 * paid, and the organ collects it. CanPumpBlood is the shared gate on the beat: pop-ups and the
 * pressure warning close it, and several signals open it again. Activated subscribes to these
 * signals, while Started loads the veins, redraws the heart and resumes boosts that still have
 * time left.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Ending;
using Brenmark.Body.Hud;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using Brenmark.Body.Veins;
using Brenmark.Surgery;
using Brenmark.Surgery.HeartAttack;

namespace Brenmark.Body.Heartbeat;

/// <summary>The patient's heart: it beats at the tap rate, and pays for every drop that reaches an organ.</summary>
public sealed partial class Heart : HeartBase
{
    private const float FullTextHeight = 1;

    /// <summary>
    /// Raised with the organ and the vein type of the drop. This class pays for it, and the health
    /// and level bars listen to the same signal.
    /// </summary>
    public static readonly Signal<OrganBase, VeinType> OnBloodReached = new();

    /// <summary>With the organ's name and its count of veins, which includes a line that was released on it.</summary>
    public static readonly Signal<string, int> OnVeinConnected = new();

    /// <summary>With whether the beat is a hard one: any beat while the tap rate is raised.</summary>
    public static readonly Signal<bool> OnHeartBeat = new();

    /// <summary>False while the organ pop-up is open, and during a heart attack.</summary>
    public static bool CanPumpBlood { get; set; }

    /// <summary>The speed of the beat while a printer is on the screen.</summary>
    public static float NonActiveStateSpeed { get; private set; }

    public EndGameSequnceHandler EndGameSequenceHandler { get; set; } = null!;

    public HeartBarHandler HeartBarHandler { get; set; } = null!;

    protected override BloodPool Record => GlobalVariables.GameData.Organ;

    protected override IReadOnlyList<VeinBase> Veins => VeinManager.GetInstance().VeinList;

    protected override IReadOnlyList<ConnectableOrgan> Organs => OrganManager.GetInstance().OrganList;

    /// <summary>
    /// StartAdrenaline sets this flag, so the boost counts only after the injection, not from the
    /// moment the syringe moves.
    /// </summary>
    protected override bool IsBoosted => Player.IsAdrenalineEffectActive;

    /// <summary>
    /// Drawing veins ends as soon as the closing sequence is able to start.
    /// </summary>
    protected override bool CanDraw => !EndGameSequenceHandler.CanStartEndGameSequence;

    /// <summary>
    /// A closed gate gives 0 in every state. During play the boost replaces the tap rate instead of
    /// multiplying it: with a tap rate of 2.5 and adrenaline at 4 the speed is 4, not 10. States
    /// not named here stop the heart.
    /// </summary>
    protected override float BeatSpeed => !CanPumpBlood ? 0 : GameStateManager.Instance.GetCurrentGameState() switch
    {
        GameStates.PLAYING => IsBoosted ? RewardedAdrenaline : GlobalVariables.GameData.Click.ClickRate,
        GameStates.ORGAN_PRINTER or GameStates.BONE_PRINTER or GameStates.MUSCLE_PRINTER => NonActiveStateSpeed,
        _ => 0,
    };

    private static PlayerData Player => GlobalVariables.GameData.Player;

    public static void SetNonActiveStateSpeedForVariant() => NonActiveStateSpeed = 0.5f;

    public void OnSceneReset()
    {
        // The gate is static and outlives a scene, so a reset has to open it explicitly.
        CanPumpBlood = true;
        Look.HeartFillingBehaviour(Record);
    }

    protected override void Activated()
    {
        base.Activated();
        Listen(OnBloodReached, OnBloodReach);
        Listen(UpgradeUIHandler.OnBloodUpgraded, OnBloodUpgrade);
        Listen(UpgradeUIHandler.OnVeinConnectionStart, OnVeinConnectionStart);
        Listen(UpgradeUIHandler.OnVeinConnectionEnd, OnVeinConnectionEnd);
        // The gate is one plain flag with no count of who closed it, so the latest of these
        // signals decides. The pressure warning closes it for a heart attack, and a filled heart
        // attack bar opens it.
        Listen(OrganPopUpManager.OnPopUpOpened, () => CanPumpBlood = false);
        Listen(OrganPopUpManager.OnPopUpClosed, () => CanPumpBlood = true);
        Listen(VeinFixManager.OnFixVeinEnded, _ => CanPumpBlood = true);
        Listen(HeartAttackBar.OnHeartAttackBarFilled, () => CanPumpBlood = true);
        Listen(OrganBase.OnOrganClicked, OnOrganClicked);
        // The counter's own signal is used here, so DoubleIncomeCounter must be assigned before
        // activation.
        Listen(DoubleIncomeCounter.OnDoubleIncomeEnded, EndRewardedIncome);
        CanPumpBlood = true;
    }

    protected override void Started()
    {
        SetNonActiveStateSpeedForVariant();
        VeinSaveLoad.OnVeinLoad.Raise();
        // The drawing below reads this record, so the blood in use is reset first.
        GlobalVariables.GameData.Organ.ResetInUsedBlood();
        Look.HeartFillingBehaviour(Record);
        // The saved seconds lose their fraction when the countdown restarts: 12.7 resumes as 12.
        CheckDoubleIncomeActiveOnStart();
        CheckAdrenalineOnStart();
    }

    protected override void ReportBeat(bool isHardBeat) => OnHeartBeat.Raise(isHardBeat);

    protected override void ReportLowBloodPressure(bool isLow) => BloodPressureHandler.OnBloodPressureStateChanged.Raise(isLow);

    protected override void ReportVeinConnected(ConnectableOrgan organ)
    {
        // The save is requested before the connection is announced, so listeners of
        // OnVeinConnected run after it.
        VeinSaveLoad.OnVeinListSave.Raise(VeinManager.GetInstance().VeinList);
        OnVeinConnected.Raise(organ.Object.Name, organ.ConnectedVeinCount);
    }

    /// <summary>
    /// An organ that is not an OrganBase, or has not been introduced yet, is not highlighted.
    /// </summary>
    protected override bool MayHighlight(ConnectableOrgan organ) => organ is OrganBase { IsIntroduced: true };

    protected override void PlayFullText(ConnectableOrgan organ) =>
        PooledEffects.Play(PooledEffects.FullText, organ.Object.Position with { Y = FullTextHeight });

    private void OnBloodReach(OrganBase organ, VeinType type)
    {
        // The blood goes back for every type, before the check below, so a broken vein earns
        // nothing but does not keep its blood in use.
        ReturnBlood(type);
        if (type != VeinType.Broken)
        {
            var income = GlobalVariables.GameData.IncomeUpgrade.CurrentValue * organ.Data.BaseIncome;
            // With an upgrade value of 2, a base income of 3, doubled income and a type factor of
            // 1, a drop pays 2 * 3 * 2 * 1 = 12.
            Player.IncreaseMoney(income * RewardedIncomeMultiplier * type.IncomeFactor);
        }

        organ.CollectBlood(type);
    }

    private void OnBloodUpgrade()
    {
        // The total has to grow before the bar's text is set, because the text is read from it.
        GlobalVariables.GameData.Organ.UpgradeTotalBloodAmount();
        HeartBarHandler.SetBarText();
        HeartBarHandler.BloodTravel();
    }

    /// <summary>A patient's first vein is drawn without the blinking.</summary>
    private void OnVeinConnectionStart()
    {
        if (GlobalVariables.GameData.VeinUpgrade.CurrentValue > 1)
        {
            StartWaitingForVein();
        }
    }
}
