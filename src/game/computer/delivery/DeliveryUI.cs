namespace Marrowgate.Game;

/// <summary>The HUD's countdown to the next delivery, and the two ways to skip it.</summary>
public sealed class DeliveryUI : Component
{
    private (int Seconds, int Energy) shown;

    // The price on the button when it went down. It stays on the button, and is what is taken, until the button
    // comes up or has been clicked.
    private EnergyQuote? quote;

    public required Widget DeliveryPanel { get; init; }

    public required Label DeliveryTimeText { get; init; }

    /// <summary>Says what the two buttons are for.</summary>
    public required Label OfferText { get; init; }

    public required Label EnergyCostText { get; init; }

    public required Button SpeedUpDeliveryEnergyButton { get; init; }

    public required Button SpeedUpDeliveryAdButton { get; init; }

    private static DeliveryController Deliveries => DeliveryController.Instance;

    protected override void Wake()
    {
        SpeedUpDeliveryEnergyButton.Pressed += (_, _) => quote = Deliveries.Quote;
        SpeedUpDeliveryEnergyButton.OnClick(() =>
        {
            Deliveries.SpeedUpEnergyDelivery(quote ?? Deliveries.Quote);
            quote = null;
        });
        SpeedUpDeliveryAdButton.OnClick(() => Deliveries.SpeedUpAdDelivery());
    }

    protected override void Start() => LateFrame();

    protected override void LateFrame()
    {
        DeliveryPanel.Active = Deliveries.IsDeliveryPending && !CheckoutInteraction.Instance.Enabled;
        if (!DeliveryPanel.Active) return;

        // Under the monitor there is room for one line only.
        DeliveryPanel.Flow = ComputerInteraction.Instance.Enabled ? Flow.Row : Flow.Column;
        OfferText.Active = DeliveryPanel.Flow == Flow.Column;
        if (!SpeedUpDeliveryEnergyButton.IsDown) quote = null;
        int energy = quote?.Energy ?? Deliveries.EnergyCost;
        var now = (Seconds: (int)MathF.Round(Deliveries.DeliveryCounter, 3), Energy: energy);
        if (now == shown) return;
        shown = now;
        DeliveryTimeText.Text = $@"Next delivery in {TimeSpan.FromSeconds(now.Seconds):mm\:ss}";
        EnergyCostText.Text = $"{now.Energy}";
    }
}
