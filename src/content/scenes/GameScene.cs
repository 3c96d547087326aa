/*
 * Builds the game world by calling each setup in turn on one root. The order matters where a
 * result is passed on: the site, catalogue, player rig and naming screen must exist before the
 * setups that take them. It does not set the waking order: SaveRepair is added near the top, yet
 * GameStartup wakes it after the registries.
 */
namespace Marrowgate.Content;

/// <summary>The whole world. Nothing wakes until all is built; then <see cref="GameStartup"/> rules.</summary>
internal static class GameScene
{
    public static void Build(Node root)
    {
        StateSetup.Build(root);
        StateSetup.BuildForWorld(root);
        Skies.Build(root, CheckoutSetup.BuildSign(root));
        var site = Site.Build(root);
        root.Child("Night light").Add(new NightLight { Lamps = [site.EveningLamps] });
        DecorSetup.Build(root, site);
        var catalogue = Catalogue.Build(root);
        CustomerSetup.Build(root);
        var rig = PlayerSetup.Build(root);
        CheckoutSetup.Build(root, rig);
        FurnitureSetup.Build(root, rig, site);
        GoodsSetup.Build(root, rig);
        ComputerSetup.Build(root, rig, catalogue);
        var naming = NamingSetup.Build(root, rig);
        RoomSetup.Build(root, site);
        ReceptionSetup.Build(root, rig, site);
        ToolSetup.Build(root, rig);
        StaffSetup.Build(root);
        PromotionSetup.Build(root);
        HudSetup.Build(root, naming);
    }
}
