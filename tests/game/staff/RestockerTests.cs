/*
 * Follows restockers from claiming a box to emptying it on a shelf and getting rid of it, and
 * disturbs them at chosen moments on the way. Await runs the game until the first restocker
 * reaches a given state; the test then takes, moves, closes or refills something and waits for
 * Idle. Afterwards no box or slot may still be marked as claimed, since a mark left behind would
 * keep others from using it. Start and StartWithWork prepare the save, and AssertNothingIsClaimed
 * is also used by the test of the full staff.
 */
using static Marrowgate.Game.Restocker;

namespace Marrowgate.Tests;

public sealed class RestockerTests
{
    private const int Goods = 1;
    private const int OtherGoods = 2;

    private static readonly Place RackPlace = new(-21.3f, 11.3f, 180);
    private static readonly Place BoxPlace = new(-16, 4);

    /// <summary>
    /// The shelf has room for 3. A box of 3 ends up empty and goes to the bin, while one of 5 keeps
    /// 2 units and goes to the rack if there is one, or else to the throw spot. A null rest stands
    /// for the bin.
    /// </summary>
    [Theory]
    [InlineData(3, false, null)]
    [InlineData(5, true, State.MoveToStorageSlot)]
    [InlineData(5, false, State.MoveToBoxThrowSpot)]
    public void ABoxFillsTheShelfAndThenGoesToTheBinARackOrTheThrowSpot(int units, bool hasRack, State? rest)
    {
        using var game = Start(save =>
        {
            save.AddShelfWithRoom(SitePlan.Shelves[0], Goods, room: 3);
            save.AddBox(Goods, BoxPlace, units);
            if (hasRack) save.AddRack(ShelvingFurniture.DoubleRack, RackPlace, boxes: 0, Goods);
        });
        var box = game.All<Box>()[0];
        // This state has to be awaited before Idle, as a restocker who has not yet set out may be
        // idle as well and would end the wait at once.
        Await(game, rest ?? State.MoveToBin);
        Await(game, State.Idle);

        Assert.True(Shelf(game).IsFull);
        Assert.Equal((rest != null, units - 3), (Pool.IsSpawned(box.Node), box.GetProductCount()));
        Assert.Equal(hasRack, box.CurrentStorageSlot != null);
        // The restocker must stay idle for 7 seconds, so that a box with units left is not picked
        // up over and over for a shelf that is full.
        Assert.False(game.TryWaitUntil(() => Worker(game).CurrentState != State.Idle, 7));
        AssertNothingIsClaimed(game);
        if (rest != null) game.Player.Tap(box);
    }

    [Fact]
    public void ARackedBoxIsLiftedAtItsRackAndAGlassDisplayIsLeftToThePlayer()
    {
        int delicacy = Products.All.First(product => product.furnitureType == FurnitureType.GlassDisplay).ID;
        using var game = Start(save =>
        {
            // Empties the showcase, so that it needs goods and a matching box lies ready. A
            // restocker who served glass displays would have work there.
            Array.Clear(save.AddDisplay(ShelvingFurniture.Showcase, SitePlan.Shelves[1], delicacy)
                .displayProductQuantityList[0].displayProductArray);
            save.AddBox(delicacy, BoxPlace);
            save.AddShelfWithRoom(SitePlan.Shelves[0], Goods);
            save.AddRack(ShelvingFurniture.DoubleRack, RackPlace, boxes: 1, Goods);
        });
        game.WaitUntil(() => Worker(game).Carrier.Box != null, "a box to be lifted");
        // The box lifted is the one for the ordinary shelf, and the distance below shows that it
        // was fetched at the rack.
        Assert.Equal(Goods, Worker(game).Carrier.Box!.ProductID);
        Assert.InRange(Vector3.Distance(Worker(game).Node.Position, RackPlace.Position), 0, 2);
    }

