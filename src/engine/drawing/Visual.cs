namespace Marrowgate.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class Visual(Mesh mesh) : Component
{
    public Mesh Mesh => mesh;

    /// <summary>When set, replaces every material of the mesh: how a wall is repainted or a ghost is tinted.</summary>
    public Material? Material { get; set; }

    /// <summary>
    /// A promise that this never moves, hides or changes material, so that it may be merged with others.
    /// </summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// For a jointed figure: the nodes that carry the mesh's vertices. A vertex's position is then local to its joint.
    /// </summary>
    public IReadOnlyList<Node>? Joints { get; init; }

    protected override void Resume() => Scene.Current.Stage.Add(this);

    protected override void Suspend() => Scene.Current.Stage.Remove(this);
}
