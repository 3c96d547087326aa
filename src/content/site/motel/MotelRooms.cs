/*
 * Turns room numbers into placed, furnished and paintable rooms. Build runs through two storeys of
 * ten, and BuildRoom marks a node at PlaceOf, adds light, front collider and fittings, and gathers
 * the results in a RoomSite. Meshes and faces are static and shared, so rooms differ by their node
 * and bay. Neighbours share one wall surface, which is why the bay decides how many sides and
 * walls a room makes.
 */
namespace Marrowgate.Content;

/// <summary>
/// The twenty rooms, all from one plan: the front wall runs along X at z = 0, the room lies behind it, the door is on
/// the +X side, and numbers rise toward −X.
/// </summary>
internal static class MotelRooms
{
    public const float Ceiling = 2.8f;
    private const int PerWing = 5;
    private const float Inset = Wall.Half - 0.005f;
    /// <summary>
    /// Slab is half the gap between a ceiling and the floor above. The lower room's ceiling slab
    /// and the upper room's floor slab therefore meet in the middle and fill it exactly.
    /// </summary>
    private const float Width = 4, Depth = 6, Slab = (SitePlan.StoreyHeight - Ceiling) / 2;

    public static readonly Area Plan = new(-Width / 2, Width / 2, -Depth, 0);
    public static readonly Opening Doorway = new(0.45f, 1.55f, 2.2f);
    public static readonly Opening Window = new(-1.65f, -0.35f, 2.2f, 1);
    public static readonly Wall Front = Wall.North(0, Plan.West, Plan.East, SitePlan.StoreyHeight, Window, Doorway);

    // The surfaces end just inside their neighbours, where an outline round them can still be seen.
    private static readonly Area Lining = Plan.Grown(-Inset);
    /// <summary>
    /// Side walls are modelled about their own middle, so their nodes stand at z = -Depth / 2.
    /// </summary>
    private static readonly float HalfLength = (Lining.North - Lining.South) / 2;

    // A paintable face looks along its node's right axis.
    private static readonly Face FrontFace = new(Wall.East(0, Lining.West, Lining.East, Ceiling, Window, Doorway));
    private static readonly Face BackFace = new(Wall.East(0, Lining.West, Lining.East, Ceiling));
    private static readonly Face SideFace = new(Wall.East(0, -HalfLength, HalfLength, Ceiling));
    /// <summary>
    /// The floor runs on to z = 0, under the doorway, while the ceiling stops at the lining.
    /// </summary>
    private static readonly Mesh FloorMesh = Model.Build(m => (Lining with { North = 0 }).Floor(m, Color.White));
    private static readonly Mesh CeilingMesh = Model.Build(m => Lining.Ceiling(m, Color.White, Ceiling));

    public static List<RoomSite> Build(Node motel) =>
    [
        .. from storey in Enumerable.Range(0, 2)
           from index in Enumerable.Range(0, 2 * PerWing)
           select BuildRoom(motel, storey, index),
    ];

    /// <summary>The middle of a room's front wall at floor level, facing out to the walkway.</summary>
    public static Place PlaceOf(int id)
    {
        // Undoes the numbering in BuildRoom. Room 207 gives storey 1, index 6 and bay 1; index 6
        // is past the first five, so it stands at x 22, z 14 - 4 = 10, turned by -90.
        int storey = id / 100 - 1, index = id % 100 - 1, bay = index % PerWing;
        float y = storey * SitePlan.StoreyHeight;
        return index < PerWing
            ? new Place(new Vector3(2 + Width * bay, y, 16), 180)
            : new Place(new Vector3(22, y, 14 - Width * bay), -90);
    }

    private static RoomSite BuildRoom(Node motel, int storey, int index)
    {
        int id = 101 + 100 * storey + index, bay = index % PerWing;
        var place = PlaceOf(id);
        var room = place.Mark(motel, $"Room {id}");
        // Taken from the node's world matrix, so the room must be marked in its place first. In
        // the wing turned by -90 the room's width runs along world Z.
        var interior = Plan.Room(Ceiling).Transformed(room.WorldMatrix);

        room.Add(new Interior(interior) { Light = Color.Hex(0xFFFAF4) });
        room.Light(new(0, Ceiling - 0.7f, -2.6f), 0.3f, 5, Color.Hex(0xFFEBCC));
        // Only the outer half of the front wall; FrontFace brings the inner half with its
        // paintable side.
        Front.Collide(room, inner: 0);
        RoomFittings.Build(room, id);
        return new RoomSite
        {
            ID = id,
            Place = place,
            Node = room,
            Interior = interior,
            Door = RoomFittings.HangDoor(room),
            Entry = room.Child("Entry", new(Doorway.Middle, 0, 0.9f)),
            Plate = room.Child("Plate", RoomFittings.PlateFace),
            Surfaces = [.. SurfacesOf(room, bay)],
        };
    }

    private static IEnumerable<RoomSurface> SurfacesOf(Node room, int bay)
    {
        yield return Level(room, PaintTag.RoomFloor, FloorMesh, -Slab);
        yield return Level(room, PaintTag.RoomCeiling, CeilingMesh, Ceiling);
        yield return Upright(room, FrontFace, new(0, 0, 90));
        yield return Upright(room, BackFace, new(0, -Depth, -90));
        // Each room owns the wall on its +X side. From bay 1 on, that wall has a second side for
        // the neighbour in the bay before; bay 0 has no room there.
        yield return Upright(room, SideFace, new(Plan.East, -Depth / 2, 180), sides: bay == 0 ? 1 : 2);
        // The last bay has no higher neighbour to own its -X wall, so it adds that wall itself.
        // Five rooms thus make six side walls.
        if (bay == PerWing - 1) yield return Upright(room, SideFace, new(Plan.West, -Depth / 2));
    }

    private static RoomSurface Level(Node room, PaintTag kind, Mesh mesh, float bottom)
    {
        var node = room.Child("Surface");
        var tag = kind == PaintTag.RoomFloor ? PlacingTag.RoomFloor : PlacingTag.RoomCeiling;
        // The solid covers the whole plan, though the mesh shown on it ends at the lining.
        var side = node.Surface(tag).Solid(Plan.Between(bottom, bottom + Slab));
        return new(node, kind, [side.Show(mesh)]);
    }

    private static RoomSurface Upright(Node room, Face face, Place place, int sides = 1)
    {
        var node = place.Mark(room, "Surface");
        return new(node, PaintTag.RoomWall, [.. Enumerable.Range(0, sides).Select(index =>
        {
            // Each side has its own tagged collider, lengthened by Inset at both ends to reach the
            // plan's corners, while the visible face stays short.
            var side = node.Surface(PlacingTag.RoomWall);
            // Side 0 keeps the node's right axis, and side 1 is turned by 180 to look into the
            // room beyond.
            side.LocalRotation = Rotations.Yaw(180 * index);
            (face.Wall with { From = face.Wall.From - Inset, To = face.Wall.To + Inset }).Collide(side, inner: 0);
            return side.Show(face.Mesh);
        })]);
    }

    private sealed record Face(Wall Wall)
    {
        public Mesh Mesh { get; } = Model.Build(m => Wall.Outside(m, Color.White, overrun: 0));
    }
}
