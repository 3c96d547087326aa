namespace Marrowgate.Game;

/// <summary>A piece that can be picked up by a hold and placed. Its saved record follows it as it moves.</summary>
public class Furniture() : Carriable(InteractionType.Furniture)
{
    private const float CatchUpSpeed = 6.5f;

    private FurnitureData? furnitureData;
    private IFurnitureCompanion? companion;

    /// <summary>The piece was put down; true when it was thrown rather than placed.</summary>
    public event EventHandler<bool>? OnEnableColliders;

    /// <summary>The piece was picked up.</summary>
    public event EventHandler? OnDisableColliders;

    /// <summary>The last event of the piece's life.</summary>
    public event EventHandler? OnDiscard;

    public event EventHandler? OnStartInteraction;

    public event EventHandler? OnStopInteraction;

    public required FurnitureParts Parts { get; init; }

    public int FurnitureID => Parts.FurnitureID;

    public Body Body => Parts.Body;

    public PlacingMode PlacingMode => Parts.Ghost;

    public bool IsMotelFurniture => Parts.IsMotelFurniture;

    public override InteractType InteractType => InteractType.Hold;

    /// <summary>The player is working with it without holding it, and so no bin may take it from them.</summary>
    internal bool IsInUse { get; set; }

    /// <summary>The record. A piece without one makes it from where it stands, and counts as placed there.</summary>
    public FurnitureData FurnitureData
    {
        get => furnitureData
            ?? (FurnitureData = new() { furnitureID = FurnitureID, pos = Node.Position, rot = Node.Rotation });
        set
        {
            furnitureData = value;
            Body.IsKinematic = !value.isThrown;
            if (value.isThrown) FurnitureManager.Instance.RestoredLoose(this);
            RecordTaken();
        }
    }

    /// <summary>Registers a piece that is new to the world, and lets it fall.</summary>
    public virtual void Setup()
    {
        if (Node.Get<IFurnitureCompanion>() is { } keeper) keeper.Setup();
        else FurnitureManager.Instance.AddFurniture(FurnitureData);
        FurnitureData.isThrown = true;
        Body.IsKinematic = false;
    }

    public override bool Interact(InteractType type)
    {
        InteractionType = InteractionType.Furniture;
        PickUp(Parts.InHands);
        return true;
    }

    public override void StartInteraction()
    {
        base.StartInteraction();
        OnStartInteraction?.Invoke(this, EventArgs.Empty);
    }

    public override void StopInteraction()
    {
        base.StopInteraction();
        OnStopInteraction?.Invoke(this, EventArgs.Empty);
    }

    public override string GetInteractionText() => "Hold to pick up";

    public virtual void EnableColliders(bool isThrown)
    {
        SwitchColliders(true);
        FurnitureData.isThrown = isThrown;
        RecordPose(Node.Position, Node.Rotation);
        OnEnableColliders?.Invoke(this, isThrown);
    }

    public virtual void DisableColliders()
    {
        SwitchColliders(false);
        FurnitureData.isThrown = true;
        OnDisableColliders?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// Gives the record of a piece in the hands, which may reach into a wall or a door, the nearest place where it can
    /// stand on the player's floor, or else one by the delivery point.
    /// </summary>
    internal void RecordPlaceToStand()
    {
        var (place, level) = Refuge.ToStand(this, Room.Solids);
        RecordPose(place, level);
    }

    /// <summary>Takes the piece out of the save and the world. Asking twice is harmless.</summary>
    public void Discard()
    {
        if (!Pool.IsSpawned(Node)) return;
        FurnitureManager.Instance.RemoveFurniture(furnitureData);
        Discarding();
        OnDiscard?.Invoke(this, EventArgs.Empty);
        Pool.Despawn(Node);
    }

    protected void PickUp(HandPose pose)
    {
        // The record comes first, since making one decides whether the body moves.
        _ = FurnitureData;
        TableTop.Spill(this);
        TakeInHands(pose, CatchUpSpeed);
        DisableColliders();
    }

    /// <summary>The piece has made or been given its record: the moment to join a registry of its kind.</summary>
    protected virtual void RecordTaken() { }

    /// <summary>The piece is about to go back to the pool: the moment to leave that registry.</summary>
    protected virtual void Discarding() { }

    protected virtual void RecordPose(Vector3 position, Quaternion rotation) =>
        (FurnitureData.pos, FurnitureData.rot) = (position, rotation);

    /// <summary>Moves a loose piece elsewhere, and its record with it.</summary>
    internal void Fetch(Vector3 position)
    {
        Node.Position = position;
        RecordPose(position, Node.Rotation);
    }

    /// <summary>Whether one of its solids reaches into something else deeper than a piece at rest ever does.</summary>
    internal bool IsSunk() => Room.IsSunk(Node, Shape.Of(Node).At(Node.Position, Node.Rotation), Room.Solids);

    protected override void Wake() => companion = Node.Get<IFurnitureCompanion>();

    protected override void PhysicsStep()
    {
        if (!Body.IsKinematic) DeliveryController.Instance.Rescue(Body);
        if (companion == null) RecordPose(Node.Position, Node.Rotation);
    }

    protected override void Despawned()
    {
        (furnitureData, InteractionType, IsThrownAway) = (null, InteractionType.Furniture, false);
        SwitchColliders(true);
        (Body.IsKinematic, Body.Interpolates) = (true, true);
    }

    private void SwitchColliders(bool on)
    {
        foreach (var collider in Parts.Colliders) collider.Enabled = on;
    }
}
