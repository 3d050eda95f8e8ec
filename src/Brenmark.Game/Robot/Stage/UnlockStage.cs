using Brenmark.Monetization;
using Brenmark.Shell.Stage;

namespace Brenmark.Robot.Stage;

/// <summary>The two ways to the robot: the pop-up that announces it, and the button that buys it early.</summary>
internal static class UnlockStage
{
    public static RobotGameplayHandler Build(SceneObject parent, ShellStage shell, ModeLinks offers, Button tab)
    {
        var unlock = parent.Child("Unlock");
        var screen = unlock.ScreenCanvas("RobotUnlock", SortOrders.ModePopUps).Inactive();
        screen.Blocker();
        var popUp = screen.Box("Middle").Sized(0).At(0, 60).Box("PopUp").Sized(0);
        var view = popUp.Panel("View", 820, 900, Palette.Level);
        view.Showcase("Picture", Icons.Robot, 320, Palette.Sky).At(0, 130);
        view.Icon("Big gear", Icons.Gear, 130).At(-270, 50).Spinning(8);
        view.Icon("Bolt", Icons.Energy, 120).At(270, 210).Rocking();
        view.Ribbon("Ribbon", "ROBOT", 700, Palette.Level).AtTop(14);
        view.Prose("Text", "Wire up its organs and\nset its gears turning!", 48).Sized(700, 140).At(0, -150);
        offers.Screens.Add(screen.Object);

        var buy = shell.Canvases.GamePlay.Get<Element>().RoundButton("BuyRobot", Icons.Robot, Palette.Level, 124);
        buy.Placed(ScreenPlan.StoreButton - new Vector2(160, -8)).PoppingIn(0.3f).Inactive();
        var price = buy.Plate("Price", 132, 48).AtBottom(-2, 6);
        price.Icon("Coin", Icons.Coin, 52).AtLeft(12);
        price.Text("Amount", Utilities.FormatCash(RobotGameplayHandler.UnlockPrice), 32).Filling(40, 4, 12, 6);

        var handler = unlock.Add(new RobotGameplayHandler
        {
            PopUpScreen = screen.Object,
            PopUp = popUp.Object,
            RobotGameplayButton = tab,
            UnlockButton = buy.Object,
        });
        view.PushButton("OpenRobot", "UNLOCK", Icons.OpenLock, Palette.Go).AtBottom(130).OnClick(handler.OnPopUpClosed);
        buy.OnClick(handler.OnBuyButtonPressed);
        return handler;
    }
}
