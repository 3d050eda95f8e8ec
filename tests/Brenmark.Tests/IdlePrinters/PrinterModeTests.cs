/*
 * Plays the bone and muscle printer modes in whole games: offering and unlocking them, running
 * heads, restoring records, finishing an area and moving on to the next patient. Each test
 * launches its own TestGame, with the save prepared beforehand, and disposes it at the end. Time
 * passes only through the game's waits, steps and gestures, so the waits are chosen to fall before
 * or after an animation's end. PrinterPlay supplies the area shorthands, such as Sizes, which
 * lists the heads in use as digits.
 */
using Brenmark.IdlePrinters;
using Brenmark.Playtest.Playing;
using Brenmark.Playtest.Playing.Players;
using static Brenmark.IdlePrinters.PrinterAreaType;
using static Brenmark.Tests.IdlePrinters.PrinterPlay;

namespace Brenmark.Tests.IdlePrinters;

public sealed class PrinterModeTests
{
    /// <summary>
    /// Level 5 brings the bone printer and level 8 the muscle printer. The level-up is raised
    /// during HEART_ATTACK, so the offer has to be held back until PLAYING, and it is hidden again
    /// when that state returns.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(8, true, true)]
    public void The_printers_are_offered_at_their_levels_but_only_with_the_body(int level, bool bone, bool muscle)
    {
        using var game = TestGame.WithSave(data => data.PastTutorials());
        GameStateManager.Instance.ChangeState(GameStates.HEART_ATTACK);
        GlobalVariables.GameData.AtLevel(level);
        LevelSystemData.OnLevelUp.Raise(level);
        Assert.False(game.Find("BonePopUp").IsActiveSelf);

        GameStateManager.Instance.ChangeState(GameStates.PLAYING);
        game.Wait(1.1f);

        Assert.Equal((bone, muscle), (game.IsShown("BonePopUp"), game.IsShown("MusclePopUp")));
        GameStateManager.Instance.ChangeState(GameStates.HEART_ATTACK);
        Assert.False(game.IsShown("BonePopUp"));
    }

    [Fact]
    public void The_mode_is_unlocked_when_its_pop_up_has_flown_to_the_tab()
    {
        using var game = TestGame.WithSave(data => data.PastTutorials());
        var packs = BonePrinterManager.GetInstance().IapBoosters;
        Assert.False(game.CanTap("BoneTab") || packs.Any(pack => pack.IsActiveSelf));
        LevelSystemData.OnLevelUp.Raise(5);
        game.Wait(1.1f);

        game.Tap("BonePopUp/Unlock");
        // The two waits enclose the end of the flight: after 0.9 seconds the pop-up is within 120
        // pixels of the tab but nothing is unlocked, and after 1.1 it is gone and the mode is
        // active.
        game.Wait(0.9f);
        Assert.False(Bone.Record.IsStateActivated);
        Assert.InRange(Vector2.Distance(game.Find("BonePopUp").Get<Element>().ToScreen(Anchor.Center)!.Value, Tab()), 0, 120);

        game.Wait(0.2f);
        Assert.Equal((true, false), (Bone.Record.IsStateActivated, game.IsShown("BonePopUp")));
        Assert.True(game.CanTap("BoneTab") && packs.All(pack => pack.IsActiveSelf));

        Vector2 Tab() => game.Find("BoneTab").Get<Element>().ToScreen(Anchor.Center)!.Value;
    }

    [Fact]
    public void The_way_to_the_muscles_counts_from_the_bones_and_only_once_those_are_unlocked()
    {
        using var game = TestGame.WithSave(data => data.PastTutorials());
        var (bone, muscle) = (BonePrinterManager.GetInstance(), MusclePrinterManager.GetInstance());
        var levels = GlobalVariables.GameData.LevelSystem;
        // The array starts with level 2, so a level's experience is at index level - 2.
        var (fifth, eighth) = (levels.LevelExperienceArray[3], levels.LevelExperienceArray[6]);

        levels.Experience = fifth / 2;
        Assert.Equal(0.5f, bone.GetBonePrinterFillingPercentage(), 0.01f);

        // A quarter of the way from level 5 to 8 counts as 0 for the muscles while the bones are
        // locked, and as 0.25 once they are unlocked.
        levels.Experience = fifth + (eighth - fifth) / 4;
        Assert.Equal((1, 0), (bone.GetBonePrinterFillingPercentage(), muscle.GetMusclePrinterFillingPercentage()));

        bone.ForceOpen();
        game.Wait(1.1f);
        game.Tap("BonePopUp/Unlock");
        game.Wait(1.1f);
        Assert.Equal(0.25f, muscle.GetMusclePrinterFillingPercentage(), 0.01f);
    }

