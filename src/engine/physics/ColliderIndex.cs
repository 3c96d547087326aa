/*
 * Keeps colliders in a tree of bounding boxes and answers rays and overlap questions from it.
 * Notice only queues an entry; each query first calls CatchUp, which brings the tree up to date,
 * then lets the tree sift by box and tests the rest by layer and by form or bounds. The queries
 * share one list of candidates, so one must end before the next begins.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Marrowgate.Engine;

/// <summary>Finds colliders by place, solid or not, at the poses of their nodes.</summary>
internal sealed class ColliderIndex
{
    /// <summary>Room given to a collider that moves, so that most moves leave the tree as it is.</summary>
    private const float Slack = 0.25f;

    private readonly DynamicTree tree = new((_, _) => false);
    private readonly List<IndexEntry> stale = [];
    private readonly List<IDynamicTreeProxy> candidates = [];

    public void Notice(IndexEntry entry)
    {
        // One place in the queue is enough however often a collider changes, as CatchUp reads its
        // latest state.
        if (entry.IsStale) return;
        entry.IsStale = true;
        stale.Add(entry);
    }

    public bool Raycast(Ray ray, float reach, LayerMask mask, out RayHit hit)
    {
        CatchUp();
        tree.Query(candidates, ray.Origin, ray.Direction);
        hit = default;
        foreach (IndexEntry entry in candidates)
        {
            if (!mask.Contains(entry.Collider.Node.Layer)) continue;
            // Each hit shortens the reach, so only a nearer or equal one replaces it: with a reach
            // of 10 and hits at 5, 3 and 4, the 5 gives way to the 3, and the 4 is dropped.
            if (!entry.Form.Raycast(ray, out float distance, out var normal) || distance > reach) continue;
            reach = distance;
            hit = new(entry.Collider, ray.At(distance), normal, distance);
        }
        return hit.Collider != null;
    }

    /// <summary>Replaces the contents of <paramref name="found"/>.</summary>
    public void Overlap(in Convex form, LayerMask mask, List<Collider> found)
    {
        CatchUp();
        var bounds = form.Bounds;
        tree.Query(candidates, new JBoundingBox(bounds.Min, bounds.Max));
        found.Clear();
        foreach (IndexEntry entry in candidates)
        {
            if (mask.Contains(entry.Collider.Node.Layer) && form.Overlaps(entry.Form)) found.Add(entry.Collider);
        }
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with those whose bounds meet these.</summary>
    public void Near(Bounds bounds, LayerMask mask, List<Collider> found)
    {
        CatchUp();
        tree.Query(candidates, new JBoundingBox(bounds.Min, bounds.Max));
        found.Clear();
        foreach (IndexEntry entry in candidates)
        {
            if (mask.Contains(entry.Collider.Node.Layer) && entry.Form.Bounds.Intersects(bounds)) found.Add(entry.Collider);
        }
    }

    private void CatchUp()
    {
        candidates.Clear();
        foreach (var entry in stale)
        {
            entry.IsStale = false;
            bool present = entry.Collider.IsPresent;
            if (present) Place(entry);
            else if (entry.IsListed) tree.RemoveProxy(entry);
            entry.IsListed = present;
        }
        stale.Clear();
    }

    private void Place(IndexEntry entry)
    {
        // Renewed even when the tree is left alone, because the queries test this form.
        entry.Form = entry.Collider.Form;
        var bounds = entry.Form.Bounds;
        if (entry.IsListed)
        {
            var room = new Bounds(entry.WorldBoundingBox.Min, entry.WorldBoundingBox.Max);
            if (room.Contains(bounds.Min) && room.Contains(bounds.Max)) return;
            // A first listing is tight, so what never moves has no slack. A side from 0 to 1 that
            // moves to 0.1 to 1.1 is stored as -0.15 to 1.35.
            bounds = bounds.Grown(Slack);
        }
        entry.WorldBoundingBox = new(bounds.Min, bounds.Max);
        if (entry.IsListed) tree.Update(entry);
        else tree.AddProxy(entry, false);
    }
}
