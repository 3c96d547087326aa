using System.Runtime.CompilerServices;

namespace Marrowgate.Engine;

/// <summary>
/// Where a walker can stand: columns of cells, one cell for each floor above that spot. A cell is an index, and
/// <see cref="None"/> stands for no cell.
/// </summary>
internal sealed class NavGrid
{
    public const int None = -1;
    public const float CellSize = 0.2f;
    public const int Levels = 3;

    /// <summary>The greatest difference in height that is simply stepped over.</summary>
    public const float Climb = 0.32f;

    /// <summary>The side, in columns, of the squares that are rebuilt as one.</summary>
    public const int TileSize = 8;

    private readonly Vector3 origin;

    public NavGrid(Bounds area)
    {
        // A rim of tiles that are never filled spares every step a test for the edge.
        origin = area.Min - new Vector3(TileSize * CellSize);
        Width = ((int)MathF.Ceiling(area.Size.X / CellSize / TileSize) + 2) * TileSize;
        Depth = ((int)MathF.Ceiling(area.Size.Z / CellSize / TileSize) + 2) * TileSize;
        Heights = new float[Width * Depth * Levels];
        Array.Fill(Heights, float.NaN);
    }

    public static (int X, int Z)[] Sides { get; } = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    public int Width { get; }

    public int Depth { get; }

    /// <summary>The floor of each cell; not a number where there is none.</summary>
    public float[] Heights { get; }

    public bool Has(int x, int z) => (uint)x < Width && (uint)z < Depth;

    /// <summary>The first cell of a column.</summary>
    public int Column(int x, int z) => (z * Width + x) * Levels;

    public (int X, int Z) Locate(int cell) => (cell / Levels % Width, cell / Levels / Width);

    public (int X, int Z) Locate(Vector3 point) =>
        ((int)MathF.Floor((point.X - origin.X) / CellSize), (int)MathF.Floor((point.Z - origin.Z) / CellSize));

    public Vector3 Centre(int x, int z) => new(origin.X + (x + 0.5f) * CellSize, 0, origin.Z + (z + 0.5f) * CellSize);

    public Vector3 Centre(int cell)
    {
        var (x, z) = Locate(cell);
        return Centre(x, z) with { Y = Heights[cell] };
    }

    /// <summary>The cell that a point stands on, give or take a step or two in height.</summary>
    public int CellAt(Vector3 point)
    {
        var (x, z) = Locate(point);
        return Has(x, z) ? Match(Column(x, z), point.Y, 2 * Climb) : None;
    }

    /// <summary>The cell that one step along an axis leads to.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Beside(int cell, int dx, int dz) => Match(cell - cell % Levels + Column(dx, dz), Heights[cell], Climb);

    /// <summary>Whether one can walk straight from one cell to another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsClear(int from, int to)
    {
        if (from == None || to == None) return false;
        var (start, end) = (Locate(from), Locate(to));
        int across = Math.Abs(end.X - start.X), along = Math.Abs(end.Z - start.Z);
        int dx = Math.Sign(end.X - start.X), dz = Math.Sign(end.Z - start.Z);
        for (int x = 0, z = 0; from != None && x + z < across + along;)
        {
            bool sideways = (2 * x + 1) * along < (2 * z + 1) * across;
            from = sideways ? Beside(from, dx, 0) : Beside(from, 0, dz);
            if (sideways) x++;
            else z++;
        }
        return from == to;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Match(int column, float height, float tolerance)
    {
        for (int cell = column; cell < column + Levels; cell++)
        {
            if (Math.Abs(Heights[cell] - height) <= tolerance) return cell;
        }
        return None;
    }
}
