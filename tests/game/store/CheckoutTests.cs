/*
 * Plays whole sales at the first till through a scripted player: shoppers are queued with a
 * payment type and prices, their goods are scanned, and payment is taken by card or cash. The
 * constructor enters the checkout before each test, and xUnit's new instance per test keeps money
 * and queues apart. Tests compare the balance before and after a sale, the last notice, and what
 * is left on the counter. The later ones measure the layout of goods and speech balloons, in belt
 * space or on screen.
 */
namespace Marrowgate.Tests;

/// <summary>Serving at the till. Each test starts with the player standing at it.</summary>
public sealed class CheckoutTests : IDisposable
{
    private const string Success = "Checkout success!";
    private const string Incorrect = "Payment incorrect";

    private readonly Playtest game = Playtest.Start();

    public CheckoutTests() => Player.EnterCheckout();

    private ScriptedPlayer Player => game.Player;

    private static Checkout Counter => CheckoutManager.Instance.Checkouts[0];

    private static Till Till => Counter.Till;

    /// <summary>
    /// Whole cents, so that differences can be compared exactly, without the rounding errors of
    /// float money.
    /// </summary>
    private int Balance => Cents.In(game.Progression.Money);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The goods cost 5 + 2.35 = 7.35. Giving 1 too much leaves 635 cents, and giving 50 too much
    /// costs the store 4265. Too little change, or more than the store can pay, leaves the sale
    /// open with the pile still on the counter.
    /// </summary>
    [Theory]
    [InlineData(-0.05f, 0, Incorrect)]
    [InlineData(0, 735, Success)]
    [InlineData(1, 635, Success)]
    [InlineData(50, -4265, Success)]
    [InlineData(400, 0, "Not enough cash!")]
    public void ChangeDecidesWhatTheStoreKeeps(float beyondWhatIsDue, int keptCents, string message)
    {
        Player.AwaitChange(5, 2.35f);
        int before = Balance;
        Player.GiveChange(Till.ChangeAmount + beyondWhatIsDue).Press("OK");

        Assert.Equal((keptCents, message), (Balance - before, game.Notification));
        Assert.Equal(message == Success, Player.CanPress("Leave"));
        Assert.Equal(message == Success, game.All<Money>().Count == 0);
    }

    /// <summary>
    /// Three goods at 4.10 make 12.30. The amount is compared by the cent, so 12.304 passes and
    /// 12.31 does not. Only a successful charge earns money and experience.
    /// </summary>
    [Theory]
    [InlineData("12.3", Success)]
    [InlineData("12.304", Success)]
    [InlineData("12.31", Incorrect)]
    [InlineData("1.2.3", "Invalid amount")]
    [InlineData("", "Invalid amount")]
    public void ACardIsChargedOnlyItsTotal(string typed, string message)
    {
        int before = Balance;
        Shoppers.Queue(PaymentType.Card, 4.1f, 4.1f, 4.1f);
        Player.ScanGoods().TakePayment().TypeOnTerminal(typed).Press("OK");

        var earned = message == Success ? (1230, 100) : (0, 0);
        Assert.Equal((message, earned), (game.Notification, (Balance - before, game.Progression.StoreExperience)));
    }

    [Fact]
    public void AServerWhoWasInterruptedWhileTypingTheTotalTypesItAgainOnAClearDisplay()
    {
        Shoppers.Queue(PaymentType.Card, 4.1f, 4.1f, 4.1f);
        Player.ScanGoods().TakePayment().TypeOnTerminal("12.3");
        // Digits left from the first attempt would run into the new ones and make an amount with
        // two points, which the terminal rejects.
        Player.ServeCustomer();
        Assert.Equal(Success, game.Notification);
    }

    [Fact]
    public void TheSecondCardErrorOffersAutopayEvenWithAnotherCustomer()
    {
        int before = Balance;
        Shoppers.Queue(PaymentType.Card, 3);
        // OK on an empty terminal counts as an error, and a single one must not bring up Autopay.
        Player.ScanGoods().TakePayment().Press("OK").Wait(0.4f);
        Assert.False(Player.CanPress("Autopay"));
        Player.ServeCustomer();

        Shoppers.Queue(PaymentType.Card, 4);
        Player.ScanGoods().TakePayment().Press("OK").Press("OK").Press("Autopay");
        // 300 cents come from the first customer, served by hand, and 400 from Autopay, which
        // charges the full total though nothing was typed.
        Assert.Equal((700, false), (Balance - before, Player.CanPress("Autopay")));
    }

