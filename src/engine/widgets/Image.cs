namespace Marrowgate.Engine;

/// <summary>
/// A picture, or without one a plain shape, of which only a part may show: a bar, a ring of progress.
/// </summary>
public sealed class Image : Widget
{
    public Texture? Texture { get; set => Repaint(ref field, value); }

    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    public float Corner { get; init; }

    /// <summary>Above zero, only an outline this thick is drawn.</summary>
    public float Border { get; init; }

    /// <summary>The share that shows, from the left, or clockwise from the top when <see cref="IsRadial"/>.</summary>
    public float FillAmount { get; set => Repaint(ref field, Maths.Clamp01(value)); } = 1;

    public bool IsRadial { get; init; }

    /// <summary>A picture keeps its shape: it fits inside the widget, or with this covers it and is cropped.</summary>
    public bool Crops { get; init; }

    private protected override void Draw(in Brush brush)
    {
        if (FillAmount <= 0) return;
        var area = Area;
        var quad = new Quad { Color = Color, Corner = Corner, Border = Border };
        if (Texture != null)
        {
            var pixels = new Vector2(Texture.Width, Texture.Height);
            var ratio = area.Size / pixels;
            var shown = pixels * (Crops ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
            area = area.Within(Rect.Around(Vector2.Zero, shown));
            (quad.Kind, quad.Texture) = (QuadKind.Picture, Texture);
            quad.Uv = Rect.Around(new Vector2(0.5f), area.Size / shown);
        }

        if (IsRadial) quad.Sweep = FillAmount;
        else if (FillAmount < 1) quad.Clip = new Rect(area.Min, area.At(new Vector2(FillAmount, 1)));
        brush.Add(area, quad);
    }
}
