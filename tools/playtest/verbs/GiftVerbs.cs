namespace Marrowgate.Playtesting;

public static class GiftVerbs
{
    /// <summary>The gift box that is waiting to be taken, if there is one.</summary>
    public static Box? Gift(this Playtest game) => game.All<Box>().Find(box => box.GiftBox);

    /// <summary>For a script that counts boxes or notifications.</summary>
    public static Playtest WithoutGifts(this Playtest game)
    {
        GiftManager.Instance.Enabled = false;
        return game;
    }

    /// <summary>Waits for a gift to appear and land.</summary>
    public static Box AwaitGift(this Playtest game)
    {
        var label = GiftManager.Instance.GiftBoxIndicator;
        return game.WaitUntil(() => label.IsRunning, "a gift", GiftManager.Instance.GiftBoxSpawnTimer + 1).Wait(0.5f)
            .Gift()!;
    }
}
