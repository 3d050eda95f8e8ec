namespace Brenmark.Monetization;

/// <summary>The game's way to the publisher's advertisements.</summary>
public sealed class AdManager : Component
{
    public static AdManager Instance { get; private set; } = null!;

    /// <summary>Never cleared: the screens leave room for the banner whether or not it shows.</summary>
    public bool IsBannerActive { get; private set; }

    protected override void Created()
    {
        Instance = this;
        IsBannerActive = true;
    }
}
