/*
 * Runs the whole business with every kind of staff at once, to find units, money, rooms or claims
 * that go missing when their work overlaps. The long test plays several days and then balances the
 * stock: what was there at the start, less what was bought or carried off, must be what is left.
 * To do so it listens to Stepped and gathers units as they pass. Shorter tests fire one busy
 * member of each kind and follow the wages into bankruptcy.
 */
namespace Marrowgate.Tests;

/// <summary>The business left to its staff.</summary>
public sealed class FullStaffTests
{
    private const int Days = 3;

    /// <summary>From 21:00 through the night and the next day, at a tick a second.</summary>
    private const float NightAndDaySeconds = 300;

    /// <summary>
    /// The order matters: the counts expected in the bankruptcy test are listed in it, as cashiers,
    /// restockers, receptionists and cleaners.
    /// </summary>
    private static readonly ServiceType[] Kinds =
        [ServiceType.HireCashier, ServiceType.HireRestocker, ServiceType.HireReceptionist, ServiceType.HireCleaner];

    [Fact]
    public void DaysPassWithNothingLostOrStuck()
    {
        using var game = Playtest.Start(FullHouse);
        var (money, stock, staff) = (game.Progression.Money, UnitsInStock(game), game.All<StaffMember>().Count);
        // Both sets have to be hooked up before time runs, since they fill up on each step and a
        // unit missed would upset the balance at the end.
        var bought = CountPurchases(game);
        var carriedOff = CountCarriedOff(game);

        // The summary lets the night run with the store open again, so it is all that the player sees to.
        game.Player.OpenStore();
        for (int day = 0; day < Days; day++)
        {
            game.WaitUntil(() => DayNightManager.Instance.DayEnded, "21:00", NightAndDaySeconds);
            game.Player.OpenSummary().Settle();
            Assert.True(StoreStatus.Instance.IsOpen);
        }

        // Everyone gets the time to finish.
        game.Player.CloseStore().Wait(120);
        Assert.All(game.All<Restocker>(), each => Assert.Equal(Restocker.State.Idle, each.CurrentState));
        Assert.All(game.All<Cleaner>(), each => Assert.Null(each.MotelRoom));
        RestockerTests.AssertNothingIsClaimed(game);
        Assert.Equal((staff, 0), (game.All<StaffMember>().Count, game.All<Customer>().Count));

        Assert.True(game.Progression.Money > money, $"{money} became {game.Progression.Money}");
        Assert.NotEmpty(bought);
        // Both counts are subtracted, so the sum comes out only if no unit is in both sets and
        // none is lost or doubled on its way between box, shelf and shopper.
        Assert.Equal(stock - bought.Count - carriedOff.Count, UnitsInStock(game));
        // A slot with room left is fine only if no box holds its product; otherwise a restocker
        // has overlooked work. Glass displays are left out because restockers leave them to the
        // player.
        Assert.All(
            game.All<DisplaySlot>().Where(slot => !slot.IsFull && slot.FurnitureType != FurnitureType.GlassDisplay),
            slot => Assert.DoesNotContain(OwnBoxes(game), box => box.ProductID == slot.ProductID));
        var lettings = game.Notifications.FindAll(text => text.EndsWith(" rented!"));
        // More lettings than distinct texts means that some room was rented again, so it was
        // cleaned and freed in between.
        Assert.True(lettings.Count > lettings.Distinct().Count(), "No room was let twice");
        Assert.DoesNotContain(
            RoomManager.Instance.MotelRoomList, room => room.RoomStatus is RoomStatus.Dirty or RoomStatus.Cleaning);
        Assert.All(
            RoomManager.Instance.MotelRoomList,
            room => Assert.Equal(room.RoomStatus == RoomStatus.Occupied, room.CustomerInRoom));
        // The same balance is taken after loading, which shows that the save has every unit too.
        Assert.Equal(stock - bought.Count - carriedOff.Count, UnitsInStock(game.Restart()));
    }

