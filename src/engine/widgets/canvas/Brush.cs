namespace Marrowgate.Engine;

/// <summary>What a widget draws with: takes quads in the widget's own units, and lists them in the canvas's.</summary>
internal readonly struct Brush(Placement placement, List<Quad> quads)
{
    private static readonly Color ShadowColor = new(0.02f, 0.04f, 0.1f, 0.3f);

    public void Shape(Rect area, Color color, float corner, float border = 0) =>
        Add(area, new Quad { Color = color, Corner = corner, Border = border });

    public void Shadow(Rect area, float corner, float spread)
    {
        if (spread <= 0) return;
        Add(area.Grown(new Vector2(spread * 0.8f)).Shifted(new Vector2(0, -spread / 3)),
            new Quad { Color = ShadowColor, Corner = corner + spread, Softness = spread * 1.8f });
    }

    public void Add(Rect area, Quad quad)
    {
        var placed = placement.ToCanvas(area);
        quad.Color = quad.Color.WithAlpha(quad.Color.A * placement.Alpha);
        if (quad.Color.A <= 0 || placed.Size is not { X: > 0, Y: > 0 } || !placed.Overlaps(placement.Clip)) return;

        float scale = Math.Min(placement.Scale.X, placement.Scale.Y);
        (quad.Centre, quad.HalfSize) = (placed.Centre, placed.Size / 2);
        quad.Right = Vector2.Normalize(placement.Transform.X);
        quad.Corner = Math.Min(quad.Corner * scale, Math.Min(quad.HalfSize.X, quad.HalfSize.Y));
        quad.Border *= scale;
        quad.Softness *= scale;
        quad.Clip = quad.Clip == Rect.Everywhere
            ? placement.Clip
            : placement.Clip.Within(placement.ToCanvas(quad.Clip));
        quads.Add(quad);
    }
}
