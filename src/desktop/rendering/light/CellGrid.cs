namespace Marrowgate.Desktop;

/// <summary>A box of space cut into cubes, each with a value that shaders look up by position.</summary>
internal sealed class CellGrid<T> where T : unmanaged
{
    private const int MostCellsAcross = 1024;

    private readonly int width;
    private readonly int height;
    private readonly int depth;
    private readonly T[] cells;

    /// <summary>Keeps a rim of empty cells round the box, which stand for everything beyond it.</summary>
    public CellGrid(Bounds covered, float cellSize)
    {
        if (covered == Bounds.Empty) covered = default;
        CellSize = Math.Max(cellSize, Math.Max(covered.Size.X, covered.Size.Z) / MostCellsAcross);
        Origin = covered.Min - new Vector3(CellSize * 1.5f);
        var counts = covered.Size / CellSize + new Vector3(4);

        // Always odd: a software renderer compiles every shader anew when a side becomes a power of two.
        (width, height, depth) = ((int)counts.X | 1, (int)counts.Y | 1, (int)counts.Z | 1);
        cells = new T[width * height * depth];
    }

    public Vector3 Origin { get; }

    public float CellSize { get; }

    /// <summary>The origin, and the cells to a metre.</summary>
    public Vector4 Placement => new(Origin, 1 / CellSize);

    public ref T this[int x, int y, int z] => ref cells[(y * depth + z) * width + x];

    public T At(Vector3 point)
    {
        var (x, y, z) = CellAt(point);
        return this[x, y, z];
    }

    public (int X, int Y, int Z) CellAt(Vector3 point)
    {
        var cell = Vector3.Clamp((point - Origin) / CellSize, Vector3.Zero, new(width - 1, height - 1, depth - 1));
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    public Vector3 CentreOf(int x, int y, int z) => Origin + new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) * CellSize;

    /// <summary>Sets every cell that the box touches.</summary>
    public void Fill(Bounds box, T value)
    {
        var (from, to) = (CellAt(box.Min), CellAt(box.Max));
        for (int y = from.Y; y <= to.Y; y++)
        {
            for (int z = from.Z; z <= to.Z; z++)
            {
                cells.AsSpan((y * depth + z) * width + from.X, Math.Max(0, to.X - from.X + 1)).Fill(value);
            }
        }
    }

    /// <summary>Fills the bound 3D texture, whose axes are x, z, y.</summary>
    public void Upload(InternalFormat storage, GLEnum layout, GLEnum type) => Gl.TexImage3D<T>(
        GLEnum.Texture3D, 0, storage, (uint)width, (uint)depth, (uint)height, 0, layout, type, cells);
}
