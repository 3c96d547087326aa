using static Marrowgate.Content.Joinery;

namespace Marrowgate.Content;

/// <summary>
/// A paint kit. <see cref="Filling"/> shares the bucket's space and <see cref="Roll"/> the handle's; both are shown
/// with the finish as their <see cref="Visual.Material"/>. The roller's origin is its grip, with the roll above it.
/// </summary>
public static class PaintKitModels
{
    public static readonly Bounds BucketBox = new(new(-0.18f, 0, -0.18f), new(0.18f, 0.32f, 0.18f));
    public static readonly Bounds RollerBox = new(new(-0.13f, -0.1f, -0.06f), new(0.13f, 0.27f, 0.06f));

    /// <summary>Where the roller rests, dipped in the paint with its handle up.</summary>
    public static readonly Vector3 HolderPosition = new(0, 0.545f, -0.115f);
    public static readonly Vector3 HolderTurn = new(150, 0, 0);

    public static Mesh Bucket { get; } = Model.Build(Pail);

    public static Mesh Filling { get; } = Model.Build(m => Contents(m, Color.White));

    public static Mesh RollerHandle { get; } = Model.Build(Handle);

    public static Mesh Roll { get; } = Model.Build(m => Sleeve(m, Color.White));

    /// <summary>A whole kit in one mesh, for its icon and its placing ghost.</summary>
    public static Mesh Assembled(Material finish) => Model.Build(m =>
    {
        Pail(m);
        Contents(m, finish);
        m.Group(HolderPosition, () =>
        {
            Handle(m);
            Sleeve(m, finish);
        }, HolderTurn);
    });

    private static void Pail(Model m)
    {
        m.Lathe(Palette.Steel,
        [
            new(0, 0), new(0.168f, 0), new(0.168f, 0.3f), new(0.178f, 0.305f), new(0.178f, 0.32f), new(0.162f, 0.32f),
            new(0.148f, 0.02f), new(0, 0.02f),
        ], sides: 16);
        m.Mirror(() =>
        {
            m.Cylinder(Palette.Slate, 0.018f, 0.02f, new(0.174f, 0.275f, 0), Sideways, sides: 6);
            m.Tube(Palette.Slate, 0.005f,
                [new(0.183f, 0.275f, 0), new(0.17f, 0.24f, -0.08f), new(0.11f, 0.21f, -0.155f), new(0, 0.2f, -0.185f)],
                    sides: 4);
        });
    }

    /// <summary>The paint's surface, and a band round the pail that shows it from the side.</summary>
    private static void Contents(Model m, Paint finish)
    {
        m.Lathe(finish, [new(0.163f, 0.29f), new(0, 0.29f)], sides: 16);
        m.Group(new(0, 0.145f, 0), () => Wrap(m, finish, 0.17f, 0.22f), turn: new(0, 180, 0));
    }

    private static void Handle(Model m)
    {
        m.Lathe(Palette.Coral with { Gloss = 0.4f },
            [
                new(0, -0.08f), new(0.017f, -0.075f), new(0.02f, -0.02f),
                new(0.015f, 0.06f), new(0.022f, 0.07f), new(0, 0.075f),
            ],
            sides: 8);
        m.Tube(Palette.Slate, 0.007f,
        [
            new(0, 0.07f, 0), new(0, 0.14f, 0), new(0.115f, 0.195f, 0), new(0.125f, 0.21f, 0), new(0.125f, 0.26f, 0),
            new(0.115f, 0.27f, 0), new(0.09f, 0.27f, 0),
        ]);
        m.Cylinder(Palette.Coral, 0.022f, 0.21f, new(0, 0.27f, 0), Sideways, sides: 8);
    }

    private static void Sleeve(Model m, Paint finish) => m.Group(new(0, 0.27f, 0), () =>
    {
        m.Cylinder(finish, 0.04f, 0.2f);
        Wrap(m, finish, 0.042f, 0.2f);
    }, Sideways);

    /// <summary>
    /// An upright tube of strips that carry the pattern round unbroken, small enough to be recognised.
    /// </summary>
    private static void Wrap(Model m, Paint finish, float radius, float height)
    {
        const int strips = 16;
        const float shrink = 2.5f;
        var size = new Vector2(2 * radius * MathF.Tan(MathF.PI / strips), height);
        m.Around(strips, i => m.Decal(finish, size, new(0, 0, radius),
            part: (size * new Vector2(-i, 0) * shrink, size * new Vector2(1 - i, 1) * shrink)));
    }
}
