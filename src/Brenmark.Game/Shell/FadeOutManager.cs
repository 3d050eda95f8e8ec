namespace Brenmark.Shell;

/// <summary>Darkens the screen for a faded change of state, holds it dark, and clears it again.</summary>
public sealed class FadeOutManager : Singleton<FadeOutManager>
{
    public const float FadeOutWaitTime = 0.7f;

    public static readonly Signal OnFadeOutEvent = new();

    /// <summary>From the start of a fade to dark until the fade back begins.</summary>
    public static bool IsFading { get; private set; }
}
