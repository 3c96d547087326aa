namespace Marrowgate.Playtesting;

/// <summary>Opening the store and serving at a counter.</summary>
public static class CheckoutVerbs
{
    private const float ChestHeight = 1.25f;

    private static readonly (int Cents, string Button)[] Pieces =
    [
        (5000, "$50"), (2000, "$20"), (1000, "$10"), (500, "$5"), (100, "$1"),
        (50, "50¢"), (25, "25¢"), (10, "10¢"), (5, "5¢"), (1, "1¢"),
    ];

    private static Checkout Counter => CheckoutInteraction.Instance.Checkout;

    public static ScriptedPlayer OpenStore(this ScriptedPlayer player) => player.TurnSignTo(open: true);

    public static ScriptedPlayer CloseStore(this ScriptedPlayer player) => player.TurnSignTo(open: false);

    /// <param name="checkout">By default, the one with the longest queue among those that the player can use.</param>
    public static ScriptedPlayer EnterCheckout(this ScriptedPlayer player, Checkout? checkout = null)
    {
        checkout ??= CheckoutManager.Instance.Checkouts.Where(each => !each.HasCashier)
            .MaxBy(each => each.CustomerCount) ?? throw player.Game.Failure("There is no counter to work");
        player.Tap(checkout).Game.WaitUntil(
            () => CheckoutInteraction.Instance.Target == checkout && !Camera.Main.IsBlending, "the till's view", 2);
        return player;
    }

    public static ScriptedPlayer LeaveCheckout(this ScriptedPlayer player) => player.Press("Leave").CloseAnyAd();

    /// <summary>Waits for the next customer if need be, and serves them with the exact change or amount.</summary>
    public static ScriptedPlayer ServeCustomer(this ScriptedPlayer player)
    {
        if (Counter.CurrentState < Checkout.State.Prompt) player.ScanGoods();
        if (Counter.CurrentState == Checkout.State.Prompt) player.TakePayment();

        var till = Counter.Till;
        if (Counter.PaymentType == PaymentType.Card) player.TypeOnTerminal($"{till.CustomerTotalAmount:0.00}");
        else player.GiveChange(till.ChangeAmount - till.GiveAmount);
        player.Press("OK");
        return Counter.CurrentState == Checkout.State.Waiting ? player : throw player.Game.Failure("The sale failed");
    }

    /// <summary>Waits for goods on the belt, and scans all but the last <paramref name="leaving"/>.</summary>
    public static ScriptedPlayer ScanGoods(this ScriptedPlayer player, int leaving = 0)
    {
        var belt = Counter.Belt;
        player.Game.WaitUntil(() => belt.ProductCount > 0, "a customer to unload", 90);
        for (int click = 0; belt.ProductCount > leaving; click++)
        {
            if (click > 3 * belt.Products.Count) throw player.Game.Failure("Clicking the goods does not scan them");
            player.Game.WaitUntil(() => belt.Scannable.Count > 0, "the goods to land", 5);

            // A click may scan a product that stands in front, which does just as well.
            player.ClickOn(belt.Scannable[click % belt.Scannable.Count].Collider.Bounds.Centre);
        }
        return player;
    }

    public static ScriptedPlayer TakePayment(this ScriptedPlayer player)
    {
        var customer = Counter.GetCurrentCustomer();
        player.Game.WaitUntil(() => !customer.IsWalking, "the customer to come to the counter");
        player.ClickOn(customer.Node.Position + Vector3.UnitY * ChestHeight);
        return Counter.CurrentState == Checkout.State.Payment
            ? player
            : throw player.Game.Failure("Clicking the customer does not take the payment");
    }

    /// <summary>Counts out an amount in the fewest pieces.</summary>
    public static ScriptedPlayer GiveChange(this ScriptedPlayer player, float amount)
    {
        int left = Cents.In(amount);
        foreach (var (cents, button) in Pieces)
        {
            for (; left >= cents; left -= cents) player.Click(button);
        }
        return player;
    }

    /// <summary>
    /// Types on the card terminal, without pressing OK. What was left on its display, as by a typing that something
    /// broke off, is undone first.
    /// </summary>
    public static ScriptedPlayer TypeOnTerminal(this ScriptedPlayer player, string amount)
    {
        var terminal = player.Game.All<Keypad>().Single(keypad => keypad.Panel.Node.IsLive);
        for (int typed = terminal.Text.Length; typed > 0; typed--) player.Press("Undo");
        foreach (char key in amount) player.Press($"{key}");
        return player;
    }

    private static ScriptedPlayer TurnSignTo(this ScriptedPlayer player, bool open)
    {
        var sign = player.Game.All<StoreStatusSign>().Single();

        // A sign that is still turning ignores the first tap.
        if (StoreStatus.Instance.IsOpen != open) player.Tap(sign);
        if (StoreStatus.Instance.IsOpen != open) player.Wait(0.5f).Tap(sign);
        return StoreStatus.Instance.IsOpen == open ? player : throw player.Game.Failure("The sign does not turn");
    }
}
