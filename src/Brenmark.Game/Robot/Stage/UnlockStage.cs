/*
 * Builds the two robot buttons on the gameplay canvas, both hidden at first, and gives them to one
 * RobotGameplayHandler. The pop-up and the buy button call methods of that handler, so they are
 * connected only after it has been made.
 */
using Brenmark.Body.Hud;
using Brenmark.Body.Stage.Overlay;
using Brenmark.Shell.Stage;

namespace Brenmark.Robot.Stage;

/// <summary>The two ways to the robot: the pop-up that announces it, and the button that buys it early.</summary>
internal static class UnlockStage
{
    private const string Invitation = "Wire up its organs and\nset its gears turning!";

    public static RobotGameplayHandler Build(SceneObject parent, ShellStage shell, StateChangeBarHandler modeBar)
    {
        var screen = shell.Canvases.GamePlay.Get<Element>();
        var door = screen.SquareButton("ToRobot", Icons.Robot, Palette.Level).Placed(ScreenPlan.DoorButton).Inactive();
        var buy = screen.RoundButton("BuyRobot", Icons.Robot, Palette.Level, 124);
        // Subtracting (160, -8) takes 160 from the store button's x and adds 8 to its y.
        buy.Placed(ScreenPlan.StoreButton - new Vector2(160, -8)).PoppingIn(0.3f).Inactive();
        var price = buy.Plate("Price", 132, 48).AtBottom(-2, 6);
        price.Icon("Coin", Icons.Coin, 52).AtLeft(12);

        // Modes[^1] takes the last mode on the bar to be the robot's, so a mode added after it
        // would have its tab used instead.
        var handler = parent.Add(new RobotGameplayHandler
        {
            RobotGameplayButton = modeBar.Modes[^1].Face.Tab.Button,
            RobotSeperateGameplayButton = door.OnClick(RobotGameplayHandler.OnRobotSeperateGamePlayButtonClicked).Button,
            UnlockButton = buy.Object,
            UnlockPriceText = price.Text("Amount", "", 32).Filling(40, 4, 12, 6),
            PrinterStageChangeBar = modeBar.Object,
        });
        handler.PopUp = parent.ScreenCanvas("RobotUnlock", SortOrders.ModePopUps).Invitation(
            "RobotPopUp", "Robot", Invitation, Icons.Robot, Palette.Level, handler.OnPopUpClosed);
        buy.OnClick(handler.OnBuyButtonPressed);
        return handler;
    }
}
