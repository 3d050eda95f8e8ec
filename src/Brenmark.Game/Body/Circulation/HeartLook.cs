namespace Brenmark.Body.Circulation;

/// <summary>How a heart shows what it does: its thump, its level of blood, its blinking outline and its boost.</summary>
public sealed class HeartLook : Component
{
    private const float Full = 0;
    private const float Empty = 0.5f;
    private const int BoostParticles = 100;

    private static readonly Color BlinkColor = new(1, 1, 1, 0.7f);

    private Tween? _fillTween;
    private Tween? _outlineTween;

    public required Renderer FillMeshRenderer { get; init; }

    public required Renderer OutlineMeshRenderer { get; init; }

    public required Color NormalHeartColor { get; init; }

    public required Color AdrenalineColor { get; init; }

    public IReadOnlyList<ParticleEmitter> AdrenalineParticleList { get; init; } = [];

    private Material Fill => FillMeshRenderer.Material;

    /// <summary>The offset to which a shock fills the heart: fullest in the middle of each half of the cycle.</summary>
    public static float CalculateTapTimingArea(float tapPoint) =>
        HeartBase.IsBetween(tapPoint % 0.5f, 0.225f, 0.275f) ? 0.1f
        : HeartBase.IsBetween(tapPoint % 0.5f, 0.15f, 0.35f) ? 0.23f
        : 0.35f;

    public void Thump(float size) => FillMeshRenderer.Object.Punch(size, 0.25f);

    /// <summary>Shows, in fifths, the blood that is not out in the veins. A move under way is left to finish.</summary>
    public void HeartFillingBehaviour(BloodPool blood)
    {
        var total = blood.GetTotalBloodAmount();
        var offset = total == 0 ? Empty : MathF.Round((float)blood.GetInUsedBloodAmount() / total * Empty * 10) / 10;
        if (_fillTween is not { IsRunning: true } && Fill.TextureOffset.Y != offset)
        {
            _fillTween = FillTo(offset, blood.HeartFillWaitTime);
        }
    }

    public void BlinkOutline()
    {
        CloseOutline();
        _outlineTween = OutlineMeshRenderer.Material.ColorTo(BlinkColor, 0.75f).Linear().Yoyo();
    }

    public void CloseOutline()
    {
        _outlineTween?.Kill();
        OutlineMeshRenderer.Material.Color = OutlineMeshRenderer.Material.Color.WithAlpha(0);
    }

    public void ShowBoost(bool isBoosted)
    {
        foreach (var particles in AdrenalineParticleList)
        {
            particles.MaxCount = isBoosted ? BoostParticles : 0;
        }

        Fill.ColorTo(isBoosted ? AdrenalineColor : NormalHeartColor, 1);
    }

    public void Drain() => FillTo(Empty, 1);

    public void Revive()
    {
        FillTo(Full, 1);
        Shake();
    }

    public void OnTapTimingEnded(float tapTimed) => Run(TapTimingEffect(tapTimed));

    protected override void Started() => CloseOutline();

    private IEnumerator<Wait> TapTimingEffect(float tapPoint)
    {
        yield return Wait.Seconds(1.25f);
        Shake();
        FillTo(CalculateTapTimingArea(tapPoint), 0.25f).OnComplete(() => FillTo(Empty, 0.25f));
    }

    private Tween FillTo(float offset, float seconds) => Fill.OffsetTo(new Vector2(0, offset), seconds);

    private void Shake() => FillMeshRenderer.Object.Shake(0.3f, 0.25f);
}
