namespace Marrowgate.Game;

/// <summary>One piece of what a guest leaves behind.</summary>
public sealed class Garbage : Component, IAimHighlight
{
    public MotelRoom? MotelRoom { get; set; }

    public void StartInteraction() => Node.Require<Highlight>().Enabled = true;

    public void StopInteraction() => Node.Require<Highlight>().Enabled = false;

    /// <summary>The piece was swept up.</summary>
    public void Remove()
    {
        MotelRoom?.RemoveGarbage(this);
        Discard();
    }

    public void Discard() => Pool.Despawn(Node);

    protected override void Despawned() => MotelRoom = null;
}
