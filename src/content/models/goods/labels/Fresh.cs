/*
 * Draws fruit, drinks, dairy, peas and seafood as flat pictures about the origin, with y running
 * down. Each public method takes only a Sketch, as LabelArt passes to a design's Motif, and
 * LabelArt scales the motif so that 51 units make the picture's radius. Later shapes cover earlier
 * ones, so a stem or outline often comes before the body that hides part of it. Path strings use
 * SVG commands, where lower-case letters are relative to the current point.
 */
namespace Marrowgate.Content;

/// <summary>Label illustrations of fruit, drinks and dairy.</summary>
internal static class Fresh
{
    public static void Orange(Sketch s) => Citrus(s, 0xF28A1A, 0xFFB13D);

    public static void Lemon(Sketch s) => Citrus(s, 0xE8C412, 0xFBE45C);

    public static void Apple(Sketch s)
    {
        s.Stroke(0x6B4A2B, 4, "M0 -20q0 -14 -6 -20");
        s.Leaf(0, -24, 60, 0.8f);
        s.Fill(0xD8322B, "M0 -20C30 -38 48 -4 32 24C22 42 10 40 0 36C-10 40 -22 42 -32 24C-48 -4 -30 -38 0 -20Z");
        s.Shine(-20, -4, 5);
    }

    public static void Strawberry(Sketch s)
    {
        s.Fill(0xE02F3C, "M0 -26C46 -36 42 14 0 44C-42 14 -46 -36 0 -26Z");
        s.Dots(0xFFE9A0, 2, -19, -6, 0, -6, 19, -6, -11, 8, 11, 8, 0, 20, -14, 21, 14, 21, 0, 33);
        s.Fill(0x3E8C35, "M-3 -42h6V-31L26 -33L14 -23L18 -12L3 -20L-6 -11L-10 -22L-27 -21L-16 -29L-3 -31Z");
    }

    public static void Blueberries(Sketch s)
    {
        s.Leaf(4, -14, 40, 0.9f);
        // The berries overlap, so this order decides which lies on top; discs of 21 and 19 leave a
        // rim of 2.
        foreach (var (x, y) in new[] { (-8, -16), (-21, 16), (18, 13) })
        {
            s.Dot(0x27306E, x, y, 21);
            s.Dot(0x4A5CC0, x, y, 19);
            s.Dot(0x27306E, x + 4, y + 3, 4.5f);
            s.Shine(x - 9, y - 7, 3);
        }
    }

    public static void Grapes(Sketch s)
    {
        s.Stroke(0x6B4A2B, 4, "M0 -22q0 -14 -8 -20");
        s.Leaf(0, -26, 65, 0.9f);
        ReadOnlySpan<float> bunch = [-22, -14, 0, -15, 22, -14, -24, 3, 24, 3, -9, 2, 9, 2, -11, 19, 11, 19, 0, 34];
        // All the dark discs go down before any light one, so no rim cuts across a neighbour's
        // face, even where grapes are only about 15 apart.
        s.Dots(0x4B1D55, 12, bunch);
        s.Dots(0x8A3C96, 9.5f, bunch);
    }

    public static void Cherries(Sketch s)
    {
        // Both ends of the stalk lie inside the cherries, 12 and 13 from their centres, so the
        // discs of 19 painted later hide them.
        s.Stroke(0x4F7D2E, 3.5f, "M-20 6Q-12 -22 8 -38Q8 -12 20 8");
        s.Leaf(8, -36, 100, 0.8f);
        s.Dots(0xB8162B, 19, -20, 18, 20, 21);
        s.Shine(-27, 12, 3.5f);
        s.Shine(13, 15, 3.5f);
    }

    public static void Water(Sketch s)
    {
        s.Fill(0x2F9BE0, "M0 -44C14 -20 31 -4 31 13A31 30 0 0 1 -31 13C-31 -4 -14 -20 0 -44Z");
        s.Stroke(0xFFFFFF, 4.5f, "M-19 12q1 15 14 19");
    }

    public static void Bolt(Sketch s)
    {
        s.Stroke(0x1D2340, 7, "M12 -42L-26 6H-4L-12 42L27 -10H4Z");
        s.Fill(0xFFD41F, "M12 -42L-26 6H-4L-12 42L27 -10H4Z");
    }

