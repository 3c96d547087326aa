/*
 * Lays out an empty objective card and returns the ObjectiveUI that holds its changing parts:
 * title, reward, text and flash.
 */
namespace Marrowgate.Content;

/// <summary>The card at the top right that says what to do next.</summary>
internal static class ObjectiveCard
{
    /// <summary>
    /// Also the width of the tutorial's hint cards.
    /// </summary>
    public const float Width = 480;

    public static ObjectiveUI Build(Widget parent)
    {
        var card = parent.Card().Sized(Width).AsColumn(4).Padded(24, 14);
        card.BlocksPointer = false;
        var heading = card.Row(8).Wide();
        var title = heading.Text("", 28, Theme.Gold).Wide();
        var reward = heading.Row(8);
        reward.EnergyBadge(32);
        // The initialisers run in written order and add widgets as they go, so their order is also
        // the layout: energy text after its badge, then the prose, then the flash overlay.
        return card.Node.Add(new ObjectiveUI
        {
            ObjectiveText = title,
            Reward = reward,
            EnergyText = reward.Text(""),
            InfoText = card.Prose("", 25),
            FlashOverlay = card.Add(new Image { Color = Theme.Gold, Corner = Theme.CardCorner })
                .Filling().Floating().Hidden(),
        });
    }
}
