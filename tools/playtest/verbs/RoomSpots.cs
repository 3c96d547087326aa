/*
 * Builds candidate places for a piece from its mount, drops those whose collider would bar the
 * aisle, turns the rest from room space into world space and keeps the ones physics finds free.
 * Table-top places start in world space and skip the aisle test. The sequence from For is lazy, so
 * each place is tested when the caller reaches it, against the room as it is then. ToPaint instead
 * returns fixed points, still in room space.
 */
namespace Marrowgate.Playtesting;

/// <summary>
/// Where in a room the scripted player furnishes and paints. See <see cref="SitePlan.Room"/> for the space.
/// </summary>
public static class RoomSpots
{
    private const float Side = 1.9f, Front = -0.1f, Back = -5.9f, Ceiling = 2.8f, Gap = 0.02f;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Structure, Layers.Furniture, Layers.Garbage);

    /// <summary>The strip from the door to the back wall, on which nothing is stood.</summary>
    private static readonly Bounds Aisle = new(new(0.3f, 0.1f, Back), new(1.26f, 1, Front));

    /// <summary>The free places for a kind of motel furniture, each with a spot in the aisle to see it from.</summary>
    public static IEnumerable<(Place Place, Vector3 Stand)> For(MotelRoom room, int furnitureID)
    {
        var (piece, space) = (MotelPieces.All.Single(each => each.ID == furnitureID), SitePlan.Room(room.RoomID));
        var places = piece.Mount == PieceMount.TableTop
            ? TableTops(room)
            : Local(piece).Where(local => !BarsAisle(piece, local))
                .Select(local => space.Then(local.Position, local.Yaw));
        // Of the aisle points over 1.3 away across the floor that see the place, the nearest wins;
        // a place with none is dropped.
        return
            from place in places
            where IsFree(piece, place)
            from stand in Steps(-5.4f, -1.4f).Select(z => space.Then(new(Aisle.Centre.X, 0, z)).Position)
                .Where(feet => (feet - place.Position).Flat().Length() > 1.3f)
                .Where(feet => FurnitureVerbs.Sees(feet, place.Position))
                .OrderBy(feet => Vector3.Distance(feet, place.Position)).Take(1)
            select (place, stand);
    }

    /// <summary>A point on each surface of a kind, where furniture seldom hides it.</summary>
    public static Vector3[] ToPaint(PaintTag kind) => kind switch
    {
        PaintTag.RoomFloor => [new(0.9f, 0, -0.5f)],
        PaintTag.RoomCeiling => [new(0.9f, Ceiling, -0.6f)],
        _ => [new(0.05f, 2.5f, Front), new(-Side, 2.5f, -2), new(0.8f, 2.5f, Back), new(Side, 2.5f, -2)],
    };

    /// <summary>
    /// Floor pieces are set off the wall by half their depth plus the gap: a depth of 0.6 puts the
    /// centre 0.32 from it.
    /// </summary>
    private static IEnumerable<Place> Local(MotelPiece piece) => piece.Mount switch
    {
        PieceMount.Wall => AlongWalls(inset: 0, height: 1.75f),
        PieceMount.Ceiling => DownTheMiddle(Ceiling),
        PieceMount.Carpet => DownTheMiddle(0),
        _ => AlongWalls(piece.Size.Z / 2 + Gap, height: 0),
    };

    private static IEnumerable<Place> AlongWalls(float inset, float height) =>
    [
        .. Steps(-1.6f, 0.4f).Select(x => new Place(new Vector3(x, height, Back + inset))),
        .. Steps(-5.6f, -0.6f).Select(z => new Place(new Vector3(inset - Side, height, z), 90)),
        .. Steps(-5.6f, -2.6f).Select(z => new Place(new Vector3(Side - inset, height, z), -90)),
    ];

    /// <summary>
    /// Reversed, so places nearest the door are tried first.
    /// </summary>
    private static IEnumerable<Place> DownTheMiddle(float height) =>
        Steps(-4.8f, -2).Reverse().Select(z => new Place(new Vector3(0, height, z)));

    /// <summary>
    /// Tries each table's middle, then 0.6 of the way to either end: a top.X of 0.5 gives 0, -0.3
    /// and 0.3.
    /// </summary>
    private static IEnumerable<Place> TableTops(MotelRoom room) =>
        from table in room.Furniture
        where table.Parts.CarriesThings && table.Node.Tag != Tags.Carpet
        let top = table.PlacingMode.Volume.Max
        from share in (float[])[0, -0.6f, 0.6f]
        select new Place(table.Node.ToWorld(new(top.X * share, top.Y, 0)), table.Node.Rotation.ToEuler().Y);

    /// <summary>
    /// Includes both ends when the span is a whole number of steps: -1.6 to 0.4 gives 11 values.
    /// </summary>
    private static IEnumerable<float> Steps(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / 0.2f) + 1).Select(step => from + step * 0.2f);

    /// <summary>
    /// The aisle box spans heights 0.1 to 1, so flat carpets and high-hung pieces can pass over or
    /// under it.
    /// </summary>
    private static bool BarsAisle(MotelPiece piece, Place local) => Aisle.Intersects(piece.Collider.Transformed(
        Matrix4x4.CreateFromQuaternion(local.Rotation) * Matrix4x4.CreateTranslation(local.Position)));

    /// <summary>
    /// Structure and garbage always block. Furniture blocks too, unless exactly one of the two
    /// pieces is a carpet.
    /// </summary>
    private static bool IsFree(MotelPiece piece, Place place)
    {
        // Shrunk slightly so that mere contact with a wall or table top is not an overlap.
        var (centre, size) = (place.Then(piece.Collider.Centre).Position, piece.Collider.Grown(-0.005f).Size);
        return Physics.OverlapBox(centre, size, place.Rotation, Obstacles).ToArray().All(other =>
            other.Node.Layer == Layers.Furniture
            && (other.Node.Tag == Tags.Carpet) != (piece.Mount == PieceMount.Carpet));
    }
}
