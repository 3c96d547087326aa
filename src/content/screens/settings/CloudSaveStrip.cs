/*
 * Lays out the cloud save's part of the settings as two bands in one strip, and gives their parts
 * to a CloudSaveUI component. The first band holds the save button and a line of status; the
 * second holds the choice between two saved games.
 */
namespace Marrowgate.Content;

/// <summary>The cloud save's strip of the settings panel. A conflict covers it until it is settled.</summary>
internal static class CloudSaveStrip
{
    private const float ButtonWidth = 250;

    public static void Build(Widget body)
    {
        var strip = body.Group("Cloud save").Sized(Widget.Stretch, 132);
        var usual = Band(strip, Theme.Page, "Cloud save",
            "Keeps a copy of your game in a folder that your computers can share.");
        var saving = usual.Text("", 26, Theme.Blue);
        var save = usual.Button("Cloud Login", Theme.Blue, size: 24).Sized(ButtonWidth, 60);

        // Both bands fill the strip, and this one is added later so that it lies on top. The whole
        // band goes to CloudSaveUI as ConflictMessage.
        var conflict = Band(strip, Theme.Amber.Lighter(0.6f), "The cloud already holds a game",
            "Load it, keeping the game on this computer beside the save, or overwrite it with this one.");
        strip.Node.Add(new CloudSaveUI
        {
            SaveGameButton = save,
            SaveGameText = save.Caption!,
            SaveInfo = saving,
            ConflictMessage = conflict,
            LoadCloudFileButton = conflict.Button("Load cloud save", Theme.Blue, size: 24),
            OverwriteCloudFileButton = conflict.Button("Overwrite it", Theme.Red, size: 24),
        });
    }

    /// <summary>
    /// The words take the free width, so buttons added to the returned row end up at its right.
    /// </summary>
    private static Widget Band(Widget strip, Color color, string title, string text)
    {
        var band = strip.Box(color, Theme.CardCorner).Filling().AsRow(Theme.Gap).Padded(28, 0);
        var words = band.Column(4).Wide();
        words.Heading(title, 28, Theme.Ink);
        words.Prose(text, 23, Theme.SoftInk);
        return band;
    }
}
