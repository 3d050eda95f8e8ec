/*
 * Drives the bone and muscle printers through a running game and checks the lines, payments,
 * merges and combined meshes that come out. A test starts its game with `Launch` or `Printing`,
 * and a string such as "0000" gives one digit for the size of each head, in slot order. Game time
 * then passes through `Wait`, `WaitUntil` or `Step`, and the outcome is read from the area's
 * `Record`, `Manager`, `FirstHead` and `LooseThreads`. Payment and drawing advance with that time,
 * so the waits belong to what is being checked.
 */
using System.Runtime.CompilerServices;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Hud;
using Brenmark.IdlePrinters;
using Brenmark.IdlePrinters.Floor;
using Brenmark.IdlePrinters.Heads;
using Brenmark.IdlePrinters.Threads;
using static Brenmark.IdlePrinters.PrinterAreaType;
using static Brenmark.Tests.IdlePrinters.PrinterPlay;

namespace Brenmark.Tests.IdlePrinters;

public sealed class PrintingTests
{
    [Theory]
    [InlineData(Bone, 6)]
    [InlineData(Muscle, 16)]
    public void Every_line_of_a_figure_can_be_printed_and_ends_near_its_start(PrinterAreaType area, int pieces)
    {
        using var game = area.Launch();
        // Pieces without children are left out of the count, so 6 and 16 stand for pieces that
        // hold something to print.
        Assert.Equal(pieces, area.Pieces.PieceIndexList.Count(piece => piece.Children.Count > 0));

        // A path needs one look direction of unit length for each position. The gap between first
        // and last position may be up to 0.4, so a line counts as closed without its ends meeting
        // exactly.
        Assert.All(Scene.FindAll<PrinterThreadData>().Select(line => line.Path), path =>
        {
            Assert.Equal(path.Position.Length, path.LookDirection.Length);
            Assert.All(path.LookDirection, look => Assert.Equal(1, look.Length(), 0.01f));
            Assert.InRange(path.CalculateTotalLength(), 0.01f, 8);
            Assert.InRange(Vector3.Distance(path.Position[0], path.Position[^1]), 0, 0.4f);
        });
    }

