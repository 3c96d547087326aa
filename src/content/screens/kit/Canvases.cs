namespace Marrowgate.Content;

/// <summary>Where a layout begins.</summary>
public static class Canvases
{
    private const float DialogCorner = 28;

    /// <summary>A canvas over the window. Give each panel its own, and put the panel's rules on its node.</summary>
    public static ScreenCanvas Screen(this Node parent, string name, ScreenLayer layer) =>
        parent.Child(name).Add(new ScreenCanvas { Order = (int)layer });

    /// <summary>
    /// A canvas of <paramref name="units"/> in the world, <paramref name="metresWide"/> across. Unturned, it faces its
    /// parent's −Z. Stand it a few millimetres off whatever is behind it.
    /// </summary>
    public static WorldCanvas Sign(
        this Node parent, Vector2 units, float metresWide, Vector3 at = default, Vector3 turn = default,
        bool interactive = false)
    {
        var node = parent.Child("Sign", at, turn);
        node.LocalScale = new Vector3(metresWide / units.X);
        return node.Add(new WorldCanvas(units) { IsInteractive = interactive });
    }

    /// <summary>A light card in the middle of a veiled screen, for a <see cref="FadingDialog"/>.</summary>
    public static DialogFrame Dialog(this Node parent, string title, float width = 760)
    {
        var screen = parent.Screen(title, ScreenLayer.Dialog).AsModal();
        screen.Box(Theme.Veil, corner: 0).Filling();
        var card = screen.Add(new Panel { Color = Theme.Ink, Corner = DialogCorner, Shadow = 30 })
            .Sized(width).AsColumn(0);
        var header = card.Row().Sized(Widget.Stretch, 100).Padded(44, 0);
        header.Heading(title, 42).Wide();
        var body = card.Box(Theme.Paper, DialogCorner).Wide().AsColumn(24).Padded(44, 38);

        // The body's upper corners are squared off by a strip.
        body.Box(Theme.Paper, corner: 0).Sized(Widget.Stretch, DialogCorner).Floating().At(Anchor.Top);
        body.Box(Theme.Aqua, corner: 0).Sized(Widget.Stretch, 6).Floating().At(Anchor.Top, 0, 2);
        return new DialogFrame(screen, card, header, body);
    }
}
