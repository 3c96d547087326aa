/*
 * Draws one small picture per kind of food by sending a fixed series of coloured shapes to a
 * Sketch. Later shapes cover earlier ones, so each method works from back to front, and moving a
 * call changes what hides what. Coordinates lie round the origin with y growing downward, so
 * negative y is up. Bowl, Cup and Steam are shared pieces: a bowl is drawn after its food, while a
 * cup comes first and extras are laid over it.
 */
namespace Marrowgate.Content;

/// <summary>Label illustrations of dry goods, tins and jars.</summary>
internal static class Pantry
{
    public static void Cereal(Sketch s)
    {
        s.Oval(0xFFFFFF, 0, -4, 42, 14);
        // Eight x, y pairs, drawn twice: wide discs, then pale centres of radius 3 that turn them
        // into rings. Dots reads two numbers at a time, so an odd count would run past the end.
        ReadOnlySpan<float> hoops = [-27, -7, -10, -4, 8, -3, 26, -7, -17, -19, 0, -17, 16, -19, -2, -32];
        s.Dots(0xD98A26, 9, hoops);
        s.Dots(0xFFF3D6, 3, hoops);
        Bowl(s, 0x2F7FD0);
    }

    public static void Pasta(Sketch s)
    {
        foreach (var (x, y, tilt) in new[] { (-10, -18, -20), (10, 18, 15) })
        {
            s.At(x, y, tilt, 1, () =>
            {
                // Half a bow reaches x = 1, past the centre, so its copy at 180 degrees overlaps
                // it and leaves no seam.
                s.Around(2, () => s.Fill(0xF0B535, "M1 -6H-4L-30 -19l4 7l-5 6l5 6l-5 6l5 6l-4 7L-4 6H1Z"));
                s.Stroke(0xC4831A, 2, "M-18 -7L-5 -2M-18 7L-5 2M18 -7L5 -2M18 7L5 2");
            });
        }
        s.Leaf(20, -14, 35, 0.7f);
    }

    public static void Coffee(Sketch s) => Cup(s, 0xC9362F, 0x4A2A16);

    public static void Tea(Sketch s)
    {
        Cup(s, 0x2E8B57, 0xC9822B);
        s.Leaf(-22, 38, -55, 0.7f);
    }

    public static void Cocoa(Sketch s)
    {
        Cup(s, 0x3C6FC4, 0x7A4526);
        // These follow the cup because they float on the drink; the one at y = -16 pokes up to
        // -22, above the rim's top at -19.
        s.Dots(0xFFE3EC, 6, -16, -13, -4, -15, 8, -12);
    }

    public static void Crisps(Sketch s)
    {
        foreach (var (x, y, tilt) in new[] { (-16, -12, -35), (17, -8, 30), (0, 18, -5) })
        {
            s.At(x, y, tilt, 1, () =>
            {
                // Two units larger and 1.5 lower than the pale oval, so the dark edge is 3.5 thick
                // below but only 0.5 above.
                s.Oval(0xCF8A1E, 0, 1.5f, 28, 20);
                s.Oval(0xF7CB55, 0, 0, 26, 18);
                s.Stroke(0xE3A532, 2.5f, "M-18 -7q18 -6 36 0M-21 1q21 -6 42 0M-17 9q17 -6 34 0");
            });
        }
    }

    public static void Honey(Sketch s)
    {
        s.At(-10, -20, -25, 1, () => s.Oval(0x9CD2EE, 0, 0, 12, 20));
        s.At(10, -20, 25, 1, () => s.Oval(0xB9E1F5, 0, 0, 12, 20));
        s.Fill(0x3A2A18, "M-32 4L-46 11L-32 17Z");
        s.Oval(0xF5B51B, 0, 10, 36, 25);
        s.Stroke(0x3A2A18, 8, "M-17 -8q-4 18 0 36M2 -11q-4 21 0 42");
        s.Dot(0x3A2A18, 22, 4, 3.5f);
        s.Stroke(0x3A2A18, 2, "M19 16q6 5 11 -1");
    }

    public static void Soup(Sketch s)
    {
        s.Oval(0xD8402A, 0, -1, 41, 13);
        s.Stroke(0xFFE9CF, 2.5f, "M-16 -3q14 -9 28 0q-10 7 -19 1");
        Steam(s);
        Bowl(s, 0x2A8F86);
    }

    public static void Beans(Sketch s)
    {
        s.Bar(0xB9772F, -40, -30, 80, 68, 16);
        s.Bar(0xF3D08C, -35, -25, 70, 58, 12);
        s.Oval(0xD9541E, 0, 4, 31, 24);
        for (int i = 0; i < 9; i++)
        {
            // Column i % 3 and row i / 3 are centred on the sauce at (0, 4): i = 5 gives column 2,
            // row 1, so (17, 4), turned 250 degrees.
            s.At(i % 3 * 17 - 17, i / 3 * 13 - 9, i * 50, 1, () => s.Oval(0xF59B4C, 0, 0, 8, 5));
        }
    }

    public static void Rice(Sketch s)
    {
        s.Stroke(0x8A5427, 3.5f, "M2 -12L40 -40M8 -8L45 -30");
        s.Dot(0xDDD2BC, 0, 2, 35);
        s.Dot(0xFFFFFF, 0, 2, 33);
        s.Stroke(0xDDD2BC, 2.5f, "M-18 -10l5 -3M-4 -20l5 2M10 -9l5 2M-4 -6l4 -3M14 -18l2 3");
        Bowl(s, 0xC9362F);
    }

    public static void Cookie(Sketch s)
    {
        s.Dot(0xB5762F, 14, -10, 30);
        s.Dot(0x9A5F24, -7, 10, 35);
        s.Dot(0xE0A95C, -7, 9, 33);
        s.Dots(0x4A2A16, 4.6f, -22, -2, -4, -10, 12, 2, -8, 10, -20, 24, 4, 27, 28, -22);
    }

