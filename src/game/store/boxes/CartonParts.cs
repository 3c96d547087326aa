namespace Marrowgate.Game;

/// <summary>What product boxes and furniture boxes are assembled from.</summary>
/// <param name="Shut">The box in one piece, shown for <paramref name="Jointed"/> while its flaps are down.</param>
/// <param name="Stickers">The picture of what it holds.</param>
public sealed record CartonParts(
    BoxSize BoxSize, Body Body, Collider Collider, ClipPlayer Flaps, Node Shut, Node Jointed, Visual Stickers,
    HandPose InHands);
