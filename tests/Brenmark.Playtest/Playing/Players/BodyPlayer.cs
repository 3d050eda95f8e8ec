using Brenmark.Body.Ending;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using Brenmark.Body.Tutorials;
using Brenmark.Body.Veins;

namespace Brenmark.Playtest.Playing.Players;

/// <summary>Plays the body: it draws, unlocks, sends organs and veins to be healed, shops, and taps in between.</summary>
public sealed class BodyPlayer : HeartPlayer
{
    /// <summary>A corner of the bed with nothing on it.</summary>
    private static readonly Vector2 EmptySpot = new(250, 1720);

    private UpgradeUIHandler _shop = null!;
    private Heart _heart = null!;

    public override IReadOnlyList<GameStates> States => [GameStates.PLAYING];

    public override bool WantsVisit => !Data.Player.IsGameplayFinishShowed;

    public override bool IsBusy => !TutorialManager.AreTutorialsDone || _shop.IsVeinWaiting;

    public override IEnumerable<Milestone> Milestones =>
    [
        new("first-vein", () => Data.Organ.TotalVeinCount > 0),
        new("first-merge", () => Data.MergeUpgrade.CurrentUpgradeLevel > 0),
        .. OpenOrgans("organ", () => Organs),
        new("first-organ-finished", () => Data.Organs.Any(organ => organ.IsFinished)),
        new("body-finished", EndGameSequnceHandler.IsGameplayEndGameReached),
    ];

    public override IEnumerable<Gauge> Gauges =>
    [
        new("blood collected", () => Data.Organs.Sum(organ => organ.CollectedBlood)),
        new("experience", () => Data.LevelSystem.GetExperience()),
    ];

    private static IReadOnlyList<OrganBase> Organs => OrganManager.GetInstance().OrganList;

    /// <summary>A beat may still find the last one's drops on their way, so the heart needs blood for two.</summary>
    private static bool NeedsBlood =>
        Data.Organ.HaveLowBloodPressure
        || Data.Organ.GetTotalBloodAmount() < 2 * (1 + VeinManager.GetInstance().VeinList.Sum(vein => BloodOf(vein.Type)));

    /// <summary>A heart that is kept supplied may never need restarting.</summary>
    private bool IsCourtingAnAttack =>
        Bot.Goal == SurgeryPlayer.HeartRestarted && TutorialManager.AreTutorialsDone && !Bot.Logbook.HasReached(Bot.Goal);

    public override void Join() => (_shop, _heart) = (Scene.Find<UpgradeUIHandler>(includeInactive: true)!, Scene.Find<Heart>()!);

    public override bool Interrupt() =>
        OrganPopUpManager.GetInstance() is { SelectedOrganBase: not null } popUp
        && (TryTap(popUp.OrganGameButton.Object) || popUp.OrganPopUpUI.IsActive && TryTap("Card/Close"));

    public override bool Play() => Draw() || TryUnlock(Organs) || Heal() || Shop();

    public override bool PassTime() => TryTapWorld(EmptySpot);

    private static int BloodOf(VeinType type) => type == VeinType.Broken ? 1 : 1 + 2 * (int)type;

    // The emptiest organ is the one that the end of the level waits for.
    private bool Draw() => TryDraw(
        _shop, _heart, Organs.Where(organ => !organ.IsLocked() && !organ.IsFull()).MinBy(organ => organ.GetFillPercentage()));

    private bool Heal() =>
        Organs.Select(organ => organ.ClickToHealCanvas)
            .Any(sign => TryTap(sign.BrokenPrompt.Object) || TryTap(sign.DeadPrompt.Object))
        || VeinManager.GetInstance().IsVeinBrokenEventActive() && TryTap("Fix vein");

    private bool Shop() => NeedsBlood && !_shop.TutorialFive.IsActive && !IsCourtingAnAttack
        ? Buy(_shop.Blood) || Data.Organ.TotalVeinCount == 0 && Buy(_shop.Vein)
        : TryGrow(_shop);
}
