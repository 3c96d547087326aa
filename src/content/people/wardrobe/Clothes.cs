/*
 * Builds garments as Trimming delegates: a factory captures its paints and returns a function that
 * adds shapes to a model for a given Appearance. Torso.Panel and Torso.Panels take rows of height,
 * first angle and last angle, in degrees with 0 at the front and 180 at the back. Fine wraps
 * trimmings that only the detailed model needs, while Jacket, Bib, Scarf and Backpack keep their
 * main shape in the coarse model too.
 */
namespace Marrowgate.Content;

/// <summary>What is worn over the top.</summary>
internal static class Clothes
{
    /// <summary>Open down the front. It is a jacket with sleeves of its colour, and otherwise a waistcoat.</summary>
    public static Trimming Jacket(Paint cloth, float gap = 20) => (m, look) =>
        Torso.Panel(m, look, cloth, 3, (0.83f, gap, 360 - gap), (1.08f, gap, 360 - gap), (Torso.Collar, 50, 310));

    /// <summary>
    /// Needs the same gap as the Jacket it goes with, because its lowest row starts on the jacket's
    /// front edge at height 1.08. With 20, that row runs from 20 to 22 degrees and the next from 38
    /// to 54.
    /// </summary>
    public static Trimming Lapels(Paint cloth, float gap = 20) => Fine((m, look) =>
        Torso.Panels(m, look, cloth, 5, (1.08f, gap, gap + 2), (1.25f, 28 + gap / 2, 54), (Torso.Collar, 48, 75)));

    public static Trimming Collar(Paint cloth) => Fine((m, look) =>
    {
        Torso.Panels(m, look, cloth, 8, (1.255f, 18, 21), (1.3f, 4, 40), (Torso.Collar, 2, 90));
        Neckband(m, cloth, 0.074f, 0.02f);
    });

    public static Trimming Tie(Paint silk) => Fine((m, look) =>
        Torso.Panel(m, look, silk, 1, (1.02f, -1, 1), (1.06f, -11, 11), (1.27f, -4, 4), (1.325f, -14, 14)));

    public static Trimming BowTie(Paint silk) => Fine((m, look) =>
    {
        var wing = Torso.Point(look, 0, 1.295f, 0.026f) with { X = 0.022f };
        m.Joint(Bone.Chest, () => m.Mirror(() => m.Cylinder(silk, 0.024f, 0.05f, wing, new(0, 0, 90), 0.005f, 4)));
    });

    public static Trimming Stripes(Paint yarn, int count) => Fine((m, look) =>
    {
        for (int i = 0; i < count; i++)
        {
            // The pitch of 0.07 is twice the height of a stripe, so stripes and bare cloth
            // alternate evenly: the first covers 1.2 to 1.235, the second 1.13 to 1.165.
            float y = 1.2f - 0.07f * i;
            Torso.Panel(m, look, yarn, 1, (y, 0, 360), (y + 0.035f, 0, 360));
        }
    });

    public static Trimming Belt(Paint leather) => Fine((m, look) =>
    {
        Torso.Panel(m, look, leather, 1, (Torso.Hem, 0, 360), (Torso.BeltTop, 0, 360));
        Torso.Panel(m, look, Palette.Brass, 2, (Torso.Hem, -10, 10), (Torso.BeltTop, -10, 10));
    });

    public static Trimming Buttons(Paint horn, int count = 3) => Fine((m, look) =>
    {
        for (int i = 0; i < count; i++)
        {
            // The loop shares one variable i, so Joint has to run this lambda before it returns.
            // Three buttons land at heights 1, 1.075 and 1.15.
            m.Joint(Bone.Chest, () => m.Sphere(horn, 0.012f, Torso.Point(look, 0, 1 + 0.075f * i, 0.008f), sides: 4));
        }
    });

    /// <summary>A bib with straps and a pocket, from the given height up: an apron, or the top of dungarees.</summary>
    public static Trimming Bib(Paint cloth, float from) => (m, look) =>
    {
        // The rows climb, so from has to stay below 0.99, the height of the second.
        Torso.Panel(m, look, cloth, 3, (from, -62, 62), (0.99f, -66, 66), (1.08f, -42, 42), (1.21f, -36, 36));
        if (m.IsCoarse) return;
        // Front and back straps both end at 75 to 105 degrees on the collar, so they meet over the
        // shoulder.
        Torso.Panels(m, look, cloth, 3, (1.21f, 22, 36), (1.285f, 26, 42), (Torso.Collar, 75, 105));
        Torso.Panels(m, look, cloth, 3, (0.99f, 160, 175), (1.285f, 138, 154), (Torso.Collar, 75, 105));
        Torso.Panel(m, look, cloth, 2, (0.99f, 50, 310), (1.02f, 50, 310));
        Torso.Panel(m, look, cloth.Lighter(0.22f), 4, (1.05f, -20, 20), (1.12f, -20, 20));
    };

    public static Trimming Scarf(Paint wool) => (m, look) =>
    {
        Neckband(m, wool, 0.078f, 0.06f);
        m.Detail(() => Torso.Panel(m, look, wool, 5, (1.06f, 14, 40), (1.32f, 12, 50)));
    };

    public static Trimming Beads(Paint pearl) => Fine((m, _) => Neckband(m, pearl, 0.085f, 0.02f));

    public static Trimming Hood(Paint cloth) => Fine((m, look) =>
    {
        Neckband(m, cloth, 0.08f, 0.045f);
        m.Joint(Bone.Chest, () => m.Sphere(cloth, 0.085f, new(0, 1.29f, -0.115f), new(1.4f, 1, 0.7f), sides: 6));
        Torso.Panel(m, look, cloth.Darker(0.12f), 1, (0.9f, -42, 42), (1.03f, -28, 28));
        Torso.Panels(m, look, Palette.Chalk, 1, (1.16f, 10, 14), (1.3f, 12, 17));
    });

    public static Trimming Backpack(Paint canvas) => (m, look) =>
    {
        var back = Torso.Point(look, 180, 1.1f, 0.06f);
        m.Joint(Bone.Chest, () => m.Box(canvas, new(0.26f, 0.32f, 0.15f), back, bevel: 0.045f));
        m.Detail(() => Torso.Panels(m, look, canvas, 3, (1.02f, 58, 76), (1.285f, 34, 54), (1.33f, 70, 110)));
    };

    public static void NameBadge(Model m, Appearance look) => m.Detail(() =>
    {
        Torso.Panel(m, look, Palette.Chalk, 5, (1.14f, -44, -16), (1.18f, -44, -16));
        Torso.Panel(m, look, Palette.Coral, 5, (1.18f, -44, -16), (1.194f, -44, -16));
    });

    public static void Reflectors(Model m, Appearance look) =>
        m.Detail(() => Torso.Panel(m, look, Palette.Enamel, 5, (1, 14, 346), (1.05f, 14, 346)));

    private static void Neckband(Model m, Paint paint, float radius, float thickness) => m.Joint(Bone.Chest, () =>
    {
        // For radius 0.074 and thickness 0.02 the profile is (0.074, -0.018), (0.084, 0), (0.054,
        // 0.022): widest in the middle and drawn in towards the neck at the top.
        float half = thickness / 2;
        m.Lathe(paint, [new(radius, -half - 0.008f), new(radius + half, 0), new(radius - 0.02f, half + 0.012f)],
            new(0, Torso.Collar, 0.004f), new(10, 0, 0), sides: 10);
    });

    private static Trimming Fine(Trimming trimming) => (m, look) => m.Detail(() => trimming(m, look));
}
