namespace Brenmark.Body.Hud;

/// <summary>A pooled amount that rises and shrinks where it was earned. It is set up before it is activated.</summary>
public abstract class FloatingIncomeText : Component, IFrameHook
{
    private Vector3 _initialScale;

    /// <summary>Without one, the object floats with whatever it shows.</summary>
    public Label? TextLabel { get; init; }

    public Color InitialColor { get; init; } = Palette.Earnings;

    public float DisableTime { get; init; } = 2;

    /// <summary>World units a second, along the text's own up.</summary>
    public float UpSpeed { get; set; } = 0.1f;

    public float ScaleDown { get; init; } = 0.5f;

    public float Multiplier { get; set; } = 1;

    public bool IsDoubleIncome { get; set; }

    protected abstract float Amount { get; }

    protected abstract Color TextColor { get; }

    /// <summary>Makes it sink instead, for this showing.</summary>
    public void ReverseMovement() => UpSpeed = -UpSpeed;

    public void DisableInTime() => Object.SetActive(false);

    public void Frame() => Object.Position += Object.Up * (UpSpeed * Clock.Delta);

    protected override void Created() => _initialScale = Object.LocalScale;

    protected override void Activated()
    {
        After(DisableTime, DisableInTime);
        Object.ScaleTo(ScaleDown, DisableTime);
        TextLabel?.Text = $"{Amount:F1}";
        TextLabel?.Color = TextColor;
    }

    protected override void Deactivated()
    {
        CancelCalls();
        Object.KillTweens();
        Object.LocalScale = _initialScale;
        UpSpeed = MathF.Abs(UpSpeed);
    }
}
