namespace Marrowgate.Game;

/// <summary>What kind of thing a collider belongs to. Rays and overlap tests choose among these.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Rays never see it: where things go while the player must not aim at them.</summary>
    public const int IgnoreRays = 2;

    public const int Player = 3;

    /// <summary>Walls, floors, ceilings, the ground and fixed scenery.</summary>
    public const int Structure = 6;

    public const int Furniture = 7;
    public const int Box = 8;
    public const int Product = 9;
    public const int Interactable = 10;
    public const int DisplaySlot = 11;
    public const int StorageSlot = 12;
    public const int Customer = 13;
    public const int MotelRoom = 14;
    public const int MotelFloor = 15;
    public const int Garbage = 16;
}
