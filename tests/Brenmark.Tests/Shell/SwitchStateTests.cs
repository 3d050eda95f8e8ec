/*
 * Calls the switches that jump straight into a mini game and checks the state or the organ that
 * results. One test watches the delay between press and change, the other the signals with which
 * the mini games are begun.
 */
using Brenmark.Body.Organs;
using Brenmark.OrganPrinter;
using Brenmark.Surgery;

namespace Brenmark.Tests.Shell;

public sealed class SwitchStateTests
{
    [Fact]
    public void The_printer_switch_takes_effect_a_moment_after_the_press()
    {
        using var shell = BareShell.Start();

        BareShell.Stage.Switch.PrinterState();
        // The change falls between 0.05 and 0.15 seconds after the press.
        shell.Wait(0.05f);
        Assert.Equal(GameStates.PLAYING, BareShell.State);
        shell.Wait(0.1f);

        Assert.Equal(GameStates.ORGAN_PRINTER, BareShell.State);
    }

    [Fact]
    public void The_mini_game_switches_hand_over_a_lung_and_no_vein_where_there_is_none()
    {
        using var game = TestGame.NewPlayer();
        var switches = Scene.Find<SwitchStateManager>()!;
        List<object?> handedOver = [];
        // All three signals fill one list, so a single entry also proves that the vein fix raised
        // nothing.
        OrganPrinterManager.OnOrganPrinterMiniGame.Add(handedOver.Add);
        OrganFixManager.OnOrganFixStarted.Add(handedOver.Add);
        VeinFixManager.OnFixVeinStarted.Add(handedOver.Add);

        switches.VeinFixState();
        switches.OrganFixState();
        switches.OrganPrinterState();

        // The organ fix is begun without its signal, and so goes unreported.
        Assert.IsType<LungA>(Assert.Single(handedOver));
        Assert.IsType<LungB>(OrganFixManager.GetInstance().SelectedOrganBase);
    }
}
