/*
 * Builds a save with a full store, staff, boxes and furnished rooms, starts a Playtest from it and
 * stands the player at the view to be measured. Prepare only sets the starting state: customers
 * come and go, so whoever steps the game has to call KeepCrowded along with each frame to hold
 * their number up. CheckLoad counts what the running game really holds against the constants, and
 * throws if any count falls short. Disposing this disposes the game.
 */
using static Marrowgate.Content.ShelvingFurniture;

namespace Marrowgate.Playtesting;

/// <summary>The heaviest game that a player is likely to reach, open for trade and kept crowded.</summary>
internal sealed class LateGame : IDisposable
{
    private const int Customers = 50, Units = 3000, LooseBoxes = 200, Rooms = 20;

    /// <summary>The restockers use some up while the bench runs.</summary>
    private const int SpareBoxes = 40;

    private static readonly Place[] Counters =
    [
        new(-16.2f, 2.7f, 90), new(-13.8f, 2.7f, 90), new(-11.4f, 2.7f, 90), new(-9, 2.7f, 90), new(-6.6f, 3.1f, 90),
        new(-3.6f, 3.9f, -90), new(-10.8f, 6.3f, 180), new(-6.8f, 6.3f, 180),
    ];

    private static readonly Place[] MoreShelves =
        [new(-14.85f, 8.95f, -90), new(-14.35f, 8.95f, 90), new(-4.6f, 8.4f, 180), new(-2.45f, 9.4f, -90)];

    private int sent;

    public LateGame()
    {
        Game = Playtest.Start(Prepare);
        Game.Player.OpenStore().WalkTo(new(-4.2f, 0, 10)).LookAt(new(-17, 1.15f, 10.3f));
    }

    public Playtest Game { get; }

    private int UnitsOnDisplay => Game.All<DisplaySlot>().Sum(slot => slot.GetProductCount());

    private int Shopping => Game.All<Customer>().Count(customer =>
        customer.IsRunning && !customer.IsGuest && customer.CurrentState != Customer.State.MoveToExit);

    /// <summary>Lets one in as another leaves: arrivals alone never bring so many at once.</summary>
    public void KeepCrowded()
    {
        // At most one comes in on every tenth frame, and none while there are 50 or more. The
        // count of those sent runs on for the life of the object, so the looks take turns and
        // begin again after the last.
        if (Time.FrameCount % 10 == 0 && CustomerController.Instance.CustomerCount < Customers)
        {
            Game.SendShopper(look: sent++ % Cast.Customers.Count);
        }
    }

    /// <summary>Says what the game now holds, and throws if that is less than the figures are meant for.</summary>
    public string CheckLoad()
    {
        // Some may have left since the last arrival, so the crowd gets up to 100 more steps to
        // fill before it is counted. The loop ends early once it is full.
        for (int i = 0; i < 100 && CustomerController.Instance.CustomerCount < Customers; i++)
        {
            KeepCrowded();
            Game.Step();
        }
        // The staff are held to the rosters' own maxima, not to a constant here, so the counts set
        // in Prepare have to fill every post.
        int posts = Game.All<StaffRoster>().Sum(roster => roster.MaxCount);
        (string What, int Found, int Wanted)[] load =
        [
            ("customers", CustomerController.Instance.CustomerCount, Customers),
            ("of them shopping", Shopping, Customers / 2),
            ("staff", Game.All<StaffMember>().Count(each => each.IsRunning), posts),
            ("units on display", UnitsOnDisplay, Units),
            ("loose boxes", Game.All<Box>().Count(box => box.IsRunning && box.CurrentStorageSlot == null), LooseBoxes),
            ("furnished rooms", RoomManager.Instance.MotelRoomList.Count(room => room.Furniture.Count() >= 10), Rooms),
        ];
        string text = string.Join(", ", load.Select(line => $"{line.Found} {line.What}"));
        return load.All(line => line.Found >= line.Wanted) ? text : throw Game.Failure($"Too light a load: {text}");
    }

    public void Dispose() => Game.Dispose();

    private static void Prepare(SaveController save)
    {
        var state = save.Progression;
        (state.IsNew, state.StoreLevel, state.Money) = (false, 50, 50_000);
        (state.CashierCount, state.RestockerCount, state.ReceptionistCount, state.CleanerCount) = (8, 8, 1, 10);
        save.FillStore();
        // The extra displays are all standard shelves, so only goods of that furniture type may go
        // on them.
        var goods = Products.All.Where(product => product.furnitureType == StandardShelf.furnitureType).ToList();
        foreach (var place in MoreShelves) save.AddDisplay(StandardShelf, place, goods.Select(product => product.ID));
        foreach (var place in Counters) save.AddFurniture(StoreFurniture.Checkout.ID, place);
        save.AddFurniture(StoreFurniture.Computer.ID, SitePlan.Computer);
        save.AddFurniture(StoreFurniture.Bin.ID, SitePlan.Bin);
        save.AddFurniture(CleaningKit.Definition.ID, SitePlan.CleaningKit);

        // Deliveries left standing on the forecourt, two high.
        for (int i = 0; i < LooseBoxes + SpareBoxes; i++)
        {
            // Whole-number division places them: two boxes to a stack, 20 stacks to a row, six
            // rows for all 240. Box 45 is in stack 22, so column 2 of the second row, on top:
            // (-21.06, 0.5, -2.62). Both boxes of a stack hold the same product.
            var at = new Vector3(-22.5f + i / 2 % 20 * 0.72f, i % 2 * 0.5f, -1.9f - i / 40 * 0.72f);
            save.AddBox(Products.All[i / 2 % Products.All.Count].ID, new(at, 0));
        }

        save.OwnSections(RoomSections.All.Count);
        foreach (int id in RoomSections.All.SelectMany(section => section.rooms))
        {
            // The id alone decides status and style, so the mix is the same on every run: room 6
            // is a dirty Cabin, room 7 a Seaside with the default status.
            save.Room(id).roomStatus = id % 3 == 0 ? RoomStatus.Dirty : default;
            save.Furnish(id, id % 2 == 0 ? RoomSaves.Cabin : RoomSaves.Seaside);
        }
    }
}
