namespace Marrowgate.Content;

/// <summary>The named places of the site, in world space. X is east, Z north; the road runs along the south.</summary>
public static class SitePlan
{
    public const float StoreyHeight = 3.1f;

    public static Place PlayerStart { get; } = new(-8, -7, 46);

    /// <summary>Behind the bus shelter, and behind the tall hedge at the motel's end.</summary>
    public static IReadOnlyList<Place> Entries { get; } = [new(-24, -6.8f, 45), new(23.6f, -6.9f, -45)];

    public static Place Exit { get; } = new(-24.2f, -7, -90);

    public static Place StoreDoor { get; } = new(-5.2f, -1);

    public static Place MotelPoint { get; } = new(5, -1);

    /// <summary>The middle of the marked bay, on the ground. The sky above it is clear.</summary>
    public static Place Delivery { get; } = new(-10.3f, -2.5f);

    /// <summary>Where the tutorial's box lands: in view of a player who has taken a few steps from the start.</summary>
    public static Place FirstBox { get; } = new(new Vector3(-1.8f, 0.15f, -1.9f));

    public static Place Gift { get; } = new(-7.6f, -2.6f, 180);

    /// <summary>On the ground beside the store's door, with room to turn.</summary>
    public static Place OpenSign { get; } = new(-3, -0.8f, 180);

    /// <summary>The centre of the clear patch of fascia over the store's door.</summary>
    public static Place NameBanner { get; } = new(new Vector3(-5.2f, 3.72f, -0.22f), 180);

    public static Vector2 NameBannerSize { get; } = new(4, 0.9f);

    /// <summary>Side by side against the back wall.</summary>
    public static IReadOnlyList<Place> Shelves { get; } = [new(-13.5f, 11.58f, 180), new(-12, 11.58f, 180)];

    /// <summary>The counter runs north to south; its front, where customers stand, is toward the door.</summary>
    public static Place Checkout { get; } = new(-10.5f, 3.9f, 90);

    public static Place Computer { get; } = new(-3.4f, 11.45f, 180);

    public static Place Bin { get; } = new(-14.1f, -0.9f, 180);

    public static Place CleaningKit { get; } = new(3.7f, 13.2f, 180);

    /// <summary>Behind the reception, up to the fronts of the rooms.</summary>
    public static Bounds Yard { get; } = new(new(0, -0.5f, 7), new(22, StoreyHeight, 16));

    /// <summary>On the side table in the lobby.</summary>
    public static Place Radio { get; } = new(new Vector3(7.5f, 0.6f, 2.75f), -90);

    /// <summary>On top of the news stand inside the store's door.</summary>
    public static Place Newspaper { get; } = new(new Vector3(-2.5f, 0.9f, 1.3f), -90);

    /// <summary>The desk's front faces the queue.</summary>
    public static Place Desk { get; } = new(2.9f, 4, 90);

    public static Place ReceptionistPost { get; } = new(2, 4, 90);

    public static Place DeskLeavePoint { get; } = new(2.9f, 1.8f, 110);

    /// <summary>The first is at the counter. The line slants, so that everyone shows from behind the desk.</summary>
    public static IReadOnlyList<Place> DeskQueue { get; } =
        Row(5, i => new(3.95f + 0.62f * i, 4 - 0.42f * i, -90 + 8 * i));

    public static IReadOnlyList<Place> RestockerRests { get; } =
        Row(8, i => new(-21 + i % 2, 4.6f + i / 2 * 1.1f, 180));

    /// <summary>In the stock room, out of the way of both its doors.</summary>
    public static Place BoxThrowSpot { get; } = new(-18.9f, 7);

    public static IReadOnlyList<Place> CleanerRests { get; } =
        Row(10, i => new(22.4f + i % 5, 17.8f + i / 5 * 1.4f, -90));

    /// <summary>The motel's ground floor with the courtyard, and its upper floor.</summary>
    public static IReadOnlyList<Bounds> Storeys { get; } =
    [
        new(new(-2, 0, -8), new(28, 2, 22)),
        new(new(0, StoreyHeight + 0.2f, -4), new(28, StoreyHeight + 2.8f, 22)),
    ];

    /// <summary>Everywhere that anyone can walk. It stops short of the roofs.</summary>
    public static Bounds Walkable { get; } = new(new(-27, -0.5f, -8), new(28, StoreyHeight + 0.25f, 22));

    /// <summary>
    /// A room's own space: it is 4 m wide about X, reaches 6 m back along −Z, and has its door on the +X side.
    /// </summary>
    public static Place Room(int id) => MotelRooms.PlaceOf(id);

    /// <summary>Where a new game's bed stands in a room: its head to the back wall.</summary>
    public static Place BedIn(RoomSite room) => room.Place.Then(new(-0.5f, 0, -4.8f));

    private static Place[] Row(int count, Func<int, Place> place) => [.. Enumerable.Range(0, count).Select(place)];
}
