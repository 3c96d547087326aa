/*
 * Paints the loading screen's backdrop once, when the class is initialised, and keeps it as a
 * texture. The painting goes from back to front, since later shapes cover earlier ones. Buildings,
 * cars and palms are drawn around an origin at their own foot, where negative y is up, and Picture
 * sets each group's place, lean and scale. Stars and shop goods both take numbers from the
 * painter's Scatter, so extra draws in Sky can change what Market shows.
 */
using SkiaSharp;

namespace Marrowgate.Content;

/// <summary>
/// The roadside stop at dusk, under its neon name. What matters lies within the middle that every window shows.
/// </summary>
public static class LoadingArt
{
    public static readonly Color Neon = Color.Hex(0xFF5FA8);

    private const int Width = 1600;
    private const int Height = 900;
    private const float Ground = 668;

    private static readonly Color Night = Color.Hex(0x141A3A);
    private static readonly Color Lamplight = Color.Hex(0xFFD98A);
    private static readonly Color Teal = Color.Hex(0x1F8C8C);
    private static readonly Color Coral = Color.Hex(0xE2655A);
    private static readonly Color Stucco = Color.Hex(0xD9B4A0);
    private static readonly Color Cream = Color.Hex(0xFBE9D0);

    /// <summary>
    /// Static initialisers run in textual order and this one reads the colours, so it must stay
    /// below them.
    /// </summary>
    public static Texture Picture { get; } = Painter.Texture(Width, Height, p =>
    {
        Sky(p);
        Land(p);
        p.Group(800, Ground, () => Motel(p));
        p.Group(290, Ground, () => Market(p));
        p.Group(730, Ground + 44, () => Car(p, Color.Hex(0x58BDB4)));
        p.Group(1170, Ground + 36, () => Car(p, Color.Hex(0xE9A93C)), scale: 0.9f);
        p.Group(170, Ground + 22, () => Palm(p), degrees: -3, scale: 1.15f);
        p.Group(70, Ground + 10, () => Palm(p), degrees: -9, scale: 0.8f);
        p.Group(1480, Ground + 22, () => Palm(p), degrees: 2, scale: 1.05f);
        Title(p);
    });

    private static void Sky(Painter p)
    {
        // Each band starts in the colour that the last one ended in and overlaps it by one unit,
        // so that no seam shows. The sky stops at 610, behind hills whose crest dips no lower than
        // 586.
        p.Fade(Night, Color.Hex(0x3B2C66), 0, 0, Width, 301);
        p.Fade(Color.Hex(0x3B2C66), Color.Hex(0xC65A7C), 0, 300, Width, 181);
        p.Fade(Color.Hex(0xC65A7C), Color.Hex(0xFFB56B), 0, 480, Width, 130);
        for (int i = 0; i < 150; i++)
        {
            // One number sets both height and brightness, so stars fade towards the horizon: a
            // depth of 0.25 gives y 100 and alpha 0.6, a depth near 1 gives y 400 and almost no
            // light.
            float x = p.Scatter.NextSingle() * Width, depth = p.Scatter.NextSingle();
            p.Circle(Color.White.WithAlpha(0.8f * (1 - depth)), x, depth * 400, 0.7f + p.Scatter.NextSingle());
        }
        Glow(p, Lamplight.WithAlpha(0.55f), 715, 560, 420, 200);
        p.Circle(Color.Hex(0xFFE6A8), 715, 566, 66);
        foreach (var (x, y, length) in new[] { (150, 440, 300), (260, 462, 240), (560, 492, 170), (1290, 410, 260) })
        {
            p.Rect(Color.Hex(0xFFB199).WithAlpha(0.28f), x, y, length, 10, 5);
        }
    }

    private static void Land(Painter p)
    {
        p.Path(Color.Hex(0x8F4C78), "M0 540 L70 500 H210 L260 548 L420 530 L560 572 L720 586 L900 556 L1250 540 "
            + "L1380 486 H1530 L1600 524 V680 H0 Z");
        p.Path(Color.Hex(0x553667), "M0 600 Q200 570 420 610 T860 612 T1300 590 T1600 596 V680 H0 Z");
        p.Fade(Color.Hex(0x3D3158), Color.Hex(0x12142B), 0, Ground - 12, Width, Height - Ground + 12);
        p.Rect(Color.Hex(0x6E5878), 240, Ground, 1200, 8, 3);
        p.Rect(Cream.WithAlpha(0.2f), 0, 730, Width, 3);
        for (int x = -30; x < Width; x += 150) p.Rect(Lamplight.WithAlpha(0.4f), x, 764, 84, 5, 2);
    }

