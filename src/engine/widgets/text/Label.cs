using System.Text;

namespace Marrowgate.Engine;

/// <summary>Text. Given too little room it shrinks to fit, so it is never cut off.</summary>
public sealed class Label : Widget
{
    private const float ShrinkStep = 0.94f;
    private const float PlateCorner = 0.5f;

    private readonly Paragraph paragraph = new();
    private bool isRead;

    public Label() => Align = Engine.Anchor.Left;

    public required Font Font { get; init; }

    public string Text { get; set => isRead &= !Reshape(ref field, value); } = "";

    /// <summary>The text as it is read, without its colour tags.</summary>
    public string PlainText
    {
        get
        {
            var plain = new StringBuilder();
            foreach (var letter in Read().Letters) plain.Append(letter.Rune);
            return plain.ToString();
        }
    }

    public float FontSize { get; set => Reshape(ref field, value); } = 28;

    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>Whether lines break at the label's width.</summary>
    public bool Wraps { get; set => Reshape(ref field, value); }

    /// <summary>Switch this off for text that the player typed.</summary>
    public bool ReadsTags { get; set => isRead &= !Reshape(ref field, value); } = true;

    /// <summary>A dark copy behind the letters, for text that stands over the 3D view.</summary>
    public bool HasShadow { get; set => Repaint(ref field, value); }

    /// <summary>Given the text's colour, the colour of a rounded plate behind it and its padding.</summary>
    public Func<Color, Color>? Plate { get; set => Repaint(ref field, value); }

    private protected override bool CanNarrow => true;

    private Vector2 Room => Area.Size - 2 * Padding;

    /// <summary>
    /// How far a single line's first <paramref name="length"/> characters reach from the label's left.
    /// </summary>
    internal float Reach(int length)
    {
        float size = FitText(), ems = 0;
        foreach (var rune in Text.AsSpan(0, length).EnumerateRunes()) ems += Font.Advance(rune);
        return (Room.X - paragraph.Size.X * size) * Align.X + ems * size;
    }

    private protected override float MeasureContent(int axis)
    {
        Read().Break(axis == 1 && Wraps ? Room.X / FontSize : float.MaxValue);
        return paragraph.Size[axis] * FontSize;
    }

    private protected override void Draw(in Brush brush)
    {
        float size = FitText();
        if (Plate != null) brush.Shape(Area, Plate(Color), FontSize * PlateCorner);
        if (HasShadow) DrawLines(brush, size, new Vector2(0.03f, -0.06f), new Color(0, 0, 0, 0.6f * Color.A));
        DrawLines(brush, size, Vector2.Zero, null);
    }

    private Paragraph Read()
    {
        if (!isRead) paragraph.Read(Text, Font, ReadsTags);
        isRead = true;
        return paragraph;
    }

    /// <summary>Breaks the lines, and gives the size at which they fit.</summary>
    private float FitText()
    {
        float size = FontSize;
        Read().Break(Wraps ? Room.X / size : float.MaxValue);
        while (Wraps && size > 1 && paragraph.Size.Y * size > Room.Y + 0.5f)
        {
            size *= ShrinkStep;
            paragraph.Break(Room.X / size);
        }
        var limit = Room / Vector2.Max(paragraph.Size, new Vector2(1e-3f));
        return Math.Min(size, Math.Min(limit.X, limit.Y));
    }

    private void DrawLines(in Brush brush, float size, Vector2 shift, Color? ink)
    {
        var room = Room / size;
        float top = room.Y / 2 - (room.Y - paragraph.Size.Y) * (1 - Align.Y);
        float baseline = top - (Paragraph.LineHeight + Font.CapHeight) / 2;
        foreach (var line in paragraph.Lines)
        {
            var pen = shift + new Vector2((room.X - line.Width) * Align.X - room.X / 2, baseline);
            foreach (var letter in paragraph.Letters[line.Letters])
            {
                if (letter.Advance > 0 && Font.GlyphOf(letter.Rune) is { } glyph)
                {
                    var quad = new Quad { Kind = QuadKind.Glyph, Uv = glyph.Uv, Color = ink ?? letter.Color ?? Color };
                    brush.Add(new Rect((pen + glyph.Area.Min) * size, (pen + glyph.Area.Max) * size), quad);
                }
                pen.X += letter.Advance;
            }
            baseline -= Paragraph.LineHeight;
        }
    }
}
