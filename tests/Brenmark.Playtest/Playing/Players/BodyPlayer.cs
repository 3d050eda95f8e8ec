using Brenmark.Body.Ending;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using Brenmark.Body.Tutorials;
using Brenmark.Body.Veins;

namespace Brenmark.Playtest.Playing.Players;

/// <summary>Plays the body: it draws, unlocks, sends organs and veins to be healed, shops, and taps in between.</summary>
public sealed class BodyPlayer : Player
{
    private const int DrawingFrames = 18;

    /// <summary>A corner of the bed with nothing on it.</summary>
    private static readonly Vector2 EmptySpot = new(250, 1720);

    private UpgradeUIHandler _shop = null!;
    private Heart _heart = null!;

    public override IReadOnlyList<GameStates> States => [GameStates.PLAYING];

    public override bool IsBusy => !TutorialManager.AreTutorialsDone || _shop.IsVeinWaiting;

    public override IEnumerable<Milestone> Milestones =>
    [
        new("first-vein", () => Data.Organ.TotalVeinCount > 0),
        new("first-merge", () => Data.MergeUpgrade.CurrentUpgradeLevel > 0),
        new("first-unlock", () => Organs.Count(organ => !organ.IsLocked()) > 1),
        new("first-organ-finished", () => Data.Organs.Any(organ => organ.IsFinished)),
        new("body-finished", EndGameSequnceHandler.IsGameplayEndGameReached),
    ];

    public override IEnumerable<Gauge> Gauges =>
    [
        new("blood collected", () => Data.Organs.Sum(organ => organ.CollectedBlood)),
        new("level", () => Data.LevelSystem.GetCurrentLevel()),
    ];

    private static GameData Data => GlobalVariables.GameData;

    private static IReadOnlyList<OrganBase> Organs => OrganManager.GetInstance().OrganList;

    /// <summary>A beat may still find the last one's drops on their way, so the heart needs blood for two.</summary>
    private static bool NeedsBlood =>
        Data.Organ.HaveLowBloodPressure
        || Data.Organ.GetTotalBloodAmount() < 2 * (1 + VeinManager.GetInstance().VeinList.Sum(vein => BloodOf(vein.Type)));

    public override void Join() => (_shop, _heart) = (Scene.Find<UpgradeUIHandler>(includeInactive: true)!, Scene.Find<Heart>()!);

    public override bool Interrupt() =>
        OrganPopUpManager.GetInstance() is { SelectedOrganBase: not null } popUp
        && (TryTap(popUp.OrganGameButton.Object) || popUp.OrganPopUpUI.IsActive && TryTap("Card/Close"));

    public override bool Play() => Draw() || Unlock() || Heal() || Shop();

    public override bool PassTime() => TryTapWorld(EmptySpot);

    private static int BloodOf(VeinType type) => type == VeinType.Broken ? 1 : 1 + 2 * (int)type;

    // The emptiest organ is the one that the end of the level waits for.
    private bool Draw()
    {
        var target = Organs.Where(organ => !organ.IsLocked() && !organ.IsFull()).MinBy(organ => organ.GetFillPercentage());
        if (!_shop.IsVeinWaiting || target is null || !Game.CanTap(_heart.Object))
        {
            return false;
        }

        Game.Press(Game.PlaceOf(_heart.Object));
        Game.MoveTo(Camera.Main!.PixelOf(target.Object.Position)!.Value, DrawingFrames);
        Game.Step(2);
        Game.Release();
        return true;
    }

    private bool Unlock() => Organs.Any(organ => organ.Object.Get<OrganLock>().CanUnlocked && TryTap(organ.Object));

    private bool Heal() =>
        Organs.Select(organ => organ.ClickToHealCanvas)
            .Any(sign => TryTap(sign.BrokenPrompt.Object) || TryTap(sign.DeadPrompt.Object))
        || VeinManager.GetInstance().IsVeinBrokenEventActive() && TryTap("Fix vein");

    // Blood when it is short, then veins and merges; income only while it is not what they are being saved for.
    private bool Shop()
    {
        if (NeedsBlood && !_shop.TutorialFive.IsActive)
        {
            return Buy(_shop.Blood) || Data.Organ.TotalVeinCount == 0 && Buy(_shop.Vein);
        }

        var saving = Math.Min(
            _shop.IsAvaibleVeinSlot ? _shop.Vein.Record.CurrentPrice : float.MaxValue,
            _shop.CanMergeVein ? _shop.Merge.Record.CurrentPrice : float.MaxValue);
        return Buy(_shop.Vein) || Buy(_shop.Merge) || _shop.Income.Record.CurrentPrice < saving && Buy(_shop.Income);
    }

    private bool Buy(ShopSlot slot) => slot.Card.Button.IsUsable && TryTap(slot.Card.Object);
}
