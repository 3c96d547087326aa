/*
 * Builds a number terminal on a card: title, amount, three rows of digits, a row with undo, zero
 * and point, and OK at the bottom. Every button gets its key binding here, and the Keypad
 * component on the panel's node receives the label and the buttons.
 */
namespace Marrowgate.Content;

/// <summary>The hand-held terminal of the price screen and the checkout.</summary>
public static class Keypads
{
    private const float KeyHeight = 76;

    private static readonly Color Glass = Color.Hex(0xCFE8D2);

    /// <summary>Its panel is a column, so more can be put under the keys.</summary>
    public static Keypad Keypad(this Widget parent, string title)
    {
        var panel = parent.Card().Sized(420).Padded(26, 22).AsColumn(Theme.Gap);
        panel.Corner = 30;
        panel.Note(title, 24, Theme.Mist).Wide().Centred();
        var amount = panel.Box(Glass).Sized(Widget.Stretch, 96).Padded(20, 0)
            .Heading("$", 52, Theme.Ink).Wide().Aligned(Anchor.Right);

        List<Button> characters = [];
        foreach (string digits in (string[])["123", "456", "789"])
        {
            var row = panel.Row(10).Wide();
            // Subtracting '0' turns the character into its number, so '7' is bound to
            // Bindings.Digit(7). AddRange runs the Select at once, which creates the keys from
            // left to right.
            characters.AddRange(digits.Select(digit => row.Key($"{digit}", Theme.Slate, Bindings.Digit(digit - '0'))));
        }

        var lastRow = panel.Row(10).Wide();
        var undo = lastRow.Key(Bindings.NameOf(Bindings.Undo[0]), Theme.Red, Bindings.Undo, name: "Undo");
        characters.Add(lastRow.Key("0", Theme.Slate, Bindings.Digit(0)));
        characters.Add(lastRow.Key(".", Theme.Slate, Bindings.Point));
        var accept = panel.Action("OK", Theme.Green, Bindings.Confirm);
        accept.TakesKeysFirst = true;
        return panel.Node.Add(new Keypad
        {
            Panel = panel,
            AmountText = amount,
            CharacterButtons = characters,
            UndoButton = undo,
            OKButton = accept,
        });
    }

    /// <summary>
    /// The caption is also the button's name unless another is passed, as for undo, whose caption
    /// is the name of its key.
    /// </summary>
    private static Button Key(this Widget row, string caption, Color color, Key[] keys, string? name = null)
    {
        var key = row.BareButton(name ?? caption, color, keys).Sized(Widget.Stretch, KeyHeight);
        (key.Caption, key.TakesKeysFirst) = (key.Heading(caption, 36), true);
        return key;
    }
}
