/*
 * Follows the shopping cart from adding lines to paying, by cash or with a voucher. A scripted
 * player works the portal, and the tests compare the texts on the monitor, the cart controller and
 * the saved progression, which must agree. Each test has its own game, which Dispose ends.
 * Furniture 2, at $80 or $60 with a voucher, is the yardstick for the money cases.
 */
namespace Marrowgate.Tests;

public sealed class CartTests : IDisposable
{
    private readonly Playtest game = Playtest.Start();

    private ScriptedPlayer Player => game.Player;

    private static ComputerStoreController Cart => ComputerStoreController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LinesMergeByItemAndKindAndTheCartPageChangesThem()
    {
        Player.AddProduct(2, 2).AddFurniture(2).AddProduct(2, 3).AddEmptyBoxes(BoxSize._20x20x10, 5);
        Player.LeaveComputer().OpenCart();
        // Product 2 and furniture 2 share a number but not a kind, so they stay apart, while the
        // two orders of product 2 merge into 5.
        Assert.Equal([5, 1, 5], Cart.GetCartItemsList().Select(line => line.quantity));
        AssertShows("Fennel & Co Pasta", "$105.00", "Grocery Shelf", "Zmazon _20x20x10", "$5.00", "$190.00", "11");

        var rows = game.All<CartItemSingleUI>();
        // Going down from 1 removes the furniture line, and the same row object then shows the
        // empty boxes. The second click therefore makes 6 of those: 105 + 6 = 111.
        Player.Click(rows[1].Stepper.DecreaseButton).Click(rows[1].Stepper.IncreaseButton);
        Assert.Equal((2, 111), (game.All<CartItemSingleUI>().Count, Cart.GetCartTotalCost()));

        Player.Click("Clear cart");
        Assert.Equal("Cart cleared!", game.Notification);
        AssertShows("$0", "$0.00", "Nothing here yet");
        Player.Click("Place order");
        Assert.Equal(("Cart empty!", true), (game.Notification, game.IsAtComputer()));
    }

    [Fact]
    public void ALineHoldsNoMoreThanADeliveryBrings()
    {
        const int most = CartProductQuantity.MostInLine;
        game.Progression.Money = 5000;
        // Each call adds three fifths of the limit, so the second one would pass it and must be
        // cut short. An empty box costs $1, so the total equals the count.
        Player.AddEmptyBoxes(BoxSize._20x20x10, most * 3 / 5).AddEmptyBoxes(BoxSize._20x20x10, most * 3 / 5);
        Player.LeaveComputer().OpenCart().Click(game.All<CartItemSingleUI>()[0].Stepper.IncreaseButton);
        AssertShows($"{most}", $"${most:0.00}");

        Player.PayForCart();
        Assert.Equal((5000f - most, most), (game.Progression.Money, game.Progression.DeliveryOrders.Single().quantity));
    }

    [Theory]
    [InlineData("Place order", 80, 0)]
    [InlineData("Use voucher", 60, 0)]
    [InlineData("Use voucher", 70, 10)]
    public void PayingQueuesTheCartAndLeavesTheComputer(string button, float money, float left)
    {
        game.Progression.Money = money;
        Player.AddFurniture(2).PayForCart(withVoucher: button == "Use voucher");
        Assert.Equal((left, 0), (game.Progression.Money, Cart.GetCartTotalCost()));
        Assert.Single(game.Progression.DeliveryOrders);
        Assert.False(Player.OpenComputer().CanPress("Place order"));
    }

    [Theory]
    [InlineData("Place order", 79.99f)]
    [InlineData("Use voucher", 59.99f)]
    public void TooLittleMoneyLeadsToTheBankWhichHelpsOut(string button, float money)
    {
        // One cent short of the price. The amounts in the test above show that the exact price is
        // enough.
        game.Progression.Money = money;
        Player.AddFurniture(2).OpenCart().Click(button);
        Assert.Equal(("Not enough cash!", OrderPortalUI.Tab.Bank), (game.Notification, game.Portal().CurrentTab));
        // A refusal takes no money and keeps the cart, so the player can pay once the bank has
        // helped.
        Assert.Equal((money, 80), (game.Progression.Money, Cart.GetCartTotalCost()));

        Player.AskBankForCash().AskBankForEnergy();
        AssertShows($"${money + 50:0.00}", "60");
        Player.PayForCart();
    }

    [Theory]
    [InlineData("Cart empty!")]
    [InlineData("Not enough cash!")]
    public void TheVouchersRewardTestsAgain(string refusal)
    {
        Player.AddFurniture(2).OpenCart().Click("Use voucher");
        // The cart or the money changes after the button is pressed but before the ad ends, so the
        // check made at the press no longer holds. The cart is cleared silently to keep its own
        // message out of the way.
        if (refusal == "Cart empty!") Cart.ClearCart(notify: false);
        else game.Progression.Money = 59;
        float money = game.Progression.Money;
        Player.WatchAd();

        Assert.Equal((refusal, money), (game.Notification, game.Progression.Money));
        Assert.Empty(game.Progression.DeliveryOrders);
    }

    /// <summary>
    /// Assert.Subset takes the larger set first. As sets drop duplicates, a text that is shown
    /// twice counts once.
    /// </summary>
    private void AssertShows(params string[] texts) => Assert.Subset(game.PortalTexts().ToHashSet(), texts.ToHashSet());
}
