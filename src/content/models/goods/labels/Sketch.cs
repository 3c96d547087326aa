namespace Marrowgate.Content;

/// <summary>Terse strokes for small illustrations, which lie within 50 of the origin. Colours are 0xRRGGBB.</summary>
public sealed class Sketch(Painter painter)
{
    public void Fill(uint color, string path) => painter.Path(Color.Hex(color), path);

    public void Stroke(uint color, float thickness, string path) => painter.Path(Color.Hex(color), path, thickness);

    public void Dot(uint color, float x, float y, float radius) => painter.Circle(Color.Hex(color), x, y, radius);

    /// <summary>Equal dots, at pairs of coordinates.</summary>
    public void Dots(uint color, float radius, params ReadOnlySpan<float> places)
    {
        for (int i = 0; i < places.Length; i += 2) Dot(color, places[i], places[i + 1], radius);
    }

    public void Oval(uint color, float x, float y, float radiusX, float radiusY) =>
        painter.Oval(Color.Hex(color), x, y, radiusX, radiusY);

    public void Bar(uint color, float x, float y, float width, float height, float corner = 3) =>
        painter.Rect(Color.Hex(color), x, y, width, height, corner);

    public void Shine(float x, float y, float radius) =>
        painter.Oval(Color.White.WithAlpha(0.5f), x, y, radius, radius * 1.4f);

    public void At(float x, float y, float degrees, float scale, Action strokes) =>
        painter.Group(x, y, strokes, degrees, scale);

    /// <summary>Repeats the strokes evenly round the origin.</summary>
    public void Around(int count, Action strokes)
    {
        for (int i = 0; i < count; i++) painter.Group(0, 0, strokes, 360f * i / count);
    }

    /// <summary>A leaf that grows upward from the given point.</summary>
    public void Leaf(float x, float y, float degrees, float scale, uint color = 0x4C9F3C) =>
        At(x, y, degrees, scale, () =>
        {
            Fill(color, "M0 0C-16 -10 -12 -28 0 -40C12 -28 16 -10 0 0Z");
            Stroke(0xCFE8B0, 1.4f, "M0 -2V-30M0 -12l-6 -6M0 -19l5 -5");
        });
}
