namespace Marrowgate.Content;

/// <summary>The buildings and their surroundings, and the parts of them that rules are hung on.</summary>
public sealed class Site
{
    public required Visual StoreFloor { get; init; }

    public required Visual StoreWallpaper { get; init; }

    /// <summary>The reception desk, with its model and collider.</summary>
    public required Node Desk { get; init; }

    /// <summary>101 to 110, then 201 to 210.</summary>
    public required IReadOnlyList<RoomSite> Rooms { get; init; }

    /// <summary>For each section in order of purchase, the planks that bar its rooms. The first has none.</summary>
    public required IReadOnlyList<Node> SectionBoards { get; init; }

    /// <summary>All the lamps and glows of the evening under one node, which starts switched off.</summary>
    public required Node EveningLamps { get; init; }

    public static Site Build(Node root)
    {
        var site = root.Child("Site");
        var evening = site.Child("Evening lamps");
        evening.Active = false;

        Ground.Build(site.Child("Ground"));
        Boundary.Build(site.Child("Boundary"));
        var (floor, wallpaper) = StoreBuilding.Build(site.Child("Store"));
        var desk = LobbyBuilding.Build(site.Child("Lobby"));
        var motel = site.Child("Motel");
        MotelBuilding.Build(motel);
        var rooms = MotelRooms.Build(motel);
        Forecourt.Build(site.Child("Forecourt"), evening);
        EveningLights.Build(site, evening, rooms);
        Street.Build(site.Child("Street"));
        Countryside.Build(site.Child("Countryside"));
        return new Site
        {
            StoreFloor = floor,
            StoreWallpaper = wallpaper,
            Desk = desk,
            Rooms = rooms,
            SectionBoards = Boarding.Build(motel, rooms),
            EveningLamps = evening,
        };
    }
}
