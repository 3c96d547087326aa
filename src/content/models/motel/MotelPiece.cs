namespace Marrowgate.Content;

/// <summary>One kind of motel furniture, as it is sold and shown.</summary>
/// <param name="Size">Of the collider. Declared, so that a game with no window never builds the mesh.</param>
public sealed record MotelPiece(
    int ID, string Name, string TypeName, Mesh Mesh, PieceMount Mount, Vector3 Size, int Level, float Price,
    BoxSize BoxSize)
{
    /// <summary>
    /// Whether table-top pieces may stand on it. The collider's top is then the surface they stand on.
    /// </summary>
    public bool CarriesThings { get; init; }

    /// <summary>Where its light comes from, if it gives any.</summary>
    public Vector3? LampPosition { get; init; }

    /// <summary>A tongue of a fireplace's fire. Its lamp shines only while that burns.</summary>
    public Mesh? Fire { get; init; }

    /// <summary>Whether it turns about its upright axis.</summary>
    public bool Spins { get; init; }

    public Bounds Collider => Bounds.Around(Size / 2 * Mount switch
    {
        PieceMount.Wall => Vector3.UnitZ,
        PieceMount.Ceiling => -Vector3.UnitY,
        _ => Vector3.UnitY,
    }, Size);
}
