namespace Marrowgate.Game;

/// <summary>
/// Furniture may be put down where the player stands. Left to physics, they would be squeezed up on to a shelf or into
/// a freezer's tub, and be unable to walk out.
/// </summary>
internal static class Footing
{
    private const float Step = 0.1f;
    private const float FurthestMove = 3;
    private const int Directions = 16;

    private static readonly Bounds Figure = new(new(-0.28f, 0.1f, -0.28f), new(0.28f, 1.8f, 0.28f));
    private static readonly LayerMask Walls = LayerMask.Of(Layers.Structure);
    private static readonly LayerMask Solids = Walls.With(Layers.Furniture);

    /// <summary>Moves the player out of a piece, to the nearest free floor on this side of the walls.</summary>
    public static void StepOutOf(Furniture piece)
    {
        var player = PlayerController.Instance.Node;
        if (!SolidsAt(player.Position).ToArray().Any(piece.Parts.Colliders.Contains)) return;
        for (float distance = Step; distance < FurthestMove; distance += Step)
        {
            for (int i = 0; i < Directions; i++)
            {
                var way = Rotations.Yaw(360f * i / Directions).Rotate(Vector3.UnitZ);
                if (Physics.Raycast(new(player.Position + Figure.Centre, way), distance, Walls, out _)) continue;
                if (!SolidsAt(player.Position + way * distance).IsEmpty) continue;
                player.Position += way * distance;
                return;
            }
        }
    }

    private static ReadOnlySpan<Collider> SolidsAt(Vector3 feet) =>
        Physics.OverlapBox(feet + Figure.Centre, Figure.Size, Quaternion.Identity, Solids);
}