    [Fact]
    public void TheScreenFollowsChangeThatIsTakenBack()
    {
        var given = Till.Screen.CashGiveAmountText;
        Player.AwaitChange(7.35f);
        Assert.Equal(("$0", Color.Red), (given.Text, given.Color));
        // The first Undo meets an empty pile and must change nothing. The second takes back the
        // last piece, a cent, so 186.41 becomes 186.40.
        Player.Press("Undo").GiveChange(186.41f).Press("Undo").Wait(0.2f);
        Assert.Equal(("$186.40", Color.Green), (given.Text, given.Color));

        // The pieces that are still flying back must not overwrite the sum of the new pile.
        Player.Press("Reset").GiveChange(0.25f).Wait(2);
        Assert.Equal(("$0.25", Color.Red, 0.25f), (given.Text, given.Color, Till.GiveAmount));
        Assert.Single(game.All<Money>());
    }

    /// <summary>
    /// The limit itself is allowed, and the comparison has to allow for float error: 1.10f - 1 is
    /// slightly more than 0.1f, so a plain test would complain about a rise of exactly ten cents.
    /// Whatever the price is now, the customer's total stays at the price seen.
    /// </summary>
    [Theory]
    [InlineData(5.10f, false)]
    [InlineData(5.11f, true)]
    [InlineData(1.10f, false, 1)]
    public void ARiseOfMoreThanTenCentsDrawsAComplaint(float priceNow, bool complains, float priceSeen = 5)
    {
        SaveController.Instance.Price.PlayerProductPriceList.Add(new(1, priceNow));
        Shoppers.Queue(PaymentType.Cash, priceSeen);
        Player.ScanGoods();

        bool heard = game.All<Label>().Exists(label => label.Node.IsLive && label.Text.Contains("cheat"));
        Assert.Equal((complains, priceSeen), (heard, Till.CustomerTotalAmount));
    }

    [Fact]
    public void ACheerHoldsUpTheQueueAndItsGoodsStayScanned()
    {
        var lucky = Player.AwaitChange(1, 2);
        var next = Shoppers.Queue(PaymentType.Card, 3);
        // Copied, because the belt's own list changes as the sale ends.
        var sold = Counter.Belt.Products.ToList();
        Player.GiveChange(Till.ChangeAmount + 1).Press("OK").LeaveCheckout().EnterCheckout();
        Assert.Same(lucky, Counter.GetCurrentCustomer());

        // Clicking goods that are already scanned must not scan them again or move the till out of
        // Waiting. The small lift aims at the product's body rather than its base.
        foreach (var product in sold) Player.ClickOn(product.Node.Position + new Vector3(0, 0.03f, 0));
        Assert.Equal(Checkout.State.Waiting, Counter.CurrentState);

        game.WaitUntil(() => Counter.GetCurrentCustomer() == next, "the queue to move up", 2.5f);
        Player.ServeCustomer().Wait(2.4f);
        Assert.Empty(game.All<Product>());
    }

