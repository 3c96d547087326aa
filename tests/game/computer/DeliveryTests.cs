/*
 * Follows orders from payment to boxes on the ground: how long a line waits, what skipping costs,
 * and what survives a quit. Only the first line in the queue counts down, and a line's boxes then
 * appear one after another. Tests either order through the portal or put lines straight into the
 * save before the game starts. DeliveryCount goes up once for a line, however many boxes it holds,
 * and the waits depend on it.
 */
namespace Marrowgate.Tests;

public sealed class DeliveryTests
{
    private const string ForEnergy = "Deliver for energy";

    private static DeliveryController Deliveries => DeliveryController.Instance;

    [Fact]
    public void WhatIsOrderedOnTheMonitorArrivesIsStockedAndSells()
    {
        using var game = Playtest.Start();
        var player = game.Player.OpenComputer(game.All<Computer>().Single()).Order(productID: 5, boxes: 2);
        // Money is compared in whole cents to keep float rounding out of it: 250.00 less 28.80 for
        // two boxes.
        Assert.Equal((22120, "Order complete!"), (Cents.In(game.Progression.Money), game.Notification));
        Assert.Contains("Next delivery in 00:05", game.ScreenTexts);

        player.AwaitDeliveries();
        var boxes = game.All<Box>();
        Assert.Equal([5, 5], boxes.Select(box => box.ProductID));
        Assert.Equal((100, false), (game.Progression.StoreExperience, player.CanPress(ForEnergy)));

        player.Stock(boxes[^1]).ThrowInto(game.All<TrashBin>()[0]).OpenStore().EnterCheckout();
        player.ServeCustomer();
        // After the order 221.20 was left, so only a sale can lift the money above 222.
        Assert.True(game.Progression.Money > 222);
    }

    [Theory]
    [InlineData(CartProduct.PRODUCT, 40, 0, 6, 6)]
    [InlineData(CartProduct.BOX, 0, 4, 14, 14)]
    [InlineData(CartProduct.PRODUCT, 2, 5, 26, 26)]
    [InlineData(CartProduct.PRODUCT, 40, 10, 54, 74)]
    [InlineData(CartProduct.FURNITURE, 1, 9, 8, 20)]
    [InlineData(CartProduct.BOX, 0, 19, 102, 126)]
    [InlineData(CartProduct.PRODUCT, 1, 39, 50, 50)]
    [InlineData(CartProduct.PRODUCT, 1, 59, 100, 100)]
    public void TheWaitDependsOnTheLineAndItsTurn(CartProduct kind, int id, int delivered, float least, float most)
    {
        // The seed makes the 500 draws repeat exactly. They are enough to hit both ends of the
        // range, so the least and the most can be compared for equality.
        Rng.Seed(1);
        var waits = Enumerable.Range(0, 500).Select(_ => DeliveryTimes.Draw(new(id, 1, kind), delivered)).ToList();
        Assert.Equal((least, most), (waits.Min(), waits.Max()));
    }

    /// <summary>
    /// Up to a minute the cost is 5, and beyond it each ten seconds begun adds 1. So 60.5 and 70
    /// cost 6, 70.1 costs 7, and 180 costs 5 + 12 = 17.
    /// </summary>
    [Fact]
    public void SkippingCostsMoreBeyondAMinute() =>
        Assert.Equal([5, 5, 6, 6, 7, 17], new[] { 1, 60, 60.5f, 70, 70.1f, 180 }.Select(DeliveryTimes.EnergyCost));

