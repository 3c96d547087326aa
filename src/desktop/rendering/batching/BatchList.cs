/*
 * Groups visuals under a key of shape, replacement material, pose count and carried state, so that
 * each group can share draw calls. For a frame, Clear comes first, then Add for each visual, then
 * WritePoses before the batches are drawn.
 */
namespace Marrowgate.Desktop;

/// <summary>Sorts the visuals of one pass into batches, which it reuses from frame to frame.</summary>
internal sealed class BatchList
{
    private readonly Dictionary<Key, Batch> known = [];

    public List<Batch> Batches { get; } = [];

    public void Clear()
    {
        foreach (var batch in Batches) batch.Visuals.Clear();
        Batches.Clear();
    }

    public void Add(Visual visual, Shape shape, bool isCarried = false)
    {
        var key = new Key(shape, visual.Material, visual.Joints?.Count ?? 1, isCarried);
        if (!known.TryGetValue(key, out var batch))
        {
            known[key] = batch = new(shape, key.Replacement, key.PosesEach, isCarried);
        }
        // An empty batch is not yet listed since the last Clear, so its first visual lists it.
        if (batch.Visuals.Count == 0) Batches.Add(batch);
        batch.Visuals.Add(visual);
    }

    public void WritePoses(PoseBuffer poses)
    {
        foreach (var batch in Batches) batch.WritePoses(poses);
    }

    private readonly record struct Key(Shape Shape, Material? Replacement, int PosesEach, bool IsCarried);
}