    /// <summary>
    /// The sizes are the passes in order. With six passes a bone line pays 6 * 2 = 12 times its
    /// length, and a muscle line with five pays 10 times its length.
    /// </summary>
    [Theory]
    [InlineData(Bone, new[] { 0.2f, 0.3f, 0.35f, 0.4f, 0.45f, 0.5f })]
    [InlineData(Muscle, new[] { 0.2f, 0.32f, 0.38f, 0.44f, 0.5f })]
    public void A_line_is_printed_in_thickening_passes_that_each_pay_and_only_the_last_stays(PrinterAreaType area, float[] sizes)
    {
        using var game = area.Printing();
        game.Tap("AddSlot/Add");
        var (head, finished) = (area.FirstHead, 0);
        var line = head.SplineComputer!.Line;
        PrinterHead.OnPrintThreadFinished.Add(() => finished++);

        foreach (var size in sizes)
        {
            var thread = head.SplineComputer!;
            // Checked at the start of a pass, this shows that the head is still on the same line
            // and that the finishing event has not been raised by the passes before it.
            Assert.Equal((line, 0), (thread.Line, finished));
            Assert.Equal(size, thread.Size, 0.001f);
            // The pattern skips moments when the head has no thread, so the loop goes on only once
            // a different thread has taken over. After the last size that is the thread of the
            // next line.
            game.WaitUntil(() => head.SplineComputer is { } next && next != thread);
        }

        Assert.Equal(sizes.Length * 2 * line.Path.CalculateTotalLength(), area.Record.totalCash, 0.01);
        Assert.Equal(0.5f, Assert.Single(area.LooseThreads, thread => thread.Line == line).Size);
        Assert.Equal(Utilities.FormatCash(area.Record.totalCash), game.TextOf($"{area}PrinterCanvas/Wallet/Amount"));
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Double_income_pays_once_shows_twice_and_leaves_no_text_in_its_colour()
    {
        using var game = Bone.Printing("0");
        var length = Bone.FirstHead.SplineComputer!.Line.Path.CalculateTotalLength();
        Heart.RewardedIncomeMultiplier = 2;
        game.WaitUntil(() => Bone.Record.totalCash > 0);
        // One factor of 2 is the pay per unit of length, the other the multiplier. A length of 3
        // would give 12.
        Assert.Equal(2 * 2 * length, Bone.Record.totalCash, 0.01);
        Assert.Equal([false, true], Scene.FindAll<BoneGameTextHandler>().Select(text => text.IsDoubleIncome));

        Heart.RewardedIncomeMultiplier = 1;
        game.Wait(2.1f);
        // The path is completed by hand twice, so that both texts found above, including the one
        // that showed double income, have to report single income again.
        Bone.FirstHead.OnCompletePath();
        Bone.FirstHead.OnCompletePath();
        Assert.Equal([false, false], Scene.FindAll<BoneGameTextHandler>().Select(text => text.IsDoubleIncome));
    }

    /// <summary>
    /// In BONE_PRINTER the pace is half the tap rate and stops at 1: 1.6 gives 0.8, while 2.5 would
    /// give 1.25 and is held at 1. The other states ignore the rate.
    /// </summary>
    [Theory]
    [InlineData(GameStates.BONE_PRINTER, 1, 0.5f)]
    [InlineData(GameStates.BONE_PRINTER, 1.6f, 0.8f)]
    [InlineData(GameStates.BONE_PRINTER, 2.5f, 1)]
    [InlineData(GameStates.MUSCLE_PRINTER, 2.5f, 0.25f)]
    [InlineData(GameStates.PLAYING, 2.5f, 0.25f)]
    [InlineData(GameStates.PAUSE, 2.5f, 0)]
    public void A_head_keeps_the_pace_of_the_state_and_the_tap_rate(GameStates state, float tapRate, float pace)
    {
        using var game = Bone.Printing("0");
        game.WaitUntil(() => Bone.FirstHead.SplineComputer!.DrawnPoints > 0);

        GameStateManager.Instance.ChangeState(state);
        GlobalVariables.GameData.Click.ClickRate = tapRate;
        // One frame is run directly, so the new state and tap rate reach the tween without game
        // time passing, which might carry the head on to another path.
        Bone.FirstHead.HeadMovement.Frame();

        Assert.Equal(pace, Bone.FirstHead.HeadMovement.PathTween!.TimeScale, 0.001f);
    }

    [Fact]
    public void Out_of_sight_a_head_earns_without_drawing_and_its_thread_catches_up_on_entry()
    {
        using var game = Muscle.Launch(prepare: record => record.purchasedPrintersData = Heads("0"));
        game.WaitUntil(() => Muscle.Record.totalCash > 0);
        game.Wait(1.5f);
        var thread = Muscle.FirstHead.SplineComputer!;
        Assert.Equal(0, thread.DrawnPoints);

        GameStateManager.Instance.ChangeState(GameStates.MUSCLE_PRINTER);

        // At least three points prove that the thread caught up with its head at once. The upper
        // bound stays below the full path, so a thread that was simply drawn to its end would
        // fail.
        Assert.InRange(thread.DrawnPoints, 3, thread.Line.Path.Position.Length - 1);
    }

    [Fact]
    public void How_far_a_head_got_unseen_is_forgotten_with_its_line()
    {
        // The next line is in another piece, so the head is still on its way there.
        using var game = Muscle.Launch(lines => lines - 1, record => record.purchasedPrintersData = Heads("3"));
        var first = Muscle.FirstHead.SplineComputer!.Line;
        game.WaitUntil(() => Muscle.FirstHead.SplineComputer is { } next && next.Line != first);

        GameStateManager.Instance.ChangeState(GameStates.MUSCLE_PRINTER);

        Assert.Equal(0, Muscle.FirstHead.SplineComputer!.DrawnPoints);
    }

    [Fact]
    public void A_head_starts_and_earns_without_its_pooled_effects()
    {
        using var game = Bone.Printing();
        var pool = ObjectPooler.GetInstance();
        pool.ItemsToPool.Clear();
        // `ToList` takes a copy first, so the pool can change while its former objects are being
        // removed.
        pool.PooledObjects.ToList().ForEach(pool.RemoveFromPool);

        game.Tap("BoneShop//Add");
        game.WaitUntil(() => Bone.Record.totalCash > 0);

        Assert.Empty(Scene.FindAll<BoneGameTextHandler>());
    }

    [Fact]
    public void Lines_are_handed_out_in_order_and_those_given_back_go_first()
    {
        using var game = Bone.Launch();
        Assert.Equal(["H:1", "H:2", "H:3"], Take(3));

        // "H:2" and "H:1" come back in the order they were returned, not in the order of their
        // numbers. "Line" is not handed out afterwards.
        Array.ForEach(["H:2", "H:1", "Line"], name => Bone.Pieces.AddSkippedLines(name, 0));

        Assert.Equal(["H:2", "H:1", "H:3", "H:4"], Take(4));
        // Seven lines were taken in total, but the count stands at 4, because taking a returned
        // line again does not raise it.
        Assert.Equal(4, Bone.Record.hThreadCount[0]);

        static string[] Take(int count) => [.. Enumerable.Range(0, count).Select(_ => Bone.Pieces.GetThreadLine(0)!.Object.Name)];
    }

    /// <summary>
    /// In "101010" both sizes occur three times; the 1 stands first, so three of them become a 2
    /// and the zeros remain. "333" cannot grow further and "0011" has no three alike, so both keep
    /// their heads and the 50 cash.
    /// </summary>
    [Theory]
    [InlineData("0000", "10")]
    [InlineData("101010", "2000")]
    [InlineData("333", "333")]
    [InlineData("0011", "0011")]
    public void A_merge_takes_three_of_the_size_that_comes_first_in_the_slots(string before, string after)
    {
        using var game = Bone.Printing(before, cash: 50);

        game.Find("BoneShop//Merge").Get<Button>().Click();

        Assert.Equal((after, before == after ? 50 : 0), (Bone.Sizes, Bone.Record.totalCash));
        game.Wait(1.1f);
        Assert.All(Bone.Manager.ActivePrinters, head => Assert.NotNull(head.SplineComputer));
        Assert.False(game.IsShown("Flight"));
    }

    [Fact]
    public void Lines_that_merged_heads_give_back_are_still_printed_even_in_a_finished_piece()
    {
        using var game = Bone.Printing("000", printed: lines => lines - 1);
        var given = Bone.Manager.ActivePrinters.Select(head => head.SplineComputer!.Line).ToHashSet();
        Bone.Record.finishedThread.AsSpan(0, 3).Fill(true);

        Assert.True(Bone.Manager.MergePrinters());
        // Threads already on their way to destruction may still be listed, so they are filtered
        // out before the lines are compared.
        Assert.Empty(Bone.LooseThreads.Where(thread => !thread.IsBeingDestroyed).Select(thread => thread.Line).Intersect(given));

        game.WaitUntil(
            () =>
            {
                // The condition also does the bookkeeping: a line is struck off when the first
                // head reaches its last pass, size 0.5. At other moments null is passed, which
                // removes nothing from the set.
                given.Remove(Bone.FirstHead.SplineComputer is { Size: 0.5f } last ? last.Line : null!);
                return Bone.Manager.IsAllPrintersClosed();
            },
            withinSeconds: 400);
        Assert.Empty(given);
    }

    [Fact]
    public void A_head_that_stops_ends_the_chance_to_merge()
    {
        using var game = Bone.Printing("000");
        Assert.True(Bone.Manager.isMergeAvailable);

        Bone.Manager.DisablePrinterOnDone(Bone.FirstHead.Object);

        // The tuple is evaluated from left to right, so the flag is read before the merge is tried
        // and the sizes after it.
        Assert.Equal((false, false, "00"), (Bone.Manager.isMergeAvailable, Bone.Manager.MergePrinters(), Bone.Sizes));
    }

    [Fact]
    public void Combining_spares_the_thread_being_laid_and_the_thinner_one_under_it()
    {
        using var game = Bone.Printing("0", printed: _ => 1);
        // Taken before combining, because these two threads must be exactly what is left loose;
        // the line already printed goes into the one combined mesh.
        PrinterSplineHandler?[] inUse = [Bone.FirstHead.PreviousSplineComputer, Bone.FirstHead.SplineComputer];

        Bone.Manager.GetThreadParent().Get<MeshCombine>().CombineInBonePrinter();

        Assert.Equal(inUse, Bone.LooseThreads);
        Assert.Equal(1, CombinedMeshes());
    }

    [Fact]
    public void A_reset_lets_go_of_the_combined_threads()
    {
        using var game = Bone.Launch(printed: _ => 1);
        game.Wait(1);
        var combined = WatchCombined();

        Bone.Manager.ResetPrinterData();
        // The steps give the game time to carry out the removal before the collection. The model
        // is held here by a weak reference, so it survives only if something else still refers to
        // it.
        game.Step(2);
        GC.Collect();

        Assert.False(combined.IsAlive);

        // Apart, so that no variable of the test keeps it alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference WatchCombined() => new(Scene.Root.FindChild("Combined threads")!.Get<MeshRenderer>().Model);
    }

    [Fact]
    public void Finished_threads_are_combined_before_they_crowd_the_view_and_no_thinner_one_is_left_among_them()
    {
        using var game = Muscle.Launch(prepare: record =>
            (record.purchasedPrintersData, record.upgradeData.speedUpgrade) = (Heads("333333333"), 90));
        game.Enter(Muscle);

        for (var second = 0; second < 50; second++)
        {
            game.Wait(1);
            Assert.InRange(Muscle.LooseThreads.Count, 0, 90);
            Assert.All(Muscle.Manager.ActivePrinters, head => Assert.False(head.PreviousSplineComputer?.IsGone ?? false));
            // Nine heads may each have a thread being laid and a thinner one under it, which makes
            // 18.
            Assert.InRange(Muscle.LooseThreads.Count(thread => thread.Size < PrinterSplineHandler.FullSize), 0, 18);
        }

        Assert.InRange(CombinedMeshes(), 1, 20);
    }
}
