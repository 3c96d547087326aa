namespace Marrowgate.Playtesting;

/// <summary>Stages customers who have done their shopping, so that the till need not wait for chance.</summary>
public static class Shoppers
{
    /// <summary>A customer inside the store's door, on the way to a counter with one product at each price.</summary>
    /// <param name="prices">What it saw on the shelf for products 1, 2 and so on.</param>
    public static Customer Queue(PaymentType paying, params float[] prices)
    {
        var customer = CustomerGenerator.Instance.SpawnCustomer(
            SitePlan.StoreDoor.Then(new(-1.5f, 0, 3)).Position, Quaternion.Identity);
        CustomerController.Instance.AddCustomer();
        customer.PaymentType = paying;
        foreach (var (index, price) in prices.Index())
        {
            var product = Pool.Spawn(Products.WithID(index + 1).product, customer.HandPoint);
            (product.CustomerPurchasePrice, product.Node.Active) = (price, false);
            customer.Purchases.Add(product);
        }
        customer.MoveToCheckout();
        return customer;
    }

    /// <summary>Takes the payment of a cash customer who is owed change, serving those who pay exactly.</summary>
    public static Customer AwaitChange(this ScriptedPlayer player, params float[] prices)
    {
        while (true)
        {
            var customer = Queue(PaymentType.Cash, prices);
            player.ScanGoods().TakePayment();
            if (CheckoutInteraction.Instance.Checkout.Till.ChangeAmount > 0) return customer;
            player.ServeCustomer();
        }
    }
}
