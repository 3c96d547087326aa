/*
 * Builds two hidden dialogs, one that offers a gift for a rating and one with a row of stars, and
 * hands both to an AppRatingManager on a node of its own. Each dialog carries a component that
 * holds its buttons; this class lays them out and attaches no handlers.
 */
namespace Marrowgate.Content;

/// <summary>The pop-up that asks for a rating, and the card that takes it.</summary>
internal static class RatingScreens
{
    private const int StarCount = 5;

    /// <summary>The product is drawn at random when the gift comes, so the card shows its boxes shut.</summary>
    private static readonly Texture GoodsBox = Portrait.Of(BoxModels.ForGoods(BoxSize._15x15x15).Shut);

    public static void Build(Node root) =>
        root.Child("Rating").Add(new AppRatingManager { RateUsUI = Prompt(root), ReviewCard = Review(root) });

    private static RateUsUI Prompt(Node root)
    {
        var dialog = root.Dialog("Enjoying Marrowgate?");
        dialog.Body.Prose("Give it a rating, good or bad, and a starter package is yours.", 28, Theme.SoftInk);

        var gifts = dialog.Body.Row(Theme.Gap).Wide();
        // Gift returns the row of pictures and not the tile, so the loop puts three boxes side by
        // side above the caption.
        var goods = Gift(gifts, "3 boxes of goods");
        for (int i = 0; i < 3; i++) goods.Picture(GoodsBox, 100);
        Gift(gifts, "$100").MoneyBadge(84);

        var buttons = dialog.Body.Row(Theme.Gap).Wide();
        return dialog.Screen.Hidden().Node.Add(new RateUsUI
        {
            NoThanksButton = buttons.Action("No thanks", Theme.Slate, Bindings.Back),
            RateButton = buttons.Button("Rate", Theme.Green, Bindings.Confirm, Symbols.Star).Wide(),
        });
    }

    /// <summary>Gives the row for the gift's pictures.</summary>
    private static Widget Gift(Widget row, string caption)
    {
        var tile = row.Box(Theme.Page, Theme.CardCorner).Wide().AsColumn(8).Aligned(Anchor.Centre).Padded(12, 20);
        var pictures = tile.Row(0).Sized(Widget.Fit, 100);
        tile.Heading(caption, 28, Theme.Ink);
        return pictures;
    }

    private static ReviewCardUI Review(Node root)
    {
        var dialog = root.Dialog("Your rating", width: 640);
        var row = dialog.Body.Row(8).Wide().Aligned(Anchor.Centre);
        // Select is lazy and adds a button to the row each time it runs. ToArray runs it once,
        // here, so that five buttons are made and later readers get the same pairs. Counts start
        // at 1, so the button for one star has index 0 in the array.
        var stars = Enumerable.Range(1, StarCount)
            .Select(count => row.Add(new Button { Color = Theme.Paper }, $"{count} stars").Sized(100, 100))
            .Select(button => (button, button.Picture(Symbols.Star, 92))).ToArray();
        dialog.Body.Note("Nothing leaves this computer.", 24, Theme.SoftInk).Wide().Centred();
        // Done takes the keys of both Confirm and Back, so either one presses it.
        return dialog.Screen.Hidden().Node.Add(new ReviewCardUI
        {
            Stars = stars,
            LitColor = Theme.Amber,
            UnlitColor = Theme.Sidebar,
            DoneButton = dialog.Body.Action("Done", Theme.Green, [.. Bindings.Confirm, .. Bindings.Back]),
        });
    }
}
