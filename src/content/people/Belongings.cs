/*
 * Models four props once each, as static meshes that Figure hangs on a joint. Bag and Suitcase are
 * built downwards from an origin at the grip, and leave out their small pieces in a coarse model.
 * Cash and Card are built round their own origin, then moved and turned as one group by Pinch and
 * Upright, so that both sit alike in the hand.
 */
namespace Marrowgate.Content;

/// <summary>What people hold. Luggage hangs from its origin; the rest lies in the space of the right hand.</summary>
internal static class Belongings
{
    private static readonly Paint Banknote = Paint.Hex(0x8CC487);

    // Held up between finger and thumb, with the face towards whoever is being paid.
    private static readonly Vector3 Pinch = new(-0.02f, -0.095f, 0.03f);
    private static readonly Vector3 Upright = new(122, 0, 0);

    public static Mesh Bag { get; } = Model.Build(m =>
    {
        var paper = Palette.Cardboard.Lighter(0.15f);
        // With a height of 0.25 about -0.215 the top lies at -0.09, so the decal at -0.089 clears
        // it by 0.001 and does not flicker.
        m.Box(paper, new(0.11f, 0.25f, 0.26f), new(0, -0.215f, 0));
        if (m.IsCoarse) return;
        m.Decal(paper.Darker(0.55f), new(0.098f, 0.248f), new(0, -0.089f, 0), new(-90, 0, 0));
        m.Mirror(() =>
        {
            // Both handles pass through x = 0 at the origin, so they meet where the hand closes.
            m.Tube(Palette.DeepTeal, 0.006f, sides: 3, path:
                [new(0.055f, -0.11f, -0.06f), new(0, 0, -0.03f), new(0, 0, 0.03f), new(0.055f, -0.11f, 0.06f)]);
            m.Decal(Palette.Teal, new(0.26f, 0.04f), new(0.056f, -0.305f, 0), new(0, 90, 0));
            m.Lathe(Palette.Coral, [new(0.05f, 0), new(0, 0)], new(0.056f, -0.2f, 0), new(0, 0, -90), sides: 10);
        });
    });

    public static Mesh Suitcase { get; } = Model.Build(m =>
    {
        m.Box(Palette.Terracotta, new(0.12f, 0.29f, 0.42f), new(0, -0.2f, 0), bevel: 0.025f);
        if (m.IsCoarse) return;
        m.Tube(Palette.Walnut, 0.011f, sides: 4, path:
            [new(0, -0.06f, -0.07f), new(0, 0, -0.05f), new(0, 0, 0.05f), new(0, -0.06f, 0.07f)]);
        // The straps fall at z = -0.12 and 0.12, and stand out 0.003 from each face of the case.
        m.Repeat(2, new(0, 0, 0.24f), _ => m.Box(Palette.Walnut, new(0.126f, 0.296f, 0.03f), new(0, -0.2f, -0.12f)));
        m.Box(Palette.Cream, new(0.124f, 0.065f, 0.1f), new(0, -0.22f, 0.01f), turn: new(14, 0, 0));
    });

    /// <summary>
    /// The notes fan out at -22, 0 and 22 degrees. Their step of 0.003 is more than the thickest
    /// piece, 0.0026, which keeps neighbours from cutting into each other.
    /// </summary>
    public static Mesh Cash { get; } = Model.Build(m => m.Group(Pinch, turn: Upright, pieces: () =>
        m.Repeat(3, new(0, 0, 0.003f), note => m.Group(default, turn: new(0, 0, 22 * (note - 1)), pieces: () =>
        {
            // Border, print and seal grow thicker in turn, so each shows through the one before on
            // both faces.
            m.Box(Banknote.Lighter(0.45f), new(0.07f, 0.15f, 0.001f), new(0, 0.06f, 0));
            m.Box(Banknote.Darker(0.1f * note), new(0.056f, 0.136f, 0.0018f), new(0, 0.06f, 0));
            m.Cylinder(Palette.DarkLeaf, 0.018f, 0.0026f, new(0, 0.07f, 0), new(90, 0, 0), sides: 8);
        }))));

    public static Mesh Card { get; } = Model.Build(m => m.Group(Pinch, turn: Upright, pieces: () =>
    {
        m.Box(Paint.Hex(0x2F62C4, gloss: 0.5f), new(0.075f, 0.118f, 0.003f), new(0, 0.05f, 0));
        m.Box(Palette.Brass, new(0.018f, 0.022f, 0.004f), new(0.006f, 0.085f, 0));
        m.Box(Palette.Chalk, new(0.006f, 0.085f, 0.004f), new(-0.02f, 0.055f, 0));
    }));
}
