/*
 * Paints six posters side by side on one material, then cuts one out of it for each framed board
 * put in a model. The sheet's callback runs Print once per poster; Print moves the origin to that
 * poster's cell, lays the common ground and disc, calls the picture method and adds the captions.
 * Show turns the same enum number into a slice of the sheet, so painting and lookup agree only
 * while both follow the order of Poster.
 */
namespace Marrowgate.Content;

/// <summary>Advertisements and travel prints, all painted on one sheet.</summary>
internal static class Posters
{
    /// <summary>
    /// One cell in pixels, and the number of cells across, which makes the sheet 1536 by 352. Count
    /// has to match the number of Poster values, and a new poster also needs its own Print call.
    /// </summary>
    private const int Width = 256, Height = 352, Count = 6;

    private static readonly Color Paper = Palette.Chalk.Color;

    private static readonly Material Sheet = Painter.Picture(Count * Width, Height, p =>
    {
        p.Fill(Paper);
        Print(p, Poster.Oranges, Palette.Teal, "SUN-RIPE", "picked this morning", Oranges);
        Print(p, Poster.Coffee, Palette.Mustard, "WAKE UP", "miles to go", Coffee);
        Print(p, Poster.Melon, Palette.Navy, "SO SWEET", "summer by the slice", Melon);
        Print(p, Poster.IceCream, Palette.Coral, "COOL OFF", "two scoops, no hurry", IceCream);
        Print(p, Poster.Hills, Palette.Blush, "THE HILLS", "take the slow road", Hills);
        Print(p, Poster.Lake, Palette.Cornflower, "LAKE MARROW", "only nine miles", Lake);
    });

    /// <summary>A framed poster with its back at z = 0.</summary>
    public static void Show(Model m, Poster poster, float width, Paint? frame = null)
    {
        // The height keeps the cell's shape, so a width of 1.5 gives 2.0625 and the print is not
        // stretched.
        var size = new Vector2(width, width * Height / Width);
        // Centred at half its depth, the frame runs from z = 0 to 0.03. The print lies 0.008 in
        // front, so the two faces do not flicker through each other.
        m.Box(frame ?? Palette.Walnut, new(size + new Vector2(0.07f), 0.03f), new(0, 0, 0.015f));
        // Melon is number 2 and takes the sheet from 2/6 to 3/6 of its width. The cast keeps the
        // fraction, which whole-number division would drop.
        m.Decal(Sheet, size, new(0, 0, 0.038f),
            part: (new((float)poster / Count, 0), new(((float)poster + 1) / Count, 1)));
    }

    private static void Print(Painter p, Poster poster, Paint ground, string title, string line,
        Action<Painter> picture) =>
        p.Group((int)poster * Width, 0, () =>
        {
            // The ground ends at y = 266, leaving bare paper below for the captions at 295 and
            // 327.
            p.Rect(ground.Color, 10, 10, Width - 20, 256);
            p.Circle(ground.Color.Lighter(0.22f), 128, 138, 104);
            picture(p);
            p.Text(title, Palette.Navy.Color, 128, 295, 38, 226);
            p.Text(line, Palette.Terracotta.Color, 128, 327, 19, 226, Typefaces.SemiBold);
        });

    private static void Oranges(Painter p)
    {
        var peel = Color.Hex(0xF79422);
        p.Path(Palette.DarkLeaf.Color, "M105 68Q120 20 180 36Q160 80 105 68Z");
        p.Circle(peel, 104, 122, 60);
        p.Circle(peel.Darker(0.08f), 160, 178, 56);
        p.Circle(Paper, 160, 178, 49);
        // Eight segments, 45 degrees apart, fill the cut face of the second orange.
        for (int i = 0; i < 8; i++)
        {
            p.Group(160, 178, () => p.Path(peel.Lighter(0.2f), "M6 0L41 -14Q47 0 41 14Z"), i * 45);
        }
    }

    private static void Coffee(Painter p)
    {
        p.Oval(Paper, 124, 216, 80, 14);
        p.Path(Palette.Cherry.Color, "M178 142C226 132 220 190 166 188", 12);
        p.Path(Palette.Cherry.Color, "M62 126H184Q184 214 123 214Q62 214 62 126Z");
        p.Oval(Paper, 123, 126, 61, 14);
        p.Oval(Palette.Walnut.Color, 123, 127, 52, 9);
        for (int x = 96; x < 160; x += 27) p.Path(Paper, $"M{x} 98q-14 -13 0 -26t0 -26", 6);
    }

    private static void Melon(Painter p) => p.Group(128, 108, () =>
    {
        // Largest half-disc first, since each covers the middle of the last and leaves a rim: 12
        // pixels of rind, then 8 of pith.
        foreach (var (color, r) in ((Color, int)[])[(Palette.Leaf.Color, 98), (Paper, 86), (Color.Hex(0xF2525C), 78)])
        {
            p.Path(color, $"M{-r} 0A{r} {r} 0 0 0 {r} 0Z");
        }
        // The seeds lie 48 pixels from the centre, turned from -60 to 60 degrees.
        for (int i = -2; i <= 2; i++) p.Group(0, 0, () => p.Oval(Palette.Charcoal.Color, 0, 48, 4, 8), i * 30);
    }, degrees: -14);

    private static void IceCream(Painter p)
    {
        p.Path(Palette.Oak.Color, "M88 150H168L128 254Z");
        p.Path(Palette.Walnut.Color, "M100 176L142 212M120 168L150 194M156 176L114 212M136 168L106 194", 2);
        p.Oval(Palette.Mint.Color, 128, 134, 48, 38);
        p.Oval(Paper, 128, 86, 40, 34);
        p.Circle(Palette.Cherry.Color, 132, 46, 12);
    }

    private static void Hills(Painter p)
    {
        p.Circle(Palette.Mustard.Color, 150, 112, 42);
        // The hills close at y = 266 and x = 10 and 246, the edges of the ground laid by Print.
        p.Path(Palette.Plum.Color, "M10 170L74 92L130 160L186 124L246 176V266H10Z");
        p.Path(Palette.DeepTeal.Color, "M10 206Q80 150 140 190T246 186V266H10Z");
        p.Path(Palette.Cream.Color, "M136 188Q96 206 150 222Q190 240 160 266H84Q150 244 112 226Q84 204 136 188Z");
    }

    private static void Lake(Painter p)
    {
        p.Path(Palette.DarkLeaf.Color, "M10 190Q60 130 120 180Q190 140 246 176V200H10Z");
        p.Rect(Palette.Teal.Color, 10, 190, 236, 76);
        p.Path(Paper, "M126 52V192H62Z");
        p.Path(Palette.Mustard.Color, "M134 78V192H184Z");
        p.Path(Palette.Cherry.Color, "M66 200H190L168 224H88Z");
        p.Path(Paper, "M30 242q12 -9 24 0t24 0M160 246q12 -9 24 0t24 0", 4);
    }
}
