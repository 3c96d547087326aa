namespace Marrowgate.Content;

/// <param name="Screen">The whole dialog. Its rules go on this node.</param>
/// <param name="Card">The header and the body together.</param>
/// <param name="Header">The row of the title, on a dark band.</param>
/// <param name="Body">A light column for the content.</param>
public sealed record DialogFrame(ScreenCanvas Screen, Panel Card, Widget Header, Widget Body)
{
    public Button CloseButton()
    {
        var button = Header.IconButton("Close", Symbols.Close, Theme.Slate, Bindings.Back);
        button.Sized(Widget.Fit, button.Height).Padded(14, 0).KeyChip(Bindings.Back[0]);
        return button;
    }
}
