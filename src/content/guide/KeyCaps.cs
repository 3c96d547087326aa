namespace Marrowgate.Content;

/// <summary>Large pictures of keys and of the mouse, for teaching the controls.</summary>
internal static class KeyCaps
{
    private const float Size = 66;
    private const float Lip = 7;

    private static readonly Texture MouseBody =
        Symbols.Stroked("M12 2 Q19 2 19 9 V15 Q19 22 12 22 Q5 22 5 15 V9 Q5 2 12 2 Z M12 2 V11 M5 11 H19", 1.5f);

    private static readonly Texture LeftButton = Symbols.Solid("M12 2 V11 H5 V9 Q5 2 12 2 Z");
    private static readonly Texture RightButton = Symbols.Solid("M12 2 V11 H19 V9 Q19 2 12 2 Z");

    /// <summary>A key, or for a mouse button the mouse with that button lit. It wants a dark ground.</summary>
    public static Widget KeyCap(this Widget parent, Key key, float size = Size)
    {
        if (key is Key.LeftMouse or Key.RightMouse)
        {
            return parent.Mouse(size, key == Key.LeftMouse ? LeftButton : RightButton);
        }
        string name = Bindings.NameOf(key);
        float lip = Lip * size / Size;
        var cap = parent.Add(new Image { Color = Theme.Mist, Corner = size / 5 }, "Key")
            .Sized(name.Length == 1 ? size : size * (0.7f + 0.25f * name.Length), size);
        cap.Add(new Image { Corner = size / 5 }).Sized(Widget.Stretch, size - lip).At(Anchor.Top)
            .Heading(name, size * 0.48f, Theme.Ink);
        return cap;
    }

    public static Widget Mouse(this Widget parent, float size, Texture? litButton = null)
    {
        var mouse = parent.Group("Mouse").Sized(size, size);
        if (litButton != null) mouse.Picture(litButton, size, Theme.Gold);
        mouse.Picture(MouseBody, size);
        return mouse;
    }

    /// <summary>The four walking keys, as they lie on the keyboard.</summary>
    public static Widget WalkKeys(this Widget parent)
    {
        var keys = parent.Column(Size / 10).Aligned(Anchor.Centre);
        keys.KeyCap(Bindings.Walk[0].Item1);
        var lower = keys.Row(Size / 10);
        foreach (var (key, _) in Bindings.Walk[1..4]) lower.KeyCap(key);
        return keys;
    }
}
