namespace Marrowgate.Game;

/// <summary>What every kind of furniture is assembled from.</summary>
public sealed record FurnitureParts(
    int FurnitureID, Mesh Likeness, Body Body, IReadOnlyList<Collider> Colliders, PlacingMode Ghost, HandPose InHands)
{
    /// <summary>Whether it adds to the rent of the room it stands in.</summary>
    public bool IsMotelFurniture { get; init; }

    /// <summary>Whether table-top pieces may stand on it.</summary>
    public bool CarriesThings { get; init; }
}
