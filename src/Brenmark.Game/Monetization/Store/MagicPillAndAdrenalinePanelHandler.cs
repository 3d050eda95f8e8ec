/*
 * Puts the panel in one of two places when created, and shows a stock's body button while playing,
 * its robot button with the robot, and neither in other states.
 */
namespace Brenmark.Monetization.Store;

/// <summary>Places the stock panel for the shape of the screen, and shows the use buttons of the present mode.</summary>
public sealed class MagicPillAndAdrenalinePanelHandler : Component
{
    public required IReadOnlyList<BoosterStock> Stocks { get; init; }

    public required Element Panel { get; init; }

    public required Vector2 NormalPlace { get; init; }

    public required Vector2 WideScreenPlace { get; init; }

    /// <summary>
    /// Both bounds are excluded: a ratio of 1.78 takes the wide-screen place, while exactly 1.5,
    /// exactly 2 or 2.17 takes the normal one.
    /// </summary>
    public void SetSize() =>
        Panel.AnchoredPosition = Utility.GetScreenSizeRatio() is > 1.5f and < 2 ? WideScreenPlace : NormalPlace;

    public void OnStateChangeCallback() => ChangeButtons();

    public void ChangeButtons()
    {
        var state = OfferStates.Current;
        foreach (var stock in Stocks)
        {
            stock.Body.Button.Object.SetActive(state == GameStates.PLAYING);
            stock.Robot.Button.Object.SetActive(state == GameStates.ROBOT);
        }
    }

    protected override void Created() => SetSize();

    protected override void Started() => ChangeButtons();
}
