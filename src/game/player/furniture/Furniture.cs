namespace Marrowgate.Game;

/// <summary>A piece that can be picked up by a hold and placed. Its saved record follows it as it moves.</summary>
public class Furniture() : Carriable(InteractionType.Furniture)
{
    private const float CatchUpSpeed = 6.5f;

    /// <summary>
    /// How deep a loose piece may press into what it rests on before it counts as inside it. A heavy piece leant on a
    /// wall has been seen to rest 5.5 cm into it.
    /// </summary>
    private const float RestingDepth = 0.1f;

    /// <summary>Clear of the floor, which the player's feet press into a little.</summary>
    private const float OffTheFloor = 0.02f;

    private static readonly LayerMask Building = LayerMask.Of(Layers.Structure);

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
    /// stand on the player's floor.
    /// </summary>
    internal void RecordPlaceToStand()
    {
        var level = Rotations.LookAlong(Node.Forward.Flat());
        var underHands = Node.Position with { Y = PlayerController.Instance.Node.Position.Y + OffTheFloor };
        FreePlace.Near(this, underHands, level, out var place);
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

    /// <summary>Whether one of its solids is inside the building deeper than a piece at rest ever is.</summary>
    internal bool IsWithinTheBuilding()
    {
        foreach (var collider in Parts.Colliders)
        {
            if (collider is BoxCollider { IsTrigger: false } solid && IsInside(solid)) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the solid has its middle the resting depth within the building on every side, or, shrunk by that depth
    /// on every side, still meets the leaf of a door. A piece tilted on a floor or leant on a wall, or a board across a
    /// wall's end, presses a little into them, never that deep. A leaf is thinner than the depth, and a door loads
    /// shut, through whatever lay in its doorway.
    /// </summary>
    private static bool IsInside(BoxCollider solid)
    {
        var (part, size) = (solid.Node, Vector3.Abs(solid.Size * solid.Node.Scale));
        var middle = part.ToWorld(solid.Centre);
        if (IsDeepWithin(middle)) return true;
        var inner = Vector3.Max(size - new Vector3(2 * RestingDepth), Vector3.Zero);
        foreach (var other in Physics.OverlapBox(middle, inner, part.Rotation, Building))
        {
            if (!other.IsTrigger && other.Node.GetAbove<Door>() != null) return true;
        }
        return false;
    }

    private static bool IsDeepWithin(Vector3 point) => IsInTheBuilding(point)
        && IsInTheBuilding(point + Vector3.UnitX * RestingDepth) && IsInTheBuilding(point - Vector3.UnitX * RestingDepth)
        && IsInTheBuilding(point + Vector3.UnitY * RestingDepth) && IsInTheBuilding(point - Vector3.UnitY * RestingDepth)
        && IsInTheBuilding(point + Vector3.UnitZ * RestingDepth) && IsInTheBuilding(point - Vector3.UnitZ * RestingDepth);

    private static bool IsInTheBuilding(Vector3 point)
    {
        foreach (var other in Physics.OverlapSphere(point, 0.001f, Building))
        {
            if (!other.IsTrigger) return true;
        }
        return false;
    }

    protected override void Wake() => companion = Node.Get<IFurnitureCompanion>();

    protected override void PhysicsStep()
    {
        if (!Body.IsKinematic) DeliveryController.Instance.Rescue(Body);
        if (companion == null) RecordPose(Node.Position, Node.Rotation);
    }

    protected override void Despawned()
    {
        (furnitureData, InteractionType) = (null, InteractionType.Furniture);
        SwitchColliders(true);
        (Body.IsKinematic, Body.Interpolates) = (true, true);
    }

    private void SwitchColliders(bool on)
    {
        foreach (var collider in Parts.Colliders) collider.Enabled = on;
    }
}
