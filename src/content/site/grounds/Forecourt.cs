/*
 * Sets out what stands on the paving, both as models and as obstacles. Pieces pairs a mesh with
 * the size that it blocks and its places, and Build walks that table to add a prop and a footprint
 * at each place. What needs other treatment is added round that loop: painted markings, lamp
 * light, palm trees, the barrier, the bus shelter and the neon sign. Daytime things go under the
 * court node, and the glow and light of the lamps under the evening node.
 */
namespace Marrowgate.Content;

/// <summary>Furnishes the pavement, the terrace and the car park, keeping the ways between the doors clear.</summary>
internal static class Forecourt
{
    /// <summary>
    /// Read twice: Pieces stands a post at each place, and Build hangs its glow and light there, so
    /// the two can't drift apart.
    /// </summary>
    private static readonly Place[] LampPosts =
        [new(-17.5f, -7.4f), new(-10.5f, -7.4f), new(2.8f, -7.4f), new(14.2f, -7.4f), new(-1.5f, 8.4f),
            new(8.6f, 9.6f)];

    /// <summary>
    /// Pieces puts a bed with a footprint at each place, and Build adds the tree itself, which gets
    /// no footprint of its own.
    /// </summary>
    private static readonly Place[] Palms =
        [new(-1.1f, 11.2f, 120), new(11, 11.3f, 90), new(-25, -1.2f, 80), new(26.2f, -6.9f, 60)];

    /// <summary>
    /// The foliage starts at 0.28, below the rim at 0.32, and is a little wider than the rim's
    /// inner edge of 0.5, so no gap shows between them.
    /// </summary>
    private static readonly Mesh PalmBed = Model.Build(m =>
    {
        m.Lathe(Finishes.Brick, [new(0.62f, 0), new(0.62f, 0.32f), new(0.5f, 0.32f)], sides: 10);
        m.Lathe(Finishes.Foliage, [new(0.52f, 0.28f), new(0.42f, 0.5f), new(0, 0.58f)], sides: 10);
    });

    private static readonly Mesh Markings = Model.Build(m =>
    {
        // Paint at the very height of the paving would flicker against it, so it lies 8 mm higher.
        const float Lift = 0.008f;
        new Area(-27, 15, -4.32f, -4).Floor(m, Finishes.Brick, Lift);
        m.Repeat(5, new(0, 0, 2.5f), _ => new Area(9.3f, 14, 0.25f, 0.35f).Floor(m, Palette.Chalk, Lift));
        // Five lines bound four bays, 2.5 apart, with a wheel stop in each. The first bay runs
        // from 0.3 to 2.8, so its middle is z = 1.55. The cars in Pieces stand at 1.55, 6.55 and
        // 9.05, which leaves the second bay, at 4.05, empty.
        m.Repeat(4, new(0, 0, 2.5f), _ => new Area(9.3f, 9.5f, 0.8f, 2.3f).Slab(m, Palette.Concrete, 0, 0.09f));
        // An arrow: the shaft ends at z = 0.3, where the head begins, and its tip at 1.2 points
        // toward +Z, into the car park.
        m.Group(new(17.2f, Lift, -1), () =>
        {
            new Area(-0.12f, 0.12f, -1.2f, 0.3f).Floor(m, Palette.Chalk);
            m.Face(Palette.Chalk, Vector3.UnitY, new(-0.45f, 0, 0.3f), new(0.45f, 0, 0.3f), new(0, 0, 1.2f));
        });
        m.Group(SitePlan.Delivery.Position, () =>
        {
            var bay = new Area(-1.6f, 1.6f, -1.2f, 1.2f);
            bay.Floor(m, Finishes.Asphalt, Lift);
            bay.Grown(0.1f).Rim(m, Palette.Mustard, 0, 2 * Lift, 0.14f);
            // Turned -90 degrees about X, the sign lies flat on the bay.
            m.Group(new(0, -0.03f, -0.8f), () => Signboard.Deliveries.Show(m, 1.7f, glow: 0), turn: new(-90, 180, 0));
        });
    });

    /// <summary>Each kind of thing, the size that it blocks, and where it stands.</summary>
    private static readonly (Mesh Mesh, Vector3 Size, Place[] Places)[] Pieces =
    [
        (PalmBed, new(1, 2, 1), Palms),
        (StreetFurniture.LampPost, new(0.24f, 3.9f, 0.24f), LampPosts),
        (Cars.Saloon, new(4.3f, 1.5f, 1.75f), [new(11.8f, 1.55f)]),
        (Cars.Camper, new(4.3f, 1.9f, 1.75f), [new(11.8f, 6.55f)]),
        (Cars.Pickup, new(4.3f, 1.6f, 1.75f), [new(11.8f, 9.05f, 180)]),
        (Plants.Trough, new(1.8f, 0.6f, 0.5f),
            [new(-16.1f, -0.45f), new(2.5f, -0.5f), new(-1.5f, 4, 90), new(6, 13.6f), new(19.1f, 2.1f, 90),
                new(19.1f, 6.1f, 90)]),
        (Plants.Potted, new(0.5f, 1, 0.5f), [new(7, -0.6f), new(-6.9f, -0.65f), new(-1.3f, 15.3f), new(7.3f, 7.7f)]),
        (StreetFurniture.Bench, new(1.7f, 0.85f, 0.55f),
            [new(-21.3f, -7.35f), new(-1.55f, 6.6f, 90), new(4.4f, -7.4f), new(-12.2f, -7.4f)]),
        (StreetFurniture.ParasolTable, new(1, 1, 2), [new(2.2f, 9.4f, 70)]),
        (StreetFurniture.IceChest, new(1.2f, 1.35f, 0.65f), [new(18.8f, 13, 180)]),
        (StreetFurniture.Hydrant, new(0.3f, 0.75f, 0.3f), [new(7.5f, -7.4f)]),
    ];

    public static void Build(Node court, Node evening)
    {
        court.Shadowless(Markings);
        foreach (var post in LampPosts)
        {
            // The glow's radius of 0.26 just encloses the globe's 0.23. The light sits 0.5 lower,
            // clear of the globe.
            evening.Glow(post.Position + StreetFurniture.Globe, 0.26f);
            evening.Light(post.Position + StreetFurniture.Globe - Vector3.UnitY * 0.5f, 2.6f, 11);
        }
        foreach (var (mesh, size, places) in Pieces)
        {
            foreach (var place in places) court.Prop(mesh, place).Footprint(size.X, size.Y, size.Z);
        }
        foreach (var palm in Palms) court.Prop(Plants.Palm, palm);
        court.Prop(StreetFurniture.Barrier, new(15.1f, -7.9f));
        // Only the two end panels are solid. A footprint over the whole shelter would shut off the
        // bench that Pieces puts inside it.
        court.Prop(StreetFurniture.BusShelter, new(-21.3f, -6.9f))
            .Solid(new(-1.78f, 0, -0.85f), new(-1.62f, 2.5f, 0.85f))
            .Solid(new(1.62f, 0, -0.85f), new(1.78f, 2.5f, 0.85f));
        NeonSign.Build(court, evening);
    }
}
