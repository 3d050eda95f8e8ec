/*
 * Plays the robot's half of the game with the drawing, unlocking and buying helpers it inherits.
 * Play tries one move after another and stops at the first that succeeds: a wire, an organ, the
 * shop, then a gear board. PassTime taps in between, and both it and the shop weigh the energy in
 * stock against what all wires use in one beat. Join must run first, since the shop and the heart
 * are looked up there.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Ending;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Organs;
using Brenmark.Robot.Shop;
using Brenmark.Robot.Wires;

namespace Brenmark.Playtest.Playing.Players;

/// <summary>Plays the robot: it draws, unlocks, shops, opens the boards that have work to do, and taps in between.</summary>
public sealed class RobotPlayer : HeartPlayer
{
    /// <summary>At the top tap rate a wire has up to three drops on their way.</summary>
    private const int DropsWhileTapping = 3;

    /// <summary>The robot's visor, where there is nothing to press.</summary>
    private static readonly Vector2 EmptySpot = new(540, 1470);

    private GearUpgradeUIHandler _shop = null!;
    private GearHeart _heart = null!;

    public override IReadOnlyList<GameStates> States => [GameStates.ROBOT];

    // The robot is celebrated only while it is on the screen.
    public override bool WantsVisit => Data.Gear is { IsGamePlayActivated: true, IsRobotFinishShowed: false };

    public override bool IsBusy => _shop.IsVeinWaiting || IsLearning;

    public override IEnumerable<Milestone> Milestones =>
    [
        new("robot-unlocked", () => Data.Gear.IsGamePlayActivated),
        new("first-wire", () => Data.GearOrgan.TotalVeinCount > 0),
        new("first-wire-merge", () => Data.GearMergeUpgrade.CurrentUpgradeLevel > 0),
        .. OpenOrgans("robot-organ", () => Organs),
        new("first-robot-organ-finished", () => Data.GearOrgans.Any(organ => organ.IsFinished)),
        new("robot-finished", EndGameSequnceHandler.IsGearEndGameReached),
    ];

    public override IEnumerable<Gauge> Gauges =>
    [
        new("robot filled", () => Data.GearOrgans.Sum(organ => organ.CollectedBlood)),
        new("robot experience", () => Data.GearLevelSystem.GetExperience()),
    ];

    private static IReadOnlyList<GearOrganBase> Organs => GearOrganManager.GetInstance().OrganList;

    private static bool IsLearning => !Data.GearTutorial.IsMergeGearTutorial;

    private static int EnergyPerBeat => GearVeinManager.GetInstance().VeinList.Sum(wire => wire.Type.BloodUnits);

    private static int Energy => Data.GearOrgan.GetTotalBloodAmount();

    /// <summary>
    /// The shop is sought among inactive objects too, as it may be hidden when the players join.
    /// </summary>
    public override void Join() =>
        (_shop, _heart) = (Scene.Find<GearUpgradeUIHandler>(includeInactive: true)!, Scene.Find<GearHeart>()!);

    public override bool Interrupt() => !Data.Gear.IsGamePlayActivated && TryTap("RobotPopUp/Unlock");

    public override bool Enter() => TryTap("RobotTab");

    public override bool Leave() => TryTap("BodyTab");

    public override bool Play() => Draw() || TryUnlock(Organs) || Shop() || OpenBoard();

    /// <summary>
    /// Taps only with energy for three beats in stock. If the wires use 4 per beat, that is 12.
    /// </summary>
    public override bool PassTime() => Energy >= DropsWhileTapping * EnergyPerBeat && TryTapWorld(EmptySpot);

    /// <summary>
    /// The next wire goes to the least filled organ that is open and not yet full, which keeps the
    /// organs level.
    /// </summary>
    private bool Draw() => TryDraw(
        _shop, _heart, Organs.Where(organ => !organ.IsLocked() && !organ.IsFull()).MinBy(organ => organ.GetFillPercentage()));

    /// <summary>
    /// Reckons with one unit more per beat than the wires use now. At 4 per beat it buys energy
    /// below 3 * 5 = 15 and grows from there on, so the stock stays above the 12 that tapping
    /// needs. Without wires the limit is 3.
    /// </summary>
    private bool Shop() => Energy < DropsWhileTapping * (EnergyPerBeat + 1) ? Buy(_shop.Blood) : TryGrow(_shop);

    /// <summary>
    /// A board needs a connected wire. During the tutorial it is opened even if GearPlayer sees no
    /// work on it.
    /// </summary>
    private bool OpenBoard() => Organs.Any(organ =>
        organ.ConnectedVeinCount > 0
        && (IsLearning || GearPlayer.HasWork(organ.Data.OrganIndex))
        && TryTap(organ.GearCanvas.ButtonImage.Object));
}
