namespace Marrowgate.Content;

/// <summary>A piece of store furniture with its measurements. It stands on y = 0 and faces +Z.</summary>
public sealed class Fixture
{
    private const float StandingRoom = 0.5f;

    /// <param name="size">Of the room it takes up, centred over its origin.</param>
    internal Fixture(Vector3 size, Action<Model> pieces, params HingedPart[] doors)
    {
        Footprint = Bounds.Around(new(0, size.Y / 2, 0), size);
        Solids = [Footprint];
        Doors = doors;
        Body = Model.Build(pieces);
        Whole = doors.Length == 0 ? Body : Model.Build(m =>
        {
            m.Insert(Body);
            foreach (var door in doors) m.Insert(door.Mesh, door.Hinge);
        });
        Icon = Portrait.Of(Whole);
    }

    /// <summary>Everything but the doors.</summary>
    public Mesh Body { get; }

    public IReadOnlyList<HingedPart> Doors { get; }

    /// <summary>With its doors on and shut, for the placing ghost.</summary>
    public Mesh Whole { get; }

    public Texture Icon { get; }

    /// <summary>The room it takes up when it is placed.</summary>
    public Bounds Footprint { get; }

    /// <summary>Its collider boxes, which leave the slots and tags in clear sight.</summary>
    public IReadOnlyList<Bounds> Solids { get; init; }

    public IReadOnlyList<SlotPlace> Slots { get; init; } = [];

    /// <summary>Where someone stands to use it, facing it.</summary>
    public Spot Front => new(new(0, 0, Footprint.Max.Z + StandingRoom), new(0, 180, 0));

    /// <summary>The colliders of a case that is open in front: plinth, back, two ends and top.</summary>
    internal static Bounds[] OpenCase(Vector3 size, float plinth, float ceiling, float front)
    {
        const float Wall = 0.03f;
        float side = size.X / 2, back = -size.Z / 2;
        return
        [
            new(new(-side, 0, back), new(side, plinth, front)),
            new(new(-side, 0, back), new(side, size.Y, back + Wall)),
            new(new(-side, 0, back), new(Wall - side, size.Y, front)),
            new(new(side - Wall, 0, back), new(side, size.Y, front)),
            new(new(-side, ceiling, back), new(side, size.Y, front)),
        ];
    }
}
