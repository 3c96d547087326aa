namespace Marrowgate.Content;

/// <summary>The painted headings on store furniture.</summary>
internal static class Lettering
{
    /// <summary>A strip eight times as wide as it is high.</summary>
    public static Material Heading(string text, Paint ground, Paint ink, float glow = 0) =>
        Painter.Picture(512, 64, p => Write(p, text, ground, ink), glow);

    public static void Heading(this Model m, Material heading, float height, Vector3 at) =>
        m.Decal(heading, new(height * 8, height), at);

    private static void Write(Painter p, string text, Paint ground, Paint ink)
    {
        p.Fill(ground.Color);
        p.Text(text, ink.Color, 256, 32, 44, maxWidth: 400);
        foreach (int x in (ReadOnlySpan<int>)[28, 484])
        {
            p.Group(x, 32, () => p.Path(ink.Color, "M0 -14Q2 -2 14 0Q2 2 0 14Q-2 2 -14 0Q-2 -2 0 -14Z"));
        }
    }
}
