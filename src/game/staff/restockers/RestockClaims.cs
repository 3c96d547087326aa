namespace Marrowgate.Game;

/// <summary>
/// The box and the slot that one restocker has reserved. Setting either releases the one before; either reads as null
/// once it has gone back to the pool, where its mark is wiped.
/// </summary>
internal sealed class RestockClaims
{
    private Lease<Box> box;
    private Lease<Slot> slot;

    public Box? Box
    {
        get => box.Value;
        set
        {
            Box?.MarkedForPicking = false;
            box = new(value);
            value?.MarkedForPicking = true;
        }
    }

    public Slot? Slot
    {
        get => slot.Value;
        set
        {
            Slot?.MarkedForStocking = false;
            slot = new(value);
            value?.MarkedForStocking = true;
        }
    }

    public void Release() => (Box, Slot) = (null, null);
}
