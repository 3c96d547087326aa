namespace Marrowgate.Game;

/// <summary>The saved queue of paid order lines. Only the head counts down; then it is handed to the bay.</summary>
public sealed class DeliveryController : Singleton<DeliveryController>
{
    private const float BottomOfWorld = -10;

    private List<CartProductQuantity> deliveryOrders = [];

    public required Node DeliveryPoint { get; init; }

    public required DeliveryBay Bay { get; init; }

    public Vector3 DeliveryLocation => DeliveryPoint.Position;

    public bool IsDeliveryPending => deliveryOrders.Count > 0;

    /// <summary>The seconds left for the head line. A restart draws them anew.</summary>
    public float DeliveryCounter { get; private set; }

    /// <summary>The price of having the head line now.</summary>
    public int EnergyCost => DeliveryTimes.EnergyCost(DeliveryCounter);

    /// <summary>The price of having the head line now, to be held to while that line is the head.</summary>
    public EnergyQuote Quote => new(DeliveryCount, EnergyCost);

    /// <summary>The lines delivered since the game began.</summary>
    public int DeliveryCount
    {
        get => SaveController.Instance.Progression.DeliveryCount;
        set => SaveController.Instance.Progression.DeliveryCount = value;
    }

    /// <summary>The position itself, or the delivery point for something that fell out of the world.</summary>
    public Vector3 Rescue(Vector3 position) => position.Y < BottomOfWorld ? DeliveryLocation : position;

    /// <summary>Fetches back at once what has been squeezed through an outer wall.</summary>
    public void Rescue(Body body)
    {
        if (body.Node.Position.Y >= BottomOfWorld) return;
        (body.Node.Position, body.Velocity) = (DeliveryLocation, Vector3.Zero);
    }

    /// <summary>Appends lines to the queue. A running countdown goes on unchanged.</summary>
    public void SetDeliveryItems(IEnumerable<CartProductQuantity> lines)
    {
        bool wasIdle = !IsDeliveryPending;
        deliveryOrders.AddRange(lines);
        if (wasIdle) SetDeliveryTime();
    }

    /// <summary>
    /// Has the head line now for the price the player was shown, although it may have fallen since. A quote for a
    /// line that has arrived meanwhile buys nothing.
    /// </summary>
    public void SpeedUpEnergyDelivery(EnergyQuote quote)
    {
        if (!IsDeliveryPending || quote.Line != DeliveryCount) return;
        if (!MoneyController.Instance.HasEnergy(quote.Energy))
        {
            NotificationController.Instance.DisplayMessage("Not enough energy", Color.Red);
            return;
        }

        MoneyController.Instance.UpdateEnergy(-quote.Energy);
        Deliver();
    }

    public void SpeedUpAdDelivery() => AdsManager.Instance.ShowRewardedAd(Deliver);

    protected override void Wake() => deliveryOrders = SaveController.Instance.Progression.DeliveryOrders;

    protected override void Start() => SetDeliveryTime();

    protected override void Frame()
    {
        if (!IsDeliveryPending) return;
        DeliveryCounter -= Time.Delta;
        if (DeliveryCounter <= 0) Deliver();
    }

    private void Deliver()
    {
        if (!IsDeliveryPending) return;
        Bay.Receive(deliveryOrders[0]);
        deliveryOrders.RemoveAt(0);
        DeliveryCount++;
        SetDeliveryTime();
        SoundController.Instance.PlayAudioClip(AudioName.Pop);
        NotificationController.Instance.DisplayMessage("Package(s) delivered!", Color.White);
    }

    private void SetDeliveryTime()
    {
        if (IsDeliveryPending) DeliveryCounter = DeliveryTimes.Draw(deliveryOrders[0], DeliveryCount);
    }
}
