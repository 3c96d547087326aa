/*
 * Holds the fixed list of adverts and lays each one out as a hidden sheet that fills the screen.
 * Build puts a showpiece of the product left of the centre and the words right of it, then returns
 * the sheet for the caller to show. Colours, slogan and small print come from the constructor,
 * while name, type and picture are looked up from the product line.
 */
namespace Marrowgate.Content;

/// <summary>An advert for one of the store's own brands.</summary>
internal sealed class Advert(int productID, uint ground, uint accent, string slogan, string smallPrint)
{
    private const int Rays = 12;

    public static IReadOnlyList<Advert> All { get; } =
    [
        new(9, 0xB81D3E, 0xFFD9A0, "Wet your whistle.", "Real cherries, loud bubbles. Best from a roadside fridge."),
        new(1, 0xD9701A, 0xFFF0B8, "Mornings, but louder.", "Toasted oats that hold their crunch to the last spoon."),
        new(27, 0x8A2A6B, 0xFFE1EA, "Wake up in a meadow.", "Wild flowers for hair that had a long day on the road."),
        new(3, 0x4F2E1A, 0xF2C078, "For the miles ahead.", "Roasted dark for night drivers and early check-outs."),
        new(23, 0x27753F, 0xF9E75E, "Sunshine, bottled.", "Six lemons in every bottle, and not a cloud in sight."),
        new(25, 0x1F55B5, 0xAEEBFF, "Sheets worth the stay.", "The wash that nine out of ten motel pillows dream of."),
    ];

    /// <summary>
    /// IDs count from 1 and the list from 0, so product 9 is at index 8. This holds only while the
    /// list stays in ID order without gaps.
    /// </summary>
    private ProductLine Product => ProductLines.All[productID - 1];

    /// <summary>
    /// Made at first use and then kept, so the three copies in the showpiece share one texture.
    /// </summary>
    private Texture Picture => field ??= Portrait.Of(Product.Mesh, 640, yaw: Product.Pack.CanLie ? 20 : 0, pitch: 12);

    public Widget Build(Widget screen)
    {
        var (dark, bright) = (Color.Hex(ground), Color.Hex(accent));
        var sheet = screen.Box(dark, corner: 0).Filling().Hidden();
        Showpiece(sheet.Group().Sized(640, 640).At(Anchor.Centre, -370, 10), dark, bright);

        var words = sheet.Column(18).Sized(620).At(Anchor.Centre, 390);
        words.Box(bright, Panel.Round).Padded(24, 8).Heading(Product.Type.ToUpperInvariant(), 28, dark.Darker(0.3f));
        words.Heading(Product.Name, 104).Wide().Shadowed();
        words.Heading(slogan, 54, bright).Wide().Shadowed();
        words.Prose(smallPrint, 32);
        var stars = words.Row(8).Padded(0, 10);
        for (int i = 0; i < 5; i++) stars.Picture(Symbols.Star, 44, bright);
        return sheet;
    }

    private void Showpiece(Widget spot, Color dark, Color bright)
    {
        for (int i = 0; i < Rays; i++)
        {
            // A bar looks the same after half a turn, so 12 bars spread over 180° stand 15° apart,
            // from 7° to 172°. Wide and narrow ones alternate.
            var ray = spot.Add(new Image { Color = dark.Lighter(0.07f) }).Sized(5000, i % 2 == 0 ? 110 : 40);
            Tilt(ray, 7 + i * 180f / Rays);
        }
        spot.Add(new Image { Color = dark.Lighter(0.2f), Corner = Panel.Round }).Sized(700, 700);
        spot.Add(new Image { Color = bright, Corner = Panel.Round }).Sized(600, 600);
        var shade = new Color(0.82f, 0.82f, 0.82f, 1);
        // The two darker, smaller copies are added before the large one so that they stay behind
        // it.
        Tilt(spot.Picture(Picture, 400, shade).At(Anchor.Centre, -170, -50), 16);
        Tilt(spot.Picture(Picture, 400, shade).At(Anchor.Centre, 170, -50), -20);
        Tilt(spot.Picture(Picture, 620), -4);
    }

    private static void Tilt(Widget widget, float degrees) =>
        widget.Node.LocalRotation = Rotations.Euler(0, 0, degrees);
}
