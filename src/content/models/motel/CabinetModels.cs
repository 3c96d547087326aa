/*
 * Builds the motel's storage furniture, each piece a walnut carcass on splayed legs with drawer
 * fronts, doors or shelves set into its face. The legs' height is also the height of the carcass's
 * underside, so the two must change together. The carcass top must match the Size given in
 * MotelPieces, as other pieces may stand on it: the nightstand's is 0.39 + 0.34 / 2 = 0.56.
 */
using static Marrowgate.Content.Joinery;

namespace Marrowgate.Content;

public static class CabinetModels
{
    public static Mesh Nightstand { get; } = Model.Build(m =>
    {
        SplayedLegs(m, new(0.34f, 0.28f), 0.22f);
        m.Box(Palette.Walnut, new(0.46f, 0.34f, 0.38f), new(0, 0.39f, 0), bevel: 0.015f);
        Drawer(m, Palette.Cream, new(0.4f, 0.135f), new(0, 0.465f, 0.185f));
        Drawer(m, Teak, new(0.4f, 0.135f), new(0, 0.318f, 0.185f));
    });

    public static Mesh Dresser { get; } = Model.Build(m =>
    {
        SplayedLegs(m, new(1.06f, 0.32f), 0.2f, 0.03f);
        m.Box(Palette.Walnut, new(1.3f, 0.62f, 0.46f), new(0, 0.51f, 0), bevel: 0.018f);
        Paint[] fronts = [Teak, Teak, Teak, Palette.Mustard, Palette.Teal, Teak];
        for (int i = 0; i < fronts.Length; i++)
        {
            // Two columns, filled left to right from the bottom row up; i / 2 is a whole-number
            // division. Front 3, the mustard one, lands at x 0.31, y 0.51.
            Drawer(m, fronts[i], new(0.6f, 0.175f), new(i % 2 * 0.62f - 0.31f, 0.32f + i / 2 * 0.19f, 0.225f));
        }
    });

    public static Mesh Wardrobe { get; } = Model.Build(m =>
    {
        SplayedLegs(m, new(0.86f, 0.4f), 0.18f, 0.034f);
        m.Box(Palette.Walnut, new(1.06f, 1.74f, 0.54f), new(0, 1.05f, 0), bevel: 0.02f);
        m.Box(Palette.Walnut, new(1.1f, 0.04f, 0.58f), new(0, 1.93f, 0), bevel: 0.012f);
        m.Mirror(() =>
        {
            m.Box(Teak, new(0.485f, 1.38f, 0.03f), new(0.25f, 1.18f, 0.265f), bevel: 0.008f);
            // The door's face is at z 0.265 + 0.015 = 0.28, so the panels float 0.003 before it to
            // stay visible.
            m.Decal(Palette.Sand, new(0.3f, 0.72f), new(0.27f, 1.42f, 0.283f));
            m.Decal(Palette.Sand, new(0.3f, 0.38f), new(0.27f, 0.78f, 0.283f));
            m.Box(Palette.Brass, new(0.018f, 0.24f, 0.03f), new(0.05f, 1.1f, 0.29f));
        });
        Drawer(m, Teak, new(0.985f, 0.24f), new(0, 0.35f, 0.265f));
    });

    public static Mesh Bookcase { get; } = Model.Build(m =>
    {
        SplayedLegs(m, new(0.8f, 0.2f), 0.16f);
        m.Frame(Palette.Walnut, new(1, 1.4f, 0.32f), 0.03f, new(0, 0.86f, 0));
        m.Box(Palette.Sand, new(0.94f, 1.34f, 0.015f), new(0, 0.86f, -0.15f));
        m.Repeat(3, new(0, 0.335f, 0), _ => m.Box(Palette.Walnut, new(0.94f, 0.025f, 0.29f), new(0, 0.52f, 0.005f)));
        m.Mirror(() => Drawer(m, Teak, new(0.46f, 0.31f), new(0.235f, 0.35f, 0.145f)));
        // Shelf tops are at 0.5325, 0.8675 and 1.2025, and the rows start just above them. Ten
        // books at 0.06 apiece fill 0.6 of the 0.94 between the sides.
        Books(m, 10, new(-0.46f, 0.533f, 0.02f));
        Books(m, 7, new(0.04f, 0.868f, 0.02f));
        Books(m, 6, new(-0.46f, 1.203f, 0.02f));
        m.Lathe(Palette.Coral,
            [new(0.04f, 0), new(0.075f, 0.08f), new(0.025f, 0.17f), new(0.03f, 0.23f), new(0, 0.22f)],
            new(-0.25f, 0.868f, 0.03f), sides: 8);
        m.Cylinder(Palette.Brass, 0.05f, 0.05f, new(0.24f, 1.228f, 0.03f), topRadius: 0.01f, sides: 6);
        m.Sphere(Palette.Cornflower, 0.095f, new(0.24f, 1.34f, 0.03f), sides: 8);
    });

    /// <summary>
    /// Stands a row of books along +X, with start at the bottom left of the row, halfway through
    /// its depth.
    /// </summary>
    private static void Books(Model m, int count, Vector3 start)
    {
        Paint[] covers = [Palette.Teal, Palette.Cream, Palette.Cherry, Palette.Navy, Palette.Mustard, Palette.DarkLeaf];
        m.Repeat(count, new(0.06f, 0, 0), i =>
        {
            // Gives five heights from 0.2 to 0.272, which fit the 0.31 between shelves. With a
            // count of 10 the row opens 0.2, 0.236, 0.272, 0.218, 0.254. Adding the count makes
            // rows differ, yet each comes out the same on every build.
            float height = 0.2f + (i * 7 + count) % 5 * 0.018f;
            var middle = start + new Vector3(0.03f, height / 2, 0);
            m.Box(covers[(i + count) % covers.Length], new(0.054f, height, 0.2f), middle);
            m.Detail(() => m.Decal(Palette.Brass, new(0.038f, 0.025f), middle + new Vector3(0, 0.05f, 0.102f)));
        });
    }
}
