/*
 * Tests veins from the drawn line to the saved record: connecting, refusing, merging, breaking,
 * fixing and estimating income. Most tests start a game from prepared data, grant a vein and draw
 * it from the heart to an organ, then read the types on that organ. A granted vein stays waiting
 * until a line connects it, so GrantVein has to come before DrawTo. Restart rebuilds the game from
 * the save, which is how the tests prove that a merge, a break or a repair was stored. The route
 * tests need no game and check the fixed geometry alone.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using Brenmark.Body.Stage;
using Brenmark.Body.Stage.Models;
using Brenmark.Body.Veins;
using Brenmark.Surgery;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Body;

public class VeinTests
{
    [Fact]
    public void The_shop_sees_a_free_slot_until_the_last_one_is_drawn_and_again_after_a_merge()
    {
        using var game = Playing();
        var brain = The<Brain>();
        List<(int Reported, bool IsFull)> connections = [];
        // The handler reads IsFull while the signal is being raised, so the slot state must
        // already be up to date by then. The reported number is one more than the veins connected:
        // the first vein reports 2 and the third reports 4.
        Heart.OnVeinConnected.Add((_, count) => connections.Add((count, brain.IsFull())));
        for (var i = 0; i < 3; i++)
        {
            GrantVein();
            game.DrawTo<Brain>();
        }

        Assert.Equal([(2, false), (3, false), (4, true)], connections);

        UpgradeUIHandler.OnVeinMergedButtonPressed.Raise();
        Assert.Equal((false, false), (brain.IsFull(), Veins.CanMergeVein()));
    }

    [Fact]
    public void A_line_that_ends_on_nothing_or_on_a_locked_ailing_or_full_organ_leaves_the_vein_waiting()
    {
        // Each target fails for its own reason: the first lung is not among the opened organs, the
        // liver is broken and the brain holds three veins already. Only the full brain brings up
        // the text.
        using var game = Playing(data =>
            data.WithVeins("Brain", Small, Small, Small).WithOpenOrgans(3, 4).LiverData.OrganType = (int)OrganType.Broken);
        GrantVein();
        game.DrawTo(new Vector2(60, 900));
        game.DrawTo<LungA>();
        game.DrawTo<BlackLiver>();
        Assert.False(game.IsShown(PooledEffects.FullText));
        game.DrawTo<Brain>();
        Assert.True(game.IsShown(PooledEffects.FullText));
        // The count stays at the three saved veins, and CanCreateVine is still true, so the
        // refused vein can be drawn again.
        Assert.Equal((3, true), (Scene.FindAll<Vein>().Count, Saved.Organ.CanCreateVine()));

        game.DrawTo<Stomach>();
        game.Wait(2);
        Assert.Equal([Small], TypesOn(The<Stomach>()));
        Assert.False(Saved.Organ.CanCreateVine() || game.IsShown(PooledEffects.FullText));
    }

    [Theory]
    [InlineData(149, 1)]
    [InlineData(150, 0)]
    public void A_line_is_dropped_at_its_151st_point(int moves, int veins)
    {
        using var game = Playing();
        GrantVein();
        game.Press(PixelOf(The<Heart>()));
        for (var i = 0; i < moves; i++)
        {
            // The sideways shift of 10 pixels on every other move keeps successive points apart.
            // The press supplies the first point, so 149 moves make 150 points and connect, while
            // 150 moves make 151 and lose the line.
            game.MoveTo(PixelOf(The<Brain>()) + new Vector2(i % 2 * 10, 0));
        }

        game.Release();
        Assert.Equal(veins, Veins.VeinList.Count);
    }

    [Fact]
    public void Only_the_organ_under_the_line_is_lit_and_markers_show_its_slots()
    {
        using var game = Playing(data => data.WithOpenOrgans(1, 3).WithVeins("Liver", Small));
        var (lung, liver) = (The<LungA>(), The<BlackLiver>());
        GrantVein();
        game.Press(PixelOf(The<Heart>()));
        // The line crosses the lung first, so the later checks also show that an organ goes back
        // to its own colour once the line has left it.
        game.MoveTo(PixelOf(lung), 5);
        game.MoveTo(PixelOf(liver));
        game.Step();

        Assert.Equal(lung.UnlockedColor, lung.MeshRenderer.Material.Color);
        Assert.Equal(new Color(1, 0, 0), liver.MeshRenderer.Material.Color);
        Assert.Equal((true, false), (IsUnshaded(liver), IsUnshaded(lung)));
        // Three markers run because the liver has three slots, and the first is taken by the saved
        // vein.
        Assert.Equal([true, false, false], liver.OrganVeinPoints.Where(point => point.IsRunning).Select(point => point.IsTaken));

        game.Release();
        Assert.Equal(liver.UnlockedColor, liver.MeshRenderer.Material.Color);
        Assert.DoesNotContain(liver.OrganVeinPoints, point => point.IsRunning);

        static bool IsUnshaded(OrganBase organ) => organ.MeshRenderer.Material.ShadeColor == Color.White;
    }

    [Fact]
    public void Feature_flags_let_a_tap_or_a_release_within_range_connect()
    {
        using var game = Playing();
        var (features, besideBrain) = (ToggleFeatureManager.GetInstance(), PixelOf(The<Brain>()) + new Vector2(300, 0));
        (features.CanVeinConnectionWithClick, features.IsVeinConnectionWithDistanceActive) = (true, true);
        GrantVein();
        // With the click flag on, a tap on the organ connects the waiting vein without any line
        // being drawn.
        game.Tap(The<Brain>().Object);
        GrantVein();
        game.DrawTo(besideBrain);
        Assert.Equal(2, Veins.VeinList.Count);

        // Cutting the range to 0.3 puts the same release point, 300 pixels from the brain, out of
        // reach, so the count stays at 2.
        Preferences.SetFloat("OrganRange", 0.3f);
        GrantVein();
        game.DrawTo(besideBrain);
        Assert.Equal(2, Veins.VeinList.Count);
    }

    /// <summary>
    /// The smallest size that has three veins merges, and the new vein comes first in its place.
    /// Three small and three medium therefore give four medium, not a big one. Three big veins
    /// cannot grow further, and a broken vein does not count towards a merge.
    /// </summary>
    [Theory]
    [InlineData(new[] { Small, Small, Small, Small, Small }, new[] { Medium, Small, Small })]
    [InlineData(new[] { Medium, Medium, Medium, Small, Small }, new[] { Big, Small, Small })]
    [InlineData(new[] { Small, Small, Small, Medium, Medium, Medium }, new[] { Medium, Medium, Medium, Medium })]
    [InlineData(new[] { Big, Big, Big }, null)]
    [InlineData(new[] { Small, Small, Small, Broken }, null)]
    public void Three_of_the_smallest_size_merge_and_stay_merged_after_a_restart(VeinType[] before, VeinType[]? after)
    {
        using var game = Playing(data => data.WithVeins("Brain", before));
        Assert.Equal(after is not null, Veins.CanMergeVein());

        UpgradeUIHandler.OnVeinMergedButtonPressed.Raise();
        game.Restart();

        Assert.Equal(after ?? before, TypesOn(The<Brain>()));
        // A merge also raises the vein limit from 3 to 4, and the restart shows that the new limit
        // is saved too.
        Assert.Equal(after is null ? 3 : 4, The<Brain>().GetVeinLimit());
    }

    [Fact]
    public void No_two_veins_share_a_route_on_the_way_to_a_finished_organ()
    {
        using var game = Playing();
        var brain = The<Brain>();
        // Filling and merging alternate until the organ is full with no three alike. The limit
        // rises from 3 to 5 on the way, and the last round goes from big, medium and three small
        // to big and two medium, then takes two more small ones.
        while (!brain.IsFull() || Veins.CanMergeVein())
        {
            if (brain.IsFull())
            {
                Veins.OnVeinMergeEvent();
            }
            else
            {
                GrantVein();
                game.DrawTo<Brain>();
            }

            game.Step();
            // Merging frees routes and drawing takes them, so the check runs after each change and
            // not just at the end.
            Assert.Distinct(Veins.VeinList.Select(vein => vein.Middle));
        }

        Assert.Equal([Small, Small, Medium, Medium, Big], TypesOn(brain).Order());
    }

    [Fact]
    public void Every_organ_has_eight_routes_of_its_own()
    {
        var routes = from organ in Enumerable.Range(0, Anatomy.Organs.Count)
                     from route in Enumerable.Range(0, VeinRoutes.PerOrgan)
                     select string.Join(";", VeinRoutes.Of(organ, route).Points);

        // Seven organs with eight routes each make 56, so a single shared route would lower the
        // count.
        Assert.Equal(56, routes.Distinct().Count());
    }

    [Fact]
    public void Every_route_ends_on_its_organ()
    {
        // Subtracting the organ's position puts the end point into the coordinates of its shape,
        // where a distance near zero means that it lies on the surface.
        var ends = from organ in Enumerable.Range(0, Anatomy.Organs.Count)
                   from route in Enumerable.Range(0, VeinRoutes.PerOrgan)
                   select (organ, route, End: VeinRoutes.Of(organ, route).Points[^1] - Anatomy.Organs[organ].Position);

        Assert.All(ends, at => Assert.InRange(OrganModels.All[at.organ].Shape.Distance(at.End), -0.02f, 0.02f));
    }

    [Fact]
    public void Saved_veins_with_an_unknown_organ_go_to_the_brain_and_those_without_a_type_are_skipped()
    {
        using var game = Playing(data =>
        {
            // The first five entries name a known organ but have a missing, out of range or
            // unreadable type, so they are dropped. The last has a valid type, 2 for big, and an
            // unknown organ, so it lands on the brain.
            foreach (var entry in new[] { "LungA", "LungA,", "LungA,4", "LungA,-1", "LungA,x", "Spleen,2" })
            {
                data.Organ.DataDict.Add([new Vector3DataType(0, 0, 0)], entry);
            }

            data.WithOpenOrgans(1).WithVeins("LungA", Medium, Small);
        });

        Assert.Equal([Big], TypesOn(The<Brain>()));
        Assert.Equal([Medium, Small], TypesOn(The<LungA>()));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_small_vein_breaks_within_five_minutes_from_the_second_level_on(int level, bool breaks)
    {
        using var game = Playing(data => data.AtLevel(level).WithVeins("Brain", Big, Small, Medium));
        Heart.CanPumpBlood = false;
        Platform.Settings.Publisher.Faults.NoInterstitials = true;
        var start = Clock.Time;
        // The loop ends at the break or after 301 seconds. The final check also demands that no
        // break comes within the first 239 seconds, and at level 1 the whole time passes without
        // one.
        while (Clock.Time - start < 301 && !Veins.IsVeinBrokenEventActive())
        {
            game.StepFrameOf(0.3f);
        }

        Assert.Equal([Big, breaks ? Broken : Small, Medium], TypesOn(The<Brain>()));
        Assert.True(Clock.Time - start > 239);
    }

    [Fact]
    public void A_break_delivers_the_drop_on_the_vein_once_and_both_break_and_fix_are_saved()
    {
        using var game = Playing(data => data.WithVeins("Brain", Small));
        List<VeinType> arrivals = [];
        Heart.OnBloodReached.Add((_, type) => arrivals.Add(type));
        The<Heart>().PumpBlood();
        // The vein breaks while a drop is on its way. Waiting 3 seconds gives that drop time to
        // arrive a second time, which would add another entry to the list.
        Veins.RandomVeinBrokenEvent();
        game.Wait(3);
        Assert.Equal([Small], arrivals);

        game.Restart();
        Vein? operated = null;
        VeinFixManager.OnFixVeinStarted.Add(vein => operated = vein);
        game.Tap("Fix vein");
        // Setting the type stands for the finished operation. It must reach the save by itself,
        // because the restart follows at once.
        operated!.Type = Small;
        game.Restart();
        Assert.Equal([Small], TypesOn(The<Brain>()));
    }

    [Fact]
    public void The_income_estimate_grows_with_the_veins_the_level_and_the_boosts()
    {
        using var game = Playing(data => data.AtLevel(10).WithVeins("Brain", Big, Small, Broken).IncomeUpgrade.CurrentValue = 2);
        The<Heart>().IapDoubleIncomeActivation(30);
        Assert.Equal(2 * 21 * 2 * 120, Veins.GetAverageIncome());
    }
}