    [Fact]
    public void OnlyTheHeadCountsDownAndEnergyOrAnAdSkipsIt()
    {
        using var game = Playtest.Start(save =>
        {
            (save.Progression.Energy, save.Progression.DeliveryCount) = (9, 5);
            save.Progression.DeliveryOrders.AddRange([Product(1), Product(2)]);
        });
        var (saved, left) = (game.Progression, Deliveries.DeliveryCounter);
        BankController.Instance.ProvideStarterPackage();
        // The starter package adds 100 in money and a third line of three boxes, but must not
        // restart the countdown of the line in front.
        Assert.Equal((left, 350, 3), (Deliveries.DeliveryCounter, saved.Money, saved.DeliveryOrders[2].quantity));

        game.Player.Press(ForEnergy);
        // Skipping costs 5 of the 9 energy. The 4 that remain are too few for the next line, which
        // then needs an ad.
        Assert.Equal((4, 1, "Package(s) delivered!"), (saved.Energy, game.All<Box>().Count, game.Notification));
        Assert.Contains("Next delivery in 00:25", game.ScreenTexts);
        game.Player.Press(ForEnergy);
        Assert.Equal((4, 6, "Not enough energy"), (saved.Energy, Deliveries.DeliveryCount, game.Notification));
        game.Player.Press("Ad").WatchAd();
        Assert.Equal((4, 7), (saved.Energy, Deliveries.DeliveryCount));

        // The button is away during checkout although the starter package's line is still waiting,
        // and it returns afterwards.
        Assert.False(game.Player.EnterCheckout().CanPress(ForEnergy));
        Assert.True(game.Player.LeaveCheckout().CanPress(ForEnergy));
    }

    [Fact]
    public void TheEnergyOnTheButtonWhenItGoesDownIsWhatIsTaken()
    {
        // The tenth line waits four times as long, so its price falls by one every ten seconds.
        using var game = Playtest.Start(save =>
        {
            (save.Progression.Energy, save.Progression.DeliveryCount) = (100, 9);
            save.Progression.DeliveryOrders.AddRange([Product(40), Product(1), Product(1)]);
        });
        var (player, saved) = (game.Player, game.Progression);
        var button = player.FindButton(ForEnergy)!;
        player.Strike(Key.Tab).PointAt(button.ScreenPoint);
        // At 210.1 seconds the price is 5 + 16 = 21, and from 210 down it is 20. Holding the
        // button for 0.2 seconds therefore crosses the change.
        game.WaitUntil(() => Deliveries.DeliveryCounter < 210.1f, "the price to be about to fall", 100);
        string asked = button.Title;

        // The price falls while the button is down.
        player.KeyDown(Key.LeftMouse).Wait(0.2f);
        Assert.Equal(asked, button.Title);
        player.KeyUp(Key.LeftMouse);
        // The player pays the price that was on the button when it went down, even though the
        // current one is lower by now.
        Assert.Equal((100 - int.Parse(asked), 10), (saved.Energy, Deliveries.DeliveryCount));

        // A line that arrives on its own while the button is down is not paid for, nor is the next one.
        int left = saved.Energy;
        player.KeyDown(Key.LeftMouse);
        game.WaitUntil(() => Deliveries.DeliveryCount == 11, "the next line to arrive", 60);
        player.KeyUp(Key.LeftMouse);
        Assert.Equal((left, 11), (saved.Energy, Deliveries.DeliveryCount));
    }

    [Fact]
    public void AQuitInTheMiddleOfADeliveryLosesAndDoublesNothing()
    {
        using var game = Playtest.Start();
        game.Player.AddProduct(5, 7).AddFurniture(StoreFurniture.Bin.ID, 2).AddEmptyBoxes(BoxSize._8x8x8, 3);
        game.Player.PayForCart();
        // The first restart comes after two of seven product boxes, the second after one of two
        // furniture boxes. Each time the rest of the line must still arrive, without repeating the
        // boxes already there.
        game.WaitUntil(() => game.All<Box>().Count == 2, "two boxes").Restart();
        game.WaitUntil(() => game.All<FurnitureBox>().Count == 1, "a furniture box").Restart();
        game.Player.AwaitDeliveries();

        var boxes = game.Restart().All<Box>();
        Assert.Equal((7, 3), (boxes.Count(box => box.ProductID == 5), boxes.Count(box => box.IsEmpty)));
        Assert.Equal(2, game.All<FurnitureBox>().Count);
        // Three lines count as three deliveries. The nine product and furniture boxes bring 50
        // experience each and the three empty ones bring 1 each.
        Assert.Equal((3, 9 * 50 + 3), (Deliveries.DeliveryCount, game.Progression.StoreExperience));
    }

