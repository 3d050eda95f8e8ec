namespace Brenmark.Shell;

/// <summary>Darkens the screen for a faded change of state, holds it dark, and clears it again.</summary>
public sealed class FadeOutManager : Singleton<FadeOutManager>
{
    public const float FadeOutWaitTime = 0.7f;

    private const float HoldTime = 1.25f;
    private const float FadeBackTime = 1;

    public static readonly Signal OnFadeOutEvent = new();

    public static Color Dark => new(0.2f, 0.2f, 0.2f);

    /// <summary>From the start of a fade to dark until the fade back begins.</summary>
    public static bool IsFading { get; private set; }

    public required Image FadeOutImage { get; init; }

    public void StartFadeOut()
    {
        FadeOutImage.ColorTo(Dark, FadeOutWaitTime).OnComplete(EndFadeOut);
        IsFading = true;
    }

    public void EndFadeOut() => Run(FadeOutSequence());

    protected override void Activated() => Listen(OnFadeOutEvent, StartFadeOut);

    protected override void Started() => IsFading = false;

    private IEnumerator<Wait> FadeOutSequence()
    {
        yield return Wait.Seconds(HoldTime);
        FadeOutImage.ColorTo(Dark.WithAlpha(0), FadeBackTime);
        IsFading = false;
    }
}
