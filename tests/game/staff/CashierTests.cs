/*
 * Checks the cashier's part at the counter: hiring, serving a queue, being fired in the middle of
 * a sale and coming back after a restart. Shoppers are queued with known prices, so the money
 * earned can be compared with an exact sum.
 */
namespace Marrowgate.Tests;

public sealed class CashierTests
{
    private static CashierRoster Cashiers => CheckoutManager.Instance.Cashiers;

    private static Checkout Counter => CheckoutManager.Instance.Checkouts[0];

    [Fact]
    public void ACashierEarnsExactlyTheTotalsAndIsBackAfterARestart()
    {
        using var game = Playtest.Start();
        float before = game.Progression.Money;
        Cashiers.Hire();
        // The second hire is refused, so the count stays at 1.
        Cashiers.Hire();
        Assert.Equal((1, false), (Cashiers.Count, CheckoutManager.Instance.IsCheckoutWithNoCashier()));

        for (int i = 0; i < 4; i++) Shoppers.Queue((PaymentType)(i % 2), 5, 2.3f);
        game.WaitUntil(() => Counter.CustomerCount == 0, "the queue to be served", 70);
        // Each of the four shoppers pays 5 + 2.3 = 7.30, which makes 29.20 or 2920 cents, and
        // brings 100 experience.
        Assert.Equal((2920, 400), (Cents.In(game.Progression.Money - before), game.Progression.StoreExperience));

        game.Restart();
        Assert.Single(game.All<Cashier>());
        // The returned cashier has the counter, so the player cannot take it by a tap.
        Assert.Throws<PlaytestException>(() => game.Player.Tap(Counter));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OneFiredInMidSaleFinishesItAndThenFreesTheCounter(bool all, int remaining)
    {
        // The second has no counter, but is counted all the same.
        using var game = Playtest.Start(save => save.Progression.CashierCount = 2);
        var cashier = Assert.Single(game.All<Cashier>());
        float before = game.Progression.Money;
        game.Player.AimAt(cashier.Node);
        Shoppers.Queue(PaymentType.Cash, 1, 2, 3);
        Shoppers.Queue(PaymentType.Card, 4);
        game.WaitUntil(() => Counter.CurrentState == Checkout.State.Scanning, "the first scan");

        if (all) Cashiers.FireAll();
        else game.Player.Hold(cashier);
        // FireAll clears the wages at once, but one held in mid-sale still counts until the sale
        // is done: two at 100.
        Assert.Equal(all ? 0 : 200, Cashiers.GetDailyWages());

        game.WaitUntil(() => !Pool.IsSpawned(cashier.Node), "the cashier to walk out", 60);
        // Only the first sale, 1 + 2 + 3, is the cashier's. The second shopper is left for the
        // player.
        Assert.Equal((remaining, before + 6), (Cashiers.Count, game.Progression.Money));
        game.Player.EnterCheckout().ServeCustomer();
    }
}
