namespace Marrowgate.Game;

/// <summary>How items sit in a container: cells fill along X, then along Z, then in a new layer on top.</summary>
public sealed record GridLayout
{
    /// <summary>The number of cells: the container's capacity.</summary>
    public int productCount { get; init; }

    /// <summary>The local Euler angles of every item.</summary>
    public Vector3 productRotation { get; init; }

    /// <summary>The local centre of the bottom layer.</summary>
    public Vector3 offset { get; init; }

    public Vector3 spacing { get; init; }

    /// <summary>The cells of one layer along local X (x) and local Z (y).</summary>
    public (int x, int y) dimension { get; init; }

    /// <summary>The local scale of every item.</summary>
    public float scaleMultiplier { get; init; } = 1;

    public Vector3 GetPositionFromIndex(int index)
    {
        var (columns, rows) = dimension;
        var cell = new Vector3(index % columns, index / (columns * rows), index / columns % rows);
        return offset + spacing * (cell - new Vector3(columns - 1, 0, rows - 1) / 2);
    }
}
