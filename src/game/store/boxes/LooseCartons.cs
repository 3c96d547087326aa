namespace Marrowgate.Game;

/// <summary>The loose boxes of one sort, kept in step with the saved list of their records.</summary>
internal sealed class LooseCartons<TCarton, TRecord>(List<TRecord> records, Func<TCarton, TRecord> recordOf)
    where TCarton : Carton
{
    private readonly List<TCarton> boxes = [];

    public IReadOnlyList<TCarton> Boxes => boxes;

    /// <summary>Makes a box for each saved record.</summary>
    public void Restore(Func<TRecord, TCarton> spawn) => boxes.AddRange(records.Select(spawn));

    public void Add(TCarton box)
    {
        if (boxes.Contains(box)) return;
        boxes.Add(box);
        records.Add(recordOf(box));
    }

    public void Remove(TCarton box)
    {
        if (boxes.Remove(box)) records.Remove(recordOf(box));
    }

    public void UpdatePositions()
    {
        foreach (var box in boxes) box.UpdatePosition();
    }
}
