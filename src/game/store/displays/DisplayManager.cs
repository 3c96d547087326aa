namespace Marrowgate.Game;

/// <summary>Restores the displays, and keeps the index of where each product is on sale.</summary>
public sealed class DisplayManager : Singleton<DisplayManager>
{
    // The tagged slots of placed displays, in the order they entered. No list in it is ever empty.
    private readonly Dictionary<int, List<DisplaySlot>> displayProductDictionary = [];

    /// <summary>The displays that a new game begins with.</summary>
    public required IReadOnlyList<DefaultPiece> DefaultDisplayArray { get; init; }

    private static List<DisplayData> DisplayDataList => SaveController.Instance.Progression.DisplayDataList;

    public void AddDisplay(DisplayData record) => DisplayDataList.Add(record);

    public void RemoveDisplay(DisplayData record) => DisplayDataList.Remove(record);

    public void AddDisplaySlot(int productID, DisplaySlot slot)
    {
        var slots = displayProductDictionary[productID] = displayProductDictionary.GetValueOrDefault(productID) ?? [];
        if (!slots.Contains(slot)) slots.Add(slot);
    }

    public void RemoveDisplaySlot(int productID, DisplaySlot slot)
    {
        if (!displayProductDictionary.TryGetValue(productID, out var slots)) return;
        slots.Remove(slot);
        if (slots.Count == 0) displayProductDictionary.Remove(productID);
    }

    /// <summary>The IDs of all products that have a slot, even an empty one; null if there are none.</summary>
    public List<int>? GetAvailableProductList() =>
        displayProductDictionary.Count == 0 ? null : [.. displayProductDictionary.Keys];

    /// <summary>For a customer: any slot that holds the product.</summary>
    public DisplaySlot? GetDisplaySlotFromProductID(int productID) =>
        displayProductDictionary.GetValueOrDefault(productID)?.FindAll(slot => !slot.IsEmpty) is { Count: > 0 } stocked
            ? Rng.Pick(stocked)
            : null;

    /// <summary>For a restocker: the first unclaimed slot of the product with room, but none behind glass.</summary>
    public DisplaySlot? GetDisplaySlotFromProductIDNotMarkedForStocking(int productID) =>
        displayProductDictionary.GetValueOrDefault(productID)?.Find(slot =>
            slot is { FurnitureType: not FurnitureType.GlassDisplay, IsFull: false, MarkedForStocking: false });

    protected override void Wake()
    {
        foreach (var record in DisplayDataList) Shelving.Spawn<Display>(record).DisplayData = record;
        if (!SaveController.Instance.Progression.IsNew || DisplayDataList.Count > 0) return;
        foreach (var piece in DefaultDisplayArray) AddDisplay(piece.Spawn().Node.Require<Display>().DisplayData);
    }
}
