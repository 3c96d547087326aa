namespace Marrowgate.Content;

/// <summary>The bay where orders arrive, and the HUD's countdown to the next.</summary>
internal static class DeliverySetup
{
    /// <summary>Above the head of anyone who stands in the bay.</summary>
    private const float DropHeight = 2.6f;

    public static void Build(Node root)
    {
        var node = root.Child("Deliveries");
        node.Add(new DeliveryController
        {
            DeliveryPoint = SitePlan.Delivery.Then(new(0, DropHeight, 0)).Mark(node, "Delivery point"),
            Bay = node.Add(new DeliveryBay
            {
                // The outer spots lie beyond the marked bay, and are used only by a very large order.
                DropSpots =
                [
                    .. from x in Enumerable.Range(-2, 4)
                       from z in Enumerable.Range(-3, 5)
                       select new Vector3(x * 1.06f, 0, z * 0.72f),
                ],
                Ground = LayerMask.Of(Layers.Structure, Layers.Furniture, Layers.Box, Layers.Player),
            }),
        });
        BuildPanel(root.Screen("Delivery", ScreenLayer.Hud));
    }

    private static void BuildPanel(ScreenCanvas screen)
    {
        var card = screen.Card().Padded(22, 14).Aligned(Anchor.Left).At(Anchor.BottomLeft, Theme.Margin, 18);
        var time = card.Text("").Sized(310, 42);
        var offer = card.Note("Or have it now for:", 22, Theme.Mist);
        var buttons = card.Row(Theme.Gap).Sized(310);
        var energy = buttons.Button("Deliver for energy", Theme.Blue, Bindings.DeliverForEnergy, Symbols.Energy, 24);
        screen.Node.Add(new DeliveryUI
        {
            DeliveryPanel = card,
            DeliveryTimeText = time,
            OfferText = offer,
            EnergyCostText = energy.Caption!,
            SpeedUpDeliveryEnergyButton = energy.Wide(),
            SpeedUpDeliveryAdButton = buttons.Button("Ad", Theme.Green, Bindings.DeliverForAd, Symbols.Play, 24).Wide(),
        });
    }
}
