namespace Brenmark.Shell.Screens;

/// <summary>Keeps a banner-sized rectangle, anchored to the bottom, on the lower edge of the screen's safe area.</summary>
public sealed class FakeBannerHandler : Component, IFrameHook
{
    private Element _rect = null!;

    public void Frame() =>
        _rect.AnchoredPosition = _rect.AnchoredPosition with { Y = Screen.SafeArea.Min.Y + _rect.Size.Y / 2 };

    protected override void Created() => _rect = Object.Get<Element>();
}

/// <summary>Lifts a button clear of the inset at the bottom of the screen.</summary>
public sealed class RobotSceneHumanButtonHandler : Component
{
    protected override void Started() => Object.LocalPosition += Vector3.UnitY * Screen.SafeArea.Min.Y;
}
