namespace Marrowgate.Game;

/// <summary>The label of a rack slot. It counts the units in all the slot's boxes.</summary>
public sealed class StorageTag : SlotTag;
