namespace Marrowgate.Game;

/// <summary>How something is carried, relative to the hand point. The turn is in Euler degrees.</summary>
/// <param name="Scale">Below 1 for what would fill the view at its real size.</param>
public readonly record struct HandPose(Vector3 PositionOffset, Vector3 RotationOffset, float Scale = 1)
{
    /// <summary>It turns with the player, but stays on the ground when they look up or down.</summary>
    public bool StaysLevel { get; init; }
}
