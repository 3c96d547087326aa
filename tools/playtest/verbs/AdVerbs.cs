namespace Marrowgate.Playtesting;

public static class AdVerbs
{
    public static bool IsAdShowing(this Playtest game) => AdsManager.Instance.Card.IsShowing;

    /// <summary>Sits through the advert just asked for, and closes it. Its reward has then come.</summary>
    public static ScriptedPlayer WatchAd(this ScriptedPlayer player)
    {
        player.Game.WaitUntil(player.Game.IsAdShowing, "an advert", 1);
        return player.Press("Close ad").Wait(0.1f);
    }

    /// <summary>For where an advert may have appeared unasked.</summary>
    public static ScriptedPlayer CloseAnyAd(this ScriptedPlayer player) =>
        player.Game.IsAdShowing() ? player.WatchAd() : player;
}
