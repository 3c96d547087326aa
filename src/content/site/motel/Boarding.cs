/*
 * Puts planks and a solid across the doorways of rooms in sections after the first, using one mesh
 * shared by them. Build needs the finished rooms, since it places boards by their Place. It
 * returns one node per section, in the order of RoomSections.All.
 */
namespace Marrowgate.Content;

/// <summary>Planks nailed over the doors and windows of the sections that are not owned yet.</summary>
internal static class Boarding
{
    private static readonly Mesh Planks = Model.Build(m =>
    {
        float door = MotelRooms.Doorway.Middle, window = MotelRooms.Window.Middle;
        (float X, float Y, float Tilt)[] planks =
            [(door, 0.5f, 7), (door, 1.05f, -9), (door, 1.45f, 4), (door, 1.9f, -6), (window, 1.35f, -8),
                (window, 1.85f, 10)];
        foreach (var (index, (x, y, tilt)) in planks.Index())
        {
            m.Group(new(x, y, 0.17f), () =>
            {
                m.Box(Finishes.Grained(Palette.Oak.Darker(index % 3 * 0.1f)), new(1.36f, 0.2f, 0.04f));
                m.Detail(() => m.Mirror(() => m.Decal(Palette.Charcoal, new(0.025f), new(0.6f, 0, 0.024f))));
            }, new(0, 0, tilt));
        }
    });

    public static List<Node> Build(Node motel, IReadOnlyList<RoomSite> rooms)
    {
        // The first section gets an empty node, which keeps list positions equal to section
        // positions.
        List<Node> sections = [motel.Child("Boards")];
        foreach (var forSale in RoomSections.All.Skip(1))
        {
            var section = motel.Child("Boards");
            foreach (var room in rooms.Where(room => forSale.rooms.Contains(room.ID)))
            {
                var doorway = MotelRooms.Doorway;
                // The solid fills the doorway to a depth of 0.2, which takes in the planks at 0.15
                // to 0.19.
                room.Place.Mark(section, "Planks")
                    .Solid(new(doorway.From, 0, 0), new(doorway.To, doorway.Top, 0.2f))
                    .Show(Planks);
            }
            sections.Add(section);
        }
        return sections;
    }
}
