namespace Marrowgate.Content;

/// <summary>Where a layout begins.</summary>
public static class Canvases
{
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
        var card = screen.LightCard().Sized(width).Padded(0).AsColumn(0);
        (card.Corner, card.Shadow) = (28, 30);

        // The band's lower corners are squared off by a second strip.
        var band = card.Box(Theme.Ink, card.Corner).Sized(Widget.Stretch, 104).Padded(44, 0);
        band.Box(Theme.Ink, corner: 0).Sized(Widget.Stretch, card.Corner).Floating().At(Anchor.Bottom);
        band.Box(Theme.Aqua, corner: 0).Sized(Widget.Stretch, 5).Floating().At(Anchor.Bottom);
        var header = band.Row().Wide();
        var heading = header.Heading(title, 42).Wide();
        return new DialogFrame(screen, header, heading, card.Column(24).Wide().Padded(44, 36));
    }
}
