/*
 * Sets up computers in two parts. Build runs for the whole site and adds the controllers, the
 * deliveries, one interactive portal and the HUD's leave button. Finish runs for each desk and
 * gives it a station and an idle screen of its own, which shows the screen saver but takes no
 * input.
 */
namespace Marrowgate.Content;

/// <summary>The computer's desk, the one portal that all computers share, and the services behind it.</summary>
internal static class ComputerSetup
{
    private const float SittingRoom = 0.6f;

    /// <summary>
    /// Shared by the portal and the idle screens, so both lay out at the same scale. The 2:1 shape
    /// matches the screen saver's picture.
    /// </summary>
    private static readonly Vector2 ScreenUnits = new(1800, 900);

    /// <summary>The desk is placed with room in front, where the view of its monitor is taken from.</summary>
    public static PieceShape Shape
    {
        get
        {
            var desk = PieceShape.Of(ComputerModel.Fixture);
            var footprint = desk.Footprint;
            // Stretches the far Z side alone, by 0.6, so the extra room lies in front of the desk
            // and the back can still stand close to a wall.
            return desk with { PlacingVolume = new(footprint.Min, footprint.Max + Vector3.UnitZ * SittingRoom) };
        }
    }

    public static void Build(Node root, Node rig, IDManager catalogue)
    {
        var node = root.Child("Computers");
        node.Add(new ComputerManager());
        node.Add(new ComputerStoreController());
        // The first licence in the catalogue is the one a new game owns, so the order of the
        // licences matters here.
        node.Add(new LicenseController { DefaultLicenseSOList = [catalogue.LicenseList[0]] });
        rig.Add(new ComputerInteraction());
        DeliverySetup.Build(root);
        // The bank controller is created as an argument, before the screen is laid out, because
        // the bank page reads its amounts while being built.
        BuildScreen(node, catalogue, node.Add(new BankController()));

        var hud = root.Screen("Computer", ScreenLayer.Mode);
        var leave = hud.Button("Leave", Theme.Red, Bindings.Back).At(Anchor.BottomRight, -Theme.Margin, 22);
        hud.Node.Add(new ComputerInteractionUI { LeaveButton = leave });
    }

    public static Computer Finish(Node node, FurnitureParts parts)
    {
        var pane = ComputerModel.Screen;
        var screen = node.Sign(ScreenUnits, pane.Size.X, pane.At, pane.Turn);
        ScreenSaverLayout.Build(screen);
        return node.Add(new Computer
        {
            Parts = parts,
            Station = node.AddStation(ComputerModel.View, ComputerModel.Leave, ComputerModel.ViewFieldOfView),
            IdleScreen = screen.Node,
        });
    }

    private static void BuildScreen(Node parent, IDManager catalogue, BankController bank)
    {
        // Takes no position or turn, unlike the sign in Finish, since this one screen belongs to
        // no single desk.
        var screen = parent.Sign(ScreenUnits, ComputerModel.Screen.Size.X, interactive: true);
        var portal = PortalLayout.Build(screen, catalogue, bank);
        var saver = ScreenSaverLayout.Build(screen);
        screen.Node.Add(new ComputerCanvasUI
        {
            Portal = portal,
            ScreenSaver = saver,
            LoadingText = saver.Text("Loading...", 44).Shadowed().At(Anchor.Centre, 0, 50),
        });
    }
}
