/*
 * Holds the objective's saved numbers, which all start at zero in a new game.
 */
namespace Marrowgate.Game;

public sealed class ObjectiveContainer
{
    public int Step;
    public int Checkouts;
    public int ProductOrdered;
    public int FurnitureOrdered;
}