    private static void Motel(Painter p)
    {
        const float length = 590, storey = 98;
        p.Fade(Stucco.Darker(0.3f), Stucco, 0, -2 * storey, length, 2 * storey);
        for (int room = 0; room < 10; room++)
        {
            // Rooms 0 to 4 are on the ground floor and 5 to 9 above. Room 7 is in column 2 of the
            // upper storey, so x is 22 + 2 * 113 = 248 and its floor lies at -98.
            float x = 22 + room % 5 * 113, floor = -(room / 5) * storey;
            bool lit = room is not (2 or 5 or 8);
            p.Rect(Cream, x - 3, floor - 71, 38, 71);
            p.Rect(Teal, x, floor - 68, 32, 68);
            p.Circle(Lamplight, x + 26, floor - 34, 2);
            Window(p, x + 47, floor - 66, 46, 34, lit);
            Glow(p, Lamplight.WithAlpha(0.55f), x + 16, floor - 77, 34, 28);
            p.Circle(Color.White, x + 16, floor - 77, 2.5f);
            // The light on the forecourt has a fixed y, so it is painted for ground-floor rooms;
            // the rooms above would light the same spots twice.
            if (lit && room < 5) Glow(p, Lamplight.WithAlpha(0.22f), x + 66, 24, 80, 18);
        }
        p.Rect(Coral, -14, -storey - 2, length + 28, 10, 2);
        p.Rect(Cream, -12, -storey - 30, length + 24, 3);
        for (float x = -12; x <= length + 12; x += 12) p.Rect(Cream.WithAlpha(0.75f), x, -storey - 30, 1.6f, 28);
        foreach (float x in new[] { -10, 236, 462, length + 5 }) p.Rect(Cream, x, -2 * storey, 5, 2 * storey);
        p.Path(Color.Hex(0x17505E), $"M-30 -200 L14 -236 H{length - 14} L{length + 30} -200 Z");
        p.Rect(Coral, -30, -204, length + 60, 10, 3);
    }

    private static void Market(Painter p)
    {
        const float length = 350;
        p.Fade(Stucco.Darker(0.2f), Stucco, 0, -160, length, 160);
        p.Rect(Coral, -10, -168, length + 20, 11, 3);
        Glow(p, Lamplight.WithAlpha(0.35f), length / 2, 24, 250, 30);
        Window(p, 18, -84, 118, 66, lit: true);
        Window(p, 214, -84, 118, 66, lit: true);
        Window(p, 151, -84, 48, 81, lit: true);
        Color[] goods = [Coral, Teal, Color.Hex(0xD98A2B), Color.Hex(0x774A78), Color.Hex(0x5DA24B)];
        for (int i = 0; i < 36; i++)
        {
            // Eighteen goods go in each window, nine to a shelf. Item 22 is in the right window: x
            // is 219 + 4 * 12.4 = 268.6, and 22 % 18 = 4 picks the shelf at -46. Heights run from
            // 9 to 15, as the upper bound is exclusive, and fit between shelves 22 apart.
            float x = (i < 18 ? 23 : 219) + i % 9 * 12.4f, shelf = i % 18 < 9 ? -46 : -24, tall = p.Scatter.Next(9, 16);
            p.Rect(goods[p.Scatter.Next(goods.Length)], x, shelf - tall, 9, tall, 1.5f);
            p.Rect(Color.Hex(0x8A5A3A), x - 2, shelf, 13, 2.5f);
        }
        for (int i = 0; i < 15; i++) p.Rect(i % 2 == 0 ? Teal : Cream, -5 + i * 24, -112, 24, 32, 9);
        p.Rect(Teal.Darker(0.3f), -7, -114, length + 14, 9, 2);
        p.Rect(Night, 90, -152, 170, 32, 8);
        NeonText(p, "MARKET", Theme.Aqua, length / 2, -136, 25);
    }

    private static void Window(Painter p, float x, float y, float width, float height, bool lit)
    {
        p.Rect(Cream, x - 3, y - 3, width + 6, height + 6);
        p.Fade(lit ? Color.Hex(0xFFF0BE) : Color.Hex(0x343566), lit ? Color.Hex(0xFFBE63) : Color.Hex(0x6A4A7C),
            x, y, width, height);
        p.Rect(Stucco.Darker(0.2f), x + width / 2 - 1, y, 2, height);
    }

