/*
 * Paints two rug patterns and lays each as a decal on a thin base, giving an oval braided rug and
 * a fringed woven one. Both lie on y = 0 with their pattern at Thickness, a little above the base
 * so that the two surfaces do not coincide. The pattern fields stand before the meshes that use
 * them because static initialisers run in the order written.
 */
namespace Marrowgate.Content;

public static class RugModels
{
    public const float Thickness = 0.016f;

    private static readonly Material Braids = Painter.Picture(512, 512, p => p.Group(256, 256, () =>
    {
        Paint[] wools =
        [
            Palette.Terracotta, Palette.Terracotta, Palette.Mustard, Palette.Sand,
            Palette.Sand, Palette.Teal, Palette.Sand,
        ];
        for (int ring = 0; ring < 18; ring++)
        {
            // Discs go from the largest to the smallest, each leaving a 14 pixel ring of the one
            // before. Radii run from 255 down to 17.
            var (wool, radius) = (wools[ring % wools.Length].Color, 255 - ring * 14);
            p.Circle(wool.Darker(0.22f), 0, 0, radius);
            // Stitches thin out with the radius, from 153 on the outer ring to 10 on the
            // innermost.
            p.Radiate(radius * 3 / 5, _ =>
                p.Line(p.Vary(Color.Lerp(wool, Palette.Cream.Color, 0.15f), 0.2f), -4, radius - 10, 4, radius - 4, 6));
        }
    }));

    private static readonly Material Weave = Painter.Picture(512, 352, p =>
    {
        void Diamond(Color color, float x, float y, float size) =>
            p.Group(x, y, () => p.Path(color, "M0 -13 L9 0 L0 13 L-9 0Z"), scale: size);

        p.Fill(Palette.Terracotta.Color);
        p.Rect(Palette.Navy.Color, 34, 34, 444, 284);
        p.Rect(Palette.Cream.Color, 42, 42, 428, 268);
        for (int x = 16; x < 512; x += 24)
        {
            Diamond(Palette.Cream.Color, x, 17, 0.8f);
            Diamond(Palette.Cream.Color, x, 335, 0.8f);
        }
        foreach (int x in (int[])[118, 256, 394])
        {
            Diamond((x == 256 ? Palette.Terracotta : Palette.Teal).Color, x, 176, 7.6f);
            Diamond(Palette.Cream.Color, x, 176, 5.6f);
            Diamond(Palette.Mustard.Color, x, 176, 4.2f);
            Diamond(Palette.Navy.Color, x, 176, 2);
        }
        // The two bits of i choose column and row, giving x = 187 or 325, midway between the large
        // diamonds, and y = 90 or 262.
        for (int i = 0; i < 4; i++) Diamond(Palette.Coral.Color, 187 + i % 2 * 138, 90 + i / 2 * 172, 2.4f);
        p.Grain(0.09f, 20000);
    });

    public static Mesh Braided { get; } = Model.Build(m => m.Group(default, () =>
    {
        m.Lathe(Palette.Terracotta, [new(0.7f, 0), new(0.69f, Thickness * 0.7f), new(0, Thickness * 0.7f)], sides: 32);
        // Lies flat after the turn of -90. The group's scale then stretches base and pattern
        // together into an oval.
        m.Decal(Braids, new(1.39f), new(0, Thickness, 0), new(-90, 0, 0));
    }, scale: new(1.4f, 1, 1)));

    public static Mesh Woven { get; } = Model.Build(m =>
    {
        m.Box(Palette.Terracotta, new(2.2f, 0.01f, 1.5f), new(0, 0.005f, 0));
        m.Decal(Weave, new(2.2f, 1.5f), new(0, Thickness, 0), new(-90, 0, 0));
        // Thirty tassels span z from -0.725 to 0.725. Their yaw repeats -10, 0, 10, -5, 5, which
        // looks uneven yet comes out the same on every build.
        m.Detail(() => m.Mirror(() => m.Repeat(30, new(0, 0, 0.05f), i =>
            m.Decal(Palette.Cream, new(0.08f, 0.022f), new(1.135f, 0.008f, -0.725f),
                new(-90, i * 7 % 5 * 5 - 10, 0)))));
    });
}
