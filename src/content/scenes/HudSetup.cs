/*
 * Assembles the lasting screens from the inside out: the settings screen goes into the HUD frame,
 * and that into the guide.
 */
namespace Marrowgate.Content;

/// <summary>What is on the screen throughout the game.</summary>
internal static class HudSetup
{
    public static void Build(Node root, StoreNamingUI naming)
    {
        GuideSetup.Build(root, HudFrame.Build(root, SettingsScreen.Build(root)), naming);
        RatingScreens.Build(root);
        Overlays.Notification(root);
        root.Child("Ads").Add(new AdsManager { Card = AdScreen.Build(root) });
    }
}