    [Theory]
    [InlineData(ServiceType.HireCashier)]
    [InlineData(ServiceType.HireRestocker)]
    [InlineData(ServiceType.HireReceptionist)]
    [InlineData(ServiceType.HireCleaner)]
    public void OneFiredAtWorkIsCountedOnceAndTheRestCarryOn(ServiceType kind)
    {
        using var game = Playtest.Start(save =>
        {
            FullHouse(save);
            save.Room(101).roomStatus = RoomStatus.Dirty;
        });
        // Worked out before anyone is fired: the present count of each kind, less one for the kind
        // under test.
        int[] expected = [.. Kinds.Select(each => game.Staff(each).Count - (each == kind ? 1 : 0))];
        game.Player.OpenStore();
        StaffMember? busy = null;
        var members = game.All<StaffMember>().FindAll(member => $"Hire{member.InteractionType}" == $"{kind}");
        // The condition also stores the member it finds, so that busy is the one who was at work
        // in the step that ended the wait.
        game.WaitUntil(() => (busy = members.Find(member => member.IsBusy)) != null, "one to be at work", 200);

        busy!.Interact(InteractType.Hold);
        Assert.StartsWith("Let me finish", busy.Saying());
        game.WaitUntil(() => !Pool.IsSpawned(busy.Node), "them to walk out", 120);
        Assert.Equal(expected, Kinds.Select(each => game.Staff(each).Count));
        // The people present must match the rosters, so the one who left was taken off once and
        // nobody else went along.
        Assert.Equal(expected.Sum(), game.All<StaffMember>().Count);
    }

    [Fact]
    public void AllDrawWagesAndABankruptcyDismissesTheStoresStaff()
    {
        using var game = Playtest.Start(save =>
        {
            save.HireEveryone(restockers: 8, cleaners: 10);
            save.Progression.Money = 0;
        });
        game.Player.OpenStore().WaitForClosingTime().OpenSummary();
        // Read only after the day's trade is over, so that the difference is the wages alone: 100
        // + 1200 + 75 + 1250 = 2625.
        float before = game.Progression.Money;
        game.Player.Settle();
        Assert.Equal(100 + 8 * 150 + 75 + 10 * 125, before - game.Progression.Money, 0.01f);

        game.Player.Press("No thanks");
        // Bankruptcy takes the cashier and the restockers, while the motel's receptionist and ten
        // cleaners stay, which gives the 11 awaited below.
        Assert.Equal([0, 0, 1, 10], Kinds.Select(kind => game.Staff(kind).Count));
        game.WaitUntil(() => game.All<StaffMember>().Count == 11, "the dismissed to walk out", 60);
    }

    private static void FullHouse(SaveController save)
    {
        save.FillStore();
        save.OwnSections(5);
        save.HireEveryone(restockers: 2, cleaners: 3);
        (save.Progression.StoreLevel, save.Progression.Money) = (10, 20000);
    }

    /// <summary>
    /// Units count whether they are on display or still in a box, so restocking does not change the
    /// sum.
    /// </summary>
    private static int UnitsInStock(Playtest game) =>
        game.All<DisplaySlot>().Sum(slot => slot.GetProductCount()) + OwnBoxes(game).Sum(box => box.GetProductCount());

    /// <summary>The gift box comes and goes by itself, with something else in it each time.</summary>
    private static List<Box> OwnBoxes(Playtest game) => game.All<Box>().FindAll(box => !box.GiftBox);

    /// <summary>Gathers every unit that comes to lie on the counter.</summary>
    private static HashSet<(Node, int)> CountPurchases(Playtest game)
    {
        HashSet<(Node, int)> units = [];
        var belt = CheckoutManager.Instance.Checkouts[0].Belt;
        // A unit lies on the belt for many steps but enters the set once. The node's Life is part
        // of the key, so a node that is used again with another Life counts as a new unit.
        game.Stepped += () => units.UnionWith(belt.Products.Select(unit => (unit.Node, unit.Node.Life)));
        return units;
    }

    /// <summary>Gathers every unit that a customer walks out with, as one who finds every queue full does.</summary>
    private static HashSet<(Node, int)> CountCarriedOff(Playtest game)
    {
        HashSet<(Node, int)> units = [];
        game.Stepped += () => units.UnionWith(game.All<Customer>()
            .Where(customer => customer.CurrentState == Customer.State.MoveToExit)
            .SelectMany(customer => customer.Purchases.Select(unit => (unit.Node, unit.Node.Life))));
        return units;
    }
}
