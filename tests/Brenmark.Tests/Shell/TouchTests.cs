/*
 * Checks what a touch does in each game state, and which heartbeats are felt as vibration. Force
 * puts the shell into a state, the pointer is pressed and released at a fixed spot, and the result
 * is read from the tagged ripple and the list of pulses. The heartbeat tests call the vibration
 * controller directly, then wait long enough for a second pulse.
 */
using Brenmark.Shell.Screens;
using static Brenmark.Tests.Shell.BareShell;
using static Quorvel.GameStatesFactory.GameStateFactory.GameStates;

namespace Brenmark.Tests.Shell;

public sealed class TouchTests
{
    private static Vector2 Spot => new(400, 1000);

    [Theory]
    [InlineData(PLAYING, 0, 100, 0)]
    [InlineData(PLAYING, 0.3f, 0, 0)]
    [InlineData(BONE_PRINTER, 0, 125, 1)]
    [InlineData(GEAR, 0, 125, 0)]
    [InlineData(ORGAN_PRINTER, 0, 0, 0)]
    public void A_quick_tap_ripples_and_in_an_idle_printer_it_ticks(GameStates state, float held, float size, int ticks)
    {
        using var shell = Start();
        Force(state);

        shell.Press(Spot);
        shell.Wait(held);
        shell.Release();

        var ripple = Scene.FindByTag(TapEffectHandler.RippleTag);
        // A missing ripple counts as size 0, and the position check below then passes by comparing
        // the spot with itself.
        Assert.Equal((size, ticks), (ripple?.Get<Image>().Size.X ?? 0, Pulses.Count));
        Assert.Equal(Spot, ripple?.Position.AsVector2() ?? Spot);
        shell.Wait(0.6f);
        Assert.Null(Scene.FindByTag(TapEffectHandler.RippleTag));
    }

    [Fact]
    public void A_tap_on_the_interface_neither_ripples_nor_ticks()
    {
        using var shell = Start();
        Force(BONE_PRINTER);
        // The same tap in the same state ticks when nothing covers the spot, so the blocking box
        // alone makes the difference.
        Stage.Canvases.BonePrinter.Box("Cover").Blocking();

        shell.TapAt(Spot);

        Assert.Null(Scene.FindByTag(TapEffectHandler.RippleTag));
        Assert.Empty(Pulses);
    }

    [Fact]
    public void The_main_menu_gives_way_at_the_release()
    {
        using var shell = Start();
        Force(MAIN_MENU);

        shell.Press(Spot);
        Assert.Equal((MAIN_MENU, true), (State, InputManager.IsClicking));
        shell.Release();
        Assert.Equal((PLAYING, false), (State, InputManager.IsClicking));
    }

    [Theory]
    [InlineData(PLAYING, false, false, "Light")]
    [InlineData(PLAYING, false, true, "Medium Medium")]
    [InlineData(PAUSE, false, true, "")]
    [InlineData(PLAYING, true, false, "")]
    [InlineData(GEAR, true, true, "Medium Medium")]
    public void Only_the_heart_on_screen_is_felt(GameStates state, bool isRobot, bool isHard, string pulses)
    {
        using var shell = Start();
        Force(state);
        Action<bool> beat = isRobot
            ? VibrationController.Instance.OnGearHeartBeatEvent
            : VibrationController.Instance.OnHeartBeatEvent;

        beat(isHard);
        shell.Wait(0.2f);

        Assert.Equal(pulses, string.Join(' ', Pulses));
    }

    [Fact]
    public void Switching_vibration_off_silences_a_hard_beat_half_way()
    {
        using var shell = Start();

        VibrationController.Instance.OnHeartBeatEvent(isHardBeat: true);
        // The first pulse has already been given by now; only the second is still to come, and it
        // must be dropped.
        Stage.Ui.OnHapticButtonClicked();
        shell.Wait(0.2f);

        Assert.Single(Pulses);
    }
}
