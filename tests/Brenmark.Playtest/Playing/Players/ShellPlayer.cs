namespace Brenmark.Playtest.Playing.Players;

/// <summary>Sends a finished patient home, and closes the settings if it finds them open.</summary>
public sealed class ShellPlayer : Player
{
    public override IReadOnlyList<GameStates> States => [GameStates.LEVEL_COMPLETE];

    public override IEnumerable<Milestone> Milestones => [new("level-complete", () => State == GameStates.LEVEL_COMPLETE)];

    public override bool Interrupt() => TryTap("Understood") || TryTap("CloseSettings");

    public override bool Play() => TryTap("NextPatient");
}
