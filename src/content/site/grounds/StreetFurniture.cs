/*
 * Builds the meshes for outdoor fittings, which Forecourt places and gives their colliders;
 * nothing here blocks a guest by itself. Each is drawn round its own origin with its foot at
 * height 0, so a place on the paving is enough to stand it. Globe is the one measure shared with
 * the placing code.
 */
namespace Marrowgate.Content;

/// <summary>What stands about out of doors.</summary>
internal static class StreetFurniture
{
    /// <summary>
    /// The middle of the lamp's globe. LampPost draws it here and Forecourt hangs the glow and
    /// light from the same point, so moving it moves them all. The post and cap in LampPost have
    /// heights of their own and must be moved to match.
    /// </summary>
    public static readonly Vector3 Globe = new(0, 3.55f, 0);

    public static Mesh LampPost { get; } = Model.Build(m =>
    {
        // The collar at 3.36 is a little above the globe's underside, 3.55 - 0.23 = 3.32, so the
        // globe sits in it.
        m.Lathe(Palette.DeepTeal,
            [new(0.15f, 0), new(0.12f, 0.55f), new(0.055f, 0.7f), new(0.04f, 3.2f), new(0.14f, 3.36f)], sides: 8);
        m.Sphere(Palette.Chalk, 0.23f, Globe, sides: 8);
        m.Lathe(Palette.DeepTeal, [new(0, 3.7f), new(0.34f, 3.68f), new(0.08f, 3.85f), new(0, 4)], sides: 8);
    });

    public static Mesh Bench { get; } = Model.Build(m =>
    {
        m.Repeat(3, new(0, 0, 0.15f), _ => m.Box(Palette.Oak, new(1.7f, 0.04f, 0.125f), new(0, 0.45f, -0.12f)));
        // The upper slat is 0.17 higher and 0.03 further back, a lean of 10 degrees, which is the
        // turn given to each slat.
        m.Repeat(2, new(0, 0.17f, -0.03f), _ =>
            m.Box(Palette.Oak, new(1.7f, 0.13f, 0.035f), new(0, 0.64f, -0.21f), turn: new(-10, 0, 0)));
        m.Mirror(() =>
        {
            m.Tube(Palette.DeepTeal, 0.028f,
                [new(0.76f, 0, -0.27f), new(0.76f, 0.42f, -0.21f), new(0.76f, 0.9f, -0.29f)], 4);
            m.Tube(Palette.DeepTeal, 0.028f,
                [new(0.76f, 0, 0.24f), new(0.76f, 0.64f, 0.21f), new(0.76f, 0.66f, -0.24f)], 4);
        });
    });

    public static Mesh ParasolTable { get; } = Model.Build(m =>
    {
        // One profile makes the foot, the stem, the table top between 0.7 and 0.74, and the pole
        // up to the canopy.
        m.Lathe(Palette.Chalk,
            [new(0.28f, 0), new(0.03f, 0.08f), new(0.03f, 0.7f), new(0.5f, 0.7f), new(0.5f, 0.74f), new(0.022f, 0.74f),
                new(0.022f, 2.75f)],
            sides: 10);
        m.Around(10, i =>
        {
            var cloth = i % 2 == 0 ? Palette.Mustard : Palette.Chalk;
            // Ten panels take 36 degrees each. At 1.3 from the pole, half a panel is 1.3 * tan 18°
            // = 0.422 wide, so neighbours meet without a gap; a new radius or count needs a new
            // width.
            Vector3 left = new(-0.422f, 2.25f, 1.3f), right = new(0.422f, 2.25f, 1.3f), hem = new(0, -0.12f, 0);
            // A face shows on one side, so the cloth is drawn again facing the other way, to be
            // seen from beneath.
            foreach (int side in (int[])[1, -1])
            {
                m.Face(cloth, new Vector3(0, 1, 0.35f) * side, new(0, 2.7f, 0), left, right);
                m.Face(cloth, Vector3.UnitZ * side, left, right, right + hem, left + hem);
            }
        });
        // Two chairs on opposite sides; the backs are on the far side from the table, so both face
        // it.
        m.Around(2, _ => m.Group(new(0, 0, -0.8f), () =>
        {
            m.Legs(Palette.Chalk, new(0.34f), 0.43f, 0.018f);
            m.Box(Palette.Coral, new(0.44f, 0.04f, 0.44f), new(0, 0.45f, 0));
            m.Box(Palette.Coral, new(0.44f, 0.42f, 0.03f), new(0, 0.67f, -0.24f), turn: new(-10, 0, 0));
        }));
    });

