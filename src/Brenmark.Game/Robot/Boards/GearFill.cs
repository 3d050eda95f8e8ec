namespace Brenmark.Robot.Boards;

/// <summary>The copy of an organ's fill bar that its board shows.</summary>
public sealed record GearFill(Image FillImage, Label FillText)
{
    public void SetGearFill(Image refFillImage, Label refFillText) =>
        (FillImage.FillAmount, FillText.Text) = (refFillImage.FillAmount, refFillText.Text);
}
