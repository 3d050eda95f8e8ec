/*
 * Tests how a body, a robot and the printers are finished, and how the level ends when all of them
 * are. The Finish helpers complete one part each by changing the saved data or feeding the last
 * blood, and the tests combine them in different orders and game states. EndGameSequnceHandler is
 * then expected to celebrate, clear the money and offer the next patient, once per ending.
 */
using Brenmark.Body.Ending;
using Brenmark.Body.Organs;
using Brenmark.Body.Veins;
using Brenmark.IdlePrinters;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Body;

public sealed class EndingTests
{
    private static bool IsComplete => GameStateManager.Instance.CheckGameState(GameStates.LEVEL_COMPLETE);

    [Fact]
    public void A_body_finished_from_another_mode_is_celebrated_once_on_the_return()
    {
        using var game = Playing(data => AllButTheBrain(data).Player.Money = 500);
        var celebrations = CountOf(EndGameSequnceHandler.OnGameplayFinished);
        Enter(GameStates.ORGAN_PRINTER);
        // Finished while the organ printer is open, so the celebration and the loss of the 500
        // must wait for the return to PLAYING.
        FinishBrain();
        Assert.Equal((0, 500), (celebrations(), Saved.Player.Money));

        Enter(GameStates.PLAYING);
        game.Wait(2);
        Assert.Equal("0", game.TextOf("Wallet/Amount"));
        Assert.True(game.IsShown("BodyFinished") && game.IsShown("BodyTab/Tick"));

        // The second return must not celebrate or clear the wallet again, so the 7 stays. The
        // level is not complete, because the robot and the printers are unfinished.
        Saved.Player.IncreaseMoney(7);
        Enter(GameStates.PLAYING);
        Assert.Equal((1, 7, false), (celebrations(), Saved.Player.Money, IsComplete));
    }

    [Fact]
    public void A_finished_body_loses_its_money_unannounced_and_goes_on_earning()
    {
        using var game = Playing(data => AllButTheBrain(data).WithVeins("Brain", VeinType.Small).Player.Money = 500);
        var announcements = CountOf(PlayerData.OnMoneyChanged);

        FinishBrain();
        // The money is gone, yet OnMoneyChanged was not raised. The brain's small vein then earns
        // 1, which the wallet shows.
        Assert.Equal((0, 0), (Saved.Player.Money, announcements()));

        game.Beat();
        Assert.Equal("1", game.TextOf("Wallet/Amount"));
    }

    [Theory]
    [InlineData(GameStates.VEIN_FIX)]
    [InlineData(GameStates.HEART_ATTACK)]
    [InlineData(GameStates.ORGAN_PRINTER)]
    [InlineData(GameStates.BONE_PRINTER)]
    [InlineData(GameStates.ROBOT)]
    public void A_level_that_ends_away_from_the_body_leads_to_a_next_patient_who_can_be_treated(GameStates state)
    {
        using var game = Playing(data => data.WithVeins("Brain", VeinType.Broken));
        game.WithoutInterruptions();
        // Vein surgery needs a vein to work on, so it is entered by tapping the broken one. The
        // other states are set directly.
        if (state == GameStates.VEIN_FIX)
        {
            game.Tap("Fix vein");
        }
        else
        {
            GameStateManager.Instance.ChangeState(state);
        }

        game.Wait(3);
        FinishRobot();
        The<EndGameSequnceHandler>().SetEndGameFinished();
        game.Wait(8);
        game.Tap("NextPatient");
        game.Wait(3);

        // The new patient must be playable from the start: blood and a vein are bought, the vein
        // is drawn, and money has to come in.
        game.Tap("Blood");
        game.Tap("Vein");
        game.DrawTo<Brain>();
        game.WaitUntil(() => Saved.Player.Money > 0, withinSeconds: 4);
    }

    [Fact]
    public void A_finished_robot_loses_its_money_and_gets_its_badge()
    {
        using var game = Playing(data => data.Gear.Money = 500);
        Enter(GameStates.ROBOT);

        The<EndGameSequnceHandler>().SetGearEndGameFinished();
        game.Wait(2);

        Assert.Equal((0, true, true), (Saved.Gear.Money, Saved.Gear.IsRobotFinishShowed, game.IsShown("RobotFinished")));
    }

    [Theory]
    [InlineData("body")]
    [InlineData("robot")]
    [InlineData("printer")]
    public void The_level_ends_once_with_whichever_part_is_finished_last(string last)
    {
        using var game = Playing(data => AllButTheBrain(data));
        var wakings = CountOf(EndGameSequnceHandler.OnCharacterSwitch);
        Dictionary<string, Action> parts =
            new() { ["body"] = FinishBrain, ["robot"] = FinishRobot, ["printer"] = FinishPrinters };
        // Takes the chosen part out and keeps its action for later. The other two are finished
        // first, and the level must still be open after three seconds.
        parts.Remove(last, out var finishLast);
        parts.Values.ToList().ForEach(finish => finish());
        game.Wait(3);
        Assert.False(IsComplete);

        finishLast!();
        game.WaitUntil(() => IsComplete, withinSeconds: 2);
        // Reports the printers again after the end, which must not start a second ending: the
        // count of wakings stays at 1.
        FinishPrinters();
        Assert.False(game.CanTap("NextPatient"));
        game.Wait(3);
        Assert.Equal(1, wakings());

        game.Tap("NextPatient");
        game.Wait(3);
        Assert.Equal((false, false, 0), (IsComplete, game.IsShown("BodyFinished"), Saved.Player.Money));
    }

    [Fact]
    public void A_level_finished_in_the_save_ends_at_the_launch_but_waits_for_an_advertisement_to_close()
    {
        using var game = Playing(data =>
        {
            // OrganProgress is named as the common type so that body and robot organs can be
            // joined in one list.
            data.Organs.Concat<OrganProgress>(data.GearOrgans).ToList().ForEach(organ => organ.IsFinished = true);
            data.BonePrinterData.PrinterFinished = data.MusclePrinterData.PrinterFinished = true;
        });

        // The pause stands for the advertisement. An ending that fell due during it must not be
        // lost, but be there two steps after play resumes.
        Enter(GameStates.PAUSE);
        game.Wait(3);
        Enter(GameStates.PLAYING);
        game.Step(2);

        Assert.True(IsComplete);
    }

    private static GameData AllButTheBrain(GameData data)
    {
        data.Organs.Skip(1).ToList().ForEach(organ => organ.IsFinished = true);
        // One small delivery short of completion, which FinishBrain supplies. Skip(1) relies on
        // the brain being the first organ.
        data.BrainData.CollectedBlood = 899;
        return data;
    }

    private static void FinishBrain() => The<Brain>().CollectBlood(VeinType.Small);

    private static void FinishRobot()
    {
        // The flags are set before the signal, so that its listeners find the robot already
        // finished.
        Array.ForEach(Saved.GearOrgans, organ => organ.IsFinished = true);
        EndGameSequnceHandler.OnGearOrganFinished.Raise();
    }

    private static void FinishPrinters()
    {
        // Both printers are marked as finished before the one signal is raised, so a listener that
        // checks the pair finds it complete.
        Saved.BonePrinterData.PrinterFinished = Saved.MusclePrinterData.PrinterFinished = true;
        PrinterManager.OnMusclePrinterFinished.Raise();
    }
}