    [Theory]
    [InlineData(8)]
    [InlineData(20)]
    public void ScannedGoodsQueueAtTheBaggingEndWithoutOverlapping(int goods)
    {
        Shoppers.Queue(PaymentType.Card, [.. Enumerable.Repeat(1f, goods)]);
        Player.ScanGoods().Wait(0.3f);

        // Where each product's box lies in the belt's own space, which runs along the counter.
        Assert.True(Matrix4x4.Invert(Counter.Belt.Node.WorldMatrix, out var toBelt));
        var taken = Counter.Belt.Products.Select(product =>
        {
            var box = product.Node.Require<BoxCollider>();
            // The product's matrix comes first, since vectors multiply from the left: local to
            // world, then world to belt. Shrinking each box by 2 mm lets neighbours touch without
            // counting as an overlap.
            return Bounds.Around(box.Centre, box.Size).Transformed(product.Node.WorldMatrix * toBelt).Grown(-0.002f);
        }).ToList();

        var lane = CheckoutModel.Bagging;
        Assert.Equal(goods, taken.Count);
        foreach (var (index, one) in taken.Index())
        {
            // There is no upper limit on Y, so goods may stand higher than the lane but not sink
            // below it.
            bool between = one.Min.X > lane.Min.X && one.Max.X < lane.Max.X && one.Min.Y > lane.Min.Y;
            Assert.True(between && one.Min.Z > lane.Min.Z && one.Max.Z < lane.Max.Z, $"{one} is off {lane}");
            Assert.DoesNotContain(taken[(index + 1)..], other => other.Intersects(one));
        }
        // The row has to start right at the lane's end. The tolerance of 5 mm covers the 2 mm
        // taken off each box.
        Assert.Equal(lane.Min.Z, taken.Min(one => one.Min.Z), 0.005f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void AFullQueueWithFullBasketsCanBeServedInAnyWindow(int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        int before = Balance, served = 0;
        // Fills the queue to whatever capacity the till has, alternating the two payment types.
        for (; Counter.HasCustomerCapacity; served++)
        {
            Shoppers.Queue((PaymentType)(served % 2), [.. Enumerable.Repeat(1.13f, 20)]);
        }
        Assert.False(CheckoutManager.Instance.IsCheckoutAvailable());

        for (int i = 0; i < served; i++) Player.ServeCustomer();
        // Each basket holds 20 goods at 1.13, which is 22.60 or 2260 cents.
        Assert.Equal((served * 2260, 0), (Balance - before, Counter.CustomerCount));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(2520, 1080)]
    public void WhatTheCustomerAtTheTillSaysIsClearOfTheKeypadAndTheNotice(int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        var customer = Shoppers.Queue(PaymentType.Card, 4.1f, 4.1f, 4.1f);
        // A wrong amount keeps the keypad open and raises the notice, so both are on screen
        // together with the balloon.
        Player.ScanGoods().TakePayment().TypeOnTerminal("1").Press("OK");
        customer.DisplayMessage("Don't try to cheat me by changing prices!");
        game.Wait(0.4f);
        Assert.Equal(Incorrect, game.Notification);

        var balloon = customer.Node.GetAll<CustomerMessage>().Single().Balloon.ScreenArea;
        var keypad = game.All<Keypad>().Single(keypad => keypad.Panel.Node.IsLive).Panel;
        var notice = game.All<NotificationUI>().Single().MessagePanel;
        // Within gives the shared area of two rectangles, so getting the balloon back unchanged
        // means that it lies wholly on screen, give or take a pixel.
        Assert.True(new Rect(Vector2.Zero, game.Runtime.ScreenSize).Grown(Vector2.One).Within(balloon) == balloon);
        foreach (var panel in new[] { keypad, notice, OverlayUI.Instance.TopLeft, OverlayUI.Instance.TopRight })
        {
            Assert.False(balloon.Within(panel.ScreenArea).Size is { X: > 0, Y: > 0 }, $"{balloon} is under {panel.Node.Name}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void TwoCustomersAtTheTillSpeakClearOfEachOtherAndOfTheGoodsOnTheBelt(int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        var served = Shoppers.Queue(PaymentType.Card, 4.1f, 4.1f, 4.1f, 4.1f);
        var next = Shoppers.Queue(PaymentType.Cash, 2, 3);
        var belt = Counter.Belt;
        // The balloons are measured only once things have settled: the four goods of the first
        // customer lie on the belt and the second has stopped walking.
        game.WaitUntil(() => belt.Scannable.Count == 4 && !next.IsWalking, "the goods to land and the next to wait", 30);
        served.DisplayMessage("Don't try to cheat me by changing prices!");
        next.DisplayMessage("I'm running out of patience!");
        game.Wait(0.4f);

        var said = new[] { served, next }.Select(customer => customer.Node.GetAll<CustomerMessage>().Single().Balloon.ScreenArea)
            .ToArray();
        Assert.False(said[0].Within(said[1]).Size is { X: > 0, Y: > 0 }, $"{said[0]} and {said[1]} overlap");
        // Pairs each balloon with each product still to be scanned. An overlap needs both width
        // and height, so touching edges pass.
        foreach (var (balloon, product) in said.SelectMany(balloon => belt.Scannable.Select(product => (balloon, product))))
        {
            var goods = product.Collider.Bounds.SeenArea();
            Assert.False(balloon.Within(goods).Size is { X: > 0, Y: > 0 }, $"{balloon} covers the goods at {goods}");
        }
    }
}
