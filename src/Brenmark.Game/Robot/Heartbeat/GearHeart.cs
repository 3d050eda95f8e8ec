using Brenmark.Body.Circulation;
using Brenmark.Body.Veins;
using Brenmark.Robot.Hud;
using Brenmark.Robot.Organs;
using Brenmark.Robot.Shop;
using Brenmark.Robot.Tutorials;
using Brenmark.Robot.Wires;
using Brenmark.Surgery.HeartAttack;

namespace Brenmark.Robot.Heartbeat;

/// <summary>The robot's heart. Unlike the patient's it pays nothing: its drops only drive the organs' gears.</summary>
public sealed partial class GearHeart : HeartBase
{
    /// <summary>The speed of the beat while the patient or a printer is on the screen.</summary>
    public const float NonActiveStateSpeed = 0.5f;

    public const string FullTextTag = "FullTextGear";

    private const float FullTextHeight = 1.2f;

    public static readonly Signal<GearOrganBase, VeinType> OnBloodReached = new();

    /// <summary>With the level, counted from 1, of a gear that has turned on the organ's board.</summary>
    public static readonly Signal<GearOrganBase, int> OnGearRotate = new();

    /// <summary>With the organ's name and its count of wires, which includes a line that was released on it.</summary>
    public static readonly Signal<string, int> OnVeinConnected = new();

    /// <summary>With whether the beat is a hard one: any beat while the tap rate is raised.</summary>
    public static readonly Signal<bool> OnHeartBeat = new();

    /// <summary>False during a heart attack.</summary>
    public static bool CanPumpBlood { get; set; }

    /// <summary>Asks for the drawing while the heart blinks.</summary>
    public SceneObject DrawWireText { get; set; } = null!;

    protected override BloodPool Record => GlobalVariables.GameData.GearOrgan;

    protected override IReadOnlyList<VeinBase> Veins => GearVeinManager.GetInstance().VeinList;

    protected override IReadOnlyList<ConnectableOrgan> Organs => GearOrganManager.GetInstance().OrganList;

    protected override bool IsBoosted => Gear.IsAdrenalineEffectActive;

    protected override float BeatSpeed => !CanPumpBlood ? 0 : GameStateManager.Instance.GetCurrentGameState() switch
    {
        GameStates.ROBOT or GameStates.GEAR => IsBoosted ? RewardedAdrenaline : GlobalVariables.GameData.Click.ClickRate,
        GameStates.PLAYING or GameStates.ORGAN_PRINTER or GameStates.BONE_PRINTER or GameStates.MUSCLE_PRINTER =>
            NonActiveStateSpeed,
        _ => 0,
    };

    private static GearData Gear => GlobalVariables.GameData.Gear;

    /// <summary>Also calls off a shot that is still on its way.</summary>
    public void OnSceneReset()
    {
        StopRoutines();
        CanPumpBlood = true;
        Look.HeartFillingBehaviour(Record);
    }

    protected override void Activated()
    {
        base.Activated();
        Listen(OnBloodReached, OnBloodReach);
        Listen(OnGearRotate, static (organ, gearLevel) => organ.OnGearRotate(gearLevel));
        Listen(GearUpgradeUIHandler.OnBloodUpgraded, () => Record.UpgradeTotalBloodAmount());
        Listen(GearUpgradeUIHandler.OnVeinConnectionStart, OnVeinConnectionStart);
        Listen(GearUpgradeUIHandler.OnVeinConnectionEnd, OnVeinConnectionEnd);
        Listen(HeartAttackBar.OnHeartAttackBarFilled, () => CanPumpBlood = true);
        Listen(GearOrganBase.OnGearOrganClicked, OnOrganClicked);
        CanPumpBlood = true;
    }

    protected override void Started()
    {
        GearVeinSaveLoad.OnVeinLoad.Raise();
        Record.ResetInUsedBlood();
        Look.HeartFillingBehaviour(Record);
        CheckAdrenalineOnStart();
    }

    protected override void ReportBeat(bool isHardBeat) => OnHeartBeat.Raise(isHardBeat);

    protected override void ReportLowBloodPressure(bool isLow) =>
        GearBloodPressureHandler.OnBloodPressureStateChanged.Raise(isLow);

    protected override void ReportVeinConnected(ConnectableOrgan organ)
    {
        GearVeinSaveLoad.OnVeinListSave.Raise(GearVeinManager.GetInstance().VeinList);
        OnVeinConnected.Raise(organ.Object.Name, organ.ConnectedVeinCount);
    }

    protected override void OnVeinConnectionEnd()
    {
        base.OnVeinConnectionEnd();
        DrawWireText.SetActive(false);
    }

    protected override void PlayFullText(ConnectableOrgan organ)
    {
        var shift = organ switch
        {
            GearBrain => new Vector3(0, 0, -0.3f),
            GearStomach or GearKidneyR => new Vector3(0, 0, 0.12f),
            GearKidneyL => new Vector3(0.1f, 0, 0.112f),
            _ => Vector3.Zero,
        };
        PooledEffects.Play(FullTextTag, organ.Object.Position with { Y = FullTextHeight } + shift);
    }

    private void OnBloodReach(GearOrganBase organ, VeinType type)
    {
        ReturnBlood(type);
        organ.CollectBlood(type);
    }

    private void OnVeinConnectionStart()
    {
        if (GlobalVariables.GameData.GearVeinUpgrade.CurrentValue > 1)
        {
            // The tutorial has words of its own for this.
            DrawWireText.SetActive(GearTutorial.IsTutorialPlayed);
            StartWaitingForVein();
        }
    }
}
