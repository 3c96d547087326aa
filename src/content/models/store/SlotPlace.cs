namespace Marrowgate.Content;

/// <summary>One slot of a display or a rack.</summary>
/// <param name="Floor">The middle of the surface that goods stand on: the origin of their grid.</param>
/// <param name="Tag">Where a holder from <see cref="TagModels"/> hangs, facing the aisle.</param>
public sealed record SlotPlace(Vector3 Floor, Vector3 Size, Spot Tag)
{
    public Bounds Volume => Bounds.Around(Floor + new Vector3(0, Size.Y / 2, 0), Size);

    /// <summary>A close view of the goods and their tag.</summary>
    public Spot View => Spot.Facing(Floor + new Vector3(0, 0.5f, Size.Z / 2 + 0.75f), Floor + new Vector3(0, 0.1f, 0));

    /// <summary>Slots side by side on boards at these heights, from the bottom left, with tags on the edges.</summary>
    internal static SlotPlace[] OnBoards(Vector3 size, int columns, float pitch, float edge, params float[] heights) =>
    [
        .. from y in heights
           from column in Enumerable.Range(0, columns)
           let x = pitch * ((columns - 1) / 2f - column)
           select new SlotPlace(new(x, y, 0), size, new(new(x, y - 0.034f, edge + 0.02f), new(y < 1 ? -22 : -8, 0, 0))),
    ];
}
