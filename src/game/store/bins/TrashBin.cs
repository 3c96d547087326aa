namespace Marrowgate.Game;

/// <summary>Recycles the boxes and the thrown furniture that touch it, while it stands placed.</summary>
public sealed class TrashBin : Furniture, IContactListener
{
    private const float LidRest = 0.78f;
    private const float LidRaised = 1;
    private const float LidSeconds = 0.15f;
    private const float LidPause = 0.5f;
    private const float ShrinkSeconds = 0.25f;
    private const float FloorClearance = 0.1f;

    /// <summary>Above the bin: where things that are thrown into it fly to.</summary>
    public required Node DiscardPositionTransform { get; init; }

    /// <summary>Inside the bin: where they shrink away.</summary>
    public required Node TrashPositionTransform { get; init; }

    public required Node CapTransform { get; init; }

    public Vector3 DiscardPosition => DiscardPositionTransform.Position;

    /// <summary>Takes a box however the bin stands, as when a restocker puts one in.</summary>
    public void ThrowBox(Carton box)
    {
        box.BoxCollider.Enabled = false;
        Recycle(box.Body, box.Discard);
    }

    public void Touched(Collider other)
    {
        if (FurnitureData.isThrown || !other.Enabled) return;
        var item = other.Body?.Node ?? other.Node;
        if (item.Tag == Tags.Box && item.TryGet(out Carton? box))
        {
            if (IsShovedByMishap(box)) return;
            ThrowBox(box);
            TutorialManager.Instance.Report(TutorialStep.BinBox);
        }
        else if (item.Tag is Tags.Furniture or Tags.Carpet or Tags.Bucket or Tags.PaintBucket
            && item.Get<Furniture>() is { FurnitureData.isThrown: true, IsInUse: false, IsThrownAway: true } piece)
        {
            piece.DisableColliders();
            Recycle(piece.Body, piece.Discard);
        }
    }

    protected override void RecordTaken() => TrashBinManager.Instance.AddTrashBin(this);

    protected override void Discarding()
    {
        TrashBinManager.Instance.RemoveTrashBin(this);
        CapTransform.LocalPosition = LidAt(LidRest);
    }

    // Paid-for goods are thrown away on purpose or not at all, and nothing that is thrown arrives along the floor.
    private bool IsShovedByMishap(Carton box) => !box.IsThrownAway
        || (box is not Box { IsEmpty: true } && box.BoxCollider.Bounds.Min.Y < Node.Position.Y + FloorClearance);

    private void Recycle(Body item, Action discard)
    {
        Tween.CancelAll(CapTransform);
        CapTransform.MoveLocalTo(LidAt(LidRaised), LidSeconds).Eased(Ease.OutCubic)
            .Then(() => CapTransform.MoveLocalTo(LidAt(LidRest), LidSeconds).After(LidPause));

        Tween.CancelAll(item.Node);
        item.IsKinematic = true;
        item.Node.MoveTo(TrashPositionTransform.Position, ShrinkSeconds);
        item.Node.ScaleTo(Vector3.Zero, ShrinkSeconds).Then(discard);
        NotificationController.Instance.DisplayMessage("Item recycled", Color.White);
    }

    private Vector3 LidAt(float height) => CapTransform.LocalPosition with { Y = height };
}
