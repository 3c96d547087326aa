using System.Runtime.CompilerServices;

namespace Marrowgate.Engine;

/// <summary>What is connected to what on a grid: its patches, and the regions that they form.</summary>
internal sealed class NavMap(NavGrid grid)
{
    public const int AnyRegion = -1;

    /// <summary>A region of fewer cells is a counter top or a gap behind furniture: nothing snaps to it.</summary>
    private const int SmallestRoom = 100;

    /// <summary>A point up to this high above a floor, such as a box on a rack, is reached from that floor.</summary>
    private const float ArmsReach = 2.3f;

    private readonly NavPatch?[] patchOf = new NavPatch?[grid.Heights.Length];
    private readonly HashSet<NavPatch> patches = [];
    private readonly List<int> regionSizes = [];
    private readonly Stack<int> pending = [];
    private readonly Stack<NavPatch> open = [];

    // Patches of redone tiles are taken up again, so that moving furniture about makes no garbage.
    private readonly Stack<NavPatch> sparePatches = [];

    public NavPatch this[int cell] => patchOf[cell]!;

    /// <summary>Works in the tiles that were redone, given by their first columns.</summary>
    public void Update(List<(int X, int Z)> tiles)
    {
        foreach (var (x, z) in tiles) ClearTile(x, z);
        foreach (var (x, z) in tiles) DivideTile(x, z);
        FindRegions();
    }

    /// <summary>The cell of a region that is nearest to a point, within a distance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Nearest(Vector3 point, float within, int region)
    {
        int best = grid.CellAt(point);
        if (best != NavGrid.None && (region == AnyRegion || this[best].Region == region)) return best;

        best = NavGrid.None;
        var (middleX, middleZ) = grid.Locate(point);
        int rings = Math.Max(Math.Abs(middleX) + grid.Width, Math.Abs(middleZ) + grid.Depth);
        for (int ring = 0; ring <= rings && (ring - 1) * NavGrid.CellSize < within; ring++)
        {
            for (int z = Math.Max(middleZ - ring, 0); z <= Math.Min(middleZ + ring, grid.Depth - 1); z++)
            {
                int stride = Math.Abs(z - middleZ) == ring ? 1 : 2 * ring;
                for (int x = middleX - ring; x <= middleX + ring; x += stride)
                {
                    if (!grid.Has(x, z)) continue;
                    for (int cell = grid.Column(x, z); cell < grid.Column(x + 1, z); cell++)
                    {
                        if (patchOf[cell] is not { } patch || !Belongs(patch, region)) continue;
                        float distance = Effort(point - grid.Centre(x, z) with { Y = grid.Heights[cell] });
                        if (distance < within) (best, within) = (cell, distance);
                    }
                }
            }
        }
        return best;
    }

    // Height counts for little within reach, and for much beyond it: another storey is never just nearby.
    private static float Effort(Vector3 offset)
    {
        float beyond = Math.Max(-offset.Y - NavGrid.Climb, offset.Y - ArmsReach);
        return (offset with { Y = 0.1f * Math.Abs(offset.Y) + 4 * Math.Max(beyond, 0) }).Length();
    }

    private bool Belongs(NavPatch patch, int region) =>
        region == AnyRegion ? regionSizes[patch.Region] >= SmallestRoom : patch.Region == region;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ClearTile(int left, int near)
    {
        for (int z = near; z < near + NavGrid.TileSize; z++)
        {
            foreach (ref var patch in patchOf.AsSpan(grid.Column(left, z), NavGrid.TileSize * NavGrid.Levels))
            {
                if (patch != null && patches.Remove(patch))
                {
                    foreach (var neighbour in patch.Neighbours) neighbour.Neighbours.Remove(patch);
                    sparePatches.Push(patch);
                }
                patch = null;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DivideTile(int left, int near)
    {
        for (int z = near; z < near + NavGrid.TileSize; z++)
        {
            for (int cell = grid.Column(left, z); cell < grid.Column(left + NavGrid.TileSize, z); cell++)
            {
                if (patchOf[cell] == null && !float.IsNaN(grid.Heights[cell])) Grow(cell, left, near);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Grow(int seed, int left, int near)
    {
        var patch = patchOf[seed] = sparePatches.TryPop(out var spare) ? spare.Reset() : new();
        patches.Add(patch);
        for (pending.Push(seed); pending.TryPop(out int cell); patch.CellCount++)
        {
            patch.Centre += grid.Centre(cell);
            var (x, z) = grid.Locate(cell);
            foreach (var (dx, dz) in NavGrid.Sides)
            {
                int next = grid.Beside(cell, dx, dz);
                if (next == NavGrid.None) continue;
                if (patchOf[next] is { } other)
                {
                    if (other == patch || patch.Neighbours.Contains(other)) continue;
                    patch.Neighbours.Add(other);
                    other.Neighbours.Add(patch);
                }
                else if ((uint)(x + dx - left) < NavGrid.TileSize && (uint)(z + dz - near) < NavGrid.TileSize)
                {
                    patchOf[next] = patch;
                    pending.Push(next);
                }
            }
        }
        patch.Centre /= patch.CellCount;
    }

    private void FindRegions()
    {
        regionSizes.Clear();
        foreach (var patch in patches) patch.Region = AnyRegion;
        foreach (var seed in patches)
        {
            if (seed.Region != AnyRegion) continue;
            int size = 0;
            for (open.Push(seed); open.TryPop(out var patch);)
            {
                if (patch.Region != AnyRegion) continue;
                patch.Region = regionSizes.Count;
                size += patch.CellCount;
                foreach (var neighbour in patch.Neighbours) open.Push(neighbour);
            }
            regionSizes.Add(size);
        }
    }
}
