/*
 * Plays the operation on a broken vein and checks the layout shown, the saved count, the repair
 * and the return to the body. Games come from Emergencies or, where an organ is broken too, from
 * Playing with prepared data. The repair follows the return to PLAYING with a delay, so tests wait
 * before they read the vein types. Pauses, restarts and a completed level are entered midway to
 * show that an operation ends once or not at all.
 */
using Brenmark.Body.Organs;
using Brenmark.Surgery;
using Brenmark.Surgery.Debris;
using Brenmark.Surgery.Tools;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Playtest.Hosting.Operating;
using static Brenmark.Tests.Body.BodyPlay;
using static Quorvel.GameStatesFactory.GameStateFactory.GameStates;

namespace Brenmark.Tests.Surgery;

public sealed class VeinFixTests
{
    /// <summary>
    /// Index of the first active layout, or -1 when none is active.
    /// </summary>
    private static int OpenLayout => The<VeinLevelController>().VeinLevelObjectList.ToList().FindIndex(level => level.IsActive);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 1)]
    [InlineData(2, 2)]
    public void Every_layout_is_cleared_in_its_turn_and_the_repair_is_saved(int fixesSoFar, int layout)
    {
        using var game = Emergencies.BrokenVein(fixesSoFar);
        // The layout follows the count before this operation, and the rows fit its remainder by
        // three: 7 shows layout 1. The count is saved as the operation opens, not when it ends, so
        // 7 is already 8 here.
        Assert.Equal((layout, fixesSoFar + 1), (OpenLayout, Saved.VeinFixLevel));

        game.OperateUntil(() => Theatre.State == PLAYING);
        game.Wait(1.5f);
        Assert.Equal([Big, Broken], TypesOn(The<Brain>()));
        // The vein still reads Broken for at least 1.5 seconds after the return, and meanwhile its
        // prompt must not start a second operation.
        Assert.False(game.CanTap("Fix vein"));
        game.Wait(0.5f);
        Assert.Equal([Big, Small], TypesOn(The<Brain>()));

        game.Restart();
        Assert.Equal([Big, Small], TypesOn(The<Brain>()));
    }

    [Fact]
    public void A_pause_keeps_the_layout_and_holds_back_the_end_which_comes_once_only()
    {
        using var game = Emergencies.BrokenVein();
        var ends = 0;
        VeinFixManager.OnFixVeinEnded.Add(_ => ends++);
        game.OperateUntil(Patient.IsAllCollected);

        Enter(PAUSE);
        game.Wait(3);
        Assert.Equal((PAUSE, 0), (Theatre.State, ends));
        Enter(VEIN_FIX);
        game.Wait(4);
        // Entering VEIN_FIX again after a pause must not count as a new start, which would move on
        // the layout and raise the saved count to 2.
        Assert.Equal((PLAYING, 0, 1), (Theatre.State, OpenLayout, Saved.VeinFixLevel));

        // The developer's switch resets no debris, so the old layout is still clear when it hears the organ's.
        The<SwitchStateManager>().OrganFixState();
        game.WaitUntil(() => Theatre.State == ORGAN_FIX);
        game.OperateUntil(() => ToolInHand?.ToolType == ToolType.Laser);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void An_operation_that_ends_just_after_the_level_does_not_lead_back_to_the_body()
    {
        using var game = Emergencies.BrokenVein();
        game.OperateUntil(Patient.IsAllCollected);

        // The robot's boards turn on during surgery, and may finish the level there.
        Enter(LEVEL_COMPLETE);
        // Longer than the four seconds in which an ending leads back to PLAYING in the pause test,
        // so a late return would be caught.
        game.Wait(5);

        Assert.Equal(LEVEL_COMPLETE, Theatre.State);
    }

    [Fact]
    public void A_restart_in_the_middle_leaves_the_vein_broken_and_offers_its_operation_again()
    {
        using var game = Emergencies.BrokenVein();
        game.OperateUntil(() => ToolInHand?.ToolType == ToolType.Cutter);

        game.Restart();
        game.WithoutInterruptions();
        game.Wait(1);
        Assert.Equal(PLAYING, Theatre.State);
        Assert.Equal([Big, Broken], TypesOn(The<Brain>()));

        game.Tap("Fix vein");
        game.WaitUntil(() => ToolInHand is not null);
        Assert.Equal(ToolType.Vacuum, ToolInHand!.ToolType);
        game.OperateUntil(() => Theatre.State == PLAYING);
        game.Wait(3);
        Assert.Equal([Big, Small], TypesOn(The<Brain>()));
    }

    [Fact]
    public void A_vein_whose_operation_gave_way_to_an_organs_is_offered_again()
    {
        using var game = Playing(
            data => data.WithOpenOrgans(1).WithVeins("Brain", Broken).LungAData.OrganType = (int)OrganType.Broken);
        game.WithoutInterruptions();
        game.Wait(0.5f);
        game.Tap("Fix vein");
        // Tapped with no wait after the vein's prompt, so the organ's operation takes over from
        // the one just asked for. The vein must stay broken and keep its prompt for later.
        game.Tap(The<LungA>().ClickToHealCanvas.BrokenPrompt.Object);
        game.Wait(2);

        game.OperateUntil(() => Theatre.State == PLAYING);
        game.Wait(3);
        game.Tap("Fix vein");
        game.OperateUntil(() => Veins.VeinList[0].Type == Small);
    }

    [Fact]
    public void The_finish_button_restores_a_broken_vein_only_and_stays_in_surgery()
    {
        using var game = Emergencies.BrokenVein(options: new LaunchOptions { IsDevelopment = true });
        var manager = VeinFixManager.GetInstance();
        // Finish has to cope with no selection, then with both of the brain's veins: the broken
        // one becomes Small, and the Big one must stay as it is.
        foreach (var vein in new[] { null, Veins.VeinList[0], Veins.VeinList[1] })
        {
            manager.SelectedVein = vein;
            game.Tap("VeinFixCanvas//Finish");
        }

        game.Wait(2);
        Assert.Equal([Big, Small], TypesOn(The<Brain>()));
        Assert.Equal(VEIN_FIX, Theatre.State);
    }

    [Fact]
    public void Debris_that_is_reset_in_flight_stays_in_its_place()
    {
        using var game = Emergencies.BrokenVein();
        game.WaitUntil(() => ToolInHand is not null);
        var piece = DebrisFor(ToolInHand!)[^1];
        var place = piece.Object.Position;
        piece.Collect(ToolInHand!);
        game.Step(3);

        // Starting an operation resets the debris while the piece is still flying to the tool. The
        // second that follows gives a flight that was not stopped time to move or shrink it.
        VeinFixManager.OnFixVeinStarted.Raise(Veins.VeinList[1]);
        game.Wait(1);

        Assert.Equal((false, place, Vector3.One), (piece.IsCollected(), piece.Object.Position, piece.Object.LocalScale));
    }
}
