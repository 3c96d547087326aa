/*
 * Counts non-zero cells by subtracting the zeros: [1, 0, 1] gives 3 - 1 = 2.
 */
namespace Marrowgate.Game;

internal static class OccupancyCells
{
    public static int CountOccupied(this int[] cells) => cells.Length - cells.AsSpan().Count(0);
}
