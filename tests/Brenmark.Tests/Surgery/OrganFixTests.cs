/*
 * Plays the operation on an infected organ in a hosted game and checks which tool comes up, how
 * the operation ends and what stays in the scene. A test opens its game through Emergencies, works
 * with OperateUntil until a condition holds, then waits out the ending. Results are read through
 * static helpers such as ToolInHand and Theatre, so the game has to be opened before they are
 * used.
 */
using Brenmark.Body.Organs;
using Brenmark.Body.Stage;
using Brenmark.Surgery;
using Brenmark.Surgery.Debris;
using Brenmark.Surgery.Tools;
using static Brenmark.Playtest.Hosting.Operating;
using static Brenmark.Tests.Body.BodyPlay;
using static Quorvel.GameStatesFactory.GameStateFactory.GameStates;

namespace Brenmark.Tests.Surgery;

public sealed class OrganFixTests
{
    private const int DevelopersOrgan = 2;

    private static readonly LaunchOptions Developer = new() { IsDevelopment = true };

    /// <summary>
    /// Drawn from the body's content, so a new organ with Broken among its health levels joins the
    /// theory by itself. DevelopersOrgan is put in whatever its levels say.
    /// </summary>
    public static TheoryData<int> InfectableOrgans =>
    [
        DevelopersOrgan,
        .. Enumerable.Range(0, BodyContent.Organs.Count)
            .Where(index => BodyContent.DataOf(index).OrganHealthByLevel.Contains(OrganType.Broken)),
    ];

    [Theory]
    [MemberData(nameof(InfectableOrgans))]
    public void Every_organ_that_can_be_infected_is_cleared_by_the_three_tools_in_turn_and_heals(int organIndex)
    {
        using var game = Emergencies.InfectedOrgan(organIndex);
        var ended = new List<OrganBase?>();
        OrganFixManager.OnOrganFixEnded.Add(ended.Add);
        Assert.False(game.IsShown("Finish") || game.IsShown("Reset") || game.IsShown("Take laser"));

        // Zip ties tools to progress slots by enum order and stops at the shorter list, so a
        // fourth ToolType would go untested here, without a failure, until its slot is named.
        foreach (var (tool, slot) in Enum.GetValues<ToolType>().Zip(["Cleaner", "Cutter", "Laser"]))
        {
            game.WaitUntil(() => ToolInHand is not null);
            Assert.Equal((tool, tool == ToolType.Vacuum), (ToolInHand!.ToolType, game.IsShown("Screen/Hint")));
            Assert.True(game.IsShown($"Progress/{slot}/Selected"));
            game.OperateUntil(() => game.IsShown($"Progress/{slot}/Tick"));
        }

        // A straggler's report, now that the flags are cleared, must not end the game again.
        VacuumCollectable.OnCleaned.Raise();
        // Leaves time for the ending; the one-item list below then proves that the extra report
        // caused no second end.
        game.Wait(6);

        var organ = OrganManager.GetInstance().OrganList[organIndex];
        Assert.Equal([organ], ended);
        Assert.Equal((PLAYING, OrganType.Healthy), (Theatre.State, organ.Type));
        Assert.Null(The<BrokenOrganController>());
    }

    [Fact]
    public void A_pause_changes_no_tool_and_the_end_of_the_operation_waits_for_the_resume()
    {
        using var game = Emergencies.InfectedOrgan();
        game.OperateUntil(() => ToolInHand?.ToolType == ToolType.Cutter);
        Enter(PAUSE);
        game.Wait(1);
        Enter(ORGAN_FIX);
        game.Wait(6);
        Assert.Equal(ToolType.Cutter, ToolInHand?.ToolType);

        game.OperateUntil(Patient.IsAllCollected);
        Enter(PAUSE);
        // Five seconds of pause outlast the four that suffice after the resume, so an ending that
        // ran on regardless would show here.
        game.Wait(5);
        Assert.Equal((PAUSE, OrganType.Broken), (Theatre.State, The<LungA>().Type));
        Enter(ORGAN_FIX);
        game.Wait(4);
        Assert.Equal((PLAYING, OrganType.Healthy), (Theatre.State, The<LungA>().Type));
    }

    [Fact]
    public void A_restart_in_the_middle_offers_the_operation_again_without_its_hint()
    {
        using var game = Emergencies.InfectedOrgan();
        game.OperateUntil(() => ToolInHand?.ToolType == ToolType.Cutter);

        game.Restart();
        game.Wait(1);
        game.Tap(The<LungA>().ClickToHealCanvas.BrokenPrompt.Object);
        game.WaitUntil(() => ToolInHand is not null);

        // In a first run the hint comes with the vacuum; after a restart the same tool must come
        // without it.
        Assert.Equal((ToolType.Vacuum, false), (ToolInHand!.ToolType, game.IsShown("Screen/Hint")));
        game.OperateUntil(() => The<LungA>().Type == OrganType.Healthy);
    }

    [Fact]
    public void A_second_start_replaces_the_organ_and_an_early_finish_leaves_no_tool_behind()
    {
        using var game = Emergencies.InfectedOrgan(options: Developer);
        game.Tap("OrganFixCanvas//Reset");
        game.Wait(1);
        // Single fails on two controllers as well as on none, so a reset may neither pile them up
        // nor leave the scene without one.
        Assert.Single(Scene.FindAll<BrokenOrganController>());

        game.Tap("OrganFixCanvas//Finish");
        game.Wait(6);

        Assert.Equal((PLAYING, OrganType.Healthy), (Theatre.State, The<LungA>().Type));
        Assert.Null(Scene.Find<ToolTrigger>());
        Assert.Null(The<BrokenOrganController>());
    }
}
