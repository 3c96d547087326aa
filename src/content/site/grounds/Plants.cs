/*
 * Models the greenery, from trees to flower clumps, as meshes that other classes place, and two
 * routines, Flowers and Climber, that draw into a mesh someone else is building. Blooms and Vine
 * are painted pictures; the one wraps a clump, the other lies flat on a wall. Broadleaf gives the
 * round trees their common shape, and Frond makes the leaves of both the palm and the potted
 * plant. Sizes and colours vary by the remainder of an index, so the same plant comes out the same
 * way on each build.
 */
namespace Marrowgate.Content;

/// <summary>Trees, shrubs and flowers.</summary>
internal static class Plants
{
    private static readonly Paint Bark = Paint.Hex(0x87654A);

    /// <summary>Wraps once round a clump.</summary>
    private static readonly Material Blooms = Painter.Picture(512, 128, p =>
    {
        Paint[] petals = [Palette.Coral, Palette.Mustard, Paint.Hex(0xF58DBE), Palette.Chalk];
        p.Fill(Palette.DarkLeaf.Color);
        foreach (uint green in (uint[])[0x4C9044, 0x6BAE52]) p.Speckle(Color.Hex(green), 260, 7);
        for (int i = 0; i < 42; i++)
        {
            // The remainder is taken before the multiplication by 88, so y stays between 14 and
            // 102 while x moves on by 11.8. Steps of 0.382 scatter neighbours in height: flower 3
            // has 1.146 % 1 = 0.146, so y is about 26.8. The last x is 497.8, and petals reach
            // 10.4 from the middle, so no flower is cut at the picture's edge.
            p.Group(14 + i * 11.8f, 14 + i * 0.382f % 1 * 88, () =>
            {
                // Three flowers in a row share a colour, and after twelve the colours start again.
                var color = petals[i / 3 % petals.Length].Color;
                for (int petal = 0; petal < 5; petal++) p.Group(0, 0, () => p.Circle(color, 0, 6, 4.4f), petal * 72);
                p.Circle(Color.Hex(0xFFE27A), 0, 0, 3);
            }, degrees: i * 25);
        }
    });

    private static readonly Material Vine = Painter.Picture(256, 384, p =>
    {
        // The point at t along one of three stems, from the root at y = 380 to the tip at y = 30.
        // The stems start close together and spread with t, to 74 either side of the middle one,
        // while the sine makes them wind.
        Vector2 Along(int stem, float t) =>
            new(128 + (stem - 1) * 74 * t + 22 * MathF.Sin(9 * t + stem * 2), 380 - 350 * t);
        uint[] greens = [0x36753F, 0x4C9044, 0x6BAE52];
        for (int i = 0; i < 420; i++)
        {
            var at = Along(i % 3, p.Between(0, 1));
            // The first 140 leaves take the darkest green, and lighter ones are painted over them.
            // The divisor is the leaf count over the number of greens; a higher count alone would
            // run past the array.
            var green = Color.Hex(greens[i / 140]);
            p.Group(at.X, at.Y, () => p.Path(green, "M0 4Q9 14 0 28Q-9 14 0 4Z"), p.Between(0, 360));
        }
        for (int i = 0; i < 27; i++)
        {
            // Painted after the leaves, so the roses lie on top. The position along the stem runs
            // from 0.14 to about 0.95, which keeps the root and the very tip bare.
            var at = Along(i % 3, 0.14f + i / 32f) + new Vector2(p.Between(-14, 14), 0);
            var rose = i % 2 == 0 ? Palette.Cherry.Color : Color.Hex(0xF2688F);
            p.Group(at.X, at.Y, () => p.Radiate(5, _ => p.Circle(rose, 0, 5, 5)), i * 25);
            p.Circle(Color.Hex(0xFFE27A), at.X, at.Y, 2.5f);
        }
    });

    public static Mesh Oak { get; } = Model.Build(m => Broadleaf(m, Finishes.Leafy(Palette.Leaf)));

    public static Mesh Lime { get; } = Model.Build(m => Broadleaf(m, Finishes.Leafy(Paint.Hex(0x93BC4C))));

    public static Mesh Blossom { get; } = Model.Build(m => Broadleaf(m, Finishes.Leafy(Paint.Hex(0xFFB3C8))));

    public static Mesh Cypress { get; } = Model.Build(m => m.Lathe(
        Finishes.Leafy(Palette.DarkLeaf),
        [new(0.15f, -0.2f), new(0.15f, 0.5f), new(0.85f, 1.1f), new(1, 2.6f), new(0.6f, 5.2f), new(0, 7.5f)],
        sides: 7));