    [Fact]
    public void AQuitSavesEachBoxWhereItIsEvenInTheMiddleOfAFall()
    {
        using var game = Playtest.Start(save =>
            save.Progression.DeliveryOrders = [Product(1), new(StoreFurniture.Bin.ID, 1, CartProduct.FURNITURE)]);
        var boxes = BoxManager.Instance;
        // Pairs each box with the position in its record, product boxes first and then furniture.
        // The saved records are joined in the same order below, because Zip matches them by place
        // alone.
        List<(Carton Box, Vector3 Recorded)> Loose() =>
        [
            .. boxes.GetBoxList().Select(box => ((Carton)box, box.BoxData.pos)),
            .. boxes.GetFurnitureBoxList().Select(box => ((Carton)box, box.FurnitureBoxData.pos)),
        ];
        game.Player.Press(ForEnergy).Press(ForEnergy);

        // Loose boxes copy their poses into their records only now and then, so a falling one soon runs ahead.
        game.WaitUntil(() => Loose() is { Count: 2 } loose
            && loose.Exists(each => Vector3.Distance(each.Box.Node.Position, each.Recorded) > 0.1f), "a box to fall");
        // No frame passes between reading the poses and quitting. One record was more than 0.1
        // behind its box, so the 0.001 allowed below can only be met if quitting writes the poses
        // afresh.
        var poses = Loose().ConvertAll(each => each.Box.Node.Position);
        game.Runtime.Quit();

        var saved = game.Services.SaveFile.Read(SaveFormat.Local.Read)!.Content.progression;
        var records = saved.BoxDataList.Select(box => box.pos).Concat(saved.FurnitureBoxDataList.Select(box => box.pos));
        Assert.All(poses.Zip(records), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.001f));
    }

    [Fact]
    public void LinesDeliveredTogetherNeverAppearInEachOther()
    {
        using var game = Playtest.Start(save => save.Progression.DeliveryOrders = [Product(1, 4), Product(2, 4)]);
        List<double> appeared = [];
        // Notes the time at which each new box record is first seen. Two boxes in the same step
        // would get equal times and fail the spacing check.
        game.Stepped += () =>
        {
            while (appeared.Count < game.Progression.BoxDataList.Count) appeared.Add(Time.Now);
        };
        game.Player.Press(ForEnergy).Press(ForEnergy).AwaitDeliveries();

        Assert.Equal(8, appeared.Count);
        // Both lines were released at once, yet the half second between boxes must also hold from
        // the last box of one line to the first of the next.
        Assert.All(appeared.Zip(appeared.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.48, 0.52));
    }

    [Theory]
    [InlineData(CartProduct.PRODUCT, 1)]
    [InlineData(CartProduct.BOX, (int)BoxSize._40x26x26)]
    public void AHundredBoxesPileUpAndComeToRestAtTheBay(CartProduct kind, int id)
    {
        using var game = Playtest.Start(save => save.Progression.DeliveryOrders.Add(new(id, 100, kind))).WithoutGifts();
        game.Player.AwaitDeliveries().Wait(10);
        var boxes = game.All<Box>();
        // The positions are copied after ten seconds of settling and compared two seconds later,
        // so a pile that still slides or trembles is noticed.
        var rested = boxes.ConvertAll(box => box.Node.Position);
        game.Wait(2);

        Assert.Equal(100, boxes.Count);
        Assert.All(boxes.Zip(rested), each =>
        {
            Assert.InRange(Vector3.Distance(each.First.Node.Position, each.Second), 0, 0.01f);
            Assert.InRange((each.Second - SitePlan.Delivery.Position).Flat().Length(), 0, 8);
            Assert.InRange(each.Second.Y, -0.05f, 5);
        });
    }

    private static CartProductQuantity Product(int id, int boxes = 1) => new(id, boxes, CartProduct.PRODUCT);
}
