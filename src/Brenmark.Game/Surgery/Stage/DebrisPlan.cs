using Brenmark.Surgery.Debris;
using Brenmark.Surgery.Stage.Models;
using Brenmark.Surgery.Tools;

namespace Brenmark.Surgery.Stage;

/// <summary>Lays out debris at its size in an organ. A vein shrinks the whole layout, as no piece may be scaled.</summary>
internal static class DebrisPlan
{
    private const int Germs = 5;
    private const int Crystals = 8;
    private const int Slimes = 12;
    private const float Radius = 0.12f;
    private const float Height = -0.05f;
    private const float GridStep = 0.06f;

    /// <summary>Each tool touches its own layer alone, so that nothing else can take the beam off a germ.</summary>
    public static string LayerFor(ToolType tool) => $"{tool} debris";

    /// <summary>Each place is far from those before it, so the germs, which come first, lie furthest apart.</summary>
    /// <param name="inset">How far a place lies inside the walls.</param>
    public static Vector2[] Scatter(Func<Vector2, float> inset)
    {
        var free = (
            from column in Enumerable.Range(-16, 33)
            from row in Enumerable.Range(-22, 45)
            let place = new Vector2(column + 0.4f * Noise.Of(column, row), row + 0.4f * Noise.Of(row, column, 1)) * GridStep
            let room = inset(place)
            where room > Radius * 0.9f
            select (Place: place, Room: room)).ToArray();

        // Counting the walls as neighbours, though distant ones, keeps the pieces from lining them.
        var clearances = free.Select(spot => spot.Room * 2.4f).ToArray();
        var places = new Vector2[Germs + Crystals + Slimes];
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = free[Array.IndexOf(clearances, clearances.Max())].Place;
            for (var spot = 0; spot < free.Length; spot++)
            {
                clearances[spot] = MathF.Min(clearances[spot], Vector2.Distance(free[spot].Place, places[i]));
            }
        }

        return places;
    }

    public static void Lay(SceneObject parent, Vector2[] places)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var (place, turn) = (places[i], Noise.Of(i));
            if (i < Germs)
            {
                Piece("Germ", DebrisModels.Germ, ToolType.Laser, 25).Add<LaserCollectable>();
            }
            else if (i < Germs + Crystals)
            {
                var crystal = Piece("Crystal", DebrisModels.Crystal, ToolType.Cutter, 180);
                crystal.Add(new CutterCollectable { Body = crystal.Add(new FallingBody { IsKinematic = true }) });
            }
            else
            {
                Piece("Slime", DebrisModels.Slime, ToolType.Vacuum, 180).Add<VacuumCollectable>();
            }

            SceneObject Piece(string name, Model model, ToolType tool, float greatestTurn)
            {
                var piece = parent.Child(name).At(place.X, Height, place.Y).Turned(0, turn * greatestTurn, 0);
                piece.Add(new MeshRenderer { Model = model, Material = new Material { Gloss = 0.8f, Glow = 0.15f } });
                piece.OnLayer(LayerFor(tool)).Add(new SphereCollider { Radius = Radius, BlocksPointer = false });
                return piece;
            }
        }
    }
}
