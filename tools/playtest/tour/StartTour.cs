/*
 * Photographs a first launch by waiting fixed times for the loading and consent screens, then
 * entering the world.
 */
namespace Marrowgate.Playtesting;

internal static class StartTour
{
    public static void Visit(Photographer camera)
    {
        using var game = new Playtest();
        game.Wait(2);
        camera.Shoot("start-loading");
        game.Wait(1.6f);
        camera.Shoot("start-consent");
        game.EnterWorld();
        camera.Shoot("start-first-view");
    }
}
