/*
 * Keeps a grid of boxes in step with a saved record, where one cell number indexes both.
 * TrolleyManager assigns a saved record to rebuild the load, while a new trolley enters the saved
 * list through Setup. TrolleyInteraction checks a box's kind and the room left before it calls
 * AddBox, and lets the trolley go through EnableColliders. Discarding empties the load and forgets
 * the record.
 */
namespace Marrowgate.Game;

/// <summary>Carries furniture boxes of one kind. A tap takes its handle; a hold picks it up as furniture.</summary>
public sealed class Trolley() : UsableFurniture(InteractionType.Trolley)
{
    private const float RegrowSeconds = 0.3f;

    private TrolleyData? trolleyData;
    private OccupancyGrid<FurnitureBox>? load;

    /// <summary>Where it is kept while it is pushed.</summary>
    public required HandPose Pushed { get; init; }

    public required Node HandsOnHandle { get; init; }

    public required Node BoxAreaTransform { get; init; }

    public required GridLayout GridLayoutInTrolley { get; init; }

    /// <summary>The record, made on first use. Giving the trolley a saved one restores its load.</summary>
    public TrolleyData TrolleyData
    {
        // Making the record does not put it in the saved list; Setup does that.
        get => trolleyData ??= new() { furnitureID = FurnitureID, pos = Node.Position, rot = Node.Rotation };
        set
        {
            trolleyData = value;
            IsAvailable = !value.isThrown;
            Body.IsKinematic = IsAvailable;
            if (!IsAvailable) FurnitureManager.Instance.RestoredLoose(this);
            // An empty trolley needs no grid, as AddBox builds one for the first box.
            if (IsEmpty) return;
            load = new(BoxAreaTransform, GridLayoutInTrolley, value.furnitureBoxInfoArray);
            load.Restore(cell => BoxGenerator.Instance.RestoreBox(value.furnitureBoxArray[cell]!));
            foreach (var box in load.Items) box.CurrentTrolley = this;
        }
    }

    /// <summary>It stands placed: not pushed, held or left where it was dropped.</summary>
    public bool IsAvailable
    {
        get => !TrolleyData.isThrown;
        // Both records carry the flag, the trolley's own and the one it has as furniture, so they
        // are written together.
        private set => TrolleyData.isThrown = FurnitureData.isThrown = !value;
    }

    public bool IsEmpty => TrolleyData.BoxQuantity == 0;

    /// <summary>
    /// A trolley with boxes has a grid, from the setter or from AddBox, so load is only read once
    /// IsEmpty is false.
    /// </summary>
    public bool IsFull => !IsEmpty && load!.IsFull;

    public override string GetInteractionText() => "Tap to pick up";

    public override void Setup()
    {
        TrolleyManager.Instance.AddTrolley(TrolleyData);
        IsAvailable = false;
        Body.IsKinematic = false;
    }

    /// <summary>Loads a box. The caller has made sure of its kind, and that there is room.</summary>
    public void AddBox(FurnitureBox box)
    {
        // Leaving another trolley makes the box loose and starts its regrowing, so the tweens are
        // cancelled after this and before the box is placed here.
        box.CurrentTrolley?.RemoveBox(box);
        Tween.CancelAll(box.Node);
        if (IsEmpty)
        {
            int cells = GridLayoutInTrolley.productCount;
            TrolleyData.boxID = box.BoxID;
            TrolleyData.furnitureBoxArray = new FurnitureBoxData?[cells];
            TrolleyData.furnitureBoxInfoArray = new int[cells];
            load = new(BoxAreaTransform, GridLayoutInTrolley, TrolleyData.furnitureBoxInfoArray);
        }
        (box.BoxCollider.Enabled, box.CurrentTrolley, box.IsPicked) = (false, this, false);
        // If Add puts the box in cell 2, its record goes to index 2, where RemoveBox finds it
        // again through CellOf.
        TrolleyData.furnitureBoxArray[load!.Add(box)] = box.FurnitureBoxData;
        BoxManager.Instance.RemoveBox(box);
    }

    /// <summary>Makes a box of the load a loose one again.</summary>
    public void RemoveBox(FurnitureBox box)
    {
        int cell = load?.CellOf(box) ?? -1;
        if (load?.RemoveAt(cell) == null) return;
        TrolleyData.furnitureBoxArray[cell] = null;
        // With the last box gone the kind is cleared, and the next box sets it.
        if (IsEmpty) TrolleyData.boxID = -1;

        box.StopInteraction();
        box.Node.SetParent(null);
        box.Node.ScaleTo(Vector3.One, RegrowSeconds);
        box.CurrentTrolley = null;
        box.UpdatePosition();
        BoxManager.Instance.AddBox(box);
    }

    public override void EnableColliders(bool isThrown)
    {
        base.EnableColliders(isThrown);
        SwitchLoadColliders(true);
        HandsOnHandle.Active = false;
        // DropTrolley passes true, which leaves the trolley marked as thrown and so not available.
        IsAvailable = !isThrown;
    }

    public override void DisableColliders()
    {
        base.DisableColliders();
        SwitchLoadColliders(false);
        IsAvailable = false;
    }

    protected override bool Use()
    {
        // The usual carrying hands give way to those on the handle, which EnableColliders hides
        // again.
        PickUp(Pushed);
        (Node.Require<Grip>().Hands.Active, HandsOnHandle.Active) = (false, true);
        return true;
    }

    protected override void RecordPose(Vector3 position, Quaternion rotation) =>
        (TrolleyData.pos, TrolleyData.rot) = (position, rotation);

    protected override void Discarding()
    {
        // The record leaves the saved list while it is still known; nulling it first would make
        // the property create a blank one to remove.
        TrolleyManager.Instance.RemoveTrolley(TrolleyData);
        load?.Clear(box => box.Discard());
        (trolleyData, load) = (null, null);
    }

    private void SwitchLoadColliders(bool on)
    {
        // AddBox switches a loaded box's collider off, and it comes back on when the trolley is
        // let go.
        foreach (var box in load?.Items ?? []) box.BoxCollider.Enabled = on;
    }
}
