namespace Marrowgate.Content;

/// <summary>Strokes for a sky that wraps once round the horizon.</summary>
internal static class Panorama
{
    private const int Width = 2048, Horizon = 512;

    public static Texture Paint(uint zenith, uint middle, uint haze, Action<Painter> features) =>
        Painter.Texture(Width, 2 * Horizon, p =>
        {
            const float Band = 390;
            p.Fill(Color.Hex(haze));
            p.Rect(Color.Hex(zenith), 0, 0, Width, 120);
            p.Fade(Color.Hex(zenith), Color.Hex(middle), 0, 120, Width, Band - 120);
            p.Fade(Color.Hex(middle), Color.Hex(haze), 0, Band, Width, Horizon - Band);
            features(p);
        });

    /// <summary>Heaps with flat, shaded undersides, smaller and fainter toward the horizon.</summary>
    public static void Clouds(this Painter p, uint lit, uint shaded, int count = 30)
    {
        var (light, shade) = (Color.Hex(lit), Color.Hex(shaded));

        // Every sky has the same clouds, so that a blend recolours them instead of showing two sets.
        var chance = new Random(7);
        for (int i = 0; i < count; i++)
        {
            float height = chance.NextSingle() * chance.NextSingle();
            float x = (i * 0.618f % 1) * Width, y = Horizon - 48 - height * 190, size = 0.45f + height * 1.1f;
            var puffs = Enumerable.Range(-3, 7)
                .Select(n =>
                    (X: n * 15 + chance.NextSingle() * 6, Radius: 23 - Math.Abs(n) * 5 + chance.NextSingle() * 9))
                .ToList();
            foreach (float wrap in (float[])[-Width, 0, Width])
            {
                p.Group(x + wrap, y, () =>
                {
                    p.Oval(shade.WithAlpha(0.6f), 8, 0, 80, 4, blur: 2.5f);
                    foreach (var (at, r) in puffs) p.Oval(shade, at, -r * 0.55f, r * 1.15f, r * 0.65f, blur: 0.5f);
                    foreach (var (at, r) in puffs) p.Oval(light, at - 2, -r * 0.78f, r, r * 0.6f, blur: 0.7f);
                }, scale: size);
            }
        }
    }

    public static void Stars(this Painter p)
    {
        for (int i = 0; i < 1100; i++)
        {
            // Even over the dome, and widened where the picture is pinched toward the zenith.
            float elevation = MathF.Asin(0.05f + p.Scatter.NextSingle() * 0.93f);
            float glint = MathF.Pow(p.Scatter.NextSingle(), 3);
            float radius = 0.45f + glint * 0.45f;
            p.Oval(Color.Hex(0xFFF8E6).WithAlpha(0.4f + glint * 0.6f), 6 + p.Scatter.NextSingle() * (Width - 12),
                Horizon * (1 - elevation * 2 / MathF.PI), radius / MathF.Cos(elevation), radius);
        }
    }
}