    private static void Car(Painter p, Color paint)
    {
        p.Oval(Night.WithAlpha(0.6f), 0, 0, 92, 6);
        p.Path(paint.Lighter(0.5f), "M-50 -34 L-34 -57 H22 L44 -34 Z");
        p.Path(Color.Hex(0x343566), "M-42 -36 L-31 -53 H-7 V-36 Z M-3 -36 V-53 H20 L35 -36 Z");
        p.Rect(paint, -82, -36, 164, 26, 9);
        p.Rect(Cream, -84, -19, 168, 3, 1.5f);
        p.Rect(Coral, -83, -32, 6, 8, 2);
        p.Circle(Lamplight, 78, -27, 4);
        foreach (int x in new[] { -48, 48 })
        {
            p.Circle(Night, x, -12, 13);
            p.Circle(Cream, x, -12, 6);
        }
    }

    private static void Palm(Painter p)
    {
        var dark = Color.Hex(0x1B1838);
        p.Path(dark, "M-9 0 Q-8 -150 12 -280 H20 Q6 -150 9 0 Z");
        // Each angle gives a frond on the right and a mirrored one on the left. The extra 6
        // degrees keep the crown from being symmetrical, as with 38 and -44. Both hang from the
        // trunk's top at (16, -280).
        foreach (float angle in new[] { -62f, -28, 4, 38 })
        {
            p.Group(16, -280, () => p.Path(dark, "M0 0 Q58 -40 108 22 Q56 -8 0 6 Z"), angle);
            p.Group(16, -280, () => p.Path(dark, "M0 0 Q-58 -40 -108 22 Q-56 -8 0 6 Z"), -angle - 6);
        }
    }

    private static void Title(Painter p)
    {
        Glow(p, Neon.WithAlpha(0.3f), 800, 230, 680, 170);
        NeonText(p, "Marrowgate", Neon, 800, 212, 156);
        NeonText(p, "M A R K E T   &   M O T E L", Theme.Aqua, 800, 340, 34);
        foreach (float x in new[] { 390f, 1080 }) p.Line(Theme.Aqua.Lighter(0.4f), x, 340, x + 130, 340, 3);
    }

    /// <summary>Large letters are bent from tube; small ones are solid.</summary>
    private static void NeonText(Painter p, string text, Color color, float x, float y, float size)
    {
        using var font = new SKFont(Typefaces.Bold, size);
        // Centres the text on x and puts the baseline 0.36 of the size below y, so that y falls
        // near the middle of the capitals: size 156 at y 212 gives a baseline near 268.
        using var letters = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * 0.36f));
        // Merges overlapping contours, which would otherwise show as lines across the letters when
        // they are stroked.
        using var outline = letters.Simplify();
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4 + size / 20);
        using var halo = new SKPaint { Color = Painter.ToSkia(color), MaskFilter = blur };
        p.Canvas.DrawPath(outline, halo);

        // A stroke 9 wide would clog small letters, so sizes 25 and 34 end here and 156 goes on to
        // the tube.
        if (size < 100)
        {
            p.Text(text, color.Lighter(0.6f), x, y, size);
            return;
        }
        string svg = outline.ToSvgPathData();
        p.Path(Night.WithAlpha(0.35f), svg);
        p.Path(color, svg, thickness: 9);
        p.Path(color.Lighter(0.85f), svg, thickness: 3.5f);
    }

    /// <summary>A pool of light: much quicker to paint than a blur.</summary>
    private static void Glow(Painter p, Color color, float x, float y, float radiusX, float radiusY)
    {
        // The four colours are spread evenly from centre to rim, as no positions are given. An
        // alpha of 0.55 falls to 0.33, 0.11 and 0, so the oval shows no edge.
        var steps = Array.ConvertAll([1, 0.6f, 0.2f, 0], share => Painter.ToSkia(color.WithAlpha(color.A * share)));
        // A radial gradient takes a single radius, so it is made as a unit circle at the origin,
        // and the matrix stretches it to both radii and moves it to the centre.
        using var shader = SKShader.CreateRadialGradient(
            default, 1, steps, null, SKShaderTileMode.Clamp, SKMatrix.CreateScaleTranslation(radiusX, radiusY, x, y));
        using var brush = new SKPaint { Shader = shader };
        p.Canvas.DrawOval(x, y, radiusX, radiusY, brush);
    }
}
