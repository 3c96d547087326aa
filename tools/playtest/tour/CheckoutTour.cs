/*
 * Plays one session at the checkout: the player serves by card, then by cash, and a hired cashier
 * takes over at the end. The shots share one game, so each step builds on the queue, the till and
 * the price list left by the steps before it.
 */
namespace Marrowgate.Playtesting;

internal static class CheckoutTour
{
    public static void Visit(Photographer camera)
    {
        using var game = Playtest.Start();
        var player = game.Player;
        player.OpenStore().Wait(0.6f);
        camera.Shoot("checkout-sign");
        player.CloseStore().EnterCheckout();
        var till = CheckoutInteraction.Instance.Checkout.Till;
        camera.Shoot("checkout-waiting");

        // The entry of 99 for product 1 stays in the save until the Clear after the card payment,
        // which empties the whole list.
        SaveController.Instance.Price.PlayerProductPriceList.Add(new(1, 99));
        Shoppers.Queue(PaymentType.Card, [.. Products.All.Take(8).Select(product => product.marketPrice)]);
        // Eight goods were queued, so leaving 8 asks for no scan yet, and leaving 6 asks for two.
        player.ScanGoods(leaving: 8).Wait(1.6f).ScanGoods(leaving: 6).Wait(0.4f);
        camera.Shoot("checkout-scanning");
        var waiting = Shoppers.Queue(PaymentType.Card, 1.5f);
        game.WaitUntil(() => !waiting.IsWalking, "the next customer to wait");
        CheckoutInteraction.Instance.Checkout.GetCurrentCustomer().DisplayMessage("Don't try to cheat me by changing prices!");
        waiting.DisplayMessage("I'm running out of patience!");
        player.Wait(0.4f);
        camera.Shoot("checkout-two-bubbles");
        player.ScanGoods().Wait(1.2f);
        camera.Shoot("checkout-prompt");
        player.TakePayment().TypeOnTerminal("12.3").Press("OK").Press("OK").Wait(0.5f);
        camera.Shoot("checkout-card");
        player.Press("Autopay");
        SaveController.Instance.Price.PlayerProductPriceList.Clear();

        player.AwaitChange([.. Products.All.Take(3).Select(product => product.marketPrice)]);
        Shoppers.Queue(PaymentType.Cash, 2, 3, 4, 5);
        player.GiveChange(6.41f).Wait(3);
        camera.Shoot("checkout-cash");

        // Gives what is still owed after the 6.41 above: for change of 10 that is 3.59, and Max
        // keeps it at 0 if too much was given already.
        player.GiveChange(Math.Max(0, till.ChangeAmount - till.GiveAmount)).Press("OK").LeaveCheckout();
        player.WalkTo(SitePlan.Checkout.Then(new(2.4f, 0, 1.6f)).Position);
        CheckoutManager.Instance.Cashiers.Hire();
        player.LookAt(SitePlan.Checkout.Then(new(-0.3f, 1.2f, 0)).Position);
        game.WaitUntil(() => till.CustomerTotalAmount > 0, "the cashier to scan").Wait(0.5f);
        camera.Shoot("checkout-cashier");
    }
}
