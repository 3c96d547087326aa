namespace Marrowgate.Content;

/// <summary>One motel room as built, for the rules to be hung on.</summary>
public sealed class RoomSite
{
    public required int ID { get; init; }

    /// <summary>The middle of the front wall at floor level, facing out to the walkway.</summary>
    public required Place Place { get; init; }

    /// <summary>Stands at <see cref="Place"/>.</summary>
    public required Node Node { get; init; }

    /// <summary>From wall face to wall face and floor to ceiling, in world space.</summary>
    public required Bounds Interior { get; init; }

    /// <summary>The hinge, which carries the leaf's model and collider. A negative yaw opens it inward.</summary>
    public required Node Door { get; init; }

    /// <summary>On the walkway in front of the door, facing away from it.</summary>
    public required Node Entry { get; init; }

    /// <summary>Just proud of the middle of the dark plate beside the door, facing out.</summary>
    public required Node Plate { get; init; }

    /// <summary>
    /// Floor, ceiling, front wall, back wall and the side walls. A wall between two rooms is listed once, by the room
    /// with the higher number.
    /// </summary>
    public required IReadOnlyList<RoomSurface> Surfaces { get; init; }
}