    public static Mesh Palm { get; } = Model.Build(m =>
    {
        // The trunk leans along a parabola: ring 4 is 0.19 to the side and 3.4 up, ring 8 is 0.77
        // to the side and 6.8 up.
        static Vector3 Trunk(int ring) => new(ring * ring * 0.012f, ring * 0.85f, 0);
        for (int i = 0; i < 8; i++)
        {
            float girth = 0.2f - i * 0.011f;
            // Rings are 0.85 apart but 0.97 long, so they overlap and leave no gaps as they tilt.
            // The tilt of 1.6 degrees a ring follows the slope of Trunk, 0.024 * i / 0.85; change
            // the two together.
            m.Lathe(Bark.Lighter(i % 2 * 0.1f), [new(girth * 0.85f, -0.1f), new(girth, 0.87f)], Trunk(i),
                new(0, 0, -i * 1.6f), sides: 6);
        }
        // The loop draws rings 0 to 7, so Trunk(8) is the top of the last one, where the crown
        // belongs.
        m.Group(Trunk(8), () =>
            m.Around(16, i => Frond(m, i % 2 == 0 ? Palette.Leaf : Palette.DarkLeaf, 2.5f, 0.35f + i % 3 * 0.45f)));
    });

    public static Mesh Potted { get; } = Model.Build(m =>
    {
        m.Lathe(Palette.Terracotta,
            [new(0.17f, 0), new(0.24f, 0.38f), new(0.27f, 0.38f), new(0.27f, 0.45f), new(0.22f, 0.45f)], sides: 8);
        m.Cylinder(Palette.Soil, 0.23f, 0.02f, new(0, 0.43f, 0), sides: 8);
        // Three kinds of leaf take turns: 0.55 long with a lift of 1.7, 0.45 with 3, and 0.35 with
        // 4.3, so the shorter ones stand steeper.
        m.Group(new(0, 0.42f, 0), () => m.Around(9, i =>
            Frond(m, i % 2 == 0 ? Palette.Leaf : Palette.DarkLeaf, 0.55f - i % 3 * 0.1f, 1.7f + i % 3 * 1.3f)));
    });

    /// <summary>A trough of flowers, 1.8 m by 0.5 m.</summary>
    public static Mesh Trough { get; } = Model.Build(m =>
    {
        m.Box(Palette.Teal, new(1.7f, 0.36f, 0.42f), new(0, 0.18f, 0));
        m.Box(Palette.Chalk, new(1.8f, 0.06f, 0.5f), new(0, 0.39f, 0));
        // The index doubles as the variety, which turns each clump differently and makes every
        // second one taller.
        m.Repeat(4, new(0.4f, 0, 0), i => m.Group(new(-0.6f, 0.42f, 0), () => Flowers(m, i)));
    });

    /// <summary>A clump in bloom, half a metre across.</summary>
    public static void Flowers(Model m, int variety) => m.Group(
        default,
        () => m.Lathe(
            Blooms, [new(0.22f, 0), new(0.28f, 0.12f), new(0.23f, 0.25f), new(0.12f, 0.33f), new(0, 0.35f)], sides: 7,
            label: true),
        turn: new(0, variety * 140, 0),
        scale: new(1, 1 + variety % 2 * 0.2f, 1));

    /// <summary>A climbing rose, flat against a wall, with its root at the given point.</summary>
    public static void Climber(Model m, Vector3 at) => m.Decal(Vine, new(1.7f, 2.5f), at + new Vector3(0, 1.25f, 0));

    private static void Broadleaf(Model m, Paint leaves)
    {
        // The trunk ends at 3, just inside the big crown, whose underside is at 4.5 - 1.75 * 0.9 =
        // 2.925.
        m.Lathe(Bark, [new(0.32f, -0.2f), new(0.2f, 0.5f), new(0.15f, 3)], sides: 6);
        m.Sphere(leaves.Lighter(0.06f), 1.75f, new(0, 4.5f, 0), new(1, 0.9f, 1), sides: 8);
        m.Around(4, i =>
            m.Sphere(leaves.Darker(i % 3 * 0.07f), 1.15f + i % 2 * 0.2f, new(1.3f, 3.3f + i % 3 * 0.3f, 0), sides: 7));
    }

    /// <summary>An arching leaf along +Z, folded down from its rib and seen from both sides.</summary>
    private static void Frond(Model m, Paint paint, float reach, float lift)
    {
        const int Joints = 5;
        foreach (int side in (int[])[1, -1])
        {
            // Across counts 0, 1, 2 for left edge, rib and right edge. The sheet is made twice
            // with opposite normals, so that it is lit properly from above and below.
            m.Sheet(paint, 2, Joints, (across, along) =>
            {
                // The sine starts at 0.06 of its half turn, so the leaf has a narrow foot, and
                // ends at a full half turn, which is a point.
                float t = (float)along / Joints, breadth = reach * 0.125f * MathF.Sin(MathF.PI * (0.06f + 0.94f * t));
                // The rib is a parabola in t; the edges drop by half the breadth to make the fold.
                // With a reach of 2.5 and a lift of 0.35, the tip ends 0.85 below the foot.
                float y = reach * (lift * t - (0.55f + lift * 0.4f) * t * t) - Math.Abs(across - 1) * breadth * 0.5f;
                // The derivative of the rib's height, which the normal needs to stand square to
                // the leaf. Change it whenever the parabola above changes.
                float slope = lift - (1.1f + lift * 0.8f) * t;
                return (new((across - 1) * breadth, y, reach * t), new Vector3((across - 1) * 0.4f, 1, -slope) * side);
            });
        }
    }
}
