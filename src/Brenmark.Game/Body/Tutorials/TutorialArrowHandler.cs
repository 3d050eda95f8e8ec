namespace Brenmark.Body.Tutorials;

/// <summary>Stands an arrow on top of the shop, and sets it bobbing afresh whenever it is shown.</summary>
public sealed class TutorialArrowHandler : Widget
{
    private const float ButtonPositionBanner = 275;
    private const float BannerAddition = 275;
    private const float Bob = 100;

    public required TweenAnimation Animation { get; init; }

    protected override void Activated()
    {
        var height = ButtonPositionBanner + BannerAddition + Screen.SafeArea.Min.Y;
        Element.AnchoredPosition = new Vector2(0, height);
        Animation.EndValue = new Vector3(0, height + Bob, 0);
        Animation.Rebuild();
    }

    protected override void Deactivated() => Animation.Pause();
}