    public static void Peanut(Sketch s)
    {
        s.At(0, 0, 35, 1, () =>
        {
            s.Fill(0xC98E45, "M0 -44C28 -44 26 -14 16 -2C32 16 26 44 0 44S-32 16 -16 -2C-26 -14 -28 -44 0 -44Z");
            s.Stroke(0x96602A, 2.5f, "M-8 -30v8M6 -32v8M0 -16v8M-10 10v9M9 10v9M0 24v9");
        });
    }

    public static void Chilli(Sketch s)
    {
        s.Stroke(0x3E8C35, 6, "M22 -26q0 -14 14 -16");
        s.Fill(0xDB2B1E, "M8 -26C4 4 -14 24 -44 28C-8 50 40 24 37 -20Z");
        s.Fill(0x3E8C35, "M5 -22Q22 -40 40 -16L29 -19L21 -14L16 -21Z");
        s.Stroke(0xFF9A85, 3, "M26 -4q-5 20 -24 27");
    }

    public static void Olives(Sketch s)
    {
        s.Stroke(0x6B4A2B, 3, "M-42 -14Q0 -30 42 -18M-12 -21v14M16 -22v20");
        s.Leaf(-20, -20, 40, 0.7f, 0x5E8443);
        s.Leaf(8, -22, 62, 0.8f, 0x5E8443);
        s.Oval(0x8FA52E, -15, 12, 16, 22);
        s.Oval(0x41304F, 18, 16, 15, 21);
        s.Shine(-20, 4, 3.5f);
        s.Shine(13, 8, 3.5f);
    }

    public static void Popcorn(Sketch s)
    {
        ReadOnlySpan<float> puffs = [-22, -14, -8, -18, 8, -16, 22, -14, -14, -29, 13, -30, 0, -35];
        // The larger discs all come before the smaller, so neighbours merge and the 2-unit outline
        // runs mainly round the heap.
        s.Dots(0xE5B34A, 11, puffs);
        s.Dots(0xFFF1B8, 9, puffs);
        s.Fill(0xD8322B, "M-31 -10H31L22 42H-22Z");
        s.Fill(0xFFFFFF, "M-19 -10h11L-6 42h-8ZM19 -10h-11L6 42h8Z");
    }

    public static void Chocolate(Sketch s)
    {
        s.At(0, 0, 18, 1, () =>
        {
            s.Bar(0x40220F, -25, -42, 50, 70);
            // Columns start at -21.5 and 1.5, rows at -38, -20 and -2, which leaves gaps of 3; the
            // foil then covers most of the last row.
            for (int i = 0; i < 6; i++) s.Bar(0x74421F, i % 2 * 23 - 21.5f, i / 2 * 18 - 38, 20, 15, 2);
            s.Fill(0xD9DDE2, "M-28 0L28 -10V20H-28Z");
            s.Fill(0xC9362F, "M-28 10L28 2V42H-28Z");
        });
    }

    public static void Truffles(Sketch s)
    {
        foreach (var (x, y) in new[] { (0, -17), (-21, 16), (21, 16) })
        {
            s.At(x, y, 0, 1, () =>
            {
                s.Dot(0x53301A, 0, 0, 19);
                s.Stroke(0xF3D9B0, 2, "M-11 -3l5 -10l2 13l6 -14l2 14l6 -9");
                s.Fill(0xD6A84B, "M-21 5H21L14 20H-14Z");
            });
        }
    }

    public static void Crocus(Sketch s)
    {
        s.Stroke(0x3E8C35, 5, "M0 20V44");
        s.Stroke(0xD9341A, 3.5f, "M0 10Q-4 -24 -16 -38M0 10V-43M0 10Q4 -24 16 -38");
        foreach (int tilt in (ReadOnlySpan<int>)[-42, 42, 0])
        {
            // The oval's foot lies near the pivot at (0, 26), so tilting fans the petals out from
            // one point. The upright one comes last, in front, and its tip at y = -23 leaves the
            // red threads showing above.
            s.At(0, 26, tilt, 1, () => s.Oval(tilt == 0 ? 0xA873D9u : 0x7A45B5u, 0, -24, 13, 25));
        }
    }

    /// <summary>
    /// The rim dips to y = 7 in the middle, so food above it shows and what lies lower is hidden.
    /// </summary>
    private static void Bowl(Sketch s, uint color)
    {
        s.Fill(color, "M-44 -2Q0 16 44 -2C42 22 28 32 16 35V40H-16V35C-28 32 -42 22 -44 -2Z");
        s.Stroke(0xFFFFFF, 3, "M-33 15Q0 29 33 15");
    }

    /// <summary>
    /// The handle goes before the body, which covers its ends. The body's top runs from -34 to 28,
    /// hence a mouth centred on x = -3 with a half-width of 31.
    /// </summary>
    private static void Cup(Sketch s, uint color, uint drink)
    {
        s.Oval(0xCDBFA8, -2, 33, 40, 8);
        s.Stroke(color, 6, "M24 -2c24 -4 20 24 -4 22");
        s.Fill(color, "M-34 -10H28C28 20 16 33 -3 33S-34 20 -34 -10Z");
        s.Oval(0xFFFFFF, -3, -10, 31, 9);
        s.Oval(drink, -3, -10, 27, 6.5f);
        Steam(s);
    }

    private static void Steam(Sketch s) =>
        s.Stroke(0xB7A58C, 3, "M-16 -23q-6 -6 0 -10t0 -9M-2 -24q-6 -6 0 -11t0 -10M12 -23q-6 -6 0 -10t0 -9");
}
