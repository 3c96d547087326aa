namespace Marrowgate.Game;

/// <summary>
/// The mode of a tool that is used on a <typeparamref name="TWork"/>, and that ends only by going back into a bucket.
/// </summary>
/// <param name="bucketTaken">What the player is told when a bucket has no room for the tool.</param>
public abstract class ToolInteraction<TSelf, TTool, TBucket, TWork>(InteractionType kind, string bucketTaken)
    : Interaction<TSelf, TTool>(kind), IToolMode
    where TSelf : ToolInteraction<TSelf, TTool, TBucket, TWork>
    where TTool : HandTool
    where TBucket : ToolBucket
    where TWork : Component, IAimHighlight
{
    private TBucket? currentBucket;

    public event EventHandler? OnAimChanged;

    public required float RaycastDistance { get; init; }

    /// <summary>What the aim can meet. Walls, floors and doors stop it in any case.</summary>
    public required LayerMask InteractableLayer { get; init; }

    public TWork? CurrentWork { get; private set; }

    public Door? CurrentDoor { get; private set; }

    public bool AimsAtBucket => currentBucket != null;

    public bool AimsAtWork => CurrentWork != null;

    /// <summary>
    /// A tool cannot be put down, so no door may come between it and its bucket for good, not even a locked one.
    /// </summary>
    public void UseDoor()
    {
        if (Target == null || CurrentDoor is not { } door) return;
        door.Operate(despiteLock: door.Room.Interior.Contains(Target.Bucket.HolderTransform.Position));
        OnAimChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>What the tool can be used on at a node that the aim has met.</summary>
    protected abstract TWork? WorkAt(Node aimed, TTool tool);

    protected void PutBack()
    {
        if (Target is not { } tool || currentBucket is not { } bucket) return;
        if (bucket.Tool != null)
        {
            RefusalNotice.Say(bucketTaken);
            return;
        }
        HoldController.Instance.DropItem();
        bucket.Receive(tool);
        Finish();
        LoseAim();
    }

    protected void LoseAim() => Aim(null, null, null);

    protected sealed override void Begin(TTool tool) => LoseAim();

    protected sealed override void Frame()
    {
        if (Target is not { } tool) return;
        var layers = InteractableLayer.With(Layers.Structure);
        if (!ToolAim.Raycast(Camera.Main.Aim, RaycastDistance, layers, out var hit)) LoseAim();
        else if (hit.Node.Get<TBucket>() is { } bucket) Aim(bucket, CurrentWork, null);
        else if (WorkAt(hit.Node, tool) is { } work) Aim(currentBucket, work, null);
        else Aim(null, null, hit.Node.Get<Door>());
    }

    private void Aim(TBucket? bucket, TWork? work, Door? door)
    {
        if (bucket == currentBucket && work == CurrentWork && door == CurrentDoor) return;
        MoveHighlight(currentBucket?.Furniture, bucket?.Furniture);
        MoveHighlight(CurrentWork, work);
        MoveHighlight(CurrentDoor, door);
        (currentBucket, CurrentWork, CurrentDoor) = (bucket, work, door);
        OnAimChanged?.Invoke(this, EventArgs.Empty);
    }

    private static void MoveHighlight(IAimHighlight? from, IAimHighlight? to)
    {
        if (from == to) return;
        from?.StopInteraction();
        to?.StartInteraction();
    }
}
