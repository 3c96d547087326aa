/*
 * Sets up the store's name in the world and on the screen. Build adds the StoreName, the player's
 * interaction with it and the dialog, then hangs the banner, which needs the dialog and so must
 * come after it. The banner carries two sheets, one with the default name and one for a name of
 * the player's own, and StoreNameSign is given both. The dialog is returned so that the caller can
 * use it too.
 */
namespace Marrowgate.Content;

/// <summary>The store's name: the banner over the door, and the dialog that changes it.</summary>
internal static class NamingSetup
{
    private const float Depth = 0.1f;

    /// <summary>The banner hangs high, so it can be aimed at from this far in front of it.</summary>
    private const float AimDepth = 0.9f;

    /// <summary>
    /// Only the proportions and the type size depend on these units. The sign is given its width in
    /// metres: a banner 4 m wide has a face of 3.8 m, which makes it 0.7 m high.
    /// </summary>
    private static readonly Vector2 FaceUnits = new(760, 140);

    private static readonly Mesh Board = Model.Build(m =>
    {
        var size = SitePlan.NameBannerSize;
        m.Box(Palette.Coral, new(size.X, size.Y - 0.04f, Depth), bevel: 0.03f);
        // Centred on the board's front surface, so the frame stands out from it by half its own
        // depth.
        m.Frame(Palette.Brass, new(size.X - 0.12f, size.Y - 0.14f, 0.03f), bar: 0.03f, at: new(0, 0, Depth / 2));
    });

    public static StoreNamingUI Build(Node root, Node rig)
    {
        root.Child("Store name").Add(new StoreName());
        rig.Add(new StoreNameInteraction());
        var dialog = Dialog(root);
        Banner(SitePlan.NameBanner.Mark(root, "Name banner"), dialog);
        return dialog;
    }

    private static void Banner(Node node, StoreNamingUI dialog)
    {
        var size = SitePlan.NameBannerSize;
        node.Layer = Layers.Interactable;
        node.Add(new Visual(Board));
        node.Add(new Highlight());
        // Moved forward by half its depth, so that it reaches from the middle of the board to 0.9
        // m in front. Being a trigger, it stops nobody who walks under or through it.
        node.Add(new BoxCollider(new(size, AimDepth), new(0, 0, AimDepth / 2)) { IsTrigger = true });

        // Set 8 mm in front of the board, which would otherwise hide or flicker through it, and
        // turned half round to be read from the front.
        var face = node.Sign(FaceUnits, size.X - 0.2f, at: new(0, 0, Depth / 2 + 0.008f), turn: new(0, 180, 0));
        var plain = Face(face, Palette.Chalk.Color, Palette.Coral.Color, Palette.DeepTeal.Color);
        // This lettering is written once and not handed on; only the custom sheet's label goes to
        // StoreNameSign to be changed.
        plain.Lettering.Text = StoreNamingUI.DEFAULT_STORE_NAME;
        var custom = Face(face, Palette.Navy.Color, Palette.Mustard.Color, Palette.Chalk.Color);
        node.Add(new StoreNameSign
        {
            Dialog = dialog,
            DefaultBanner = plain.Sheet,
            CustomBanner = custom.Sheet,
            NameText = custom.Lettering,
        });
    }

    private static (Widget Sheet, Label Lettering) Face(Widget canvas, Color paper, Color trim, Color ink)
    {
        var sheet = canvas.Box(paper, corner: 0).Filling().AsRow(12).Padded(20, 0);
        sheet.Picture(Symbols.Star, 48, trim);
        var lettering = sheet.Heading("", 96, ink).Wide().Centred();
        sheet.Picture(Symbols.Star, 48, trim);
        return (sheet, lettering);
    }

    private static StoreNamingUI Dialog(Node root)
    {
        var dialog = root.Dialog("Name your store", width: 820);
        dialog.Body.Prose("It goes up on the banner over the door. Click the banner to change it whenever you like.",
            28, Theme.SoftInk);
        // The limit comes from StoreName, so the field and the stored name share one maximum.
        var field = dialog.Body.TextField(maxLength: StoreName.MostLetters);
        var buttons = dialog.Body.Row(Theme.Gap).Wide();
        // The component sits on the dialog's own screen, which starts hidden, so nothing shows
        // until the dialog is opened.
        return dialog.Screen.Hidden().Node.Add(new StoreNamingUI
        {
            InputField = field,
            DefaultButton = buttons.Action("DEFAULT", Theme.Slate),
            ConfirmButton = buttons.Action("CONFIRM", Theme.Green, Bindings.Confirm),
            CloseButton = dialog.CloseButton(),
        });
    }
}
