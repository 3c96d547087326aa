namespace Marrowgate.Game;

/// <summary>Beside a piece's <see cref="Game.Furniture"/>: the place of a <see cref="HandTool"/>.</summary>
public abstract class ToolBucket : Component
{
    public required Furniture Furniture { get; init; }

    /// <summary>Where the tool rests. It stands upright, so that the tool comes home in an arc from above.</summary>
    public required Node HolderTransform { get; init; }

    public required Quaternion RestRotation { get; init; }

    /// <summary>The tool that rests here, if any. A bucket is built with its own below the holder.</summary>
    public HandTool? Tool { get; private set; }

    internal void Release() => (Tool, Furniture.IsInUse) = (null, true);

    internal void Receive(HandTool tool)
    {
        (Tool, tool.Bucket, Furniture.IsInUse) = (tool, this, false);
        tool.Node.SetParent(HolderTransform);
        AnimationUtility.Instance.ArcMove(tool.Node, Vector3.Zero, RestRotation, Vector3.One);
    }

    protected override void Wake()
    {
        Tool = HolderTransform.Children[0].Require<HandTool>();
        Tool.Bucket = this;
        Furniture.OnDisableColliders += (_, _) => Tool?.Node.Layer = Layers.IgnoreRays;
        Furniture.OnEnableColliders += (_, _) => Tool?.Node.Layer = Layers.Interactable;
    }

    protected override void Despawned() => Tool?.Node.Layer = Layers.Interactable;
}