    public static void Cow(Sketch s)
    {
        s.Stroke(0xD9B36C, 6, "M-15 -28q-9 -4 -8 -13M15 -28q9 -4 8 -13");
        s.Oval(0x33302F, -33, -17, 13, 7);
        s.Oval(0x33302F, 33, -17, 13, 7);
        s.Bar(0x33302F, -26, -33, 52, 62, 21);
        // Inset by 2 on each side with a corner 2 smaller, so the dark outline keeps an even width
        // round the bends.
        s.Bar(0xFFFFFF, -24, -31, 48, 58, 19);
        s.Fill(0x8A6A55, "M4 -31Q25 -31 24 -2Q2 4 4 -31Z");
        s.Oval(0xF5A9B0, 0, 22, 29, 18);
        s.Dots(0x33302F, 3.6f, -11, -9, 12, -9, -10, 21, 10, 21);
    }

    public static void Cheese(Sketch s)
    {
        s.Fill(0xFBD95B, "M-42 0L14 -32Q38 -24 42 -6Z");
        s.Fill(0xF0B224, "M-42 0L42 -6V26L-42 32Z");
        s.Dots(0xC9861A, 6, -24, 14, 4, 18, 26, 6);
        s.Oval(0xE5B232, 12, -16, 8, 4);
    }

    public static void Butter(Sketch s)
    {
        s.Oval(0x6FA3DB, 0, 20, 46, 16);
        // The three faces of the block share the corner (16, -8), so move it in each path
        // together.
        s.Fill(0xFFEB8F, "M-32 -8L-12 -24H34L16 -8Z");
        s.Fill(0xF7D554, "M-32 -8H16V22H-32Z");
        s.Fill(0xE0B432, "M16 -8L34 -24V8L16 22Z");
    }

    public static void Peas(Sketch s)
    {
        s.Fill(0x2F7A32, "M-45 22C-36 -26 14 -34 44 -24C40 20 0 42 -45 22Z");
        s.Dots(0x8FD14F, 10.5f, -24, 13, -7, 5, 9, -4, 25, -13);
        s.Stroke(0x2F7A32, 3, "M42 -24q2 -16 -10 -14");
    }

    public static void Fish(Sketch s)
    {
        s.Fill(0xE06A4A, "M-22 0L-46 -20Q-38 0 -46 20ZM-4 -18L6 -34L22 -18Z");
        s.Fill(0x4D8FC4, "M-30 0C-8 -32 32 -28 46 0C32 28 -8 32 -30 0Z");
        s.Stroke(0xCDE8F7, 2.5f, "M18 -14q-8 14 0 28M4 -10q-6 10 0 20M-8 -7q-4 7 0 14");
        s.Dot(0xFFFFFF, 30, -5, 5);
        s.Dot(0x1D2340, 31, -5, 2.6f);
    }

    public static void Prawn(Sketch s)
    {
        s.Stroke(0xD9482B, 2, "M24 -22q14 -2 20 14M24 -24q4 -14 -14 -18");
        // The body is one curved stroke, so its thickness is the 22 here and not part of the path.
        s.Stroke(0xF47B52, 22, "M16 -18C-30 -30 -40 20 -4 26");
        s.Fill(0xD9482B, "M2 26L28 10L24 26L30 40Z");
        s.Stroke(0xFFD9C4, 2.5f, "M-6 -29L-2 -10M-27 -15L-11 -5M-33 8L-14 5M-19 31L-9 16");
        s.Dot(0x1D2340, 18, -21, 2.6f);
    }

    private static void Citrus(Sketch s, uint rind, uint flesh)
    {
        s.Leaf(10, -22, 50, 0.9f);
        s.Dot(rind, 0, 4, 38);
        s.Dot(0xFFF8E0, 0, 4, 33);
        // Around turns about the origin, so At first moves it to the fruit's centre. A segment
        // fills about 39 of its 45 degrees, and the pale disc shows in the gaps.
        s.At(0, 4, 0, 1, () => s.Around(8, () => s.Fill(flesh, "M0 -4L-10 -28Q0 -32 10 -28Z")));
    }
}
