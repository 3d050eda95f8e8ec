/*
 * Tests the slice print, a separate mini-game in which machines draw strokes that earn filament
 * and add progress until a dead organ is healed. Launch opens it for the lung through SlicePrints,
 * after an optional change to its saved data. From there the tests use the cards on screen or call
 * OrganPrinterManager directly, and compare its state with the saved data and the strokes in the
 * scene. The manager and the saved data are reached through static properties that look them up at
 * each use, so they stay valid across a restart.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.OrganPrinter;
using Brenmark.OrganPrinter.Slices;

namespace Brenmark.Tests.OrganPrinter;

public sealed class SlicePrintTests
{
    private static OrganPrinterManager Manager => OrganPrinterManager.GetInstance();

    private static OrganPrinterMiniGameData Print => GlobalVariables.GameData.OrganPrinter;

    private static GameStates State => GameStateManager.Instance.GetCurrentGameState();

    private static List<PrinterObjectSplineHandler> Strokes => Scene.FindAll<PrinterObjectSplineHandler>();

    [Fact]
    public void Normal_play_builds_nothing_of_it_even_in_the_printer_room()
    {
        using var game = TestGame.WithSave(data => data.PastTutorials());

        GameStateManager.Instance.ChangeState(GameStates.ORGAN_PRINTER);
        game.Wait(1);

        // Searches inactive objects too, so parts that were built but hidden would also fail the
        // test.
        Assert.Null(Scene.Find<PrinterUpgradeUIHandler>(includeInactive: true));
        Assert.Null(Scene.Find<SliceBench>(includeInactive: true));
    }

    [Fact]
    public void A_print_runs_from_the_free_machine_to_a_healed_organ_and_spares_the_rest_of_the_game()
    {
        // Index 2 is the one Launch passes for the lung. Twelve units of progress end this print,
        // where a stroke of a small machine adds 1.
        using var game = Launch(print => print.DeadOrganDurabilityArray[2] = 12);
        var endings = 0;
        OrganPrinterManager.OnOrganPrinterSwitchOrgan.Add(() => endings++);
        Assert.True(game.IsShown("Buy hint"));
        Assert.Equal("0", game.TextOf("Cards/Buy/Price"));

        game.Tap("Cards/Buy");
        // The two hints take turns: buying the free machine replaces the first with the second,
        // and a tap on the screen clears that one.
        Assert.Equal((false, true), (game.IsShown("Buy hint"), game.IsShown("Tap hint")));
        game.TapAt(Screen.Center);
        Assert.False(game.IsShown("Tap hint"));

        game.ShopUntil(() => Manager.IsEnding);
        // Plants things that do not belong to the print once its ending has begun: a tween, a
        // liver piece and two saved values. The clean-up must leave them alone. The tween lasts 60
        // seconds, so it has to be running still after the ten waited below.
        var bystander = Tween.Value(0, 1, 60, _ => { });
        Print.CreatedLiverPrinterPieceDict.Add(new OrganPiece(3, 0, 22), 0);
        (Print.CurrentPrinterLevelIndex, Print.WatchedRewarded) = (3, 1);
        game.Wait(10);

        Assert.Equal((GameStates.PLAYING, OrganType.Healthy, 1), (State, Scene.Find<LungB>()!.Type, endings));
        // Progress, strokes, the chosen organ and the price of a machine go back to their starting
        // values, ready for another print.
        Assert.Equal((0, 0, ""), (Print.DeadOrganCollectedAmount, Print.CreatedSplineDict.Count, Print.SelectedOrganBase));
        Assert.Equal(0, GlobalVariables.GameData.PrinterBuy.CurrentPrice);
        Assert.Empty(Manager.CreatedPrinterList);
        Assert.Empty(Strokes);
        Assert.True(bystander.IsRunning);
        Assert.Single(Print.CreatedLiverPrinterPieceDict);
        Assert.Equal((3, 1), (Print.CurrentPrinterLevelIndex, Print.WatchedRewarded));
        Assert.True(game.CanTap(Scene.Find<Heart>()!.Object));
    }

    /// <summary>
    /// With an income of 2 a small machine's stroke pays 2 and adds 1 to the progress, while a
    /// large one pays 25 × 2 = 50 and adds 9. The last number is the time per unit of length, about
    /// 1.83 seconds at a click rate of 2.5.
    /// </summary>
    [Theory]
    [InlineData(PrinterMachineType.Small, 1, 2, 1, 3.2f)]
    [InlineData(PrinterMachineType.Large, 2.5f, 50, 9, 3.2f / 1.75f)]
    public void A_stroke_pays_by_its_machine_and_is_paced_by_the_click_rate(
        PrinterMachineType type, float clickRate, float pay, int progress, float secondsPerUnit)
    {
        using var game = Launch();
        GlobalVariables.GameData.PrinterIncome.CurrentValue = 2;
        Manager.CreatePrinter(type);
        var start = game.Elapsed;

        // Twenty seconds are ample, since a stroke of the greatest length, 3, takes 9.6 at the
        // slower pace. Without any stroke the loop ends and Assert.Single fails.
        while (Manager.SplineDrewCount == 0 && game.Elapsed < start + 20)
        {
            // Set again before each step, so the rate is the same at every step whatever the game
            // does to it in between.
            GlobalVariables.GameData.Click.ClickRate = clickRate;
            game.Step();
        }

        // The key of a saved stroke holds its two ends, from which the length and so the expected
        // time follow.
        var ends = Assert.Single(Print.CreatedSplineDict).Key;
        var length = Vector3.Distance(ends[0].GetVector3(), ends[1].GetVector3());
        Assert.InRange(length, 1, 3);
        Assert.Equal(length * secondsPerUnit, game.Elapsed - start, tolerance: 0.1);
        Assert.Equal((pay, progress, $"{pay}"), (Print.Resource, Print.DeadOrganCollectedAmount, game.TextOf("Filament")));
    }

    /// <summary>
    /// Counts run from small to large. Given three small and three medium machines, the medium ones
    /// become a large one and the small ones stay; five small ones leave two and make one medium.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 0 }, new[] { 3, 0, 1 })]
    [InlineData(new[] { 5, 0, 0 }, new[] { 2, 1, 0 })]
    public void A_merge_takes_the_highest_three_and_is_paid_in_whole_units(int[] before, int[] after)
    {
        using var game = Launch(print => (print.CreatedPrinterCount, print.Resource) = (before, 60));
        GlobalVariables.GameData.PrinterMerge.CurrentPrice = 49.7f;

        game.Tap("Cards/Merge");

        Assert.Equal(after, Print.CreatedPrinterCount);
        Assert.Equal(after.Sum(), Scene.FindAll<PrinterMachine>().Count);
        // The price of 49.7 is cut to 49 whole units, which leaves 60 - 49 = 11.
        Assert.Equal(11, Print.Resource);
    }

    [Fact]
    public void Seven_large_machines_leave_only_income_on_sale()
    {
        // A million units rule out the price as the reason: buying is at its limit, and seven
        // large machines have nothing higher to merge into.
        using var game = Launch(print => (print.CreatedPrinterCount, print.Resource) = ([0, 0, 7], 1e6f));

        Assert.Equal("MAX", game.TextOf("Cards/Buy/Price"));
        Assert.Equal((false, false, true), (game.CanTap("Cards/Buy"), game.CanTap("Cards/Merge"), game.CanTap("Cards/Income")));
    }

    [Theory]
    [InlineData(false, 9960)]
    [InlineData(true, 10000)]
    public void Income_is_raised_for_its_price_or_as_a_reward(bool isRewarded, float left)
    {
        using var game = Launch();
        var income = GlobalVariables.GameData.PrinterIncome;
        (income.CurrentPrice, var before) = (40, income.CurrentValue);
        // Fills the balance to 10000, so buying for 40 leaves 9960 and the reward leaves it
        // untouched. Value and price must rise in both cases.
        OrganPrinterManager.AddMoney();

        Scene.Find<PrinterUpgradeUIHandler>()!.OnIncomeButtonPressed(isRewarded);

        Assert.Equal(left, Print.Resource);
        Assert.True(income.CurrentValue > before && income.CurrentPrice > 40);
    }

    [Fact]
    public void Finished_strokes_are_combined_where_they_lie()
    {
        using var game = Launch(print => print.CreatedPrinterCount = [4, 0, 0]);
        // Stops just before the strokes are combined, to note where every vertex of the finished
        // ones lies; the combining falls within the next second.
        game.Wait(29.5f);
        var finished = Strokes.FindAll(stroke => stroke.IsFinished);
        var places = finished.SelectMany(PlacesOf).ToList();
        Assert.True(finished.Count > 2);

        game.Wait(1);

        // One of the finished strokes survives and carries the others' vertices in the same order,
        // so they can be compared pair by pair. It may hold more than were noted, as further
        // strokes can finish in that second.
        var whole = Assert.Single(finished, stroke => stroke.Exists());
        Assert.All(places.Zip(PlacesOf(whole)), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-3f));
        Assert.True(PlacesOf(whole).Count() >= places.Count);

        Manager.DisableMeshes();
        Assert.Empty(Strokes);

        // Converts vertices to world space, as the combined mesh may have other local coordinates
        // for the same places.
        static IEnumerable<Vector3> PlacesOf(PrinterObjectSplineHandler stroke) =>
            stroke.Renderer.MeshToDraw()!.Positions.Select(stroke.Object.ToWorld);
    }

    [Fact]
    public void A_print_is_taken_up_after_a_restart()
    {
        using var game = SlicePrints.Launch<BlackLiver>(3, print => print.CreatedPrinterCount = [2, 1, 0]);
        game.WaitUntil(() => Manager.SplineDrewCount >= 3, 60);
        // Kept in a local, because the manager asked after the restart is expected to show the
        // restored print.
        var strokes = Manager.SplineDrewCount;

        game.Restart();
        // The organ is found from the save alone, so its type also proves that the choice was
        // stored.
        game.StartSlicePrint(OrganPrinterSaveLoad.FindSelectedOrgan());

        Assert.IsType<BlackLiver>(Manager.SelectedOrganBase);
        Assert.Equal([2, 1, 0], Manager.GetPrinterCountWithTypes());
        Assert.Equal(strokes, Scene.Objects().Count(made => made.Name == "Restored stroke"));
    }

    [Fact]
    public void An_ending_that_was_left_runs_again_on_return_and_never_twice_at_once()
    {
        // Starts with enough progress for the ending to begin by itself. Leaving it after three
        // seconds must keep the organ dead and the progress saved, so that it can run again.
        using var game = Launch(print => print.DeadOrganCollectedAmount = 1100);
        var (lung, endings) = (Scene.Find<LungB>()!, 0);
        OrganPrinterManager.OnOrganPrinterSwitchOrgan.Add(() => endings++);
        game.Wait(3);
        game.Tap("Slice screen/Leave");
        game.Wait(8);
        Assert.Equal((OrganType.Dead, 1100, 1), (lung.Type, Print.DeadOrganCollectedAmount, endings));

        // Starts, leaves and starts again without a wait in between. Just one more ending may be
        // counted, which makes two with the one left earlier.
        game.StartSlicePrint(lung);
        game.Tap("Slice screen/Leave");
        game.StartSlicePrint(lung);
        game.Wait(10);

        Assert.Equal((OrganType.Healthy, GameStates.PLAYING, 2), (lung.Type, State, endings));
    }

    [Fact]
    public void Snapshots_share_one_texture_and_keep_what_the_next_leaves_clear()
    {
        using var game = Launch();
        var shots = new List<Texture>();
        // Stands in for the camera: it clears the texture and sets one white pixel, at x = 0 for
        // the first shot and x = 1 for the second.
        Camera.Photographer = (_, texture) =>
        {
            texture.Fill(Color.Clear);
            texture[shots.Count, 0] = Color.White;
            shots.Add(texture);
        };
        try
        {
            game.Tap("Snapshot");
            game.Tap("Snapshot");
        }
        finally
        {
            // The hook is static and would outlive this game, so it is removed even when a tap
            // fails.
            Camera.Photographer = null;
        }

        var saved = RenderManager.GetInstance().SavedTexture;
        // The second shot is clear at x = 0, yet the saved picture keeps the first shot's pixel
        // there; x = 2 was not drawn and stays clear.
        Assert.Equal([1f, 1, 0], Enumerable.Range(0, 3).Select(x => saved[x, 0].A));
        Assert.Same(shots[0], shots[1]);
        Assert.True(game.IsShown("Photo/Picture"));
    }

    private static TestGame Launch(Action<OrganPrinterMiniGameData>? prepare = null) => SlicePrints.Launch<LungB>(2, prepare);
}
