namespace Marrowgate.Content;

/// <summary>Furnishes the pavement, the terrace and the car park, keeping the ways between the doors clear.</summary>
internal static class Forecourt
{
    private static readonly Place[] LampPosts =
        [new(-17.5f, -7.4f), new(-10.5f, -7.4f), new(2.8f, -7.4f), new(14.2f, -7.4f), new(-1.5f, 8.4f), new(8.6f, 9.6f)];

    private static readonly Place[] Palms =
        [new(-1.1f, 11.2f, 120), new(11, 11.3f, 90), new(-25, -1.2f, 80), new(26.2f, -6.9f, 60)];

    private static readonly Mesh PalmBed = Model.Build(m =>
    {
        m.Lathe(Finishes.Brick, [new(0.62f, 0), new(0.62f, 0.32f), new(0.5f, 0.32f)], sides: 10);
        m.Lathe(Finishes.Foliage, [new(0.52f, 0.28f), new(0.42f, 0.5f), new(0, 0.58f)], sides: 10);
    });

    private static readonly Mesh Markings = Model.Build(m =>
    {
        const float Lift = 0.008f;
        m.Repeat(5, new(0, 0, 2.5f), _ => new Area(9.3f, 14, 0.25f, 0.35f).Floor(m, Palette.Chalk, Lift));
        m.Repeat(4, new(0, 0, 2.5f), _ => new Area(9.3f, 9.5f, 0.8f, 2.3f).Slab(m, Palette.Concrete, 0, 0.09f));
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
            m.Group(new(0, -0.04f, -0.85f), () => m.Group(default, () => Signboard.Deliveries.Show(m, 1.7f, glow: 0), new(0, 0, 180)), new(-90, 0, 0));
        });
    });

    public static void Build(Node court, Node evening)
    {
        court.Prop(Markings);
        foreach (var post in LampPosts)
        {
            court.Prop(StreetFurniture.LampPost, post).Footprint(0.24f, 3.9f, 0.24f);
            evening.Glow(post.Position + StreetFurniture.Globe, 0.26f);
            evening.Light(post.Position + StreetFurniture.Globe - Vector3.UnitY * 0.5f, 2.6f, 11);
        }
        foreach (var palm in Palms)
        {
            court.Prop(Plants.Palm, palm);
            court.Prop(PalmBed, palm).Footprint(1, 2, 1);
        }
        foreach (var (car, z) in ((Mesh, float)[])[(Cars.Saloon, 1.55f), (Cars.Camper, 6.55f), (Cars.Pickup, 9.05f)])
        {
            court.Prop(car, new(11.8f, z, car == Cars.Pickup ? 180 : 0)).Footprint(4.3f, 1.6f, 1.75f);
        }
        foreach (var trough in (Place[])[new(-16.1f, -0.45f), new(2.5f, -0.5f), new(-1.5f, 4, 90), new(6, 13.6f), new(19.1f, 2.1f, 90), new(19.1f, 6.1f, 90)])
        {
            court.Prop(Plants.Trough, trough).Footprint(1.8f, 0.6f, 0.5f);
        }
        foreach (var bench in (Place[])[new(-21.3f, -7.35f), new(-1.55f, 6.6f, 90), new(4.4f, -7.4f), new(-12.2f, -7.4f)])
        {
            court.Prop(StreetFurniture.Bench, bench).Footprint(1.7f, 0.85f, 0.55f);
        }
        foreach (var pot in (Place[])[new(7, -0.6f), new(-6.9f, -0.45f), new(-1.3f, 15.3f), new(7.3f, 7.6f)])
        {
            court.Prop(Plants.Potted, pot).Footprint(0.5f, 1, 0.5f);
        }
        court.Prop(StreetFurniture.ParasolTable, new(2.2f, 9.4f, 70)).Footprint(1, 1, 2);
        court.Prop(StreetFurniture.IceChest, new(18.8f, 13, -90)).Footprint(1.2f, 1.35f, 0.65f);
        court.Prop(StreetFurniture.Hydrant, new(7.5f, -7.4f)).Footprint(0.3f, 0.75f, 0.3f);
        court.Prop(StreetFurniture.Barrier, new(15.1f, -7.9f));
        court.Prop(StreetFurniture.BusShelter, new(-21.3f, -6.9f))
            .Solid(new(-1.78f, 0, -0.85f), new(-1.62f, 2.5f, 0.85f))
            .Solid(new(1.62f, 0, -0.85f), new(1.78f, 2.5f, 0.85f));
        NeonSign.Build(court, evening);
    }
}
