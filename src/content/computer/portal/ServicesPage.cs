/*
 * Lays out the services page as two sections of cards, staff and chores. Hire and Chore each dress
 * an OfferCard, with a money badge for staff and an energy badge for chores, and both pass it to
 * Sell for the price, requirement and purchase button. A staff card gets a second component for
 * firing, with the same ServiceType.
 */
namespace Marrowgate.Content;

/// <summary>The staff, to hire and to fire, and the chores.</summary>
internal static class ServicesPage
{
    private static readonly Texture BinIcon = BinModel.Fixture.Icon;
    private static readonly Texture BoxIcon = Portrait.Of(BoxModels.ForGoods(BoxSize._15x15x15).Shut);

    public static void Build(Widget page)
    {
        var scroller = page.Scroller();
        var staff = OfferCard.Section(scroller, "Staff");
        Hire(staff, ServiceType.HireCashier, "Cashier", "Works a checkout", Cast.Cashier);
        Hire(staff, ServiceType.HireReceptionist, "Receptionist", "Rents rooms to guests", Cast.Receptionist);
        Hire(staff, ServiceType.HireRestocker, "Restocker", "Refills tagged shelves and racks", Cast.Restocker);
        Hire(staff, ServiceType.HireCleaner, "Cleaner", "Cleans dirty rooms", Cast.Cleaners[0]);

        var chores = OfferCard.Section(scroller, "Chores");
        Chore(chores, ServiceType.GarbageCollection, "Garbage Collection", "Clears away the empty boxes", BinIcon);
        Chore(chores, ServiceType.RecycleBoxes, "Recycle Boxes",
            $"${RecycleBoxesService.MoneyPerBox} for each loose box; clears the empty ones", BoxIcon);
    }

    private static void Hire(Widget grid, ServiceType type, string jobTitle, string duty, Appearance look)
    {
        var card = new OfferCard(grid, details: duty);
        card.Well.Clips = true;
        // At 380 the picture is far larger than the well, which is 190 - 2 × 18 = 154 high.
        // Floating from the top and clipped, it shows the upper part of the figure.
        card.Well.Picture(look.Picture, 380).Floating().At(Anchor.Top, 0, 6);
        card.PriceBadge(Symbols.Money, Theme.Lime);
        // Made before Sell, whose purchase button ends the foot with a spacer; later it would
        // stand at the right, beside that button.
        var fireAll = card.Foot.Button("Fire all", Theme.Red, size: OfferCard.ButtonSize);
        var row = Sell(card, type, "Hire");
        card.Card.Node.Add(new EmployeeFireUI
        {
            ServiceType = type,
            JobTitle = jobTitle,
            CountText = card.Name,
            WageText = card.Remark(),
            FireAllButton = fireAll,
            RequiredLevel = row.RequiredStoreLevelText.Node.Parent!.Require<Widget>(),
        });
    }

    private static void Chore(Widget grid, ServiceType type, string name, string effect, Texture icon)
    {
        var card = new OfferCard(grid, name, effect);
        card.Icon(icon);
        card.PriceBadge(Symbols.Energy, Theme.Gold);
        Sell(card, type, "Purchase");
    }

    /// <summary>
    /// Returns the component because Hire needs its requirement label; Chore has no use for it.
    /// </summary>
    private static ServicePurchaseSingleUI Sell(OfferCard card, ServiceType type, string caption) =>
        card.Card.Node.Add(new ServicePurchaseSingleUI
        {
            ServiceType = type,
            CostText = card.Price,
            RequiredStoreLevelText = card.Requirement(),
            PurchaseButton = card.PurchaseButton(caption),
        });
}
