/*
 * Shows the site at four hours of the day. At starts a new game for each hour and runs the shots
 * it is given while that game is alive. Street and Courtyard keep their viewpoints fixed, so
 * pictures from different hours can be compared.
 */
namespace Marrowgate.Playtesting;

/// <summary>The buildings and their surroundings, through the day.</summary>
internal static class SiteTour
{
    private const float Eye = 1.65f, SkyBlendSeconds = 5;

    public static void Visit(Photographer camera)
    {
        At(8, () =>
        {
            Street("site-0800");
            camera.ShootFrom("site-store-front", new(-18.5f, Eye, -6.5f), new(-8, 2.8f, 0));
            camera.ShootFrom("site-store-inside", new(-4.5f, Eye, 1), new(-11, 1.6f, 10));
            camera.ShootFrom("site-lobby", new(6.6f, Eye, 1.1f), new(2, 1.4f, 4.8f));
            camera.ShootFrom("site-road", new(-5, Eye, -1), new(-1, 3, -19));
        });
        At(11, () => Courtyard("site-courtyard"));
        At(15, () =>
        {
            Street("site-1500");
            camera.ShootFrom("site-upper-walkway", new(20.7f, SitePlan.StoreyHeight + Eye, 0.7f), new(12, 3.2f, 14));
        });
        At(19, () =>
        {
            Street("site-night");
            Courtyard("site-courtyard-night");
        });

        void Street(string name) => camera.ShootFrom(name, new(-8, Eye, -7), new(2, 3.3f, 2.5f));

        void Courtyard(string name) => camera.ShootFrom(name, new(18, Eye, -1.5f), new(12, 2.9f, 12));
    }

    /// <summary>
    /// The save holds minutes, so hour 15 becomes 900. The wait comes before the shots because the
    /// sky needs time to blend to the new hour.
    /// </summary>
    private static void At(int hour, Action shots)
    {
        using var game = Playtest.Start(save => save.Progression.CurrentTime = hour * 60).Wait(SkyBlendSeconds);
        shots();
    }
}
