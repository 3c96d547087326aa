namespace Marrowgate.Game;

/// <summary>
/// What displays and racks have in common. It sits beside a piece's <see cref="Game.Furniture"/>, shares one record
/// with it, and offers its slots only while the piece stands placed.
/// </summary>
public abstract class Shelving : Component, IFurnitureCompanion
{
    public required Furniture Furniture { get; init; }

    public required FurnitureType FurnitureType { get; init; }

    /// <summary>The point in front of it where customers and restockers stand.</summary>
    public required Node StandingPoint { get; init; }

    public abstract IReadOnlyList<Slot> Slots { get; }

    /// <summary>Some slot holds goods or boxes.</summary>
    public bool IsStocked => Slots.Any(slot => !slot.IsEmpty);

    /// <summary>It stands placed: not held, and not lying where it was thrown.</summary>
    public bool IsAvailable
    {
        get;
        private set
        {
            field = value;
            foreach (var slot in Slots) slot.SetListed(value);
        }
    }

    public void Setup()
    {
        Enrol();
        IsAvailable = false;
    }

    /// <summary>The piece that a saved record names, where it stood. The caller gives it the record.</summary>
    internal static T Spawn<T>(FurnitureData record) where T : Shelving =>
        FurnitureGenerator.Instance.SpawnFurniture(record.furnitureID, record.pos, record.rot).Node.Require<T>();

    /// <summary>Puts the record into the saved list.</summary>
    protected abstract void Enrol();

    /// <summary>Takes the record out of the saved list, and forgets it.</summary>
    protected abstract void Withdraw();

    /// <summary>Makes a blank record the piece's own, placed where it stands.</summary>
    protected T AdoptNew<T>(T record) where T : FurnitureData
    {
        (record.furnitureID, record.pos, record.rot) = (Furniture.FurnitureID, Node.Position, Node.Rotation);
        Adopt(record);
        return record;
    }

    protected void Adopt(FurnitureData record)
    {
        Furniture.FurnitureData = record;
        IsAvailable = !record.isThrown;
    }

    protected override void Wake()
    {
        Furniture.OnEnableColliders += (_, isThrown) => IsAvailable = !isThrown;
        Furniture.OnDisableColliders += (_, _) => IsAvailable = false;
        Furniture.OnDiscard += (_, _) => Clear();
    }

    protected override void PhysicsStep() =>
        (Furniture.FurnitureData.pos, Furniture.FurnitureData.rot) = (Node.Position, Node.Rotation);

    private void Clear()
    {
        IsAvailable = false;
        Withdraw();
        foreach (var slot in Slots) slot.Clear();
    }
}
