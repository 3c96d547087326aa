namespace Marrowgate.Content;

/// <summary>Labels in the theme's three weights. They are white unless given a colour.</summary>
public static class Texts
{
    public static Label Heading(this Widget parent, string text, float size = 40, Color? color = null) =>
        parent.Write(text, OutlineFont.Bold, size, color);

    public static Label Text(this Widget parent, string text, float size = 28, Color? color = null) =>
        parent.Write(text, OutlineFont.SemiBold, size, color);

    /// <summary>Lighter and smaller: captions and details.</summary>
    public static Label Note(this Widget parent, string text, float size = 24, Color? color = null) =>
        parent.Write(text, OutlineFont.Medium, size, color);

    /// <summary>Running text, wrapped to the parent's width.</summary>
    public static Label Prose(this Widget parent, string text, float size = 28, Color? color = null) =>
        parent.Note(text, size, color).Wide().Wrapping();

    /// <summary>A full-width row with a caption at the left. Gives the label of the value, at the right.</summary>
    public static Label Entry(this Widget parent, string caption, bool onLight = false, float size = 28)
    {
        var row = parent.Row().Wide();
        row.Note(caption, size * 0.88f, onLight ? Theme.SoftInk : Theme.Mist);
        return row.Text("", size, onLight ? Theme.Ink : Color.White).Wide().Aligned(Anchor.Right);
    }

    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static Label Centred(this Label label) => label.Aligned(Anchor.Centre);

    /// <summary>For text that stands over the 3D view.</summary>
    public static Label Shadowed(this Label label)
    {
        label.HasShadow = true;
        return label;
    }

    /// <summary>
    /// For text that the rules colour. No one ground suits both pure red and pure green, so each gets its own.
    /// </summary>
    public static Label OnPlate(this Label label, float across, float down)
    {
        label.Plate = ink => ink.Brightness < 0.5f ? ink.Lighter(0.92f) : Color.Lerp(Theme.Well, ink, 0.16f);
        return label.Padded(across, down);
    }

    private static Label Write(this Widget parent, string text, Font font, float size, Color? color) =>
        parent.Add(new Label { Text = text, Font = font, FontSize = size, Color = color ?? Color.White });
}
