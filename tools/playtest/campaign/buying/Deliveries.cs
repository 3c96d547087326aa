namespace Marrowgate.Playtesting;

/// <summary>Waiting for what is on order, or spending energy so as not to.</summary>
internal static class Deliveries
{
    /// <summary>Enough for the garbage collection that one objective asks for.</summary>
    private const int EnergyKept = 20;

    private const float BearableWait = 10;

    public static IEnumerable<CartProductQuantity> OnOrder =>
        SaveController.Instance.Progression.DeliveryOrders.Concat(SaveController.Instance.Progression.ArrivingOrders);

    /// <returns>Whether a delivery was worth the energy.</returns>
    public static bool Hurry(ScriptedPlayer player)
    {
        var deliveries = DeliveryController.Instance;
        if (deliveries is not { IsDeliveryPending: true, DeliveryCounter: > BearableWait }) return false;
        if (!MoneyController.Instance.HasEnergy(deliveries.EnergyCost + EnergyKept)) return false;
        player.Press("Deliver for energy").Wait(1.5f);
        return true;
    }

    /// <summary>Holds up the opening for furniture, and for goods if the shelves or the objective need them.</summary>
    /// <returns>Whether there was anything to wait for.</returns>
    public static bool AwaitWhatIsNeeded(ScriptedPlayer player)
    {
        bool needsGoods = Stocktaking.IsBare(player.Game) || Goals.Current == Goal.Products;
        if (!OnOrder.Any(line => needsGoods || line.productType == CartProduct.FURNITURE)) return false;
        player.Wait(1.5f);
        return true;
    }
}
