namespace Marrowgate.Game;

/// <summary>Opens the game's pages and its feedback mail, and tells the player when the system can't.</summary>
internal static class LinkOpener
{
    public static void Open(string address)
    {
        if (!SaveController.Instance.Services.Links.Open(address)) RefusalNotice.Say("Can't open the link!");
    }
}
