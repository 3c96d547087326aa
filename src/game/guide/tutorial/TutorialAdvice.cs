/*
 * Turns the tutorial's step and the present state of the store into a single hint, which
 * TutorialHintUI asks for several times a second. For picks a route by step, and the route falls
 * back to an earlier chore, such as stocking or ordering, when what the step needs is missing.
 * Nothing is remembered between calls, so the hint follows the state in both directions.
 */
namespace Marrowgate.Game;

/// <summary>
/// Works out what a learner should do next. The tutorial's own lines assume that all goes to plan; this also knows the
/// way back from a binned box, an empty shelf, a store closed by a restart and a day that has ended.
/// </summary>
public static class TutorialAdvice
{
    private static ProgressionContainer World => SaveController.Instance.Progression;

    private static Box? Carried => BoxInteraction.Instance.Target;

    private static bool IsAtCheckout => CheckoutInteraction.Instance.Enabled;

    private static bool IsPricing => PriceController.Instance.Screen.Root.Active;

    /// <summary>
    /// One entry per filled slot, so a product can come up more than once. The query is lazy and
    /// reads the save afresh each time it is enumerated.
    /// </summary>
    private static IEnumerable<ProductSO> OnSale => World.DisplayDataList
        .SelectMany(display => display.displayProductQuantityList)
        .Where(slot => slot.Quantity > 0).Select(slot => slot.Product);

    /// <summary>
    /// The comparisons rely on the numeric order of TutorialStep. An open price screen outranks the
    /// arms below it, and the three steps up to StockShelf share one route, because the box in hand
    /// decides between them. OrderProduct takes the last arm.
    /// </summary>
    public static TutorialHint For(TutorialStep step) => step switch
    {
        < TutorialStep.PickUpBox or TutorialStep.Finished => TutorialHint.None,
        _ when IsPricing => TutorialHint.ChoosePrice,
        <= TutorialStep.StockShelf => ToStock(),
        TutorialStep.BinBox when Carried != null => TutorialHint.BinBox,
        TutorialStep.BinBox => World.BoxDataList.Count > 0 ? TutorialHint.PickUpBox : ToOrder(TutorialHint.Restock),
        TutorialStep.SetPrice => OnSale.Any() ? WithFreeHands(TutorialHint.OpenPriceScreen) : ToStock(),
        TutorialStep.OpenStore => ToOpen(TutorialHint.TurnSign),
        TutorialStep.EnterCheckout => ToCounter(),
        TutorialStep.ServeCustomers => ToServe(),
        TutorialStep.OpenComputer => WithFreeHands(TutorialHint.OpenComputer),
        _ => ToOrder(TutorialHint.OpenComputer),
    };

    /// <summary>
    /// Empty hands and an empty box both fail the first two patterns. With an empty box in hand and
    /// a full one on the floor, the third arm therefore gives FreeHands, and PickUpBox only once
    /// the hands are free.
    /// </summary>
    private static TutorialHint ToStock() => Carried switch
    {
        { IsEmpty: false, IsOpen: true } => TutorialHint.StockShelf,
        { IsEmpty: false } => TutorialHint.OpenBox,
        _ when World.BoxDataList.Exists(box => box.productCount > 0) => WithFreeHands(TutorialHint.PickUpBox),
        _ => ToOrder(TutorialHint.Restock),
    };

    /// <summary>
    /// An order already under way outranks everything else, so the player isn't sent to buy twice.
    /// The invitation shows only away from the computer.
    /// </summary>
    private static TutorialHint ToOrder(TutorialHint invitation)
    {
        if (World.DeliveryOrders.Count + World.ArrivingOrders.Count > 0) return TutorialHint.AwaitDelivery;
        return ComputerInteraction.Instance.Enabled ? TutorialHint.FillCart : WithFreeHands(invitation);
    }

    private static TutorialHint ToOpen(TutorialHint invitation) =>
        WithFreeHands(DayNightManager.Instance.DayEnded ? TutorialHint.EndDay : invitation);

    private static TutorialHint ToServe()
    {
        var counters = CheckoutManager.Instance.Checkouts;
        // All is true of an empty list, so without the count check a store with no counter would
        // skip the hint to place one.
        if (counters.Count > 0 && counters.All(counter => counter.CustomerCount == 0))
        {
            var prices = PriceController.Instance;
            bool IsTooDear(ProductSO product) =>
                prices.GetSellingPrice(product) > product.marketPrice * prices.MaxIndicatorMultiplier;

            // The order matters: with nothing on sale, the price test further down would be true
            // of no products at all and ask for a lower price. If none of the three obstacles is
            // found, the player is simply sent to the counter to wait.
            if (!OnSale.Any()) return ToStock();
            if (!StoreStatus.Instance.IsOpen) return ToOpen(TutorialHint.ReopenStore);
            if (OnSale.All(IsTooDear)) return WithFreeHands(TutorialHint.LowerPrice);
        }

        // The till gives its own directions.
        return IsAtCheckout ? TutorialHint.None : ToCounter();
    }

    /// <summary>Every counter may have been taken down, and with none standing the store won't even open.</summary>
    private static TutorialHint ToCounter() => WithFreeHands(
        CheckoutManager.Instance.Checkouts.Count > 0 ? TutorialHint.EnterCheckout : TutorialHint.PlaceCounter);

    /// <summary>
    /// A carried box is dealt with first: someone holding one at the checkout sees FreeHands, then
    /// LeaveCheckout, then the hint itself.
    /// </summary>
    private static TutorialHint WithFreeHands(TutorialHint hint) =>
        Carried != null ? TutorialHint.FreeHands : IsAtCheckout ? TutorialHint.LeaveCheckout : hint;
}
