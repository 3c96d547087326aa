/*
 * Builds the three beds, each from the shared base that Made lays down plus a headboard of its
 * own. Made works from the one width it is given, but the headboards are fixed numbers, so a new
 * width means refitting the headboard by hand. It also means a new Size in MotelPieces, because
 * the collider comes from there and not from the mesh.
 */
using static Marrowgate.Content.Joinery;

namespace Marrowgate.Content;

/// <summary>Beds, with their heads toward -Z.</summary>
public static class BedModels
{
    public static Mesh Double { get; } = Model.Build(m =>
    {
        Made(m, 1.36f, Teak, Palette.Teal with { Gloss = 0 }, Palette.Mustard);
        m.Box(Teak, new(1.46f, 0.78f, 0.05f), new(0, 0.57f, -1.02f), bevel: 0.02f);
        m.Box(Palette.Terracotta.Lighter(0.2f), new(1.26f, 0.26f, 0.02f), new(0, 0.76f, -0.995f));
    });

    public static Mesh Queen { get; } = Model.Build(m =>
    {
        Made(m, 1.56f, Palette.Walnut, Palette.Coral, Palette.Cream);
        m.Box(Palette.Walnut, new(1.68f, 0.07f, 0.06f), new(0, 1.11f, -1.02f), bevel: 0.02f);
        m.Mirror(() => m.Box(Palette.Walnut, new(0.06f, 1.09f, 0.05f), new(0.79f, 0.545f, -1.02f)));
        // Repeat begins at the given place, so nine slats run from x -0.62 to 0.62. They span y
        // 0.29 to 1.09, which sinks their ends into the frame and the top rail.
        m.Repeat(9, new(0.155f, 0, 0), _ => m.Box(Teak, new(0.07f, 0.8f, 0.025f), new(-0.62f, 0.69f, -1.02f)));
        Pillow(m, Palette.DeepTeal, new(0.44f, 0.14f, 0.3f), new(0, 0.69f, -0.56f), new(50, 0, 0));
    });

    public static Mesh King { get; } = Model.Build(m =>
    {
        Made(m, 1.86f, Palette.Plum.Darker(0.25f), Palette.Plum, Palette.Blush);

        // The headboard is a shell of padded flutes, tallest in the middle.
        for (int flute = -3; flute <= 3; flute++)
        {
            // Falls with the square of the distance from the middle: 1.3, 1.26, 1.14, 0.94.
            float height = 1.3f - flute * flute * 0.04f;
            m.Group(new(flute * 0.275f, 0.18f, -1), () => m.Lathe(
                flute % 2 == 0 ? Palette.Blush : Palette.Blush.Darker(0.06f),
                [new(0.15f, 0), new(0.15f, height - 0.13f), new(0.11f, height - 0.04f), new(0, height)],
                sides: 8), scale: new(1, 1, 0.33f));
        }
        Vector2[] heart =
        [
            new(0, -0.16f), new(0.15f, -0.01f), new(0.17f, 0.07f), new(0.13f, 0.13f), new(0.06f, 0.14f), new(0, 0.08f),
            new(-0.06f, 0.14f), new(-0.13f, 0.13f), new(-0.17f, 0.07f), new(-0.15f, -0.01f),
        ];
        m.Extrude(Palette.Cherry, heart, 0.09f, new(0, 0.72f, -0.55f), new(-30, 0, 0));
    });

    /// <summary>
    /// All but the headboard: frame, mattress, turned-down quilt, pillows and a throw across the foot.
    /// </summary>
    private static void Made(Model m, float width, Paint frame, Paint quilt, Paint blanket)
    {
        SplayedLegs(m, new(width - 0.16f, 1.8f), 0.17f, 0.038f);
        m.Box(frame, new(width + 0.08f, 0.13f, 2.04f), new(0, 0.235f, 0.02f), bevel: 0.02f);
        m.Box(Palette.Chalk, new(width - 0.02f, 0.24f, 1.96f), new(0, 0.41f, -0.01f), bevel: 0.05f);
        // The quilt, the turned-down band and the throw are whole boxes around the mattress. Each
        // is wider and higher than the one before, with tops at 0.56, 0.575 and 0.58, so the later
        // one shows where two overlap.
        m.Box(quilt, new(width + 0.05f, 0.3f, 1.44f), new(0, 0.41f, 0.3f), bevel: 0.06f);
        m.Box(Palette.Chalk, new(width + 0.07f, 0.3f, 0.26f), new(0, 0.425f, -0.34f), bevel: 0.05f);
        m.Box(blanket, new(width + 0.1f, 0.32f, 0.46f), new(0, 0.42f, 0.62f), bevel: 0.055f);
        m.Detail(() => m.Repeat(2, new(0, 0, 0.24f), _ =>
            m.Box(blanket.Darker(0.22f), new(width - 0.01f, 0.004f, 0.025f), new(0, 0.581f, 0.5f))));
        m.Mirror(() => Pillow(
            m, Palette.Chalk, new(width * 0.43f, 0.19f, 0.42f), new(width * 0.235f, 0.63f, -0.76f), new(22, 0, 0)));
    }
}
