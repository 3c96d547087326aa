namespace Marrowgate.Content;

/// <summary>The broom, whose origin is under its bristles, and the bucket it stands in.</summary>
public static class CleaningKitModels
{
    public static readonly Bounds BucketBox = new(new(-0.24f, 0, -0.24f), new(0.24f, 0.3f, 0.24f));

    /// <summary>The part of the broom that stands clear of the bucket, fattened to be easy to aim at.</summary>
    public static readonly Bounds BroomBox = new(new(-0.13f, 0.22f, -0.09f), new(0.13f, 1.35f, 0.09f));

    public static readonly Vector3 HolderPosition = new(0, 0.1f, 0.01f);
    public static readonly Vector3 HolderTurn = new(-6, 0, 0);

    public static Mesh Bucket { get; } = Model.Build(Caddy);

    public static Mesh Broom { get; } = Model.Build(Sweeper);

    /// <summary>Both in one mesh, for the icon and the placing ghost.</summary>
    public static Mesh Assembled { get; } = Model.Build(m =>
    {
        Caddy(m);
        m.Group(HolderPosition, () => Sweeper(m), HolderTurn);
    });

    /// <summary>A see-through cloud 0.6 m across, made to be grown from nothing and shrunk away.</summary>
    public static Mesh DustPuff { get; } = Model.Build(m =>
    {
        var dust = new Paint(Color.Hex(0xF7F0E2).WithAlpha(0.8f), Glow: 0.4f);
        m.Sphere(dust, 0.15f, new(0, 0.17f, 0), sides: 8);
        m.Around(7, i =>
        {
            m.Sphere(dust, 0.08f + i % 3 * 0.018f, new(0, 0.09f + i % 2 * 0.05f, 0.17f), sides: 7);
            m.Sphere(dust, 0.022f, new(0.1f, 0.24f + i % 3 * 0.07f, 0.24f), sides: 4);
        });
    });

    private static void Caddy(Model m)
    {
        m.Lathe(Palette.Mustard with { Gloss = 0.4f },
        [
            new(0, 0), new(0.18f, 0), new(0.215f, 0.27f), new(0.23f, 0.275f), new(0.23f, 0.3f), new(0.205f, 0.3f),
            new(0.18f, 0.1f), new(0, 0.1f),
        ], sides: 14);
        m.Lathe(Palette.Teal, [new(0.194f, 0.09f), new(0.201f, 0.14f)], sides: 14);
        m.Mirror(() => m.Tube(Palette.Steel, 0.006f,
            [new(0.22f, 0.26f, 0), new(0.205f, 0.23f, 0.1f), new(0.13f, 0.2f, 0.19f), new(0, 0.19f, 0.228f)],
                sides: 4));

        // A cloth over the rim, and the post and ring that keep the broom upright.
        m.Box(Palette.Cornflower, new(0.13f, 0.13f, 0.05f), new(-0.14f, 0.247f, 0.168f), bevel: 0.014f, new(0, -40, 0));
        m.Tube(Palette.Steel, 0.008f, [new(0, 0.28f, -0.215f), new(0, 0.68f, -0.2f), new(0, 0.72f, -0.09f)]);
        m.Torus(Palette.Steel, 0.035f, 0.012f, new(0, 0.72f, -0.056f), sides: 8);
    }

    private static void Sweeper(Model m)
    {
        var straw = Paint.Hex(0xE3C277);
        m.Cylinder(Palette.Oak, 0.016f, 0.9f, new(0, 0.85f, 0), sides: 8);
        m.Cylinder(Palette.Cherry, 0.02f, 0.14f, new(0, 1.28f, 0), sides: 8);
        m.Cylinder(Palette.Steel, 0.034f, 0.07f, new(0, 0.42f, 0), topRadius: 0.02f, sides: 8);
        m.Group(default, () =>
        {
            m.Lathe(straw, [new(0.115f, 0.22f), new(0.1f, 0.31f), new(0.06f, 0.37f), new(0.02f, 0.4f)], sides: 10);
            m.Lathe(Palette.Cherry, [new(0.122f, 0.215f), new(0.118f, 0.24f)], sides: 10);
            m.Lathe(Palette.Cherry, [new(0.113f, 0.27f), new(0.11f, 0.29f)], sides: 10);
        }, scale: new(1, 1, 0.4f));
        for (int tuft = -3; tuft <= 3; tuft++)
        {
            float depth = 0.08f - Math.Abs(tuft) * 0.012f;
            m.Box(straw.Darker((tuft & 1) * 0.12f), new(0.04f, 0.23f, depth), new(tuft * 0.038f, 0.118f, 0),
                turn: new(0, 0, tuft * 3.5f));
        }
    }
}
