namespace Marrowgate.Engine;

/// <summary>
/// The inside of a room, from wall face to wall face and floor to ceiling, in world space. What is in it takes the
/// room's own light in place of the sky's, so that it is bright at any hour, and darkens toward the room's corners.
/// </summary>
public sealed class Interior(Bounds bounds) : Component
{
    public Bounds Bounds => bounds;

    public Color Light { get; init; } = Color.White;

    protected override void Resume() => Scene.Current.Stage.Interiors.Add(this);

    protected override void Suspend() => Scene.Current.Stage.Interiors.Remove(this);
}
