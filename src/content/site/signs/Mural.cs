/*
 * Paints a farm landscape once into a shared material, and shows it as a framed picture of a
 * chosen width. The painter works from back to front: sky, fields, barn, trees, then lettering,
 * and each step covers part of the one before. Positions are in picture pixels with Y pointing
 * down, and Barn and OrangeTree draw around a local origin set by their group.
 */
namespace Marrowgate.Content;

/// <summary>The long painting of the valley's farms, which the player faces from the till.</summary>
internal static class Mural
{
    /// <summary>
    /// The field paths spell out 1536 and 340 themselves, so a new size means redrawing them.
    /// </summary>
    private const int Width = 1536, Height = 340;
    private const string Cloud = "M-70 14a20 20 0 0 1 26 -24a34 34 0 0 1 64 -4a26 26 0 0 1 44 28Z";

    private static readonly Material Painting = Painter.Picture(Width, Height, p =>
    {
        Sky(p);
        Fields(p);
        Barn(p, 1010, 226);
        // Odd trees stand 34 lower and are larger, which brings them nearer. Tree 1 is at (146,
        // 302) with scale 1.05, tree 0 at (70, 268) with 0.8.
        for (int i = 0; i < 7; i++) OrangeTree(p, 70 + i * 76, 268 + i % 2 * 34, 0.8f + i % 2 * 0.25f);
        for (int i = 0; i < 3; i++) OrangeTree(p, 1330 + i * 76, 280 + i % 2 * 30, 0.85f + i % 2 * 0.2f);
        p.Text("Good things grow", Palette.DeepTeal.Color, 300, 62, 58);
        p.Text("in Marrow Valley", Palette.Terracotta.Color, 300, 120, 44);
    }, glow: 0.1f);

    /// <summary>In its frame, with its back at z = 0.</summary>
    public static void Show(Model m, float width)
    {
        // Height follows the picture's proportions, so nothing is stretched: a width of 3 gives
        // about 0.66.
        var size = new Vector2(width, width * Height / Width);
        m.Frame(Palette.Walnut, new(size + new Vector2(0.1f), 0.02f), 0.06f, new(0, 0, 0.01f));
        m.Decal(Painting, size, new(0, 0, 0.008f));
    }

    private static void Sky(Painter p)
    {
        // The fade can end at 240, because the farthest hills cover everything from above that
        // line to the bottom edge.
        p.Fade(Color.Hex(0xA5DCE0), Color.Hex(0xFFE6B0), 0, 0, Width, 240);
        p.Group(770, 180, () =>
        {
            // Rays start at the sun's centre and are 900 long, more than the 790 or so to the
            // farthest corner, so their ends stay out of the picture.
            p.Radiate(18, _ => p.Path(Color.White.WithAlpha(0.22f), "M0 0L900 -70V70Z"));
            p.Circle(Color.Hex(0xFFD467), 0, 0, 84);
        });
        foreach (var (x, y) in ((int, int)[])[(1090, 70), (1380, 104)])
        {
            p.Group(x, y, () => p.Path(Palette.Chalk.Color, Cloud));
        }
    }

    private static void Fields(Painter p)
    {
        p.Path(Color.Hex(0x8FB7B4), "M0 200Q160 140 380 186T760 200T1160 160T1536 176V340H0Z");
        p.Path(Color.Hex(0xA9CC72), "M0 214Q300 176 620 222T1100 214T1536 200V340H0Z");
        p.Path(Palette.Mustard.Color, "M620 340Q760 236 1060 232T1536 262V340Z");
        // Furrows start 84 apart at the bottom edge and end 34 apart at the far side, which gives
        // the field its depth.
        for (int i = 0; i < 9; i++)
        {
            p.Path(Color.Hex(0xCF9230), $"M{720 + i * 84} 340Q{800 + i * 62} 270 {960 + i * 34} 244", thickness: 4);
        }
        // Painted after the mustard field, so that the green slope overlaps its left end.
        p.Path(Palette.Leaf.Color, "M0 250Q330 214 560 268T860 340H0Z");
    }

    private static void Barn(Painter p, float x, float y) => p.Group(x, y, () =>
    {
        p.Rect(Palette.Cream.Color, 52, -78, 34, 92);
        p.Path(Palette.Teal.Color, "M50 -76a19 19 0 0 1 38 0Z");
        p.Path(Palette.Cherry.Color, "M-52 14V-36L-34 -66L0 -82L34 -66L52 -36V14Z");
        p.Path(Palette.Chalk.Color, "M-56 -32L-35 -67L0 -84L35 -67L56 -32M-20 12V-28H20V12L-20 -28M20 -28L-20 12", 5);
        p.Circle(Palette.Chalk.Color, 0, -52, 8);
    });

    private static void OrangeTree(Painter p, float x, float y, float scale) => p.Group(x, y, () =>
    {
        p.Rect(Palette.Walnut.Color, -4, -24, 8, 36, corner: 3);
        p.Circle(Palette.DarkLeaf.Color, 0, -46, 34);
        // Fruit sits 13 or 23 out from the crown's middle by turns. At 5.5 in radius, even the
        // outer ones stay within the crown's 34.
        p.Group(0, -46, () => p.Radiate(5, i => p.Circle(Color.Hex(0xF79422), 3, 13 + i % 2 * 10, 5.5f)));
    }, scale: scale);
}
