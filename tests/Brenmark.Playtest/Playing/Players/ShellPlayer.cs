namespace Brenmark.Playtest.Playing.Players;

/// <summary>Sends a finished patient home.</summary>
public sealed class ShellPlayer : Player
{
    public override IReadOnlyList<GameStates> States => [GameStates.LEVEL_COMPLETE];

    public override IEnumerable<Milestone> Milestones => [new("level-complete", () => State == GameStates.LEVEL_COMPLETE)];

    public override bool Play() => TryTap("Next");
}
