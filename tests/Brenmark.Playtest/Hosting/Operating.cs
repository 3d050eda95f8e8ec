using Brenmark.Surgery;
using Brenmark.Surgery.Debris;
using Brenmark.Surgery.HeartAttack;
using Brenmark.Surgery.Tools;

namespace Brenmark.Playtest.Hosting;

/// <summary>A surgeon's moves, made by pointer.</summary>
public static class Operating
{
    private const float PixelsPerFrame = 28;
    private const int FramesToMelt = 32;

    /// <summary>The tip of the tool that can be dragged now.</summary>
    public static ToolTrigger? ToolInHand =>
        Scene.Find<ToolHandler>() is { ToolCanMove: true } ? Scene.Find<ToolTrigger>() : null;

    public static DebrisWatcher Patient =>
        Theatre.State == GameStates.ORGAN_FIX ? Scene.Find<BrokenOrganController>()! : Scene.Find<VeinFixController>()!;

    public static Vector2 PixelOf(Component shown) => Camera.Main!.WorldToScreen(shown.Object.Position).AsVector2();

    /// <summary>What a tool has still to remove, the nearest first.</summary>
    public static List<Collectable> DebrisFor(ToolTrigger tool) =>
    [
        .. Patient.Object.FindAllInChildren<Collectable>()
            .Where(piece => !piece.IsCollected() && tool.Object.Get<RoundCollider>().Touches.Takes(piece.Object))
            .OrderBy(piece => Vector2.Distance(PixelOf(piece), PixelOf(tool))),
    ];

    extension(TestHost game)
    {
        /// <summary>Drags the tool in hand to the nearest piece that it can remove, if there are both.</summary>
        public bool WorkOnNearestPiece()
        {
            if (ToolInHand is not { } tool || DebrisFor(tool) is not [var piece, ..])
            {
                return false;
            }

            var (from, to) = (PixelOf(tool), PixelOf(piece));
            game.Press(from);
            game.MoveTo(to, 1 + (int)(Vector2.Distance(from, to) / PixelsPerFrame));
            game.Step(tool.ToolType == ToolType.Laser ? FramesToMelt : 2);
            game.Release();
            return true;
        }

        /// <summary>Operates, in the middle of either surgery, until a condition holds.</summary>
        public void OperateUntil(Func<bool> isDone)
        {
            var deadline = game.Elapsed + 60;
            while (!isDone())
            {
                if (game.Elapsed > deadline)
                {
                    throw new PlaytestException($"The operation is stuck. In hand: {ToolInHand}.");
                }

                if (!game.WorkOnNearestPiece())
                {
                    game.Step();
                }
            }
        }

        /// <summary>Waits for the gauge's stick to come to a point of its swing, from 0 to 0.5, and taps.</summary>
        public void Shock(float point = 0.25f)
        {
            var gauge = Scene.Find<TapTimingHandler>()!;
            game.WaitUntil(() => gauge.CanTap && MathF.Abs(gauge.GetAnimationValue() % 0.5f - point) < 0.01f);
            game.TapAt(Screen.Size / 2);
        }
    }
}
