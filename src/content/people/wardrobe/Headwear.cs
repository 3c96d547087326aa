/*
 * Puts hats, glasses and the like on the head joint, as Trimming delegates that ignore the
 * Appearance. Hat gives its pieces a tilted space with its origin above the skull's centre, so
 * their heights count from about the rim of the hat. Fine mirrors a right half and leaves it out
 * of the coarse model. Kerchief goes through Hairstyles.Shell instead, since it follows the head
 * as hair does.
 */
namespace Marrowgate.Content;

/// <summary>Hats, and whatever else is worn on the head.</summary>
internal static class Headwear
{
    public static Trimming Cap(Paint crown, Paint peak) => Hat(new(-12, 0, 0), m =>
    {
        m.Lathe(crown, [new(0.172f, 0), new(0.162f, 0.06f), new(0.11f, 0.118f), new(0, 0.14f)]);
        // Centred at 0.145 with a radius of 0.13, the flattened sphere reaches 0.275 forward,
        // while its rear is hidden inside the crown.
        m.Sphere(peak, 0.13f, new(0, 0.008f, 0.145f), new(1, 0.1f, 1), new(4, 0, 0), sides: 8);
        m.Detail(() => m.Sphere(peak, 0.028f, new(0, 0.056f, 0.16f), new(1, 1, 0.25f), new(-14, 0, 0), sides: 6));
    });

    public static Trimming Beanie(Paint wool) => Hat(new(-16, 0, 0), m =>
    {
        m.Lathe(wool.Darker(0.15f), [new(0.15f, -0.01f), new(0.182f, -0.01f), new(0.18f, 0.045f), new(0.16f, 0.045f)]);
        // Starts at 0.04, just under the cuff's top at 0.045 and between its inner and outer
        // radius, so the seam is covered.
        m.Lathe(wool, [new(0.17f, 0.04f), new(0.145f, 0.11f), new(0.08f, 0.16f), new(0, 0.17f)]);
        m.Detail(() => m.Sphere(Palette.Cream, 0.04f, new(0, 0.195f, 0), sides: 6));
    });

    public static Trimming Brimmed(Paint felt, Paint band, float brim) => Hat(new(-13, 0, 3), m =>
    {
        // The brim is an outer radius, and shows only where it exceeds the band's 0.174.
        m.Lathe(felt, [new(0.14f, 0.012f), new(brim, 0), new(0.172f, 0.026f)], sides: 14);
        m.Lathe(band, [new(0.174f, 0.024f), new(0.168f, 0.062f)], sides: 14);
        m.Lathe(felt, [new(0.168f, 0.062f), new(0.142f, 0.14f), new(0, 0.155f)], sides: 14);
    });

    /// <summary>Tied over the hair, with a bow on top.</summary>
    public static Trimming Kerchief(Paint cloth) => (m, _) =>
    {
        // At 0.034 thick it clears hair such as Bob at 0.026. In the coarse model both grow by
        // 0.008, which keeps the margin.
        Hairstyles.Shell(m, cloth, [52, 50, 44, 32, 18, 4, -6, -12, -14], 0.034f);
        m.Detail(() => m.Joint(Bone.Head, () => m.Mirror(() =>
            m.Sphere(cloth.Lighter(0.2f), 0.026f, Skull.Point(22, 60, 0.055f), new(1.8f, 1, 0.7f), new(0, 0, 30), 5))));
    };

    public static Trimming Glasses(Paint frame) => Fine(m =>
    {
        const int sides = 10;
        var lens = Skull.Front(Face.EyeSpread, Face.EyeLevel, 0.018f);
        m.Group(lens, turn: new(0, 12, 0), pieces: () => m.Sheet(frame, sides, 1, (side, rim) =>
        {
            // The remainder makes side 10 repeat side 0 exactly, which closes the rim.
            var (sin, cos) = float.SinCosPi(2f * (side % sides) / sides);
            return (new Vector3(sin, cos * 0.92f, 0) * (0.039f + 0.008f * rim), Vector3.UnitZ);
        }));
        var (bridge, hinge) = (lens + new Vector3(-0.04f, 0.008f, 0.008f), lens + new Vector3(0.044f, 0.008f, -0.01f));
        // Ends at X = 0, where it meets its mirror image.
        m.Tube(frame, 0.004f, [bridge, bridge with { X = 0 }], 3);
        m.Tube(frame, 0.004f, [hinge, Skull.Point(62, 2, 0.01f), Skull.Point(92, 3, 0.006f)], 3);
    });

    public static Trimming Earrings(Paint metal) =>
        Fine(m => m.Sphere(metal, 0.014f, Skull.Point(88, -23, 0.018f), sides: 4));

    public static Trimming Headphones(Paint shell) => Fine(m =>
    {
        m.Cylinder(shell, 0.052f, 0.045f, Skull.Point(90, -6, 0.022f), new(0, 0, -90), topRadius: 0.04f, sides: 8);
        m.Tube(Palette.Charcoal, 0.012f, [.. new[] { 5, 32, 60, 90 }.Select(up => Skull.Point(90, up, 0.036f))], 4);
    });

    private static Trimming Hat(Vector3 tilt, Action<Model> pieces) => (m, _) =>
        m.Joint(Bone.Head, () => m.Group(Skull.Centre + new Vector3(0, 0.068f, -0.008f), () => pieces(m), tilt));

    /// <summary>The right half of something symmetrical and too small to be seen from afar.</summary>
    private static Trimming Fine(Action<Model> half) => (m, _) =>
        m.Detail(() => m.Joint(Bone.Head, () => m.Mirror(() => half(m))));
}
