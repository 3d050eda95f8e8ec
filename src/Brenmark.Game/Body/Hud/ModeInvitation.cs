namespace Brenmark.Body.Hud;

/// <summary>The pop-up that announces a new mode. It grows from nothing and, once answered, flies into the mode's tab.</summary>
public sealed class ModeInvitation : Component
{
    private const float Seconds = 1;

    private Vector3? _home;
    private Tween? _flight;

    public bool IsFlying => _flight is { IsRunning: true };

    /// <summary>Starts afresh if it is shown already, unless it has been answered.</summary>
    public void Open()
    {
        if (!IsFlying)
        {
            Object.KillTweens();
            Object.Position = _home ?? Object.Position;
            Object.Scaled(0).SetActive(true);
            Object.ScaleTo(1, Seconds).Linear();
        }
    }

    public void FlyInto(SceneObject tab, Action onArrived)
    {
        if (IsFlying)
        {
            return;
        }

        _home = Object.Position;
        Object.KillTweens();
        Object.ScaleTo(0.1f, Seconds).Linear();
        _flight = Object.MoveTo(tab.Position, Seconds).Linear().OnComplete(() =>
        {
            Object.SetActive(false);
            onArrived();
            tab.Punch(0.2f, 0.25f);
        });
    }

    /// <summary>Also calls off its flight, and so what was to follow.</summary>
    public void Withdraw()
    {
        Object.KillTweens();
        Object.SetActive(false);
    }
}
