namespace Marrowgate.Playtesting;

/// <summary>What an objective asks of the player.</summary>
internal enum Goal
{
    None,

    /// <summary>Checkouts or a level, which come by themselves to whoever keeps trading.</summary>
    Trade,
    Products,
    Furniture,
    License,
    Section,
    GarbageCollection,
}
