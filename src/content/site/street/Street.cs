/*
 * Builds one stretch of road, 30 units long, and lays copies of it end to end, then sets the
 * buildings and two cars along it. The meshes are made once by static initialisers, and Build only
 * hangs them on the node it is given. Heights are measured from the kerb tops at zero, and z falls
 * going away across the road.
 */
namespace Marrowgate.Content;

/// <summary>The road, and the parade of shops and houses across it. None of it can be reached.</summary>
internal static class Street
{
    public const float FarSide = -19;

    /// <summary>
    /// Markings lie 0.015 above the tarmac, since two surfaces at one height would flicker.
    /// </summary>
    private const float Tarmac = -0.12f, Markings = Tarmac + 0.015f, Stretch = 30;

    private static readonly Mesh Road = Model.Build(m =>
    {
        const float End = Stretch / 2;
        new Area(-End, End, -16, -8.2f).Floor(m, Finishes.Asphalt, Tarmac);
        new Area(-End, End, FarSide, -16.2f).Floor(m, Ground.Pavement);
        Area Strip(float z, float width) => new(-End, End, z, z + width);
        foreach (float z in (float[])[-8.2f, -16.2f]) Strip(z, 0.2f).Slab(m, Palette.Chalk.Darker(0.1f), Tarmac, 0);
        foreach (float z in (float[])[-8.7f, -15.6f]) Strip(z, 0.1f).Floor(m, Palette.Chalk, Markings);
        // Each dash is 2.5 long and they start 5 apart, so the sixth ends 2.5 short of the edge
        // and the gaps stay even where stretches meet.
        var dash = Strip(-12.18f, 0.16f) with { East = 2.5f - End };
        m.Repeat(6, new(5, 0, 0), _ => dash.Floor(m, Palette.Mustard, Markings));

        m.Cylinder(Palette.Walnut, 0.12f, 8, new(0, 4, -16.7f), sides: 6);
        m.Box(Palette.Walnut, new(0.1f, 0.12f, 1.7f), new(0, 7.5f, -16.7f));
        // The wires sag from 7.58 to 6.78 at x = 15 and climb back by x = 30, where the next
        // stretch has its pole.
        m.Repeat(2, new(0, 0, 1.4f), _ => m.Tube(Palette.Charcoal, 0.018f,
            [.. Enumerable.Range(0, 7).Select(i =>
                new Vector3(i * 5, 7.58f - MathF.Sin(MathF.PI * i / 6) * 0.8f, -17.4f))], sides: 3));
    });

    private static readonly (float X, Mesh Mesh)[] Parade =
    [
        (-47, Houses.Cottage(Palette.Cream, Palette.Terracotta)),
        (-34, Houses.Cottage(Palette.Mint, Palette.Slate)),
        (-21, Houses.Shop(Palette.Blush, Palette.Plum, Signboard.Florist, storeys: 1)),
        (-12.4f, Houses.Shop(Palette.Terracotta.Lighter(0.2f), Palette.Mustard, Signboard.Bakery, storeys: 2)),
        (-3.8f, Houses.Shop(Palette.Cornflower.Lighter(0.3f), Palette.Navy, Signboard.Books, storeys: 2)),
        (10, Houses.Shop(Palette.Mint, Palette.Cherry, Signboard.Diner, storeys: 1)),
        (18.6f, Houses.Shop(Palette.Mustard.Lighter(0.4f), Palette.Teal, Signboard.Barber, storeys: 2)),
        (32, Houses.Cottage(Palette.Blush, Palette.DeepTeal)),
        (45, Houses.Cottage(Palette.Cream, Palette.Terracotta)),
    ];

    public static void Build(Node street)
    {
        // Eight stretches, centred from x = -117 to 93, cover -132 to 108 without gaps.
        for (int i = -4; i <= 3; i++) street.Prop(Road, new(i * Stretch + 3, 0));
        foreach (var (x, mesh) in Parade) street.Prop(mesh, new(x, FarSide));
        foreach (var (car, x) in ((Mesh, float)[])[(Cars.Pickup, -16), (Cars.Saloon, 12)])
        {
            street.Prop(car, new(new Vector3(x, Tarmac, -14.7f)));
        }
    }
}
