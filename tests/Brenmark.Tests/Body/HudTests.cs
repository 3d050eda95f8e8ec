/*
 * Checks what the player reads and presses around the body: experience, bars, the blood count,
 * floating money texts, the tabs between modes and their calls for attention. The tests change
 * Saved directly or raise the game's events, let the scene run, and then read texts, fills and
 * visibility by path. Writing to Saved does not by itself promise a redraw, so a raised event, a
 * state change or a step of the game comes before such a reading. The tab tests go through
 * StateChangeBarHandler, which holds the modes in a fixed order that the expected lists rely on.
 */
using Brenmark.Body.Boosters;
using Brenmark.Body.Circulation;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Hud;
using Brenmark.Body.Organs;
using Brenmark.Body.Veins;
using Brenmark.IdlePrinters;
using Brenmark.OrganPrinter;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Body;

public sealed class HudTests
{
    [Theory]
    [InlineData(VeinType.Small, 1)]
    [InlineData(VeinType.Medium, 3)]
    [InlineData(VeinType.Big, 9)]
    [InlineData(VeinType.Broken, 0)]
    public void A_drop_earns_experience_by_its_size_but_only_on_the_body_screen(VeinType type, int experience)
    {
        using var game = Playing();

        // The same drop is reported in both modes, so a total equal to one drop's worth shows that
        // the second report, made in the bone printer, earned nothing.
        The<Brain>().ReportBloodReached(type);
        Enter(GameStates.BONE_PRINTER);
        The<Brain>().ReportBloodReached(type);

        Assert.Equal(experience, Saved.LevelSystem.Experience);
    }

    [Fact]
    public void The_bars_show_the_saved_patient_and_start_over_with_the_next()
    {
        // The brain is full at 900 units, so 450 in every organ fills the health bar to one half.
        using var game = Playing(data => Array.ForEach(data.AtLevel(4).Organs, organ => organ.CollectedBlood = 450), blood: 10);
        (float, float, string, string) Shown() =>
            (Fill("Health/Fill"), Fill("Ring/Progress"), game.TextOf("Level/Badge"), game.TextOf("HeartBar//Total"));
        // Rounding to two decimals lets the fills be compared exactly inside a tuple. The path is
        // looked up on each call, so the same helper serves the next patient too.
        float Fill(string path) => MathF.Round(game.Find(path).Get<Image>().FillAmount, 2);
        Assert.Equal((0.5f, 0.52f, "4", "10"), Shown());

        // CanUseBlood is more than a question: it claims the blood when there is enough. A medium
        // vein takes 3 of 10, so the caption counts what is in use while the bar shows the 0.7
        // that is left.
        Saved.Organ.CanUseBlood(VeinType.Medium);
        game.Wait(1);
        Assert.Equal((0.7f, "3 / 10"), (Fill("HeartBar//Fill"), game.TextOf("HeartBar//Caption")));

        LevelManager.Instance.NextLevel();
        game.Wait(1);
        Assert.Equal((0, 0, "1", "0"), Shown());
        // The heart bar of an empty heart stops at 0.01 and not at zero.
        Assert.Equal((0.01f, "0", "FREE"), (Fill("HeartBar//Fill"), game.TextOf("Wallet/Amount"), game.TextOf("Vein/Price")));
    }

    [Theory]
    [InlineData(0, 9, false)]
    [InlineData(0, 10, true)]
    [InlineData(3, 8, false)]
    [InlineData(3, 9, true)]
    [InlineData(5, 8, false)]
    [InlineData(5, 9, true)]
    public void The_blood_count_warns_earlier_in_a_bigger_heart(int upgradeLevel, int inUseOfTen, bool warns)
    {
        using var game = Playing(blood: 10);
        // Only the level is changed; the heart still holds 10 units. So the cases differ purely in
        // the threshold: at level 0 the warning needs 10 in use, at levels 3 and 5 it needs 9.
        Saved.BloodUpgrade.CurrentUpgradeLevel = upgradeLevel;
        Enumerable.Range(0, inUseOfTen).ToList().ForEach(_ => Saved.Organ.CanUseBlood(VeinType.Small));

        // The colour is brought up to date as the game runs, so one step must pass before it is
        // read.
        game.Step();

        Assert.Equal(warns, The<BloodCountText>().Text.Color != Color.White);
    }

    [Fact]
    public void A_pooled_text_shows_its_first_amount_and_rises_again_after_sinking_once()
    {
        using var game = Playing();
        var pooled = ObjectPooler.GetInstance().GetPooledObject(PooledEffects.MoneyText)!;
        // The amount and the doubling flag are set before the object is activated, and the very
        // first activation must already show them.
        var text = pooled.Get<InGameTextHandler>();
        (text.Multiplier, text.IsDoubleIncome) = (5, true);

        pooled.SetActive(true);
        text.ReverseMovement();
        // The text switches itself off at the end of its run, which is how it returns to the pool.
        // The limit of 3 seconds fails the test if it never does.
        game.WaitUntil(() => !pooled.IsActive, withinSeconds: 3);
        Assert.Equal(("5.0", Heart.RewardedTextColor), (text.TextLabel!.Text, text.TextLabel.Color));
        var sunk = pooled.Position.Z;

        // The second run reuses the same object without asking for a reversal, so rising from the
        // sunken position shows that neither the direction nor the scale was left over from the
        // first.
        pooled.SetActive(true);
        Assert.Equal(Vector3.One, pooled.LocalScale);
        game.Wait(0.3f);
        Assert.True(sunk < 0 && pooled.Position.Z > sunk);
    }

