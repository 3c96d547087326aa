namespace Marrowgate.Content;

/// <summary>The open and closed sign: a board that spins on top of a post.</summary>
public static class OpenSignModel
{
    private static readonly Material Open = Face("Come in, we're", "OPEN", Palette.Teal);
    private static readonly Material Closed = Face("Sorry, we're", "CLOSED", Palette.Cherry);

    /// <summary>Where the board's origin sits on the stand.</summary>
    public static Vector3 Pivot => new(0, 1.36f, 0);

    /// <summary>Round the board and the post beneath it, in the stand's space.</summary>
    public static Bounds Bounds => new(new(-0.4f, 0, -0.1f), new(0.4f, 1.64f, 0.1f));

    public static Mesh Stand { get; } = Model.Build(m =>
    {
        Vector2[] foot = [new(0, 0), new(0.24f, 0), new(0.24f, 0.035f), new(0.07f, 0.09f), new(0.035f, 0.24f)];
        m.Lathe(Palette.Charcoal, foot, sides: 16);
        m.Cylinder(Palette.Charcoal, 0.024f, 0.86f, new(0, 0.63f, 0), sides: 8);
        m.Sphere(Palette.Brass, 0.045f, new(0, 1.06f, 0));
    });

    /// <summary>Says CLOSED towards +Z, and OPEN after half a turn.</summary>
    public static Mesh Board { get; } = Model.Build(m =>
    {
        m.Box(Palette.Walnut, new(0.8f, 0.5f, 0.05f), bevel: 0.018f);
        m.Cylinder(Palette.Brass, 0.014f, 0.6f, sides: 6);
        m.Sphere(Palette.Brass, 0.03f, new(0, 0.3f, 0));
        m.Decal(Closed, new(0.74f, 0.44f), new(0, 0, 0.028f));
        m.Decal(Open, new(0.74f, 0.44f), new(0, 0, -0.028f), new(0, 180, 0));
    });

    private static Material Face(string greeting, string state, Paint ground) => Painter.Picture(384, 228, p =>
    {
        p.Fill(ground.Color);
        p.Rect(Palette.Cream.Color, 10, 10, 364, 208, corner: 18);
        p.Rect(ground.Color, 15, 15, 354, 198, corner: 14);
        p.Text(greeting, Palette.Cream.Color, 192, 58, 34, typeface: Typefaces.SemiBold);
        p.Text(state, ground.Color.Darker(0.4f), 195, 146, 108, maxWidth: 320);
        p.Text(state, Color.White, 192, 141, 108, maxWidth: 320);
    }, glow: 0.35f);
}
