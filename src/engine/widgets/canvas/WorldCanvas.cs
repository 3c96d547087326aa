namespace Marrowgate.Engine;

/// <summary>A canvas that stands in the world, unlit, in its node's XY plane. It is read looking along +Z.</summary>
public sealed class WorldCanvas(Vector2 size) : Canvas
{
    public override Vector2 Size => size;

    /// <summary>Takes a point (x, y, 0) in canvas units to the world.</summary>
    public Matrix4x4 WorldMatrix => Node.WorldMatrix;

    /// <summary>The radius in metres of a sphere round the node that holds the canvas.</summary>
    public float Radius => size.Length() / 2 * Node.Scale.X;

    protected override void Resume() => Scene.Current.Stage.WorldCanvases.Add(this);

    protected override void Suspend() => Scene.Current.Stage.WorldCanvases.Remove(this);
}
