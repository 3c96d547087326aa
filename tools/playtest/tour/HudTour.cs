/*
 * Gives each scene a game of its own: the HUD with its advert, speed-up and settings, the naming
 * of the store, and the request for a rating. Within a scene every button press leads on from the
 * screen that the last one left open.
 */
namespace Marrowgate.Playtesting;

/// <summary>The HUD, and the dialogs that belong to no one trade.</summary>
internal static class HudTour
{
    public static void Visit(Photographer camera)
    {
        Screens(camera);
        Naming(camera);
        Rating(camera);
    }

    private static void Screens(Photographer camera)
    {
        using var game = Playtest.Start();
        camera.Shoot("hud");
        game.Player.Press("Speed ×2").Wait(1.2f);
        camera.Shoot("hud-advert");
        game.Player.WatchAd().Wait(2);
        camera.Shoot("hud-sped-up");
        game.Player.Press("Settings");
        camera.Shoot("hud-settings");

        Directory.CreateDirectory(game.Services.Account.Folder);
        // An empty cloud save must exist before the login is pressed, so that the login finds one
        // to clash with. The folder is made first because writing into a missing one throws.
        File.WriteAllBytes(Path.Combine(game.Services.Account.Folder, SaveController.CLOUD_FILE_NAME), []);
        game.Player.Press("Music on").Press("Cloud Login").Wait(0.2f);
        camera.Shoot("hud-cloud-conflict");
    }

    private static void Naming(Photographer camera)
    {
        using var game = Playtest.Start();
        // The name mixes an accent, a curly apostrophe, Chinese, Japanese and an emoji, to show
        // how the field and the banner draw text beyond ASCII.
        game.Player.Wait(1).Tap(game.All<StoreNameSign>()[0]).Wait(0.5f).Type("Zoë’s Last Stop 旅館 ホテル 😀");
        camera.Shoot("hud-naming");
        game.Player.Press("CONFIRM").Wait(0.5f);
        var banner = SitePlan.NameBanner.Position;
        camera.ShootFrom("hud-banner-named", banner + new Vector3(-1, -2, -6), banner);
    }

    private static void Rating(Photographer camera)
    {
        // The chained assignment sets both flags to false: the game is not new, and no rating has
        // been given.
        using var game = Playtest.Start(save => save.Permissions.HasRated = save.Progression.IsNew = false).Wait(1.5f);
        camera.Shoot("hud-rating-prompt");
        game.Player.Press("Rate").Wait(0.5f).Press("4 stars");
        camera.Shoot("hud-review");
    }
}