    [Fact]
    public void Nothing_on_the_screen_covers_the_heart_or_an_organ_wherever_the_pill_is()
    {
        using var game = Playing(data => data.WithVeins("Brain", VeinType.Small));
        game.WithoutInterruptions();
        var (pill, organs) = (The<MagicPillHandler>(), OrganManager.GetInstance().OrganList);
        The<AdrenalineHandler>().SetActiveAdrenaline(true);
        pill.StartMagicPill();

        // The pill ends its own flight, which ends the loop. It is sampled every half second, and
        // at each sample the topmost thing over an organ or the heart may be nothing or a canvas
        // that lies in the world, but not a screen overlay.
        while (pill.MagicPillObject.IsActive)
        {
            Assert.All(organs.Append<Component>(The<Heart>()), part => Assert.True(
                Interface.TopAt(PixelOf(part)) is null or { Canvas.IsInWorld: true }, $"{part} is covered."));
            Assert.True(game.CanTap("SettingsButton"));
            game.Wait(0.5f);
        }
    }

    [Fact]
    public void A_locked_tab_refuses_the_click_and_an_open_one_leads_there_and_back()
    {
        using var game = Playing();
        Assert.Equal(("Lvl 5", false), (game.TextOf("BoneTab/Caption"), game.CanTap("BoneTab")));

        Saved.BonePrinterData.IsStateActivated = true;
        // Setting the saved flag does not redraw the tab; the event does. Afterwards the caption
        // changes from the required level to the name.
        BonePrinterManager.BoneStateUnlocked.Raise();
        Assert.Equal(("BONE", 0.33f), (game.TextOf("BoneTab/Caption"), The<StateChangeBarHandler>().FillImage.FillAmount));

        game.Tap("BoneTab");
        Assert.True(GameStateManager.Instance.CheckGameState(GameStates.BONE_PRINTER));
        // The open tab is drawn at 1.2 and the one left behind returns to 1.
        Assert.Equal((1, 1.2f), (game.Find("BodyTab").LocalScale.X, game.Find("BoneTab").LocalScale.X));

        Enter(GameStates.PAUSE);
        Assert.True(game.IsShown("BodyTab"));
        Enter(GameStates.HEART_ATTACK);
        Assert.False(game.IsShown("BodyTab"));
    }

    [Fact]
    public void Only_a_mode_with_work_left_calls_for_a_visit_until_it_gets_one()
    {
        using var game = Playing(data =>
        {
            // Bone is open but finished, muscle is open with work left, and the remaining printer
            // stays locked. That makes the third entry of Modes the only one that should call.
            data.BonePrinterData.IsStateActivated = data.BonePrinterData.PrinterFinished = true;
            data.MusclePrinterData.IsStateActivated = true;
        });
        game.WithoutInterruptions();
        var modes = The<StateChangeBarHandler>().Modes;
        Assert.True(game.IsShown("BoneTab/Tick"));

        // The call comes in two stages: the animation is running by 205 seconds without a badge,
        // and the badge has joined it by 245.
        game.Wait(205);
        Assert.Equal([false, false, true, false], modes.Select(mode => mode.Face.Attention.IsPlaying));
        Assert.DoesNotContain(modes, mode => mode.Face.Badge.IsActive);
        game.Wait(40);
        Assert.Equal([false, false, true, false], modes.Select(mode => mode.Face.Badge.IsActive));

        Enter(GameStates.MUSCLE_PRINTER);
        Assert.DoesNotContain(modes, mode => mode.Face.Badge.IsActive || mode.Face.Attention.IsPlaying);
    }

    [Theory]
    [InlineData(GameStates.MUSCLE_PRINTER, false, true)]
    [InlineData(GameStates.MUSCLE_PRINTER, true, false)]
    [InlineData(GameStates.PLAYING, false, false)]
    public void A_printed_piece_calls_the_player_back_unless_it_is_collected(GameStates state, bool isAutomatic, bool calls)
    {
        using var game = Playing();
        // IsFinishedPiece is replaced to report a finished piece in every case, so the state and
        // the automatic collection alone decide whether the badge appears.
        Enter(state);
        (The<StateChangeBarHandler>().IsFinishedPiece, Saved.Player.AutoReplacementIsReady) = (() => true, isAutomatic);

        OrganPrinterManager.OnPrintedReadyToCollect.Raise();

        Assert.Equal(calls, game.IsShown("BodyTab/Badge"));
    }
}
