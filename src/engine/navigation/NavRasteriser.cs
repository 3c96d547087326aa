/*
 * Compares the colliders given to Update with the solids remembered from the last call, and marks
 * the tiles under each difference. A moved collider counts as one gone and one come, so both the
 * tiles it left and those it entered are marked. Each marked tile is then refilled whole from its
 * own list of solids: FindFloors gathers a column's heights, and IsObstructed strikes out those
 * without room to stand.
 */
using System.Runtime.CompilerServices;

namespace Marrowgate.Engine;

/// <summary>Fills a grid from solids, redoing only the tiles in which one has come, gone or moved.</summary>
internal sealed class NavRasteriser(NavGrid grid, Bounds area)
{
    private const float Headroom = 1.8f;

    private readonly Dictionary<Collider, NavSolid> known = [];
    private readonly Dictionary<(int X, int Z), List<NavSolid>> solidsByTile = [];
    private readonly List<float> floors = [];

    // Kept from one rebuild to the next, so that moving furniture about makes no garbage.
    private readonly HashSet<(int X, int Z)> changed = [];
    private readonly List<(int X, int Z)> changedInOrder = [];
    private readonly List<(int X, int Z)> tilesUnder = [];
    private readonly Stack<NavSolid> spareSolids = [];

    /// <summary>
    /// Brings the grid up to date, and returns the first columns of the tiles that were redone, in order. The list is
    /// reused by the next update.
    /// </summary>
    public List<(int X, int Z)> Update(HashSet<Collider> colliders)
    {
        changed.Clear();
        foreach (var (collider, solid) in known)
        {
            if (colliders.Contains(collider) && solid.Form.Resembles(collider.Form)) continue;
            // Dictionary allows removal during its own enumeration, but not adding.
            known.Remove(collider);
            // Reach still describes the old place, so these are the tiles whose lists hold the
            // solid. Only afterwards may it become a spare.
            foreach (var tile in TilesUnder(solid))
            {
                solidsByTile[tile].Remove(solid);
                changed.Add(tile);
            }
            spareSolids.Push(solid);
        }
        foreach (var collider in colliders)
        {
            if (known.ContainsKey(collider)) continue;
            var solid = spareSolids.TryPop(out var spare) ? spare : new();
            solid.Take(collider.Form, isFurniture: collider.Body != null);
            known[collider] = solid;
            foreach (var tile in TilesUnder(solid))
            {
                // A tile marked earlier in this update already has its list, so only a newly
                // marked one may lack it.
                if (changed.Add(tile)) solidsByTile.TryAdd(tile, []);
                solidsByTile[tile].Add(solid);
            }
        }
        changedInOrder.Clear();
        changedInOrder.AddRange(changed);
        changedInOrder.Sort();
        foreach (var tile in changedInOrder) FillTile(tile.X, tile.Z, solidsByTile[tile]);
        return changedInOrder;
    }

    /// <summary>
    /// Returns one shared list, which the next call overwrites.
    /// </summary>
    private List<(int X, int Z)> TilesUnder(NavSolid solid)
    {
        const int size = NavGrid.TileSize;
        var (first, last) = (grid.Locate(solid.Reach.Min), grid.Locate(solid.Reach.Max));
        tilesUnder.Clear();
        // Rounds down to where a tile begins: were the size 16, 37 would give 2 * 16 = 32. The
        // outermost tiles are left out.
        for (int z = Math.Max(first.Z / size, 1) * size; z <= last.Z && z < grid.Depth - size; z += size)
        {
            for (int x = Math.Max(first.X / size, 1) * size; x <= last.X && x < grid.Width - size; x += size)
            {
                tilesUnder.Add((x, z));
            }
        }
        return tilesUnder;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillTile(int left, int near, List<NavSolid> solids)
    {
        for (int z = near; z < near + NavGrid.TileSize; z++)
        {
            for (int x = left; x < left + NavGrid.TileSize; x++)
            {
                FindFloors(grid.Centre(x, z), solids);
                var column = grid.Heights.AsSpan(grid.Column(x, z), NavGrid.Levels);
                for (int level = 0; level < column.Length; level++)
                {
                    // Levels fill from the lowest floor up. NaN marks the unused ones, and floors
                    // beyond the last level are dropped.
                    column[level] = level < floors.Count ? floors[level] : float.NaN;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindFloors(Vector3 spot, List<NavSolid> solids)
    {
        floors.Clear();
        foreach (var solid in solids)
        {
            if (!solid.IsFloor || !solid.Covers(spot.X, spot.Z, widened: false, out _, out float top)) continue;
            if (top <= area.Max.Y) floors.Add(top);
        }
        if (floors.Count > 1) floors.Sort();

        // Of floors that lie one upon another, the uppermost is the one that is walked on.
        for (int i = 0; i < floors.Count; i++)
        {
            // Relies on the sorted order. Of floors at 0, 0.05 and 3, the first goes for its gap
            // of 0.05; the second has 2.95.
            bool covered = i + 1 < floors.Count && floors[i + 1] - floors[i] < Headroom;
            if (covered || IsObstructed(spot.X, floors[i], spot.Z, solids)) floors.RemoveAt(i--);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsObstructed(float x, float floor, float z, List<NavSolid> solids)
    {
        foreach (var solid in solids)
        {
            if (!solid.Covers(x, z, widened: true, out float bottom, out float top)) continue;
            // Above a floor at 0, with a climb of 0.12, a top at 0.1 is stepped over and a bottom
            // at 2 passes overhead, but a solid from 0 to 0.7 obstructs.
            if (top > floor + solid.Climb && bottom < floor + Headroom) return true;
        }
        return false;
    }
}
