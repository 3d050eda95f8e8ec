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
        var piece = DebrisFor(tool).First(piece => Vector2.Distance(PixelOf(piece), from) > 200);

        game.Press(from);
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
            germ.ResetData();
            game.MoveTo(PixelOf(germ));
            game.Wait(22 * Clock.FixedDelta);
            Assert.Equal((false, 0), (germ.IsCollected(), tool.LaserParticleSystem!.StartColor.G));
            game.Wait(4 * Clock.FixedDelta);
            Assert.Equal((true, 1), (germ.IsCollected(), tool.LaserParticleSystem.StartColor.G));
        }
    }
}
