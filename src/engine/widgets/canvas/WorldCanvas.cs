namespace Marrowgate.Engine;

/// <summary>
/// A canvas that stands in the world, unlit, in its node's XY plane. It is read looking along +Z, and the node's scale
/// gives the metres to a unit.
/// </summary>
public sealed class WorldCanvas(Vector2 units) : Canvas
{
    /// <summary>Whether its controls can be used. Tags and signs are only looked at.</summary>
    public bool IsInteractive { get; init; }

    /// <summary>Whether it shows whole over whatever stands beside it, for as long as its middle is in sight.</summary>
    public bool Hovers { get; set; }

    /// <summary>Takes a point (x, y, 0) in canvas units to the world.</summary>
    public Matrix4x4 WorldMatrix => Node.WorldMatrix;

    /// <summary>The radius in metres of a sphere round the node that holds the canvas.</summary>
    public float Radius => units.Length() / 2 * Node.Scale.X;

    private protected override Vector2 Extent => units;

    internal override Vector2 ToScreen(Vector2 canvasPoint) =>
        Camera.Main.ToScreen(Node.ToWorld(new Vector3(canvasPoint, 0))).AsVector2();

    internal override Vector2 PointAt(Vector2 screenPoint)
    {
        var ray = Camera.Main.RayThrough(screenPoint);
        float approach = Vector3.Dot(ray.Direction, Node.Forward);
        float depth = Vector3.Dot(Node.Position - ray.Origin, Node.Forward);
        return approach > 0 && depth > 0 ? Node.ToLocal(ray.At(depth / approach)).AsVector2() : Vector2.NaN;
    }

    protected override void Resume()
    {
        base.Resume();
        Scene.Current.Stage.WorldCanvases.Add(this);
        if (IsInteractive) Input.Router.Reach.WorldCanvases.Add(this);
    }

    protected override void Suspend()
    {
        Scene.Current.Stage.WorldCanvases.Remove(this);
        Input.Router.Reach.WorldCanvases.Remove(this);
    }
}
