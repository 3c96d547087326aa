namespace Marrowgate.Game;

/// <summary>One piece of furniture, packed.</summary>
public sealed class FurnitureBox() : Carton(InteractionType.FurnitureBox)
{
    private const float SinkDepth = 2;
    private const float SinkSeconds = 1;

    /// <summary>The kind of box. A trolley carries only one kind at a time.</summary>
    public required int BoxID { get; init; }

    public FurnitureBoxData FurnitureBoxData
    {
        get;
        set
        {
            field = value;
            ShowPicture(value.furnitureID == -1 ? null : value.Furniture.productIcon);
        }
    } = new();

    public FurnitureSO Furniture => FurnitureBoxData.Furniture;

    public Trolley? CurrentTrolley
    {
        get;
        set
        {
            field = value;
            SetStowed(value != null);
        }
    }

    /// <summary>Fills and registers a box that is new to the world.</summary>
    public void Setup(FurnitureSO contents)
    {
        FurnitureBoxData = new() { furnitureID = contents.ID, boxSize = BoxSize };
        UpdatePosition();
        BoxManager.Instance.AddBox(this);
    }

    /// <summary>Opens the box, which sinks away. It leaves the save and the player's reach at once.</summary>
    public void Open()
    {
        Unregister();
        BoxCollider.Enabled = false;
        OpenFlaps();
        Node.MoveTo(Node.Position - Vector3.UnitY * SinkDepth, SinkSeconds)
            .After(OpenAnimationLength / 2).Then(Discard);
    }

    public void Close() => CloseFlaps();

    public override void UpdatePosition() =>
        (FurnitureBoxData.pos, FurnitureBoxData.rot) = (Node.Position, Node.Rotation);

    protected override void PickingUp() => CurrentTrolley?.RemoveBox(this);

    protected override void Unregister()
    {
        BoxManager.Instance.RemoveBox(this);
        FurnitureManager.Instance.Resupply(FurnitureBoxData.furnitureID);
    }

    protected override void Despawned()
    {
        (FurnitureBoxData, CurrentTrolley) = (new(), null);
        base.Despawned();
    }
}
