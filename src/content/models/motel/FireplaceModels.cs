/*
 * Builds the fireplace and, as a separate mesh, a single flame. MotelPieces hands both to one
 * MotelPiece, so the flame can be shown or left out without touching the brickwork. Tongues holds
 * the root and relative size of five flames, set among the logs, and those numbers follow the
 * hearth's own measurements.
 */
using static Marrowgate.Content.Joinery;

namespace Marrowgate.Content;

public static class FireplaceModels
{
    public static Mesh Fireplace { get; } = Model.Build(m =>
    {
        var (soot, brick) = (Paint.Hex(0x241C1A), Surfaces.Brick.Material);
        m.Box(Palette.Concrete, new(1.4f, 0.08f, 0.56f), new(0, 0.04f, 0), bevel: 0.015f);
        m.Block(brick, new(-0.35f, 0.72f, -0.28f), new(0.35f, 1.04f, 0.16f));
        m.Block(brick, new(-0.35f, 0.08f, -0.28f), new(0.35f, 0.72f, -0.24f));
        m.Block(soot, new(-0.35f, 0.08f, -0.24f), new(0.35f, 0.72f, -0.22f));
        m.Block(soot, new(-0.35f, 0.08f, -0.22f), new(0.35f, 0.09f, 0.16f));
        m.Box(Palette.Walnut, new(1.4f, 0.08f, 0.52f), new(0, 1.08f, -0.02f), bevel: 0.018f);
        m.Frame(Palette.Brass, new(0.74f, 0.68f, 0.02f), 0.035f, new(0, 0.41f, 0.165f));
        m.Mirror(() =>
        {
            m.Block(brick, new(0.35f, 0.08f, -0.28f), new(0.63f, 1.04f, 0.16f));
            m.Block(soot, new(0.34f, 0.08f, -0.22f), new(0.35f, 0.72f, 0.15f));
            m.Box(Palette.Charcoal, new(0.02f, 0.14f, 0.02f), new(0.17f, 0.16f, 0.125f));
            m.Sphere(Palette.Brass, 0.022f, new(0.17f, 0.24f, 0.125f), sides: 6);
        });
        Log(m, new(0, 0.145f, 0.055f), 4);
        Log(m, new(0, 0.145f, -0.08f), -6);
        // The lower logs rest on the soot floor at 0.145 - 0.055 = 0.09 and reach up to 0.2. This
        // one's underside is at 0.18, so it settles into the dip between them.
        Log(m, new(0.01f, 0.235f, -0.01f), 22);
    });

    /// <summary>Where each tongue of the fire rises from, and how tall it is against the tallest.</summary>
    public static IReadOnlyList<(Vector3 Root, float Size)> Tongues { get; } =
    [
        .. ((float[])[0.5f, 0.77f, 1, 0.69f, 0.56f])
            .Select((size, i) => (new Vector3((i - 2) * 0.09f, 0.17f, 0.04f - i % 2 * 0.06f), size)),
    ];

    /// <summary>One tongue of the fire, with its root at the origin.</summary>
    public static Mesh Fire { get; } = Model.Build(m =>
    {
        void Layer(uint rgb, float radius, float height, Vector3 at) => m.Lathe(
            Paint.Hex(rgb, glow: 1),
            [
                new(0, 0), new(radius, height * 0.2f), new(radius * 0.8f, height * 0.45f),
                new(radius * 0.3f, height * 0.75f), new(0, height),
            ],
            at, sides: 6);

        Layer(0xF2601C, 0.08f, 0.46f, default);
        // Each smaller layer is pushed further toward +Z, to fronts at 0.08, 0.098 and 0.112.
        // Centred on the root, it would be swallowed by the larger one, and the flame would show a
        // single colour from the front.
        Layer(0xFFA526, 0.058f, 0.33f, new(0, 0.005f, 0.04f));
        Layer(0xFFE58A, 0.034f, 0.19f, new(0, 0.015f, 0.078f));
    });

    private static void Log(Model m, Vector3 at, float yaw)
    {
        var turn = Sideways with { Y = yaw };
        m.Cylinder(Palette.Walnut with { Gloss = 0 }, 0.055f, 0.48f, at, turn, sides: 7);
        // Thinner than the bark but 0.01 longer, so the pale wood shows only as a disc at both
        // ends.
        m.Detail(() => m.Cylinder(Palette.Oak, 0.043f, 0.49f, at, turn, sides: 7));
    }
}