    [Theory]
    [InlineData(Bone, 40)]
    [InlineData(Muscle, 30)]
    public void Boosters_are_worth_the_last_payments_and_packs_the_heads_in_use(PrinterAreaType area, int passes)
    {
        // Heads of sizes 0 and 2 work without the area being entered, with the income upgrade at
        // level 6 and no cash to begin with.
        using var game = area.Launch(prepare: record =>
            (record.purchasedPrintersData, record.upgradeData.incomeUpgrade) = (Heads("02"), 6));
        // Stopping at the first cash means that totalCash is exactly what was last paid, which the
        // booster multiplies by 40 or 30.
        game.WaitUntil(() => area.Record.totalCash > 0);

        var (booster, pack) = area == Bone
            ? WorthOf(BonePrinterManager.GetInstance())
            : WorthOf(MusclePrinterManager.GetInstance());

        Assert.Equal(area.Record.totalCash * passes, booster, 0.1);
        // 4 and 60 are the two heads' rewards and 0.2 * 6 = 1.2 the income factor: 64 * 30 * 1.2 =
        // 2304.
        Assert.Equal((4 + 60) * 30 * 0.2f * 6, pack, 0.1f);

        static (float, float) WorthOf<T>(PrinterMode<T> mode)
            where T : PrinterMode<T> => (mode.GetAverageIncome(), mode.GetAverageIncomeForIAP());
    }

