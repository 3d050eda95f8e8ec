namespace Brenmark.Playtest.Monkeying;

/// <summary>What a seed settles before the first tap. Any eight seeds in a row meet every group in both printer rooms.</summary>
public sealed record Scenario(int Seed)
{
    private const int ControlGroups = 4;

    // Seven of them, so that they fall on another group and room each time round. Null is a fresh install.
    private static readonly string?[] HeadStarts =
        [null, "organ-2-open", "bone-unlocked", null, "robot-unlocked", "robot-finished", "level-complete"];

    public int ControlGroup => Turn(ControlGroups);

    public bool HasSeparateRooms => Turn(2 * ControlGroups) >= ControlGroups;

    /// <summary>The milestone that the bot plays to before the monkey begins.</summary>
    public string? HeadStart => HeadStarts[Turn(HeadStarts.Length)];

    /// <summary>A package ends all interstitials and network checks, so most monkeys cancel every purchase.</summary>
    public bool Buys => Turn(3) == 0;

    public bool BotTakesVideos => Turn(5) != 0;

    public override string ToString() => string.Join(
        ", ",
        $"group {ControlGroup}",
        HasSeparateRooms ? "separate rooms" : "shared room",
        Buys ? "buying" : "not buying",
        $"from {HeadStart ?? "a fresh install"}");

    private int Turn(int length) => (int)((uint)Seed % length);
}
