namespace Marrowgate.Engine;

/// <summary>What the pool knows of an object it made: its template, and how it stood when new.</summary>
internal sealed class PoolEntry(Template template, Node fresh)
{
    private readonly Vector3 position = fresh.LocalPosition;
    private readonly Quaternion rotation = fresh.LocalRotation;
    private readonly Vector3 scale = fresh.LocalScale;
    private readonly int layer = fresh.Layer;

    public Template Template => template;

    public bool IsOut { get; set; }

    public void Renew(Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale, node.Layer) = (position, rotation, scale, layer);
}
