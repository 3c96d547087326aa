/*
 * Draws each symbol once into a white texture of 96 by 96 pixels, held in a static property and
 * coloured by whoever shows it. Shapes go through Solid or Stroked to Draw, which scales the
 * 24-unit square up to the texture. Money and Ad are text, so they skip Draw and are measured
 * directly in pixels.
 */
namespace Marrowgate.Content;

/// <summary>Small white pictures, to be tinted. Each is drawn on a square of 24 units.</summary>
public static class Symbols
{
    private const int Pixels = 96;
    /// <summary>
    /// 96 / 24 = 4, so the point (12, 12) lands on pixel (48, 48), the centre.
    /// </summary>
    private const float Scale = Pixels / 24f;

    public static Texture Money { get; } =
        Painter.Texture(Pixels, Pixels, p => p.Text("$", Color.White, Pixels / 2f, Pixels / 2f, Pixels * 0.92f));

    /// <summary>Warns that a button plays an advert, where its caption does not.</summary>
    public static Texture Ad { get; } =
        Painter.Texture(Pixels, Pixels, p => p.Text("AD", Color.White, Pixels / 2f, Pixels / 2f, Pixels * 0.66f));

    public static Texture Energy { get; } = Solid("M14 2 L5.5 13.5 H11 L10 22 L18.5 10.5 H13 Z");

    public static Texture Play { get; } = Solid("M7 4 L20 12 L7 20 Z");

    public static Texture Star { get; } =
        Solid("M12 2.5 L14.9 8.7 L21.6 9.5 L16.7 14.1 L18 20.8 L12 17.5 L6 20.8 L7.3 14.1 L2.4 9.5 L9.1 8.7 Z");

    public static Texture Close { get; } = Stroked("M6 6 L18 18 M18 6 L6 18");

    public static Texture Tick { get; } = Stroked("M4.5 13 L9.5 18 L19.5 7");

    public static Texture Left { get; } = Stroked("M15 5 L8 12 L15 19");

    public static Texture Right { get; } = Stroked("M9 5 L16 12 L9 19");

    public static Texture Plus { get; } = Stroked("M5 12 H19 M12 5 V19");

    public static Texture Minus { get; } = Stroked("M5 12 H19");

    /// <summary>
    /// The second stroke is only 0.1 units long, so its thickness makes it the dot under the bar.
    /// </summary>
    public static Texture Warning { get; } = Stroked("M12 4 V14 M12 20 V20.1");

    /// <summary>A filled shape in SVG path notation, with softened corners.</summary>
    public static Texture Solid(string svg) => Draw(p =>
    {
        p.Path(Color.White, svg);
        // Half of this stroke falls outside the fill, so the shape grows by 0.7 units, or 2.8
        // pixels, on every side.
        p.Path(Color.White, svg, thickness: 1.4f);
    });

    public static Texture Stroked(string svg, float thickness = 3.4f) => Draw(p => p.Path(Color.White, svg, thickness));

    private static Texture Draw(Action<Painter> strokes) =>
        Painter.Texture(Pixels, Pixels, p => p.Group(0, 0, () => strokes(p), scale: Scale));
}
