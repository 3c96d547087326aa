/*
 * Paints one label from back to front: ground, backdrop, brand, illustration, contents, then any
 * crimps, so the order of calls in Draw decides what covers what. Draw puts the origin at the
 * picture's middle for the backdrop and the motif, while the contents and crimps are placed from
 * the label's top left. Most sizes are shares of the height, and the format sets the safe width,
 * the paper or solid ground and the crimped ends.
 */
namespace Marrowgate.Content;

/// <summary>Lays out a label 100 wide: the brand, the illustration and what is inside, from the top down.</summary>
internal sealed class LabelArt(Painter p, float height, LabelDesign design, LabelFormat format)
{
    /// <summary>Where the illustration is, and the most it reaches from there, as shares of the height.</summary>
    public const float PictureMiddle = 0.54f, PictureRadius = 0.27f;

    private static readonly Color Paper = Color.Hex(0xFFF8E8);

    private readonly Color main = Color.Hex(design.Main), accent = Color.Hex(design.Accent);
    private readonly float width = 100 * format.SafeWidth;

    private Color Ground => format.IsPaper ? Color.Lerp(Paper, main, 0.15f) : main;

    /// <summary>
    /// On paper the tint takes 40% of the main colour against the ground's 15%, so the pattern
    /// still shows.
    /// </summary>
    private Color Tint => format.IsPaper ? Color.Lerp(Paper, main, 0.4f) : main.Lighter(0.28f);

    public void Draw(string brand, string contents)
    {
        // The tighter limit wins: at height 100 and a SafeWidth of 1 it is min(47, 27) = 27, and
        // the motif is scaled by 27 / 51, about 0.53.
        float middle = height * PictureMiddle, radius = Math.Min(width * 0.47f, height * PictureRadius);
        p.Fill(Ground);
        p.Group(50, middle, () => DrawBackdrop(radius));
        DrawBrand(brand);
        p.Group(50, middle, () => design.Motif(new Sketch(p)), scale: radius / 51);
        DrawContents(contents.ToUpperInvariant());
        if (format.IsCrimped) DrawCrimps();
    }

    private void DrawBackdrop(float radius)
    {
        switch (design.Backdrop)
        {
            case Backdrop.Rays:
                new Sketch(p).Around(14, () => p.Path(Tint, "M0 0L-18 -160H18Z"));
                break;
            case Backdrop.Hills:
                p.Oval(Tint, -30, radius * 1.5f, 70, radius * 1.5f);
                p.Oval(Color.Lerp(main, accent, 0.45f), 40, radius * 1.9f, 80, radius * 1.5f);
                break;
            case Backdrop.Stripes:
                for (int x = -45; x < 50; x += 14) p.Rect(Tint, x, -height, 6, height * 2);
                break;
            case Backdrop.Dots:
                // Twenty rows of seven, with odd rows set 7 to the right: dot 8 is at (-24, -108).
                // The rows run from -120 to 108 whatever the label's height.
                for (int i = 0; i < 140; i++) p.Circle(Tint, i % 7 * 14 - 45 + i / 7 % 2 * 7, i / 7 * 12 - 120, 3);
                break;
            case Backdrop.Crest:
                p.Circle(Palette.Brass.Color, 0, 0, radius * 1.05f);
                break;
        }
        bool crest = design.Backdrop == Backdrop.Crest;
        var halo = Color.Lerp(Paper, main, crest ? 0 : 0.16f);
        p.Circle(halo, 0, 0, radius * 0.96f, blur: design.Backdrop == Backdrop.Rays ? radius * 0.12f : 0);
    }

    private void DrawBrand(string brand)
    {
        // The lettering is centred on y. On a crimped pack its band starts at 0.175 - 0.085 = 0.09
        // of the height, below the 0.05 that the crimp paints over.
        float y = height * (format.IsCrimped ? 0.175f : 0.145f), band = height * (format.IsCrimped ? 0.17f : 0.21f);
        float letters = Math.Min(band * 0.72f, 24);
        if (design.Backdrop is Backdrop.Rays or Backdrop.Dots)
        {
            p.Group(50, y, degrees: -4, strokes: () =>
            {
                p.Rect(Paper, -width / 2 - 1, -band / 2 - 1, width + 2, band + 2, band * 0.4f);
                p.Rect(accent, -width / 2, -band / 2, width, band, band * 0.36f);
                p.Text(brand, Color.White, 0, 0, letters, width * 0.9f);
            });
            return;
        }
        // This band runs up to the top edge, so its rim shows only as the 1.5 below it.
        p.Rect(design.Backdrop == Backdrop.Crest ? Palette.Brass.Color : Paper, 0, 0, 100, y + band / 2 + 1.5f);
        p.Rect(accent, 0, 0, 100, y + band / 2);
        p.Text(brand, Color.White, 50, y - band * 0.06f, letters, width * 0.96f);
    }

    private void DrawContents(string contents)
    {
        // A crimped pack's band ends by 0.86 + 0.08 = 0.94 of the height, above the lower crimp at
        // 0.955.
        float y = height * (format.IsCrimped ? 0.86f : 0.89f), band = Math.Min(height * 0.16f, 22);
        p.Rect(format.IsPaper ? accent : Paper, 0, y - band / 2, 100, band);
        p.Text(contents, format.IsPaper ? Color.White : accent, 50, y, band * 0.78f, width * 0.92f);
    }

    private void DrawCrimps()
    {
        foreach (float top in (ReadOnlySpan<float>)[0, height * 0.955f])
        {
            // Crimps span the full 100, not just the safe width.
            p.Rect(accent, 0, top, 100, height * 0.05f);
            for (int x = 1; x < 100; x += 4) p.Rect(accent.Lighter(0.25f), x, top, 1.5f, height * 0.05f);
        }
    }
}
