/*
 * Works through the three operation states with a single Play: it shocks when the heart's gauge
 * allows a tap and otherwise moves a tool to the nearest piece. The milestones rest on fields set
 * by the events that Join subscribes to.
 */
using Brenmark.Body.Veins;
using Brenmark.Playtest.Hosting;
using Brenmark.Surgery;
using Brenmark.Surgery.HeartAttack;

namespace Brenmark.Playtest.Playing.Players;

/// <summary>Drags each tool from piece to piece, and shocks a stopped heart when the gauge is at its best.</summary>
public sealed class SurgeryPlayer : Player
{
    public const string HeartRestarted = "heart-restarted";

    private bool _isOrganFixed;
    private bool _isHeartRestarted;
    private Vein? _operatedVein;

    public override IReadOnlyList<GameStates> States => [GameStates.ORGAN_FIX, GameStates.VEIN_FIX, GameStates.HEART_ATTACK];

    public override IEnumerable<Milestone> Milestones =>
    [
        new("organ-fixed", () => _isOrganFixed && State == GameStates.PLAYING),
        new("vein-fixed", () => _operatedVein is { Type: not VeinType.Broken }),
        new(HeartRestarted, () => _isHeartRestarted && State == GameStates.PLAYING),
    ];

    public override void Join()
    {
        OrganFixManager.OnOrganFixEnded.Add(organ => _isOrganFixed |= organ is not null);
        VeinFixManager.OnFixVeinEnded.Add(vein => _operatedVein = vein);
        HeartAttackBar.OnHeartAttackBarFilled.Add(() => _isHeartRestarted = true);
    }

    public override bool Play()
    {
        // The pattern also fails when there is no handler in the scene, so the other operations
        // take this branch too.
        if (Scene.Find<TapTimingHandler>() is not { CanTap: true })
        {
            return Game.WorkOnNearestPiece();
        }

        Game.Shock();
        return true;
    }
}
