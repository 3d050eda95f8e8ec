/*
 * Times each press and, when the release comes soon enough and not over the interface, plays a
 * ripple taken from the shared pool. The current game state decides the ripple's size, or that
 * there is none. Once its animation ends, the ripple is deactivated and put back to its first
 * colour and scale, ready for its next use.
 */
namespace Brenmark.Shell.Screens;

/// <summary>Draws a ripple where a quick tap lands on the scene, in the modes that tapping speeds up.</summary>
public sealed class TapEffectHandler : Component, IFrameHook
{
    /// <summary>The pool's tag for the ripple, an object with an image.</summary>
    public const string RippleTag = "CircleTap";

    private const float LongestTap = 0.2f;
    private const float BodyRippleSize = 100;
    private const float MachineRippleSize = 125;

    private double _inputTime;

    public Color Transparant { get; init; } = Color.White.WithAlpha(0);

    public Color InitialColor { get; init; } = new(1, 0, 0);

    public float EffectTime { get; init; } = 0.5f;

    public float WaveMultiplier { get; init; } = 3.5f;

    /// <summary>
    /// Null stands for a mode without ripples; the pattern in Frame then fails and nothing is
    /// drawn.
    /// </summary>
    private static float? RippleSize => GameStateManager.Instance.GetCurrentGameState() switch
    {
        GameStates.PLAYING => BodyRippleSize,
        GameStates.BONE_PRINTER or GameStates.MUSCLE_PRINTER or GameStates.ROBOT or GameStates.GEAR => MachineRippleSize,
        _ => null,
    };

    public void Frame()
    {
        if (Pointer.WasPressed)
        {
            _inputTime = Clock.Time;
        }

        // A press at 10.0 s counts as a tap if released at 10.15 s, but not at 10.3 s.
        var isTap = Pointer.WasReleased && Clock.Time - _inputTime <= LongestTap;
        if (isTap && !Utilities.IsPointerOverUIObject() && RippleSize is { } size)
        {
            CreateTapEffect(size, size);
        }
    }

    public void CreateTapEffect(float width, float height)
    {
        // With no ripple to be had from the pool, the tap simply goes unmarked.
        if (ObjectPooler.GetInstance().GetPooledObject(RippleTag) is not { } ripple)
        {
            return;
        }

        var image = ripple.Get<Image>();
        ripple.SetParent(Object);
        ripple.SetActive(true);
        image.Sized(width, height);
        ripple.Position = new Vector3(Pointer.Position, 0);
        // The fade and the growth share one duration, so the ripple is fully transparent when it
        // is deactivated.
        image.ColorTo(Transparant, EffectTime).Linear();
        ripple.ScaleTo(WaveMultiplier, EffectTime).OnComplete(() =>
        {
            ripple.SetActive(false);
            (image.Color, ripple.LocalScale) = (InitialColor, Vector3.One);
        });
    }
}
