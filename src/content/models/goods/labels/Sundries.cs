/*
 * Sends fixed coloured shapes to a Sketch, back to front, since later shapes cover earlier ones.
 * Each method stands alone and draws round the origin with y growing downward. Repeated parts come
 * from loops over positions or from Around, which turns one drawing about the origin.
 */
namespace Marrowgate.Content;

/// <summary>Label illustrations of household goods and gifts.</summary>
internal static class Sundries
{
    public static void Bubbles(Sketch s)
    {
        foreach (var (x, y, radius) in new[] { (-10, 10, 29), (22, -20, 18), (28, 24, 11), (-20, -31, 10) })
        {
            s.Dot(0x3A9BD9, x, y, radius);
            s.Dot(0xBDE6FA, x, y, radius - 2.5f);
            // The glint scales with the bubble: radius 29 at (-10, 10) puts it near (-20, 0) with
            // radius 6.4.
            s.Dot(0xFFFFFF, x - radius * 0.35f, y - radius * 0.35f, radius * 0.22f);
        }
    }

    public static void Shirt(Sketch s)
    {
        s.Fill(0x3A86D9, "M-14 -34Q0 -22 14 -34L44 -18L34 0L24 -5V36H-24V-5L-34 0L-44 -18Z");
        s.Fill(0xFFFFFF, "M2 -10Q4 4 16 6Q4 8 2 22Q0 8 -12 6Q0 4 2 -10Z");
    }

    public static void Paw(Sketch s)
    {
        s.Fill(0x6B4226, "M0 -2C16 -2 34 24 24 35C16 41 8 34 0 34S-16 41 -24 35C-34 24 -16 -2 0 -2Z");
        foreach (var (x, y) in new[] { (-32, -4), (-13, -25), (13, -25), (32, -4) }) s.Oval(0x6B4226, x, y, 10, 14);
    }

    public static void Flower(Sketch s)
    {
        s.Around(6, () => s.Oval(0xE8669A, 0, -25, 14, 20));
        // A second pass, so that no outer petal covers an inner one.
        s.Around(6, () => s.Oval(0xF9B4CF, 0, -17, 7, 12));
        s.Dot(0xF5C432, 0, 0, 10);
    }

    public static void Scent(Sketch s)
    {
        s.Bar(0xC49A3C, -11, -42, 22, 16);
        s.Bar(0x8A6A26, -6, -27, 12, 10, 0);
        s.Bar(0xB45FA8, -30, -19, 60, 58, 14);
        s.Bar(0xF0B5DF, -24, -6, 48, 39, 9);
        s.Bar(0xFFFFFF, -13, 4, 26, 16, 2);
    }

    public static void Sunglasses(Sketch s)
    {
        s.Stroke(0xD9482B, 6, "M-46 -14H46");
        // Left edges of two 38-wide frames, -43 to -5 and 5 to 43, which mirror each other. The
        // cast gives the list a type to loop over.
        foreach (int x in (ReadOnlySpan<int>)[-43, 5])
        {
            s.Bar(0xD9482B, x, -16, 38, 34, 13);
            s.Bar(0x1D2340, x + 4, -12, 30, 26, 10);
            s.Shine(x + 12, -3, 3);
        }
    }

    public static void Watch(Sketch s)
    {
        s.Bar(0x7A4526, -14, -46, 28, 92, 6);
        s.Dot(0xC99A35, 0, 0, 30);
        s.Dot(0xFFFFFF, 0, 0, 25);
        s.Around(12, () => s.Dot(0x1D2340, 0, -21, 1.5f));
        s.Stroke(0x1D2340, 3, "M-10 -9L0 0L14 -12");
    }
}
