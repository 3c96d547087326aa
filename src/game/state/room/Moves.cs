namespace Marrowgate.Game;

/// <summary>Sets of moves for <see cref="Room.Find"/>, nearest first.</summary>
public static class Moves
{
    private const float Step = 0.1f;

    /// <summary>Up to 1.5 m every way, upward before downward: for something let go in the air.</summary>
    public static readonly Vector3[] Around =
    [
        .. Ball(1.5f).OrderBy(move => move.Length()).ThenBy(move => -move.Y),
    ];

    /// <summary>Up to 2 m about, on the same level: for a piece that is to stand on a floor.</summary>
    public static readonly Vector3[] Level = [.. Disc(2, Step)];

    /// <summary>Up to 8 m about, on the same level, more coarsely: round the delivery point.</summary>
    public static readonly Vector3[] Wide = [.. Disc(8, 2.5f * Step)];

    /// <summary>
    /// Places for a heap of small things that were saved on one spot: up to 4 m about it, a layer at a time from the
    /// ground up.
    /// </summary>
    public static readonly Vector3[] Heap =
    [
        .. from layer in Enumerable.Range(0, 16)
           from move in Disc(4, 3 * Step)
           select move + Vector3.UnitY * layer * 3 * Step,
    ];

    private static IEnumerable<Vector3> Disc(float radius, float step)
    {
        int steps = (int)MathF.Round(radius / step);
        return from x in Enumerable.Range(-steps, 2 * steps + 1)
               from z in Enumerable.Range(-steps, 2 * steps + 1)
               where x * x + z * z <= steps * steps
               let move = new Vector3(x, 0, z) * step
               orderby move.Length()
               select move;
    }

    private static IEnumerable<Vector3> Ball(float radius)
    {
        const int Directions = 16;
        int steps = (int)MathF.Round(radius / Step);
        for (int rise = -steps; rise <= steps; rise++)
        {
            yield return Vector3.UnitY * rise * Step;
            for (int reach = 1; reach <= steps; reach++)
            {
                for (int i = 0; i < Directions; i++)
                {
                    var way = Rotations.Yaw(360f * i / Directions).Rotate(Vector3.UnitZ);
                    yield return (way * reach + Vector3.UnitY * rise) * Step;
                }
            }
        }
    }
}