    [Theory]
    [InlineData(State.MoveToBox, "taken")]
    [InlineData(State.MoveToBox, "recycled")]
    [InlineData(State.MoveToBox, "reused")]
    [InlineData(State.MoveToDisplaySlot, "reused")]
    [InlineData(State.Restocking, "reused")]
    public void OneWhoseBoxIsGoneWalksBack(State when, string how)
    {
        using var game = StartWithWork();
        var box = game.All<Box>()[0];
        game.Player.AimAt(box.Node);
        Await(game, when);
        if (how == "taken") game.Player.Tap(box);
        else if (how == "recycled") game.All<TrashBin>()[0].ThrowBox(box);
        else
        {
            box.Discard();
            // The new box has the same size as the discarded one, so the pool can hand back the
            // very object that the restocker had claimed, now with other goods. A check that the
            // box still exists would not notice the change.
            BoxGenerator.Instance.SpawnBox(box.BoxSize, SitePlan.Delivery.Position, Quaternion.Identity)
                .Setup(Products.WithID(OtherGoods));
        }

        Await(game, State.Idle);
        Assert.Null(Worker(game).Carrier.Box);
        Assert.True(Shelf(game).IsEmpty);
        // Only the marks are checked here, because in the "taken" case the player has the box in
        // hand, and AssertNothingIsClaimed does not accept a picked box.
        Assert.DoesNotContain(game.All<Box>(), each => each.MarkedForPicking);
        Assert.False(Shelf(game).MarkedForStocking);
    }

    [Fact]
    public void ABoxThatIsKickedAsideIsFollowedAndLiftedWhereItLies()
    {
        using var game = StartWithWork();
        var (worker, box) = (Worker(game), game.All<Box>()[0]);
        Await(game, State.MoveToBox);
        // Moved once the restocker is on the way, so the spot they first set out for no longer has
        // the box.
        box.Node.Position += new Vector3(4, 0, 0);

        game.WaitUntil(() => box.IsPicked, "the box to be lifted");
        Assert.InRange(Vector3.Distance(worker.Node.Position, box.Node.Position), 0, 1);
        Await(game, State.Idle);
        Assert.False(Shelf(game).IsEmpty);
    }

    [Fact]
    public void ASlotFilledWithOtherGoodsMeanwhileIsLeftAsItIs()
    {
        using var game = StartWithWork();
        // The slot is kept in a variable because Shelf finds it by product, and it will hold other
        // goods in a moment.
        var (slot, box) = (Shelf(game), game.All<Box>()[0]);
        Await(game, State.Restocking);
        slot.AddProduct(Pool.Spawn(Products.WithID(OtherGoods).product, slot.Node));

        Await(game, State.Idle);
        // The single foreign unit is still alone in the slot and the box is still full, so nothing
        // was added to it or lost.
        Assert.Equal((OtherGoods, 1, true), (slot.ProductID, slot.GetProductCount(), box.IsFull));
        AssertNothingIsClaimed(game);
    }

    [Fact]
    public void ProductsAreNotMixedOnARackSlot()
    {
        // The other product comes in a box of the same size, which leaves the product as the only
        // reason to refuse the slot.
        var other = Products.All.First(each => each.ID != Goods && each.boxSize == Products.WithID(Goods).boxSize);
        using var game = Start(save =>
        {
            save.AddRack(ShelvingFurniture.DoubleRack, RackPlace, boxes: 0, Goods);
            save.AddBox(Goods, BoxPlace);
            save.AddBox(other.ID, SitePlan.Delivery);
        });
        var slot = game.All<StorageSlot>().First(each => each.IsTagged);
        Await(game, State.MoveToStorageSlot);
        // The slot is taken while the restocker is already carrying a box to it, so the choice
        // made at the start no longer holds on arrival.
        slot.AddBox(game.All<Box>().First(box => box.ProductID == other.ID));

        Await(game, State.MoveToBoxThrowSpot);
        Assert.Equal((other.ID, 1, false), (slot.ProductID, slot.GetBoxCount(), slot.MarkedForStocking));
    }

    [Fact]
    public void ABoxThatIsStillClosingIsOpenedBeforeItIsEmptied()
    {
        using var game = StartWithWork();
        var (box, slot) = (game.All<Box>()[0], Shelf(game));
        box.Open();
        Await(game, State.MoveToDisplaySlot);
        // The box is closed as late as possible, within 0.3 of the shelf, so that it is still
        // closing when restocking begins. Closed any earlier, it could be shut before the
        // restocker arrives.
        game.WaitUntil(
            () => Vector3.Distance(Worker(game).Node.Position, slot.DisplayPosition) < 0.3f, "the last step");
        box.Close();

        Await(game, State.Restocking);
        Assert.False(box.IsOpen);
        game.WaitUntil(() => !slot.IsEmpty, "the first unit", 3);
        Assert.True(box.IsOpen);
    }

