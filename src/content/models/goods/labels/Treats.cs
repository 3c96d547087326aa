/*
 * Paints each picture from the back forward with a Sketch, because a later shape hides what is
 * under it. The two ice creams differ only in the colours they pass to Cone, while the other
 * methods stand alone. Where parts repeat, their places are worked out from a loop counter or by
 * turning about the origin.
 */
namespace Marrowgate.Content;

/// <summary>Label illustrations of frozen food and patisserie.</summary>
internal static class Treats
{
    public static void Pizza(Sketch s)
    {
        s.Dot(0xC9822F, 0, 0, 47);
        s.Dot(0xD8402A, 0, 0, 41);
        s.Dot(0xFAD36B, 0, 0, 37);
        // Each pass turns 60 degrees. The large disc at (12, -22) lies about 29 degrees from the
        // cut, so it falls in mid-slice.
        s.Around(6, () =>
        {
            s.Dot(0xC4301F, 12, -22, 7);
            s.Dot(0x3E8C35, -6, -11, 3);
            s.Stroke(0xC9822F, 1.5f, "M0 0V-41");
        });
    }

    public static void Vanilla(Sketch s) => Cone(s, 0xF3D98F, 0xFBE9B8);

    public static void MintChip(Sketch s) => Cone(s, 0x5A3320, 0x7FD6B0);

    public static void Fries(Sketch s)
    {
        for (int i = -3; i <= 3; i++)
        {
            uint shade = i % 2 == 0 ? 0xF7C63Fu : 0xE5A525u;
            // For i = 3 the chip stands at x = 15, leans 18 degrees and starts 9 lower, so the fan
            // is tallest in the middle. The carton then hides the lower ends.
            s.At(i * 5, 14, i * 6, 1, () => s.Bar(shade, -4, -56 + i * i, 8, 56, 1));
        }
        s.Fill(0x2A74C9, "M-30 -6Q0 14 30 -6L22 42H-22Z");
        s.Stroke(0xFFFFFF, 4, "M-24 24H24");
    }

    public static void Lolly(Sketch s)
    {
        s.At(0, 0, 20, 1, () =>
        {
            s.Bar(0xCFA068, -5, 10, 10, 36, 5);
            s.Bar(0xF2A01F, -21, -44, 42, 66, 12);
            s.Fill(0xE8385E, "M-21 -14V-30Q-21 -45 0 -45T21 -30V-14q-10 8 -21 0t-21 0Z");
            s.Stroke(0xFFD9E0, 3.5f, "M-12 -32v10");
        });
    }

    public static void Cake(Sketch s)
    {
        s.Fill(0xEBBE74, "M-40 -2L38 -10V28L-40 36Z");
        s.Stroke(0xC9364F, 6, "M-37 17L35 9");
        s.Fill(0xF79AB4, "M-40 -2L10 -28Q34 -24 38 -10V-2L-40 6Z");
        s.Dot(0xFFFFFF, 12, -19, 9);
        s.Dot(0xC9162B, 12, -29, 8);
    }

    public static void Macarons(Sketch s)
    {
        foreach (var (x, y, shell) in new[] { (-3, 26, 0x8FCB8Au), (4, 0, 0xF08AAAu), (-2, -26, 0xB79AE0u) })
        {
            s.Bar(shell, x - 28, y - 12, 56, 25, 12);
            s.Bar(0xFFFBF0, x - 27, y - 2, 54, 5, 2);
        }
    }

    public static void Caviar(Sketch s)
    {
        s.Oval(0xB88A30, 0, 16, 42, 20);
        s.Oval(0xE8C56A, 0, 6, 42, 18);
        for (int i = 0; i < 15; i++)
        {
            // Finds the row of a triangle whose rows hold 1 to 5: i = 4 gives (5.74 - 1) / 2 =
            // 2.37, so row 2, then x = (4 - 4) * 13 = 0 and y = -8.
            int row = (int)((MathF.Sqrt(8 * i + 1) - 1) / 2);
            float x = (i - row * (row + 2) / 2f) * 13, y = row * 9 - 26;
            s.Dot(0x1E2128, x, y, 7.5f);
            s.Shine(x - 2, y - 2, 1.5f);
        }
    }

    private static void Cone(Sketch s, uint lower, uint upper)
    {
        s.Fill(0xD9984A, "M-21 0H21L0 48Z");
        s.Stroke(0xA8682A, 1.8f, "M-15 9L7 29M15 9L-7 29M-3 4L12 18M3 4L-12 18");
        s.Dots(lower, 16, -12, -8, 12, -8);
        s.Dot(upper, 0, -25, 18);
        s.Dot(0xC9162B, 3, -43, 6);
    }
}
