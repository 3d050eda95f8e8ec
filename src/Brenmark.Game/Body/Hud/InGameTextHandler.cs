/*
 * Floats a pooled text from activation until its shrinking ends, which deactivates the object.
 * Multiplier, IsDoubleIncome and the direction belong to one showing, and the first two are read
 * in Activated, so they must be set before it. Deactivated restores the scale and direction for
 * the next use.
 */
using System.Globalization;
using Brenmark.Body.Heartbeat;

namespace Brenmark.Body.Hud;

/// <summary>A pooled text that rises, shrinks and gives itself back. Given a label, it shows what one payment earned.</summary>
public sealed class InGameTextHandler : Component, IFrameHook
{
    private Vector3 _initialScale;
    private Tween? _shrinking;
    private bool _isReversed;

    public Label? TextLabel { get; init; }

    /// <summary>Whether a running booster colours the text.</summary>
    public bool ChangeColor { get; init; }

    public Color InitialColor { get; init; } = Color.White;

    public float DisableTime { get; init; } = 2;

    public float UpSpeed { get; init; } = 0.1f;

    public float ScaleDown { get; init; } = 0.5f;

    public float Multiplier { get; set; } = 1;

    public bool IsDoubleIncome { get; set; }

    /// <summary>
    /// Doubled income wins over adrenaline when both run. Heart keeps RewardedAdrenaline at 1 at
    /// rest and 4 when boosted, so 1.3 separates the two.
    /// </summary>
    private Color TextColor =>
        IsDoubleIncome ? Heart.RewardedTextColor : Heart.RewardedAdrenaline > 1.3f ? Heart.RewardedAdrenalineColor : InitialColor;

    /// <summary>Makes the text sink, for this showing only.</summary>
    public void ReverseMovement() => _isReversed = !_isReversed;

    public void Frame() => Object.Position += Object.Up * (_isReversed ? -UpSpeed : UpSpeed) * Clock.Delta;

    /// <summary>
    /// Taken once, before any shrinking, as the scale to which each showing returns.
    /// </summary>
    protected override void Created() => _initialScale = Object.LocalScale;

    protected override void Activated()
    {
        // The shrinking also serves as the lifetime: its end hides the object, with or without a
        // label.
        _shrinking = Object.ScaleTo(ScaleDown, DisableTime).OnComplete(DisableInTime);
        if (TextLabel is null)
        {
            return;
        }

        var data = GlobalVariables.GameData;
        var isPrinting = GameStateManager.Instance.CheckGameState(GameStates.ORGAN_PRINTER);
        // Only the organ printer uses the printer's income; every other state shows the body's.
        var income = isPrinting ? data.PrinterIncome.CurrentValue : data.IncomeUpgrade.CurrentValue;
        // An income of 2.5 with a multiplier of 3 reads 7.5, with a point whatever the device's
        // language.
        TextLabel.Text = (income * Multiplier).ToString("F1", CultureInfo.InvariantCulture);
        TextLabel.Color = ChangeColor ? TextColor : TextLabel.Color;
    }

    protected override void Deactivated()
    {
        // If something else hides the text early, the old shrinking must not run on into its next
        // showing.
        _shrinking?.Kill();
        Object.LocalScale = _initialScale;
        _isReversed = false;
    }

    private void DisableInTime() => Object.SetActive(false);
}