    /// <summary>
    /// The more printers have been bought, the weaker the boost. Each case also leaves the area by
    /// another state, which must reset the global clock at once, without waiting for the boost to
    /// run out.
    /// </summary>
    [Theory]
    [InlineData(1, 2.2f, GameStates.PLAYING)]
    [InlineData(3, 2, GameStates.PAUSE)]
    [InlineData(5, 1.7f, GameStates.MUSCLE_PRINTER)]
    public void A_tap_speeds_the_bone_printer_up_for_a_moment_and_never_beyond_it(int level, float scale, GameStates exit)
    {
        using var game = Bone.Printing();
        // The level is set after the launch, so the boost has to read it at the time of the tap.
        Bone.Record.upgradeData.addPrinter = level;
        game.TapAt(Screen.Center);
        Assert.Equal(scale, Clock.Scale);
        game.Wait(0.4f);
        Assert.Equal(1, Clock.Scale);

        game.TapAt(Screen.Center);
        GameStateManager.Instance.ChangeState(exit);

        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Dragging_turns_the_bone_machine_and_leaves_the_print_where_it_is()
    {
        using var game = Bone.Printing("0");

        game.Drag(new Vector2(270, 1100), new Vector2(810, 1100));

        // A drag of 540 pixels turns the machine to 270 degrees, while the parent of the threads
        // stays unturned.
        Assert.Equal(270, game.Find("BonePrinter/Machine").Euler.Y, 0.5f);
        Assert.Equal(Vector3.Zero, Bone.Manager.GetThreadParent().Euler);
    }

    [Fact]
    public void Heads_and_threads_come_back_after_restarts_however_quick()
    {
        using var game = Bone.Launch(prepare: record => record.purchasedPrintersData = ["0,3", "2,1"]);
        Assert.Equal([3, 2], Bone.Manager.ActivePrinters.Select(head => head.CurrentRepeateCount));
        game.Enter(Bone);
        game.Tap("BoneShop//Add");

        game.Restart();
        // No time passes between the restarts, so the second starts from whatever the first had
        // already brought back.
        game.Restart();
        // Each of the three heads has one loose thread at first; the finished ones are joined into
        // a single mesh during the wait.
        Assert.Equal(3, Bone.LooseThreads.Count);
        game.Wait(1.1f);

        Assert.Equal(("020", 6, 1), (Bone.Sizes, Bone.Record.GetTotalIndexCount(), CombinedMeshes()));
    }

    [Fact]
    public void A_record_that_does_not_fit_the_scene_is_made_to()
    {
        using var game = Bone.Launch(prepare: record =>
        {
            (record.hThreadCount, record.finishedThread) = ([9999, 1], [true, true, true, true, true, true, true]);
            // The first six entries lack a count, are not numbers, name an unknown size or
            // overflow, and each becomes a head of size 0. Then come 3, 1 and 2; the tenth entry
            // is dropped because there are nine slots.
            record.purchasedPrintersData = ["2", "x,y", "7,1", "-1,1", "", "1,99999999999", "3,2", "1,1", "2,1", "3,1"];
        });

        Assert.Equal("000000312", Bone.Sizes);
        // The flags are cut to the six pieces and worked out again from the line counts: 9999
        // finishes the first piece, while 1 does not finish the second.
        Assert.Equal([true, false, false, false, false, false], Bone.Record.finishedThread);
        Assert.Equal(0, Bone.Record.totalCash);
    }

    [Theory]
    [InlineData(Bone)]
    [InlineData(Muscle)]
    public void An_area_that_finishes_unseen_waits_to_be_entered_and_confirmed(PrinterAreaType area)
    {
        // One line more than each piece has is recorded as printed, so the area is complete from
        // the start and its heads are gone.
        using var game = area.Launch(
            lines => lines + 1, record => (record.purchasedPrintersData, record.totalCash) = (Heads("01"), 70));
        var confirmed = 0;
        (area == Bone ? PrinterManager.OnBonePrinterFinished : PrinterManager.OnMusclePrinterFinished).Add(() => confirmed++);
        Assert.Equal(("", false), (area.Sizes, area.Manager.FinishedCanvas.IsActiveSelf));

        game.Enter(area);
        game.Wait(1.6f);
        // Entering clears the cash, but the area counts as finished only after the button is
        // tapped.
        Assert.Equal((0, false), (area.Record.totalCash, area.Record.PrinterFinished));
        Assert.Equal(1, game.Find($"{area}PrinterCanvas/Progress/Fill").Get<Image>().FillAmount);
        game.Tap($"{area}Finished/Complete");

        game.Tap("BodyTab");
        game.Enter(area);
        game.Wait(1);
        // Coming back must neither show the canvas again nor raise the event a second time.
        Assert.Equal((1, true, false), (confirmed, area.Record.PrinterFinished, game.IsShown($"{area}Finished")));
    }

    [Fact]
    public void The_next_patient_starts_afresh_but_for_the_hints()
    {
        // Half the lines are printed and heads, speed and a merge are bought, so that there is
        // something of each kind to reset.
        using var game = Bone.Printing("0000", cash: 1000, printed: lines => lines / 2);
        game.Tap("BoneShop//Add");
        game.Tap("BoneShop//Speed");
        game.Wait(1.1f);
        game.Tap("BoneShop//Merge");
        game.Tap("BodyTab");

        LevelManager.Instance.NextLevel();
        game.Wait(1.5f);
        Assert.Equal(("", 0, 0, false), (Bone.Sizes, Bone.LooseThreads.Count, CombinedMeshes(), game.CanTap("BoneTab")));
        Assert.Equal((false, 0.75f), (Bone.Manager.isMergeAvailable, Bone.FirstHead.HeadMovement.SpeedML));

        // The tab is locked again for the new patient, so the state is changed directly.
        GameStateManager.Instance.ChangeState(GameStates.BONE_PRINTER);
        game.Step(2);
        Assert.Equal(("Free", "30"), (game.TextOf("BoneShop//Add/Price"), game.TextOf("BoneShop//Speed/Price")));
        // The first head is free again, but the hint for it was already seen and stays away.
        Assert.False(game.IsShown("AddHint"));
        game.Tap("BoneShop//Add");
        Assert.Equal(("H:1", 1), (Bone.FirstHead.SplineComputer!.Line.Object.Name, Bone.FirstHead.CurrentRepeateCount));

        // The lines that were under way are not kept to be printed again.
        Assert.All(Enumerable.Range(1, 5), piece => Assert.Equal("H:1", Bone.Pieces.GetThreadLine(piece)!.Object.Name));
    }

    [Theory]
    [InlineData(Bone, "bone-finished")]
    [InlineData(Muscle, "muscle-finished")]
    public void The_bot_prints_a_whole_figure_by_pointer(PrinterAreaType area, string milestone)
    {
        using var game = area.Launch();
        var bot = new Bot(game, () => [area == Bone ? new BonePlayer() : new MusclePlayer()]);
        game.Enter(area);

        bot.PlayUntil(milestone);

        // Every piece's saved line count must equal its number of lines, so reaching the milestone
        // alone is not enough.
        Assert.Equal(area.Pieces.PieceIndexList.Select(piece => piece.Children.Count), area.Record.hThreadCount);
    }
}
