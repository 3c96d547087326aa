/*
 * Lays the ground around the site and surrounds it with trees, a water tower and two rings of
 * hills. The ground and hills are modelled in static fields, the hills in eight sectors that join
 * edge to edge. Build places those and then plants the trees, drawing turns and sizes from one
 * seeded generator, so the result depends on the order of the calls.
 */
namespace Marrowgate.Content;

/// <summary>Grass, trees and two rings of hills, out to the horizon.</summary>
internal static class Countryside
{
    private const float Reach = 170, Turf = -0.04f;
    private const int Sectors = 8;

    /// <summary>
    /// The rectangles meet without overlapping and leave out the store's footprint, x -23 to -2 and
    /// z 0 to 12. Change a shared edge in both neighbours or a gap opens.
    /// </summary>
    private static readonly Area[] Lawns =
    [
        new(-Reach, -28, -4, 0), new(-Reach, -23, 0, Reach), new(-23, -2, 12, Reach), new(-2, 0, 16, Reach),
        new(0, 28, 22, Reach), new(28, Reach, -4, Reach), new(-Reach, Reach, -Reach, Street.FarSide),
    ];

    private static readonly Mesh Land = Model.Build(m =>
    {
        foreach (var lawn in Lawns) lawn.Floor(m, Finishes.Grass, Turf);
        new Area(-Reach, -28, -8, -4).Floor(m, Ground.Pavement);
        new Area(29, Reach, -8, -4).Floor(m, Ground.Pavement);
    });

    private static readonly Mesh[] Hills = [.. Enumerable.Range(0, Sectors).Select(sector => Model.Build(m =>
    {
        Ridge(m, Paint.Hex(0x8DB862), sector, radius: 105, height: 13, phase: 0);
        Ridge(m, Paint.Hex(0x6F9F8A), sector, radius: 160, height: 33, phase: 2);
    }))];

    private static readonly Mesh WaterTower = Model.Build(m =>
    {
        m.Around(4, _ =>
        {
            // One leg, repeated at each quarter turn. The brace starts and ends on the lines of
            // two neighbouring legs, and its mirror image makes the cross.
            m.Tube(Palette.Chalk, 0.14f, [new(2.6f, 0, 2.6f), new(1.6f, 13, 1.6f)], sides: 4);
            m.Mirror(() => m.Tube(Palette.Chalk, 0.06f, [new(2.2f, 5, 2.2f), new(-1.7f, 12, 1.7f)], sides: 3));
        });
        m.Lathe(Palette.Mint, [new(0, 12), new(3, 13), new(3, 17)]);
        m.Lathe(Palette.Coral, [new(0, 17), new(3.4f, 17), new(0, 19)]);
    });

    private static readonly (Mesh Tree, Place[] Places)[] Trees =
    [
        (Plants.Oak, [new(-31, 3), new(-20, 17), new(-8, 24), new(33, 0), new(-27.5f, -22), new(25.5f, -22),
            new(-44, 1), new(52, 2)]),
        (Plants.Lime, [new(-26, 8), new(-13, 16), new(-37, -1), new(41, -1), new(-40.5f, -23), new(38.5f, -23),
            new(-56, -22), new(56, -23)]),
        (Plants.Blossom, [new(-5, 16.5f), new(3.2f, -21.5f), new(-25.5f, 3.2f)]),
        (Plants.Cypress, [new(-2, 19.5f), new(-4.5f, 22), new(29.8f, -2.5f), new(-29.5f, -2), new(-33, 9), new(-52, -2),
            new(-58, -2)]),
    ];

    public static void Build(Node country)
    {
        country.Prop(WaterTower, new(-4, 46));
        country.Shadowless([Land, .. Hills]);

        // The fixed seed gives the same countryside on each run. Adding or moving a tree in the
        // table shifts the draws for those after it.
        var chance = new Random(3);
        foreach (var (tree, places) in Trees)
        {
            foreach (var place in places) Plant(tree, place.Position);
        }
        for (int i = 0; i < 36; i++)
        {
            // One try every 10 degrees, 58 to 79 from the centre. Spots with z from -30 to 0 are
            // dropped, which keeps the strip along the street open: at 100 degrees z is about -10
            // or lower, so nothing is planted.
            var spot = Rotations.Yaw(i * 10).Rotate(new(0, 0, 58 + chance.Next(22)));
            if (spot.Z is > 0 or < -30) Plant(i % 5 == 0 ? Plants.Oak : Plants.Cypress, spot);
        }

        void Plant(Mesh tree, Vector3 at) =>
            country.Prop(tree, new(at, chance.Next(360)), 0.95f + chance.NextSingle() * 0.4f);
    }

    private static void Ridge(Model m, Paint paint, int sector, float radius, float height, float phase)
    {
        const int Columns = 8, Rows = 3;
        Vector3 Point(float column, float row)
        {
            // Column 8 of one sector has the same angle as column 0 of the next, so the meshes
            // meet. The waves below use whole multiples of the angle, 5 and 11, so the ring also
            // closes.
            float angle = MathF.Tau * (sector + column / Columns) / Sectors;
            float crest = 0.68f + 0.22f * MathF.Sin(5 * angle + phase) + 0.14f * MathF.Sin(11 * angle + 3 * phase);
            // Row 0 is the foot, 30 nearer and sunk 0.3; row 3 is the crest. In the near ring at
            // angle 0, row 1 lies 85 out and 4.12 high.
            float distance = radius - 30 * (1 - row / Rows), rise = MathF.Sin(row / Rows * MathF.PI / 2);
            return new(MathF.Sin(angle) * distance, height * crest * rise - 0.3f, MathF.Cos(angle) * distance);
        }

        m.Sheet(paint, Columns, Rows, (column, row) =>
        {
            var point = Point(column, row);
            // The normal comes from two small steps along the surface. Their order makes it point
            // up and inward, toward the site; swapping them would turn it away.
            return (point, Vector3.Cross(Point(column, row + 0.1f) - point, Point(column + 0.1f, row) - point));
        });
    }
}
