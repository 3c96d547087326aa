/*
 * Builds two dialogs, the welcome and the first delivery, and three smaller lesson cards, then
 * hands them all to one TutorialUI. Everything starts hidden, and nothing here shows it; that is
 * left to the TutorialUI. The dialogs get their screens from the root, while the lessons share a
 * HUD screen called Tutorial.
 */
namespace Marrowgate.Content;

/// <summary>The welcome, and the panels that teach the controls.</summary>
internal static class TutorialPanels
{
    private const float PictureSize = 150;

    /// <summary>
    /// Rendered once and kept, since the picture does not change.
    /// </summary>
    private static readonly Texture ArrowPicture = Portrait.Of(MarkerModels.Arrow, pitch: 8);

    public static void Build(Node root, ObjectiveUI card, StoreNamingUI naming)
    {
        var lessons = root.Screen("Tutorial", ScreenLayer.Hud);
        var (welcome, follow) = (Welcome(root), FollowTheArrow(root));
        // Built ahead of the initialiser because it is moved there: Lesson puts each card at the
        // bottom, and this one goes to the centre with an offset of 150.
        var openBox = Lesson(
            lessons, "Open the box", "Every button shows its key.", row => row.KeyCap(Bindings.OpenClose[0]));
        // The dialogs' buttons are added here, after their bodies are filled, so they come last.
        // Both use the Confirm binding, which works as long as the two dialogs are not open
        // together.
        lessons.Node.Add(new TutorialUI
        {
            ObjectiveUI = card,
            StoreNamingUI = naming,
            StarterInfo = welcome.Screen.Hidden(),
            GotItButton = welcome.Body.Action("GOT IT", Theme.Green, Bindings.Confirm),
            LookAround = Lesson(lessons, "Look around", "Move the mouse to turn your head.", MovingMouse),
            MoveAround = Lesson(lessons, "Take a walk", "Hold these keys, or the arrow keys.", row => row.WalkKeys()),
            FollowInstructions = follow.Screen.Hidden(),
            FollowInstructionsButton = follow.Body.Action("LET'S GO", Theme.Green, Bindings.Confirm),
            OpenBoxInstruction = openBox.At(Anchor.Centre, 0, 150),
        });
    }

    /// <summary>
    /// Returns the frame without a button, because Build needs to keep the button itself.
    /// </summary>
    private static DialogFrame Welcome(Node root)
    {
        var dialog = root.Dialog("Welcome to Marrowgate!", width: 1180);
        dialog.Body.Prose(
            "A little store and a motel by the highway, and both are yours. The shelves are bare, the beds are made, "
            + "and the first cars are slowing down.", 30, Theme.Ink);
        // The tiles share this row's width, and its height is fixed at 312, so longer texts need a
        // larger number here.
        var tiles = dialog.Body.Row(Theme.Gap).Sized(Widget.Stretch, 312);
        // Indexes 0 and 5 need at least six product lines; with fewer this throws.
        Tile(tiles, "Run the store", "Stock the shelves, set your prices and work the till.",
            ProductLines.All[0].Icon, ProductLines.All[5].Icon);
        Tile(tiles, "Rent the rooms", "Check guests in, and sweep up after them.",
            Portrait.Of(MotelPieces.DefaultBed.Mesh, pixels: 256));
        Tile(tiles, "Grow the place", "Order goods, open more rooms and hire staff.",
            ComputerModel.Fixture.Icon);
        return dialog;
    }

    /// <summary>
    /// Takes any number of pictures and sets them side by side above the title.
    /// </summary>
    private static void Tile(Widget row, string title, string text, params Texture[] pictures)
    {
        var tile = row.Box(Theme.Page, Theme.CardCorner).Filling().AsColumn(8).Aligned(Anchor.Top).Padded(20, 22);
        // The negative gap makes neighbours overlap by 30: two pictures of 150 take up 270 rather
        // than 300.
        var shelf = tile.Row(-30);
        foreach (var picture in pictures) shelf.Picture(picture, PictureSize);
        tile.Heading(title, 32, Theme.Ink);
        tile.Prose(text, 24, Theme.SoftInk).Centred();
    }

    private static DialogFrame FollowTheArrow(Node root)
    {
        var dialog = root.Dialog("Your first delivery is here", width: 1240);
        var lead = dialog.Body.Row(20).Wide();
        lead.Picture(ArrowPicture, 110);
        lead.Prose("Follow the golden arrow. The card at the top right always says what to do next, "
            + "and every step earns you energy.", 30, Theme.Ink);

        // No gap is needed between the controls, as each one is a wide, centred column.
        var controls = dialog.Body.Box(Theme.Ink, Theme.CardCorner).Wide().AsRow(0).Padded(12, 24);
        // Control hands back the row for keys, so they can be added after the words and still
        // stand above them. Use shows every key bound to it, and the other controls only their
        // first.
        var use = Control(controls, "Tap", "Aim the dot and click");
        foreach (var key in Bindings.Use) use.KeyCap(key);
        Control(controls, "Throw", "Let go of what you carry").KeyCap(Bindings.Throw[0]);
        Control(controls, "Reception", "Rent rooms to guests").KeyCap(Bindings.Reception[0]);
        Control(controls, "Cursor", "Free it to click a button").KeyCap(Bindings.FreeCursor[0]);
        return dialog;
    }

    /// <summary>Gives the row for the control's keys.</summary>
    private static Widget Control(Widget row, string name, string use)
    {
        var column = row.Column(8).Wide().Aligned(Anchor.Centre);
        // Made before the name and the note to hold the top place in the column while it is still
        // empty.
        var keys = column.Row(8);
        column.Heading(name, 30, Theme.Gold);
        column.Note(use, 23, Theme.Mist);
        return keys;
    }

    /// <summary>
    /// The caller draws the keys through addKeys, which lets one layout serve a single key, the
    /// four walking keys or a moving mouse.
    /// </summary>
    private static Panel Lesson(Widget screen, string title, string text, Action<Widget> addKeys)
    {
        var card = screen.Card().AsRow(36).Padded(44, 28).At(Anchor.Bottom, 0, 110).Hidden();
        card.BlocksPointer = false;
        // Called before the words are added, so the picture comes first in the row.
        addKeys(card);
        var words = card.Column(6);
        words.Heading(title, 46, Theme.Gold);
        words.Note(text, 30);
        return card;
    }

    private static void MovingMouse(Widget card)
    {
        // A row of its own with no gap keeps the arrows close to the mouse; added straight to the
        // card, they would stand 36 apart.
        var row = card.Row(0);
        row.Picture(Symbols.Left, 44, Theme.Aqua);
        row.Mouse(120);
        row.Picture(Symbols.Right, 44, Theme.Aqua);
    }
}
