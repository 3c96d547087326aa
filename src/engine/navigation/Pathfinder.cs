using System.Runtime.CompilerServices;

namespace Marrowgate.Engine;

/// <summary>
/// A* in two passes: among patches, then among the cells along that route only. So a search costs in proportion to the
/// length of its way, however roundabout.
/// </summary>
internal sealed class Pathfinder(NavGrid grid, NavMap map)
{
    /// <summary>Overstating the distance left saves most of the search; straightening mends the detours.</summary>
    private const float Haste = 1.2f;

    private readonly PriorityQueue<NavPatch, float> openPatches = new();
    private readonly PriorityQueue<int, float> openCells = new();
    private readonly (int Search, float Cost, int From)[] visits = new (int, float, int)[grid.Heights.Length];
    private readonly List<int> trail = [];
    private int search;

    /// <summary>Adds the corners of the way between two cells of one region, without its ends.</summary>
    public void AddCorners(int start, int goal, List<Vector3> corners)
    {
        if (grid.IsClear(start, goal)) return;
        search++;
        OpenCorridor(map[start], map[goal]);

        // Searching from the goal leaves a trail that reads forwards from the start.
        SearchCells(goal, start);
        trail.Clear();
        for (int cell = start; cell != NavGrid.None; cell = visits[cell].From) trail.Add(cell);
        Straighten();
        for (int i = 1; i < trail.Count - 1; i++) corners.Add(grid.Centre(trail[i]));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OpenCorridor(NavPatch start, NavPatch goal)
    {
        openPatches.Clear();
        start.Visit = (search, 0, null);
        for (var patch = start; patch != goal; patch = openPatches.Dequeue())
        {
            foreach (var next in patch.Neighbours)
            {
                float cost = patch.Visit.Cost + Vector3.Distance(patch.Centre, next.Centre);
                if (next.Visit.Search == search && next.Visit.Cost <= cost + 0.01f) continue;
                next.Visit = (search, cost, patch);
                openPatches.Enqueue(next, cost + Vector3.Distance(next.Centre, goal.Centre));
            }
        }
        for (var patch = goal; patch != null; patch = patch.Visit.From)
        {
            patch.OpenTo = search;
            foreach (var neighbour in patch.Neighbours) neighbour.OpenTo = search;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SearchCells(int start, int goal)
    {
        var target = grid.Centre(goal);
        openCells.Clear();
        visits[start] = (search, 0, NavGrid.None);
        for (int cell = start; cell != goal; cell = openCells.Dequeue())
        {
            foreach (var (dx, dz) in NavGrid.Sides)
            {
                int side = grid.Beside(cell, dx, dz);
                if (side == NavGrid.None) continue;
                Offer(side, cell, NavGrid.CellSize, target);
                if (grid.Beside(cell, -dz, dx) == NavGrid.None) continue;
                Offer(grid.Beside(side, -dz, dx), cell, NavGrid.CellSize * 1.414f, target);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Offer(int cell, int from, float length, Vector3 target)
    {
        if (cell == NavGrid.None || visits[cell].Search == search || map[cell].OpenTo != search) return;
        float cost = visits[from].Cost + length;
        visits[cell] = (search, cost, from);
        openCells.Enqueue(cell, cost + Haste * Vector3.Distance(grid.Centre(cell), target));
    }

    // From each corner, goes straight to the furthest cell of the trail that is in plain view.
    private void Straighten()
    {
        int kept = 1;
        for (int at = 0; at < trail.Count - 1;)
        {
            int next = trail.Count - 1;
            while (next > at + 1 && !grid.IsClear(trail[at], trail[next])) next -= 1 + (next - at) / 16;
            trail[kept++] = trail[at = next];
        }
        trail.RemoveRange(kept, trail.Count - kept);
    }
}
