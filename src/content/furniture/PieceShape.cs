namespace Marrowgate.Content;

/// <summary>All that <see cref="FurnitureKit"/> needs to know of a piece.</summary>
/// <param name="Whole">The piece in one mesh, for its ghost and its icon.</param>
/// <param name="Footprint">The room it takes up, about its origin.</param>
public sealed record PieceShape(Mesh Whole, Bounds Footprint)
{
    public static readonly PlacingTag[] AnyFloor =
        [PlacingTag.Floor, PlacingTag.Sidewalk, PlacingTag.RoomFloor, PlacingTag.Carpet];

    /// <summary>What is shown: the piece without the parts that its own template adds, such as doors.</summary>
    public Mesh Body { get; init; } = Whole;

    public IReadOnlyList<Bounds> Solids { get; init; } = [Footprint];

    /// <summary>What must be clear for it to be placed.</summary>
    public Bounds PlacingVolume { get; init; } = Footprint;

    public IReadOnlyList<PlacingTag> StandsOn { get; init; } = [PlacingTag.Floor];

    /// <summary>Whether what is shown turns about the upright axis, while its solids stay put.</summary>
    public bool Spins { get; init; }

    public string Tag { get; init; } = Tags.Furniture;

    public static PieceShape Of(Fixture fixture) =>
        new(fixture.Whole, fixture.Footprint) { Body = fixture.Body, Solids = fixture.Solids };
}