    [Fact]
    public void WithoutABinAnEmptyBoxDoesNotHoldUpTheOthers()
    {
        using var game = Start(save =>
        {
            save.AddShelfWithRoom(SitePlan.Shelves[0], Goods);
            save.AddBox(Goods, SitePlan.Delivery, units: 0);
            save.AddBox(Goods, BoxPlace, units: 2);
        });
        // With the only bin gone, the empty box has nowhere to go. The restocker must pass it by
        // and serve the shelf from the box with 2 units, and both boxes remain.
        game.All<TrashBin>()[0].Discard();
        Await(game, State.Restocking);
        Await(game, State.Idle);
        Assert.Equal((2, 2), (Shelf(game).GetProductCount(), BoxManager.Instance.GetBoxList().Count));
        AssertNothingIsClaimed(game);
    }

    [Theory]
    [InlineData(State.MoveToBox, false)]
    [InlineData(State.None, false)]
    [InlineData(State.MoveToDisplaySlot, false)]
    [InlineData(State.Restocking, true)]
    public void OneWhoIsFiredLeavesTheBoxBehindAndFinishesOnlyAShelf(State when, bool finishes)
    {
        using var game = StartWithWork();
        var (worker, box) = (Worker(game), game.All<Box>()[0]);
        // Counted before the firing, so that the units in the box and on the shelf can be added up
        // afterwards and compared, whether the shelf was finished or not.
        int units = box.GetProductCount();
        Await(game, when);
        RestockerManager.Instance.FireAll();
        Assert.Equal(finishes, worker.Saying() == "Let me finish this restock first");

        game.WaitUntil(() => !Pool.IsSpawned(worker.Node), "the restocker to walk out", 60);
        Assert.Equal((0, finishes), (game.Progression.RestockerCount, !Shelf(game).IsEmpty));
        Assert.Equal(units, box.GetProductCount() + Shelf(game).GetProductCount());
        AssertNothingIsClaimed(game);
        // The box left behind must be one that the player can pick up.
        game.Player.Tap(box);
    }

    [Fact]
    public void AHoldFiresOneOnTheMoveAndAColleagueTakesTheBoxOn()
    {
        using var game = StartWithWork(restockers: 2);
        // Kept in a variable, since the first in the list will be the colleague once this one has
        // left.
        var worker = Worker(game);
        game.Player.WalkTo(new(-14, 0, 6));
        Await(game, State.MoveToDisplaySlot);
        game.Player.Fire(worker);
        game.WaitUntil(() => !Pool.IsSpawned(worker.Node) && !Shelf(game).IsEmpty, "the shelf to be stocked", 60);
        Assert.Single(game.Restart().All<Restocker>());
    }

    [Fact]
    public void ATapThatComesJustAfterTheRestockerHasLiftedTheBoxMissesIt()
    {
        using var game = StartWithWork();
        var box = game.All<Box>()[0];
        // The player aims before the box is lifted and strikes the key after it, so the aim is out
        // of date by the time it counts.
        game.Player.AimAt(box.Node).Game.WaitUntil(() => box.IsPicked, "the restocker");
        game.Player.Strike(Key.E);
        Assert.Equal((box, null), (Worker(game).Carrier.Box, BoxInteraction.Instance.Target));
    }

    /// <summary>
    /// Meant for a moment when all restockers are idle or gone, because one at work rightly has a
    /// box and a slot marked.
    /// </summary>
    internal static void AssertNothingIsClaimed(Playtest game)
    {
        Assert.DoesNotContain(game.All<Box>(), box => box.MarkedForPicking || box.IsPicked);
        Assert.DoesNotContain(game.All<Slot>(), slot => slot.MarkedForStocking);
    }

    /// <summary>
    /// The number of restockers is set before the test's own preparation, which could therefore
    /// still change it.
    /// </summary>
    private static Playtest Start(Action<SaveController> prepare, int restockers = 1) => Playtest.Start(save =>
    {
        save.Progression.RestockerCount = restockers;
        prepare(save);
    });

    private static Playtest StartWithWork(int restockers = 1) => Start(save =>
    {
        save.AddShelfWithRoom(SitePlan.Shelves[0], Goods);
        save.AddBox(Goods, new(-7, -4));
    }, restockers);

    private static Restocker Worker(Playtest game) => game.All<Restocker>()[0];

    /// <summary>
    /// Finds the shelf by its product even when it is empty, as the slot keeps its ProductID. It
    /// finds nothing, and throws, once the slot has been given other goods.
    /// </summary>
    private static DisplaySlot Shelf(Playtest game) => game.All<DisplaySlot>().First(slot => slot.ProductID == Goods);

    private static void Await(Playtest game, State state)
    {
        // Looked up once, so the wait follows the same restocker even if the list changes
        // meanwhile.
        var worker = Worker(game);
        game.WaitUntil(() => worker.CurrentState == state, $"the state {state}", 60);
    }
}
