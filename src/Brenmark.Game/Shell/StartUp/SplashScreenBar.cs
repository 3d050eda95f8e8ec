namespace Brenmark.Shell.StartUp;

/// <summary>The loader's bar. It only passes the time: the game starts when the services are ready, however full it is.</summary>
public sealed class SplashScreenBar : Component
{
    private const float Delay = 0.25f;
    private const float FillTime = 5.75f;

    public required Image SplashBar { get; init; }

    protected override void Started()
    {
        SplashBar.FillAmount = 0;
        After(Delay, PlaySplashEffect);
    }

    protected override void Deactivated() => Tween.KillAll(SplashBar);

    private void PlaySplashEffect() => SplashBar.FillTo(1, FillTime).Eased(Ease.OutCubic);
}
