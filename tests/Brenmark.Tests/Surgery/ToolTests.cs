/*
 * Checks how the surgical tools answer the pointer, what they collect, how one hands over to the
 * next and how they lean. The tests press and drag in screen pixels, and PixelOf turns scene
 * objects into such points. Most wait until ToolInHand is set before they press, because a tool
 * needs time to arrive. Timings are pinned by sampling just before and just after the expected
 * moment.
 */
using Brenmark.Surgery;
using Brenmark.Surgery.Debris;
using Brenmark.Surgery.Tools;
using static Brenmark.Playtest.Hosting.Operating;

namespace Brenmark.Tests.Surgery;

public sealed class ToolTests
{
    private static readonly Vector2 OnTheBanner = new(540, 60);

    private static TestGame Surgery(bool isVein) => isVein ? Emergencies.BrokenVein() : Emergencies.InfectedOrgan();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_tool_keeps_under_the_pointer_and_is_let_go_even_over_the_interface(bool isVein)
    {
        using var game = Surgery(isVein);
        foreach (var type in Enum.GetValues<ToolType>())
        {
            game.OperateUntil(() => ToolInHand?.ToolType == type);
            var (tool, corner) = (ToolInHand!, new Vector2(760, 1450));
            game.Press(PixelOf(tool));
            game.MoveTo(corner, 5);
            Assert.InRange(Vector2.Distance(corner, PixelOf(tool)), 0, 30);

            game.MoveTo(OnTheBanner);
            game.Release();
            // Taken after the release over the banner. If the interface swallowed that release,
            // the next move would drag the tool away from this position.
            var left = tool.Object.Position;
            game.MoveTo(new Vector2(300, 700), 5);
            Near.Equal(left, tool.Object.Position);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flick_of_one_frame_takes_what_it_passes_over_and_only_the_tools_own_debris(bool isVein)
    {
        using var game = Surgery(isVein);
        game.WaitUntil(() => ToolInHand is not null);
        var (tool, from) = (ToolInHand!, PixelOf(ToolInHand!));
        // More than 200 pixels off, so that the tool has to travel to reach it; First throws if no
        // piece lies that far away.
        var piece = DebrisFor(tool).First(piece => Vector2.Distance(PixelOf(piece), from) > 200);

        game.Press(from);
        // Aims 220 pixels past the piece on the same line: from (100, 100) with a piece at (100,
        // 400), the pointer lands on (100, 620) in one move. Testing the end points alone would
        // miss the piece.
        game.MoveTo(PixelOf(piece) + Vector2.Normalize(PixelOf(piece) - from) * 220);
        game.Step(2);

        Assert.True(piece.IsCollected());
        Assert.All(Patient.Object.FindAllInChildren<Collectable>().Where(other => other.IsCollected()),
            taken => Assert.IsType<VacuumCollectable>(taken));
    }

    [Fact]
    public void The_beam_burns_red_and_melts_a_germ_in_24_steps_however_many_others_it_flew_over()
    {
        using var game = Surgery(isVein: false);
        game.OperateUntil(() => ToolInHand?.ToolType == ToolType.Laser);
        var tool = ToolInHand!;
        var germs = DebrisFor(tool);
        game.Press(PixelOf(tool));

        foreach (var germ in germs[1..].OrderBy(germ => germ.Object.Position.X))
        {
            // The beam may have touched this germ on its way to others, so its count must start
            // afresh. It has to be whole after 22 steps and melted after 26, which brackets 24 by
            // two on either side.
            germ.ResetData();
            game.MoveTo(PixelOf(germ));
            game.Wait(22 * Clock.FixedDelta);
            Assert.Equal((false, 0), (germ.IsCollected(), tool.LaserParticleSystem!.StartColor.G));
            game.Wait(4 * Clock.FixedDelta);
            Assert.Equal((true, 1), (germ.IsCollected(), tool.LaserParticleSystem.StartColor.G));
        }
    }

    [Fact]
    public void A_cleared_group_sends_its_tool_back_and_the_next_is_in_hand_two_seconds_later()
    {
        using var game = Surgery(isVein: false);
        var handler = Scene.Find<ToolHandler>()!;
        game.WaitUntil(() => ToolInHand is not null);
        BrokenOrganController.OnCleanerCollectableFinish.Raise();

        // Samples at 0.95, 1.9 and 2.1 seconds bracket the hand-over: first the old tool is on its
        // way out, then the new one is active but may not move yet, and at last it is in hand.
        game.Wait(0.95f);
        Assert.InRange(handler.CleanerObject!.Position.Z, -4, -3);
        Assert.False(handler.CutterObject!.IsActive || game.IsShown("Progress/Cleaner/Tick"));
        game.Wait(0.95f);
        Assert.Equal((false, true, false), (handler.CleanerObject.IsActive, handler.CutterObject.IsActive, handler.ToolCanMove));
        game.Wait(0.2f);
        Assert.Equal(ToolType.Cutter, ToolInHand?.ToolType);
    }

    [Fact]
    public void The_developers_buttons_take_any_tool_and_the_veins_tools_lean_by_where_they_are()
    {
        using var game = Emergencies.BrokenVein(options: new LaunchOptions { IsDevelopment = true });
        var handler = Scene.Find<ToolHandler>()!;
        game.Wait(2);

        var cutter = Take("cutter", handler.CutterObject!);
        Near.Equal(new Vector3(75, 0, 0), cutter.Euler, 0.1f);
        // A shift of (-0.05, 0.1) must turn the cutter from (75, 0) to (73, 18) degrees. The lean
        // follows the position on the next step, so Step has to come before the check.
        cutter.Position += new Vector3(-0.05f, 0.1f, 0);
        game.Step();
        Near.Equal(new Vector3(73, 18, 0), cutter.Euler, 0.1f);

        var cleaner = Take("cleaner", handler.CleanerObject!);
        Near.Equal(new Vector3(75, 0, 0), cleaner.Euler, 0.1f);
        cleaner.Position += new Vector3(0.1f, -0.2f, 0);
        game.Step();
        Near.Equal(new Vector3(78, 0, 0), cleaner.Euler, 0.1f);
        Near.Equal(new Vector3(2, 271, 0), cleaner.Get<ToolMovement>().RotateObject!.LocalEuler, 0.1f);

        // Button and field names differ here: the laser button must bring out the object held in
        // VacuumObject.
        Take("laser", handler.VacuumObject!);

        SceneObject Take(string name, SceneObject tool)
        {
            game.Tap($"VeinFixCanvas//Take {name}");
            game.MoveTo(Screen.Size / 2);
            game.Wait(1.1f);
            // Single also proves that the tool taken before is no longer found beside the new one.
            Assert.Equal(tool, Assert.Single(Scene.FindAll<ToolMovement>()).Object);
            return tool;
        }
    }

    [Theory]
    [InlineData(ToolType.Laser, 0.1f, 0.07f)]
    [InlineData(ToolType.Vacuum, 0.32f, 0.07f)]
    [InlineData(ToolType.Cutter, 0.32f, 0.24f)]
    public void The_beams_drag_suits_any_tool_and_turns_the_whole_of_one_without_a_turning_part(
        ToolType type, float forwardShare, float reach)
    {
        using var game = Surgery(isVein: true);
        game.WaitUntil(() => ToolInHand is not null);
        var tool = Scene.Root.Child("Spare tool").At(0, 2, 0);
        tool.Add(new ToolMovementLaser
        {
            ToolHandler = Scene.Find<ToolHandler>()!,
            ToolType = type,
            Reach = new Bounds(new(-0.07f, 1.6f, -10), new(0.07f, 2.5f, 10)),
            XSpeed = 1,
            YSpeed = 0,
            YRestricted = true,
        });

        game.Press(new Vector2(900, 800));
        var from = WorldPointerMovement.GetWorldMousePosition();
        game.MoveTo(new Vector2(200, 1200), 10);
        game.Step();

        var travel = WorldPointerMovement.GetWorldMousePosition() - from;
        // The tool starts at x and z of zero, so its position equals its travel. The drag runs 700
        // pixels left and pushes x to its limit: 0.07 gives a turn of 300 * 0.07 = 21 degrees,
        // while the cutter goes beyond the given Reach to 0.24 and 72 degrees. Height stays at 2.
        Near.Equal(new Vector3(-reach, 2, travel.Z * forwardShare), tool.Position);
        Assert.Equal(300 * reach, tool.Euler.Y, 0.1f);
    }
}
