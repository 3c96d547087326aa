/*
 * Paints five pinned notes on cork into one shared material and shows it in a frame. Pin draws the
 * paper and calls the note's own method between the sheet and the pin, so that the writing shares
 * the sheet's position and tilt. Those methods measure from the middle of the top edge, X to both
 * sides and Y downward, and must keep within the size given to Pin.
 */
namespace Marrowgate.Content;

/// <summary>The cork board over the manager's desk.</summary>
internal static class Pinboard
{
    private static readonly Color Ink = Palette.Navy.Color;

    /// <summary>
    /// Twice as wide as high, like the 1.4 by 0.7 decal, so the notes are not distorted.
    /// </summary>
    private static readonly Material Notes = Painter.Picture(768, 384, p =>
    {
        p.Mottle(Palette.Cardboard.Color, 0.14f, 9000);
        Pin(p, 130, 34, -3, Palette.Chalk, new(200, 290), () => Chores(p));
        Pin(p, 384, 40, 2, Palette.Chalk, new(240, 180), () => Takings(p));
        Pin(p, 636, 36, 5, Palette.Chalk, new(190, 220), () => Postcard(p));
        Pin(p, 340, 246, -6, Palette.Mustard.Lighter(0.35f), new(130, 110), () => Memo(p, "Order", "more tea"));
        Pin(p, 520, 272, 4, Palette.Blush, new(150, 92), () => Memo(p, "Water", "the palms"));
    });

    /// <summary>With its back at z = 0.</summary>
    public static void Show(Model m)
    {
        m.Frame(Palette.Walnut, new(1.48f, 0.78f, 0.02f), 0.045f, new(0, 0, 0.01f));
        m.Decal(Notes, new(1.4f, 0.7f), new(0, 0, 0.008f));
    }

    /// <summary>A sheet that hangs by the middle of its top edge, which is the origin of its writing.</summary>
    private static void Pin(Painter p, float x, float y, float tilt, Paint paper, Vector2 size, Action writing) =>
        p.Group(x, y, () =>
        {
            // The order matters: shadow first, 3 right and 4 down of the sheet, then paper,
            // writing, and the pin over them.
            p.Rect(Color.Black.WithAlpha(0.2f), 3 - size.X / 2, 4, size.X, size.Y);
            p.Rect(paper.Color, -size.X / 2, 0, size.X, size.Y);
            writing();
            p.Circle(Palette.Cherry.Color, 0, 8, 7);
        }, tilt);

    private static void Chores(Painter p)
    {
        p.Text("EVERY DAY", Palette.Terracotta.Color, 0, 44, 28);
        foreach (var (i, chore) in ((string[])["Fill shelves", "Check prices", "Sweep rooms", "Smile"]).Index())
        {
            // Rows fall at 96, 146, 196 and 246 on a sheet 290 high. A fifth would land at 296,
            // off the paper.
            float y = 96 + 50 * i;
            p.Path(Palette.Teal.Color, $"M-86 {y}l7 8l12 -17", thickness: 4);
            p.Text(chore, Ink, 14, y, 22, typeface: Typefaces.SemiBold);
        }
    }

    private static void Takings(Painter p)
    {
        p.Text("The plan", Ink, 0, 38, 24);
        foreach (var (i, height) in ((int[])[18, 30, 26, 52, 70, 100]).Index())
        {
            // Y points down, so the top is 164 less the height and the bars share a base line. The
            // last bar, 100 high, starts at 64 and is coral. Six bars span -98 to 98, centred on
            // the sheet.
            p.Rect(i == 5 ? Palette.Coral.Color : Palette.Teal.Color, 34 * i - 98, 164 - height, 26, height);
        }
    }

    private static void Postcard(Painter p)
    {
        // The view covers -83 to 83 and 20 to 160, and the hills' path ends at the same edges.
        // Change them together.
        p.Fade(Palette.Plum.Color, Palette.Coral.Color, -83, 20, 166, 140);
        // Painted before the hills, so that they hide the sun's lower part.
        p.Circle(Palette.Bulb.Color, 14, 112, 30);
        p.Path(Palette.DeepTeal.Color, "M-83 120L-40 84L4 130L48 112L83 128V160H-83Z");
        p.Text("Lovely stay!", Ink, 0, 190, 24, typeface: Typefaces.SemiBold);
    }

    /// <summary>
    /// The lines sit at 38 and 68, which fits the lower of the two memo sheets, 92 high.
    /// </summary>
    private static void Memo(Painter p, string first, string second)
    {
        p.Text(first, Ink, 0, 38, 24, typeface: Typefaces.SemiBold);
        p.Text(second, Ink, 0, 68, 24, typeface: Typefaces.SemiBold);
    }
}
