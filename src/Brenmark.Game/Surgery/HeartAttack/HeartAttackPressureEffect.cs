/*
 * Fades three graphics of the warning in and out together. Created records each one's colour as
 * its full strength, Activated makes them transparent and runs Pulse, which has no end of its own,
 * and Deactivated kills the tweens. Created has to come first, as an empty _pulsing leaves nothing
 * to fade.
 */
namespace Brenmark.Surgery.HeartAttack;

/// <summary>The warning that pulses for as long as the heart attack is on screen.</summary>
public sealed class HeartAttackPressureEffect : Component
{
    private (Graphic Graphic, Color Visible)[] _pulsing = [];

    public required Image BloodPressureImage { get; init; }

    public required Image HeartAttackTextBG { get; init; }

    public required Label HeartAttackText { get; init; }

    /// <summary>The seconds of each half of a pulse.</summary>
    public float EffectTime { get; init; } = 1;

    public void StartEffect()
    {
        foreach (var (graphic, visible) in _pulsing)
        {
            graphic.Color = visible.WithAlpha(0);
        }

        Run(Pulse());
    }

    protected override void Created()
    {
        Graphic[] graphics = [BloodPressureImage, HeartAttackTextBG, HeartAttackText];
        _pulsing = [.. graphics.Select(graphic => (graphic, graphic.Color))];
    }

    protected override void Activated() => StartEffect();

    protected override void Deactivated() => Array.ForEach(_pulsing, static part => part.Graphic.KillTweens());

    private IEnumerator<Wait> Pulse()
    {
        // A fade and the wait after it both last EffectTime, so one is done as the next begins; at
        // 1, a whole pulse takes 2 seconds.
        for (var isRising = true; ; isRising = !isRising)
        {
            foreach (var (graphic, visible) in _pulsing)
            {
                graphic.ColorTo(isRising ? visible : visible.WithAlpha(0), EffectTime);
            }

            yield return Wait.Seconds(EffectTime);
        }
    }
}
