/*
 * Draws the free share of a heart's blood as a bar, next to a label with the total. Each frame
 * compares the bar with the record and starts a fill when they differ, one at a time, guarded by
 * _canFill. A blood upgrade refreshes the label and sends icons flying to the bar, whose arrival
 * effect is guarded in the same way by _canScale.
 */
namespace Brenmark.Body.Hud;

/// <summary>Shows how much of a heart's blood is free, and takes in the drops of a blood upgrade.</summary>
public class HeartBarHandler : Component, IFrameHook
{
    /// <summary>The bar's scale on a screen of ordinary proportions.</summary>
    public const float CompactScale = 0.7f;

    private const float CompactHeight = -1025;
    private const float Sliver = 0.01f;
    private const int DropsPerUpgrade = 3;

    private bool _canFill = true;
    private bool _canScale = true;

    public required Image BarImage { get; init; }

    public required Label BarText { get; init; }

    public required Sprite BloodImage { get; init; }

    /// <summary>Where the drops of an upgrade set out from.</summary>
    public required SceneObject BloodUpgradeTransform { get; init; }

    protected virtual BloodPool Record => GlobalVariables.GameData.Organ;

    public void Frame()
    {
        var (total, inUse) = (Record.GetTotalBloodAmount(), Record.GetInUsedBloodAmount());
        // With 4 of 10 units in use the bar shows 0.6. A total of 0 would divide by zero, so it
        // gets a sliver instead.
        var free = total == 0 ? Sliver : (float)(total - inUse) / total;
        if (_canFill && total == 0)
        {
            BarImage.FillAmount = free;
        }
        else if (_canFill && MathF.Abs(BarImage.FillAmount - free) > 1e-4f)
        {
            // A running fill keeps its target. If the record changes meanwhile, the first frame
            // after completion sees the difference and starts another fill.
            _canFill = false;
            BarImage.FillTo(free, Record.HeartFillWaitTime).OnComplete(() => _canFill = true);
        }
    }

    public void SetBarText() => BarText.Text = $"{Record.GetTotalBloodAmount()}";

    public void BloodTravel()
    {
        var (from, to) = (BloodUpgradeTransform.Position.AsVector2(), Object.Position.AsVector2());
        Object.Parent!.FlyIcons(BloodImage, DropsPerUpgrade, from, to, seconds: 0.5f, ScaleEffect);
    }

    public void OnBloodUpgraded()
    {
        SetBarText();
        BloodTravel();
    }

    public void OnSceneReset()
    {
        SetBarText();
        BarImage.FillAmount = Sliver;
        // A flag left false would keep Frame from starting any further fill.
        _canFill = true;
    }

    protected override void Activated()
    {
        // Deactivation kills the bar's tweens and may cut a fill short, so the flag is opened
        // again here.
        _canFill = true;
        SetBarText();
    }

    protected override void Started()
    {
        // Both limits are exclusive: 1.78 gets the compact layout, while exactly 1.5 or 2 keeps
        // the one from the scene. The parent is moved, but only the bar itself is scaled.
        if (Utility.GetScreenSizeRatio() is > 1.5f and < 2)
        {
            var holder = Object.Parent!.Get<Element>();
            holder.AnchoredPosition = holder.AnchoredPosition with { Y = CompactHeight };
            Object.Scaled(CompactScale);
        }
    }

    protected override void Deactivated() => BarImage.KillTweens();

    private void ScaleEffect()
    {
        // Calls during a punch are dropped, so several drops close together do not stack their
        // scaling.
        if (_canScale)
        {
            _canScale = false;
            Object.Punch(0.15f, 0.25f).OnComplete(() => _canScale = true);
        }
    }
}
