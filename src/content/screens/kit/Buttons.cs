namespace Marrowgate.Content;

/// <summary>Buttons in the theme. Each is a centred row, so more can be put in it.</summary>
public static class Buttons
{
    private const float ActionWidth = 280;

    /// <summary>A button without content, whose keys are not shown. The name is what it is known by.</summary>
    public static Button BareButton(this Widget parent, string name, Color color, Key[]? keys = null) =>
        parent.Add(new Button { Color = color, Corner = Theme.ButtonCorner, Lip = 5, Keys = keys ?? [] }, name)
            .AsRow().Aligned(Anchor.Centre);

    /// <summary>A caption, after a symbol if there is one, and the chip of its first key.</summary>
    public static Button Button(
        this Widget parent, string caption, Color color, Key[]? keys = null, Texture? symbol = null, float size = 28)
    {
        var button = parent.BareButton(caption, color, keys).Sized(Widget.Fit, size / 28 * Theme.ButtonHeight);
        button.Padded(size * 0.85f, 0);
        if (symbol != null) button.Picture(symbol, size);
        button.Caption = button.Heading(caption, size);
        if (keys is [var first, ..]) button.KeyChip(first);
        return button;
    }

    public static Button IconButton(
        this Widget parent, string name, Texture symbol, Color color, Key[]? keys = null, float size = 58)
    {
        var button = parent.BareButton(name, color, keys).Sized(size, size);
        button.Picture(symbol, size * 0.46f);
        return button;
    }

    /// <summary>
    /// The column at the bottom right in which a mode offers its <see cref="Action"/>s. They always come in one order:
    /// the left mouse button's, the right one's, those of the keys, and last the red one that ends the mode.
    /// </summary>
    public static Widget Actions(this Widget screen, float width = ActionWidth) =>
        screen.Column(10).Sized(width).Inset(Anchor.BottomRight, Theme.Margin);

    /// <summary>A button as wide as its column.</summary>
    public static Button Action(this Widget column, string caption, Color color, Key[]? keys = null) =>
        column.Button(caption, color, keys).Wide();

    public static Widget KeyChip(this Widget parent, Key key)
    {
        string name = Bindings.NameOf(key);
        var chip = parent.Add(new Image { Corner = 8 }, "Key").Sized(name.Length == 1 ? 32 : Widget.Fit, 31);
        chip.Padded(name.Length == 1 ? 3 : 10, 0).Heading(name, 19, Theme.Ink);
        return chip;
    }
}
