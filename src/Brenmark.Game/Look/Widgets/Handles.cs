namespace Brenmark.Look;

/// <summary>A dimmed screen with a titled panel on it. Its object shows and hides both; content goes on the view.</summary>
public sealed class PopUp : Widget
{
    public required Image View { get; init; }
}

/// <summary>A picture with one text: a wallet, a badge, a ribbon, a hint.</summary>
public sealed class Readout : Widget
{
    public required Image Picture { get; init; }

    public required Label Label { get; init; }
}

/// <summary>A bar or dial, with a caption that is empty at first.</summary>
public sealed class Gauge : Widget
{
    public required Image Fill { get; init; }

    public required Label Caption { get; init; }
}

/// <summary>A progress bar behind a numbered badge.</summary>
public sealed class LevelGauge : Widget
{
    public required Gauge Bar { get; init; }

    public required Readout Badge { get; init; }
}
