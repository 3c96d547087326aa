/*
 * Builds a card that lists actions beside chips for their keys. The table is filled when the class
 * is initialised, mostly from Bindings, and Build turns each entry into a row.
 */
namespace Marrowgate.Content;

/// <summary>The keys that no button on the screen is always there to show.</summary>
internal static class ControlsList
{
    /// <summary>
    /// Walk holds pairs, of which the first four give their keys. Entries for several actions join
    /// their keys in the order in which the words name them.
    /// </summary>
    private static readonly (string Does, Key[] Keys)[] Lines =
    [
        ("Walk", [.. Bindings.Walk.Take(4).Select(binding => binding.Item1)]),
        ("Use; hold to move furniture", Bindings.Use),
        ("Set a price, take back", Bindings.Secondary),
        ("Open and close", Bindings.OpenClose),
        ("Rotate, pack, throw", [.. Bindings.Rotate, .. Bindings.Pack, .. Bindings.Throw]),
        ("Confirm, leave", [.. Bindings.Confirm, .. Bindings.Back]),
        ("Free the cursor", Bindings.FreeCursor),
        ("Full screen", [Key.F11]),
    ];

    public static void Build(Widget parent)
    {
        var card = parent.Box(Theme.Ink, Theme.CardCorner).Sized(540, Widget.Stretch).AsColumn(0).Padded(28, 16);
        card.Heading("CONTROLS", 22, Theme.Aqua).Tall();
        foreach (var (does, keys) in Lines)
        {
            var row = card.Row(6).Filling();
            row.Note(does).Wide();
            foreach (var key in keys) row.KeyChip(key);
        }
    }
}
