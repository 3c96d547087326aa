namespace Marrowgate.Game;

/// <summary>What is bought for cash and kept for good: a licence, a motel section, a floor or a wallpaper.</summary>
public static class CashPurchase
{
    /// <summary>
    /// Refuses when the cash is short. Else pays, makes the change, saves at once (a purchase is never lost to a
    /// crash) and says so in green.
    /// </summary>
    /// <returns>Whether it was bought.</returns>
    public static bool Make(float cost, string done, Action change)
    {
        if (!MoneyController.Instance.HasMoney(cost))
        {
            RefusalNotice.Say("Not enough cash!");
            return false;
        }

        MoneyController.Instance.UpdateMoney(-cost);
        change();
        SaveController.Instance.Save();
        NotificationController.Instance.DisplayMessage(done, Color.Green);
        SoundController.Instance.PlayAudioClip(AudioName.Purchase);
        return true;
    }
}
