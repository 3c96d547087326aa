namespace Marrowgate.Playtesting;

/// <summary>Works the desk and the till, as long as nobody has been hired for them.</summary>
internal sealed class Host(ScriptedPlayer player)
{
    public static bool IsWantedAtDesk(Playtest game) => game.Desk() is { HasReceptionist: false, HasCustomer: true };

    /// <summary>Guests come first, since shoppers only grumble where guests walk out.</summary>
    /// <returns>Whether anyone was waiting.</returns>
    public bool ServeWhoeverWaits()
    {
        if (IsWantedAtDesk(player.Game))
        {
            player.ServeGuests();
            return true;
        }

        var counter = CheckoutManager.Instance.Checkouts[0];
        if (counter.HasCashier || counter.Belt.ProductCount == 0) return false;
        player.EnterCheckout(counter).ServeCustomer();
        while (counter.CustomerCount > 0 && !IsWantedAtDesk(player.Game)) player.ServeCustomer();
        player.LeaveCheckout();
        return true;
    }
}
