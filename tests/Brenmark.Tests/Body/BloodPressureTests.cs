/*
 * Tests what a shortage of blood does: a flashing warning, a bar that fills for ten seconds, and
 * then a heart attack. Most tests begin in Starving, which returns at the moment the bar appears,
 * so their waits can be read as seconds on the bar. CountOf counts the attacks from there on.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Hud;
using Brenmark.Body.Organs;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Body;

public sealed class BloodPressureTests
{
    /// <summary>
    /// Each entry brings about a situation in which no attack can be played. ReprieveNames is made
    /// from the keys, so a new entry here becomes a new case of the theory.
    /// </summary>
    private static readonly Dictionary<string, Action> Reprieves = new()
    {
        ["pause"] = () => Enter(GameStates.PAUSE),
        ["another mode"] = () => Enter(GameStates.BONE_PRINTER),
        ["fade"] = FadeOutManager.OnFadeOutEvent.Raise,
        ["pop-up"] = OrganPopUpManager.OnPopUpOpened.Raise,
        ["adrenaline"] = () => Saved.Player.IsAdrenalineEffectActive = true,
    };

    public static TheoryData<string> ReprieveNames => [.. Reprieves.Keys];

    [Fact]
    public void Ten_seconds_of_shortage_stop_the_heart_and_then_it_is_left_in_peace_for_a_minute()
    {
        using var game = Starving();
        var attacks = CountOf(BloodPressureHandler.OnHeartAttackStart);

        game.Wait(9.8f);
        Assert.Equal(0, attacks());
        // 9.8 + 0.4 = 10.2 seconds, just past the limit of ten.
        game.Wait(0.4f);
        Assert.Equal((1, false), (attacks(), Heart.CanPumpBlood));
        Assert.True(GameStateManager.Instance.CheckGameState(GameStates.HEART_ATTACK));

        Enter(GameStates.PLAYING);
        // Enter changes just the state, so the heart is released by hand. A minute of peace and
        // ten seconds of filling make 70: nothing may come by 69, and the second attack must come
        // by 75.
        Heart.CanPumpBlood = true;
        game.Wait(69);
        Assert.Equal(1, attacks());
        game.WaitUntil(() => attacks() == 2, withinSeconds: 6);
    }

    [Theory]
    [MemberData(nameof(ReprieveNames))]
    public void The_bar_empties_whenever_an_attack_could_not_be_played(string reprieve)
    {
        using var game = Starving();
        var attacks = CountOf(BloodPressureHandler.OnHeartAttackStart);
        game.Wait(9.5f);

        Reprieves[reprieve]();
        // 9.5 + 1.5 = 11 seconds, so without the reprieve the attack would have come.
        game.Wait(1.5f);

        Assert.Equal((0, false), (attacks(), The<BloodPressureHandler>().BloodbarParent.IsActiveSelf));
    }

    [Fact]
    public void Buying_blood_ends_the_hint_for_good_and_then_the_warning()
    {
        using var game = Starving(data => (data.Tutorial.BloodPressureTutorial, data.Player.Money) = (false, 25));
        Assert.True(game.IsShown("PressureHint") && game.Find("BloodSlot/Blood").IsTweening);

        game.Tap("BloodSlot/Blood");
        game.Wait(8);
        Assert.False(game.IsShown("AttackBar") || game.IsShown("PressureWarning/Plate"));
        Assert.False(game.Find("BloodSlot/Blood").IsTweening);

        // A new shortage is signalled after the purchase, and the hint must stay away even then.
        BloodPressureHandler.OnBloodPressureStateChanged.Raise(true);
        Assert.False(game.IsShown("PressureHint"));
    }

    [Fact]
    public void A_flash_that_is_cut_off_leaves_nothing_on_the_screen_and_the_next_one_comes()
    {
        using var game = Starving();
        game.Wait(0.5f);

        // Switching the object off and on interrupts the flash, which must neither leave its plate
        // visible nor stop later flashes.
        The<BloodPressureHandler>().Object.SetActive(false);
        The<BloodPressureHandler>().Object.SetActive(true);

        Assert.False(game.IsShown("PressureWarning/Plate"));
        game.WaitUntil(() => game.IsShown("PressureWarning/Plate"), withinSeconds: 2);
    }

    [Fact]
    public void With_heart_attacks_switched_off_the_warning_flashes_without_a_bar()
    {
        // Playing is used here because Starving waits for the bar, which must not appear in this
        // test.
        using var game = Playing(data => data.WithVeins("Brain", Big, Medium, Medium), blood: 10);
        RemoteConfigController.Instance.RemoteConfigData.IsHeartAttackActive = false;

        game.Wait(15);

        game.WaitUntil(() => game.IsShown("PressureWarning/Plate"), withinSeconds: 3);
        Assert.False(game.IsShown("AttackBar"));
    }

    /// <summary>At the moment when the bar begins to fill.</summary>
    private static TestGame Starving(Action<GameData>? prepare = null)
    {
        // The test's own changes run first and the veins are added after them. A null prepare is
        // harmless, since adding a delegate to null gives that delegate.
        var game = Playing(prepare + (data => data.WithVeins("Brain", Big, Medium, Medium)), blood: 10);
        game.WithoutInterruptions();
        game.WaitUntil(() => game.IsShown("AttackBar"));
        return game;
    }
}
