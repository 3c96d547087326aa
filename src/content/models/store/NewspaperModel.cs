/*
 * Paints a newspaper's front page and builds the paper on its wooden stand. Newsprint colours both
 * the picture and the sheets, and FrontPage is laid on the front sheet as a decal, so the three
 * static members must keep their order. Bounds is written by hand and not measured from Mesh, so a
 * change to the stand's size needs one there too.
 */
namespace Marrowgate.Content;

/// <summary>The local paper, propped on a little counter-top stand.</summary>
public static class NewspaperModel
{
    private static readonly Paint Newsprint = Paint.Hex(0xF1EDE0);

    private static readonly Material FrontPage = Painter.Picture(256, 320, p =>
    {
        var ink = Palette.Charcoal.Color;
        p.Fill(Newsprint.Color);
        p.Text("The Roadside Bugle", ink, 128, 28, 30, maxWidth: 232);
        p.Rect(ink, 12, 50, 232, 3);
        p.Text("YOUR AD HERE!", Palette.Cherry.Color, 128, 78, 34, maxWidth: 232);
        p.Rect(Palette.Cornflower.Color.Lighter(0.4f), 12, 104, 146, 106);
        p.Circle(Palette.Mustard.Color, 134, 124, 12);
        p.Rect(Palette.Cream.Color, 28, 148, 108, 54);
        p.Path(Palette.Coral.Color, "M20 160L30 140H134L144 160Z");
        p.Path(Palette.Teal.Color, "M38 168h54v22H38ZM102 168h22v34H102Z");
        p.Rect(Palette.Slate.Color, 12, 200, 146, 10);
        for (int y = 106; y < 308; y += 10)
        {
            // Down to y 216 only the third column, at x 170, gets lines, since the picture fills
            // the first two; from y 226 the text runs across all three.
            for (int column = y < 218 ? 2 : 0; column < 3; column++)
            {
                p.Rect(Palette.Slate.Color.Lighter(0.3f), 12 + column * 79, y, 72 - p.Scatter.Next(14), 4);
            }
        }
    });

    public static Bounds Bounds => new(new(-0.2f, 0, -0.14f), new(0.2f, 0.46f, 0.14f));

    public static Mesh Mesh { get; } = Model.Build(m =>
    {
        m.Box(Palette.Walnut, new(0.4f, 0.025f, 0.28f), new(0, 0.0125f, 0), bevel: 0.008f);
        m.Box(Palette.Walnut, new(0.05f, 0.3f, 0.015f), new(0, 0.165f, -0.09f), turn: new(10, 0, 0));
        m.Group(new(0, 0.028f, 0.06f), turn: new(-18, 0, 0), pieces: () =>
        {
            m.Box(Palette.Walnut, new(0.38f, 0.36f, 0.012f), new(0, 0.17f, -0.034f));
            // 0.34 by 0.425 has the same 4 to 5 proportions as the 256 by 320 page, so the print
            // isn't stretched.
            var sheet = new Vector3(0.34f, 0.425f, 0.012f);
            // Set back, shifted and tilted 3 degrees so that its edges show behind the front
            // sheet.
            m.Box(Newsprint.Darker(0.12f), sheet, new(0.008f, 0.218f, -0.02f), turn: new(0, 0, -3));
            m.Box(Newsprint, sheet, new(0, 0.2125f, -0.006f));
            m.Decal(FrontPage, sheet.AsVector2(), new(0, 0.2125f, 0.002f));
        });
        m.Frame(Palette.Brass, new(0.38f, 0.06f, 0.01f), bar: 0.01f, new(0, 0.045f, 0.08f));
    });
}
