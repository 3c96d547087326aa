/*
 * Builds the settings dialog and returns the SettingsUI component that holds its controls. Setting
 * gives a named row with space for controls; Stepper and Switch fill such a row and return its
 * parts as one value. Widgets are laid out in the order in which they are added, so the order of
 * statements matters.
 */
namespace Marrowgate.Content;

/// <summary>The settings panel: the choices beside the controls, then the cloud save and the links.</summary>
internal static class SettingsScreen
{
    private const float RowHeight = 58;
    private const float ValueWidth = 360;

    public static SettingsUI Build(Node root)
    {
        var dialog = root.Dialog("Settings", width: 1360);
        var columns = dialog.Body.Row(44).Wide().Aligned(Anchor.TopLeft);
        var choices = columns.Column(16).Wide();
        ControlsList.Build(columns);
        CloudSaveStrip.Build(dialog.Body);
        // Made before the text that follows, to stand above it, although its buttons are added
        // last.
        var links = dialog.Body.Row(Theme.Gap).Wide();
        dialog.Body.Prose("The day goes on behind this panel. To quit, close the window: your game saves itself.", 23,
            Theme.SoftInk).Centred();

        // Made ahead of the initialiser because both the slider and its figure go in this row.
        var sensitivity = Setting(choices, "Look sensitivity");
        // Initialiser members run in written order, and each Stepper, Switch and Link adds to the
        // panel as it runs, so moving an assignment moves its row or button.
        return dialog.Screen.Node.Add(new SettingsUI
        {
            BackButton = dialog.CloseButton(),
            SensitivitySlider = sensitivity.Slider(min: 0.05f, max: 1, new SettingsContainer().Sensitivity),
            SensitivityText = sensitivity.Heading("", 28, Theme.Ink).Sized(RowHeight).Centred(),
            Quality = Stepper(choices, "Graphics"),
            Resolution = Stepper(choices, "Resolution"),
            FrameRate = Stepper(choices, "Frame rate"),
            Music = Switch(choices, "Music"),
            Sound = Switch(choices, "Sound"),
            TermsButton = Link(links, "Terms"),
            PrivacyButton = Link(links, "Privacy"),
            RateUsButton = Link(links, "Rate us"),
            MailButton = Link(links, "Feedback"),
        });
    }

    /// <summary>Gives the row in which the setting's controls go.</summary>
    private static Widget Setting(Widget column, string name)
    {
        var row = column.Row().Sized(Widget.Stretch, RowHeight);
        row.Text(name, 28, Theme.Ink).Wide();
        // The fixed width lines up the controls from row to row, whatever the length of the names.
        return row.Row(8).Sized(ValueWidth, RowHeight);
    }

    private static ChoiceArrows Stepper(Widget column, string name)
    {
        var row = Setting(column, name);
        return new ChoiceArrows(
            row.IconButton($"{name} down", Symbols.Left, Theme.Blue),
            row.Box(Theme.Page).Filling().Heading("", 28, Theme.Ink),
            row.IconButton($"{name} up", Symbols.Right, Theme.Blue));
    }

    private static OnOffButtons Switch(Widget column, string name)
    {
        var row = Setting(column, name);
        return new OnOffButtons(State("on", Theme.Green, Symbols.Tick), State("off", Theme.SoftInk, Symbols.Close));

        // Adds the button to the row as it makes it. Arguments are evaluated from left to right,
        // so "on" stands before "off".
        Button State(string state, Color color, Texture symbol)
        {
            var button = row.BareButton($"{name} {state}", color).Filling();
            button.Picture(symbol, 24);
            button.Heading(state.ToUpperInvariant(), 26);
            return button;
        }
    }

    private static Button Link(Widget row, string caption) => row.Button(caption, Theme.Slate, size: 24).Wide();
}
