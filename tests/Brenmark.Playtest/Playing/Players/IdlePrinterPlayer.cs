/*
 * Plays one idle printer area, chosen by the constructor argument. The area's name is also the
 * start of the scene names it taps, so the two must agree. Interrupt unlocks the area, Enter and
 * Leave switch tabs, Play confirms the finish or buys an upgrade, and PassTime taps the stage.
 * Progress is read afresh from the area's record, so nothing but the list of buttons is kept.
 */
using Brenmark.IdlePrinters;
using Brenmark.IdlePrinters.Shop;

namespace Brenmark.Playtest.Playing.Players;

/// <summary>Unlocks an idle printer, keeps buying the cheapest upgrade, taps for speed and confirms the finish.</summary>
public abstract class IdlePrinterPlayer(PrinterAreaType area) : Player
{
    private static readonly Vector2 Stage = new(540, 1150);

    public override IReadOnlyList<GameStates> States { get; } = [area.State];

    public override IEnumerable<Milestone> Milestones =>
    [
        new($"{Name}-unlocked", () => area.Record.IsStateActivated),
        new($"{Name}-finished", () => area.Record.PrinterFinished),
    ];

    public override IEnumerable<Gauge> Gauges => [new($"{Name} threads", () => area.Record.GetTotalIndexCount())];

    public override bool WantsVisit => area.Record is { IsStateActivated: true, PrinterFinished: false };

    private string Name => area.ToString().ToLowerInvariant();

    /// <summary>
    /// Searched for once, on first use, and then kept. Hidden buttons are included because one
    /// missed by that search would not be found later.
    /// </summary>
    private UpgradeButtonBase[] Buttons => field ??=
        [.. Scene.FindAll<UpgradeButtonBase>(includeInactive: true).Where(button => button.Shop.Area.AreaType == area)];

    public override bool Interrupt() => !area.Record.IsStateActivated && TryTap($"{area}PopUp/Unlock");

    public override bool Enter() => TryTap($"{area}Tab");

    public override bool Leave() => TryTap("BodyTab");

    /// <summary>
    /// Any stops at the first tap that succeeds, so a call makes one move at most.
    /// </summary>
    public override bool Play() => TryTap($"{area}Finished/Complete")
        || Buttons.Where(button => button.Face.Card.Button.Interactable).OrderBy(button => button.UpgradeCost)
            .Any(button => TryTap(button.Face.Card.Object));

    public override bool PassTime() => TryTapWorld(Stage);
}

public sealed class BonePlayer() : IdlePrinterPlayer(PrinterAreaType.Bone);

public sealed class MusclePlayer() : IdlePrinterPlayer(PrinterAreaType.Muscle);
