/*
 * Turns the bare site into working rooms. Build makes the plates first, since each room needs its
 * signs and each section needs the nodes to switch, then the rooms, and then the managers that
 * share the room list. Rooms and storeys are trigger volumes that sense only the player. Doors,
 * paintable surfaces and the radio get the components that let the player act on them.
 */
namespace Marrowgate.Content;

/// <summary>Hangs the rules on the site's rooms: doors, signs, surfaces, storeys and sections.</summary>
internal static class RoomSetup
{
    /// <summary>
    /// A room's trigger keeps off its walls, so that someone leaning on the shut door is still outside.
    /// </summary>
    private const float TriggerInset = 0.1f;

    public static void Build(Node root, Site site)
    {
        var motel = root.Child("Rooms");
        // Keyed by room ID, so two rooms with the same ID throw here.
        var plates = site.Rooms.ToDictionary(room => room.ID, room => new RoomPlate(room.Plate));
        // Made into a list at once, because building a room adds nodes and components. A lazy
        // query would build them again for each reader.
        List<MotelRoom> rooms = [.. site.Rooms.Select(room => BuildRoom(motel, room, plates[room.ID].Signs))];
        motel.Add(new RoomManager { MotelRoomList = rooms });
        // Sections and boards are paired by position, and Zip stops at the shorter list, so the
        // two must keep the same order and length. A section that names a room missing from the
        // site throws at the plate lookup.
        motel.Add(new RoomSectionController
        {
            DefaultRoomSectionSOList = [RoomSections.All[0]],
            SectionToggleList =
            [
                .. RoomSections.All.Zip(site.SectionBoards, (section, boards) => new SectionToggle(
                    [boards, .. section.rooms.Select(id => plates[id].ClosedNotice)],
                    [.. section.rooms.Select(id => plates[id].Offer)])),
            ],
        });
        foreach (var storey in SitePlan.Storeys)
        {
            // A room belongs to the storey whose volume holds the centre of its interior, so a
            // slight overlap at floor or ceiling does not matter.
            PlayerSensor(motel, "Storey", storey, Layers.MotelFloor)
                .Add(new MotelFloor { MotelRoomList = rooms.FindAll(room => storey.Contains(room.Interior.Centre)) });
        }
        BuildRadio(SitePlan.Radio.Mark(motel, "Radio"));
    }

    private static MotelRoom BuildRoom(Node motel, RoomSite room, RoomSigns signs) =>
        PlayerSensor(motel, $"Room {room.ID}", room.Interior.Grown(-TriggerInset), Layers.MotelRoom).Add(new MotelRoom
        {
            RoomID = room.ID,
            Interior = room.Interior,
            Door = BuildDoor(room.Door),
            Signs = signs,
            Entry = room.Entry,
            PaintableList = [.. room.Surfaces.Select(BuildPaintable)],
        });

    /// <summary>
    /// The node stands at the centre of the volume, so the collider needs only a size.
    /// </summary>
    private static Node PlayerSensor(Node parent, string name, Bounds volume, int layer)
    {
        var node = parent.Child(name, volume.Centre);
        node.Layer = layer;
        node.Add(new BoxCollider(volume.Size) { IsTrigger = true, Senses = LayerMask.Of(Layers.Player) });
        return node;
    }

    /// <summary>The leaf stays part of the structure, which stops every ray; the aim meets a skin round it.</summary>
    private static Door BuildDoor(Node hinge)
    {
        // The hinge must already carry the leaf's BoxCollider, whose size and centre the skin
        // copies. The skin is 0.02 larger on each axis, so it stands 0.01 proud of every face and
        // a ray meets it before the leaf.
        var (leaf, skin) = (hinge.Require<BoxCollider>(), hinge.Child("Skin"));
        skin.Layer = Layers.Interactable;
        skin.Add(new BoxCollider(leaf.Size + new Vector3(0.02f), leaf.Centre) { IsTrigger = true });
        hinge.Add(new Highlight());
        return hinge.Add(new Door());
    }

    private static Paintable BuildPaintable(RoomSurface surface)
    {
        surface.Node.Add(new Highlight());
        return surface.Node.Add(new Paintable { PaintTag = surface.Kind, Sides = surface.Sides });
    }

    private static void BuildRadio(Node node)
    {
        node.Layer = Layers.Interactable;
        node.Show(ApplianceModels.Radio);
        node.Add(new BoxCollider(ApplianceModels.RadioBox.Size, ApplianceModels.RadioBox.Centre));
        node.Add(new Highlight());
        node.Add(new Radio());
    }
}