    /// <summary>Open toward +Z; 3.4 m by 1.7 m.</summary>
    public static Mesh BusShelter { get; } = Model.Build(m =>
    {
        m.Box(Palette.Coral, new(3.9f, 0.14f, 2.1f), new(0, 2.5f, 0.1f), bevel: 0.06f, turn: new(-4, 0, 0));
        m.Box(Palette.Glass, new(3.3f, 1.9f, 0.02f), new(0, 1.3f, -0.8f));
        m.Frame(Palette.DeepTeal, new(3.3f, 2.1f, 0.07f), 0.07f, new(0, 1.3f, -0.8f));
        // The two end walls, each with a poster on both faces. Side * 2 + face counts 0 to 3, so
        // the four values from Poster.Melon onward are used, and their order in the enum decides
        // which poster hangs where.
        m.Around(2, side => m.Group(new(1.7f, 0, 0), () =>
        {
            m.Box(Palette.DeepTeal, new(1.7f, 2.46f, 0.1f), new(0, 1.23f, 0));
            m.Around(2, face => m.Group(new(0, 1.3f, 0.05f), () =>
                Posters.Show(m, Poster.Melon + side * 2 + face, 1.3f, Palette.Chalk)));
        }, new(0, 90, 0)));
        Signboard.Bus.Show(m, 1.3f, new(0, 2.78f, 1));
    });

    /// <summary>A lowered boom across 4.4 m of drive, pivoting at the origin.</summary>
    public static Mesh Barrier { get; } = Model.Build(m =>
    {
        m.Box(Palette.Mustard, new(0.34f, 1.1f, 0.3f), new(0, 0.55f, 0), bevel: 0.04f);
        // Eight lengths of 0.53 run from 0.155 to 4.395. The first starts just inside the post,
        // whose side is at 0.17.
        m.Repeat(8, new(0.53f, 0, 0), i =>
            m.Box(i % 2 == 0 ? Palette.Chalk : Palette.Cherry, new(0.53f, 0.11f, 0.05f), new(0.42f, 0.92f, 0)));
    });

    public static Mesh IceChest { get; } = Model.Build(m =>
    {
        m.Box(Palette.Cornflower, new(1.2f, 1.35f, 0.65f), new(0, 0.675f, 0), bevel: 0.05f);
        Signboard.Ice.Show(m, 1, new(0, 1.12f, 0.3f));
        m.Mirror(() =>
        {
            // The door starts 0.02 from the middle, so the mirrored pair leaves a 4 cm gap, with
            // the handles beside it.
            m.Box(Palette.Steel, new(0.48f, 0.66f, 0.04f), new(0.26f, 0.55f, 0.33f));
            m.Box(Palette.Charcoal, new(0.03f, 0.16f, 0.04f), new(0.08f, 0.6f, 0.36f));
        });
    });

    public static Mesh Hydrant { get; } = Model.Build(m =>
    {
        m.Lathe(Palette.Cherry,
            [new(0.15f, 0), new(0.1f, 0.08f), new(0.1f, 0.55f), new(0.14f, 0.57f), new(0.09f, 0.7f), new(0, 0.78f)],
                sides: 8);
        // Lying on its side through the barrel, it sticks out left and right as the two outlets.
        m.Cylinder(Palette.Chalk, 0.055f, 0.34f, new(0, 0.42f, 0), new(0, 0, 90), sides: 6);
    });
}
