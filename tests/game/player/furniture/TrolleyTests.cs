/*
 * Plays through what a trolley does with its load and where it comes to rest when it is let go,
 * recycled or loaded from a save. Each test prepares a save in the callback of Playtest.Start,
 * drives the player through chained calls, and then checks the live trolley, the records in
 * Progression, or both. The tests on walls, doors and railings share a pattern: bring the player
 * to where the pushed trolley overlaps something solid, let go or restart, and check where it
 * rests. Waits give physics time to throw out a badly placed trolley before the check. Objects are
 * looked up again after a Restart.
 */
namespace Marrowgate.Tests;

public class TrolleyTests
{
    /// <summary>
    /// IDs of furniture packed in two kinds of box. A trolley that holds one kind refuses the
    /// other, which the first test provokes.
    /// </summary>
    private const int InSmallBox = 103, InBigBox = 101;

    [Fact]
    public void ATrolleyTakesOneKindOfBoxUntilItIsFullAndKeepsItsLoadOverARestart()
    {
        using var game = Playtest.Start(save =>
        {
            save.AddTrolley(new(-13, -5, 90));
            for (int i = 0; i < 7; i++) save.AddFurnitureBox(InSmallBox, new(-11 + i, -3));
            save.AddFurnitureBox(InBigBox, new(-9, -6.5f));
        });
        // ToList takes a snapshot, so an index keeps meaning the same box while boxes move on and
        // off the trolley: 0 to 6 are the small ones and 7 is the big one.
        var boxes = BoxManager.Instance.GetFurnitureBoxList().ToList();
        game.Player.Tap(game.All<Trolley>()[0]).Load(boxes[0]).Load(boxes[7]);
        // The range stops before index 7, so six more small boxes are offered to a trolley that
        // already has one. Five fit, making six, and boxes[6] brings the notice that it is full.
        // The big box was refused earlier, which fixes the order of the two notices.
        foreach (var box in boxes[1..7]) game.Player.Load(box);
        Assert.Equal(["Box type doesn't match!", "Storage Full!"], game.Notifications);

        // The trolley has to be let go before a box can be tapped off it. The box taken is the
        // fifth, from the middle of the load, so that the gap it leaves shows in the record below.
        game.Player.Press("DROP").Wait(1).Tap(boxes[4]).Wait(0.5f);
        game.Player.LookAt(game.Player.Position + new Vector3(1, 2, 0)).Press("THROW").Wait(0.5f);
        // A box on a trolley is scaled by the grid's multiplier, so one that has been thrown off
        // must be back at 1.
        Assert.Equal(1, boxes[4].Node.Scale.X, 0.001f);
        game.Restart();
        var trolley = game.All<Trolley>()[0];
        // Slot 4 stays empty, because the boxes behind a gap do not move up. The five boxes on
        // board are recorded only here, while the list of loose boxes has the other three:
        // boxes[4], boxes[6] and boxes[7].
        Assert.Equal([1, 1, 1, 1, 0, 1], trolley.TrolleyData.furnitureBoxInfoArray);
        Assert.Equal((5, 3), (trolley.Node.GetAll<FurnitureBox>().Count, game.Progression.FurnitureBoxDataList.Count));
        Assert.Equal((false, false), (trolley.IsAvailable, trolley.Body.IsKinematic));

        // A loaded trolley that was merely let go counts as unavailable, even after loading.
        // Placing it properly is what makes it available, with the boxes on it as enabled
        // triggers.
        game.Player.Hold(trolley).PlaceAt(new Place(-6, 6));
        Assert.True(trolley.IsAvailable);
        Assert.All(trolley.Node.GetAll<FurnitureBox>(),
            box => Assert.True(box.BoxCollider is { Enabled: true, IsTrigger: true }));
    }

    [Fact]
    public void APushedTrolleyFreesTheFloorWhereItStoodAndIsLetGoOnThisSideOfTheRailing()
    {
        var place = new Place(-13, -5);
        using var game = Playtest.Start(save => save.AddTrolley(place));
        var trolley = game.All<Trolley>()[0];
        // Checked before the push as well, since the later check for free floor would prove
        // nothing if the trolley had never blocked this spot.
        Assert.False(NavSurface.Instance.IsFreeFloor(place.Position));

        // The point looked at is 100 units away, so the direction is almost exactly along negative
        // Z wherever the player stands beside the trolley.
        game.Player.Tap(trolley).LookAt(place.Position - 100 * Vector3.UnitZ).KeyDown(Key.W).Wait(2).KeyUp(Key.W);
        game.Player.Press("DROP").Wait(1);
        Assert.True(NavSurface.Instance.IsFreeFloor(place.Position));
        Assert.True(SitePlan.Walkable.Contains(trolley.Node.Position));
    }

    [Fact]
    public void ATrolleyLetGoIntoTheRailingWithNoRoomNearIsTakenToTheDeliveryPoint()
    {
        using var game = Playtest.Start(save => save.AddTrolley(new(-11, -5)));
        var trolley = game.All<Trolley>()[0];
        game.Player.Tap(trolley);
        // Between the pavement's bench and a lamp post, facing the road: the nearest room is behind the player.
        PlayerController.Instance.SetPositionAndRotation(new(-11, 0, -7.45f), new(0, 180, 0));
        game.Player.Wait(1);
        // The player stands at Z -7.45, so this shows that the trolley reaches more than a unit
        // ahead, into the railing, before it is let go. Without it the test could pass on a
        // trolley that was never in trouble.
        Assert.True(trolley.Node.Position.Z < -8.5f);

        game.Player.Press("DROP").Wait(2);
        var node = trolley.Node;
        // The distance allows for a spot beside the delivery point. The next two checks make sure
        // that the trolley stands upright there and is not inside something solid.
        Assert.InRange(Vector3.Distance(node.Position, SitePlan.Delivery.Position), 0, 2);
        Assert.True(node.Up.Y > 0.99f);
        Assert.False(Room.IsSunk(node, Shape.Of(node).At(node.Position, node.Rotation), Room.Solids));
    }

    [Fact]
    public void ATrolleyPushedAlongAWallIntoACornerIsLetGoClearOfBoth()
    {
        using var game = Playtest.Start(save => save.AddTrolley(new(-5, 8)));
        var trolley = game.All<Trolley>()[0];
        game.Player.Tap(trolley);
        PlayerController.Instance.SetPositionAndRotation(new(-2.35f, 0, 10.45f), Vector3.Zero);
        game.Player.Wait(1).Press("DROP");
        // Read straight after the drop and compared two seconds later. A trolley let go inside the
        // wall would be pushed out by physics in between and move further than 0.05.
        var place = trolley.Node.Position;
        game.Wait(2);
        Assert.InRange(Vector3.Distance(place, trolley.Node.Position), 0, 0.05f);
        // The player was set at X -2.35, so the upper limit means that the trolley was moved away
        // from the wall beside it, and the lower one that it stayed near.
        Assert.InRange(place.X, -4, -2.44f);
    }

    [Fact]
    public void ATrolleyPushedThroughAWallWhereNoRoomIsNearIsLetGoByTheDeliveryPointAndNotInTheWall()
    {
        using var game = Playtest.Start(save => save.AddTrolley(new(-15, 9)));
        var trolley = game.All<Trolley>()[0];
        game.Player.Tap(trolley);
        // In the store's back corner, facing the stock room: the trolley reaches through the wall between them.
        PlayerController.Instance.SetPositionAndRotation(new(-17.25f, 0, 10.85f), new(0, -62.6f, 0));
        game.Player.Wait(1).Press("DROP").Wait(2);

        var node = trolley.Node;
        // The trolley may stand anywhere within 8 units of the delivery point, so its own shape is
        // tested against the solids at its final pose instead of expecting one exact place.
        Assert.False(Room.IsSunk(node, Shape.Of(node).At(node.Position, node.Rotation), Room.Solids));
        Assert.InRange(node.Position.Y, -0.02f, 0.02f);
        Assert.InRange(Vector3.Distance(node.Position, DeliveryController.Instance.DeliveryLocation), 0, 8);
    }

    [Fact]
    public void ABoxMovedBetweenTrolleysIsInOneRecordAndARecycledTrolleyForgetsItsLoad()
    {
        using var game = Playtest.Start(save =>
        {
            save.AddTrolley(new(-13, -5));
            save.AddTrolley(new(-6, -5));
            save.AddFurnitureBox(InBigBox, SitePlan.Delivery);
        });
        var (first, second, box) = (game.All<Trolley>()[0], game.All<Trolley>()[1], game.All<FurnitureBox>()[0]);
        // The box goes onto the second trolley straight from the first, without lying on the floor
        // between, so the first one's record has to be cleared by the move itself.
        game.Player.Tap(first).Load(box).Press("DROP").Wait(1).Tap(second).Load(box).Press("DROP").Wait(1);
        // A boxID of -1 marks an empty trolley. Together with the empty list of loose boxes below,
        // this shows that the box is recorded once, on the second trolley.
        Assert.Equal((-1, 1), (first.TrolleyData.boxID, second.TrolleyData.BoxQuantity));
        Assert.Equal(TrolleyModel.Grid.scaleMultiplier, box.Node.Scale.X, 0.001f);
        Assert.Empty(game.Progression.FurnitureBoxDataList);

        // Kept to compare with later: the pool hands out the same Trolley object again, so only a
        // different data object shows that the old load was left behind.
        var former = second.TrolleyData;
        game.Player.Hold(second).ThrowInto(game.All<TrashBin>()[0]);
        var delivered = game.DropFurnitureBox(StoreFurniture.Trolley.ID, new(-12, 0.1f, -1.2f));
        Assert.Same(second, game.Player.Unpack(delivered));
        Assert.True(second.IsEmpty && second.TrolleyData != former);
        Assert.Equal([first.TrolleyData, second.TrolleyData], game.Progression.TrolleyDataList);
        // Neither the box that rode on the recycled trolley nor the one that the new trolley came
        // in may turn up later.
        Assert.Empty(game.Wait(2).All<FurnitureBox>());
    }

    [Fact]
    public void ATrolleyPushedIntoAWallIsDroppedOnThePlayersSide()
    {
        using var game = Playtest.Start(save => save.AddTrolley(new(-6, 6)));
        var trolley = game.All<Trolley>()[0];
        game.Player.Tap(trolley).WalkTo(new(-3, 0, 6)).LookAt(new(0, 0.5f, 6)).Wait(0.6f).Press("DROP").Wait(1.5f);
        // The player walked to X -3 and faces the wall in the positive X direction. Both ranges
        // end short of it, so neither the trolley nor the player may be put through to the other
        // side.
        Assert.InRange(trolley.Node.Position.X, -6, -2.4f);
        Assert.InRange(game.Player.Position.X, -5, -2.1f);
        Assert.True(trolley.Node.Up.Y > 0.99f);
    }

    [Fact]
    public void ATrolleyPushedIntoAShutDoorIsSavedOnThePlayersSideAndStaysUpOnLoading()
    {
        using var game = Playtest.Start(save => save.AddTrolley(new(1, 12)));
        // Measured while the door is shut, as the bounds would change with the leaf's angle. They
        // serve both to prove the overlap and to check that it is gone.
        var leaf = game.Room(101).Door.Node.Require<Collider>().Bounds;
        var trolley = game.All<Trolley>()[0];
        game.Player.Tap(trolley).WalkTo(new(1, 0, 14.6f)).LookAt(new(1, 1.4f, 20)).Wait(0.5f);
        Assert.InRange(trolley.Node.Position.Z, leaf.Min.Z, leaf.Max.Z);

        // The restart comes while the trolley is still being pushed, with no DROP, so it is saving
        // and loading that have to find it a place clear of the door.
        trolley = game.Restart().All<Trolley>()[0];
        var loaded = trolley.Node.Position;
        game.Wait(2);
        Assert.InRange(Vector3.Distance(loaded, trolley.Node.Position), 0, 0.05f);
        Assert.InRange(trolley.Node.Position.Y, -0.03f, 0.03f);
        // The far edge of the trolley's solid colliders must end before the leaf begins. Triggers
        // are left out because they do not collide, and the lower limit of 14 keeps the trolley
        // close to the door.
        Assert.InRange(trolley.Parts.Colliders.Where(solid => !solid.IsTrigger).Max(solid => solid.Bounds.Max.Z), 14, leaf.Min.Z);
    }

    [Fact]
    public void ATrolleySavedInAnOpenDoorwayIsSavedClearOfTheDoorsSweepAndStaysThere()
    {
        using var game = Playtest.Start(save => save.AddTrolley(new(1, 12)));
        var trolley = game.All<Trolley>()[0];
        game.Player.OpenDoor(game.Room(101)).Tap(trolley).WalkTo(new(1, 0, 15.2f)).LookAt(new(1, 1.4f, 20)).Wait(0.5f);
        SaveController.Instance.Save();

        // Taken before the restart, so that the place written to the save can be compared with
        // where the loaded trolley rests.
        var saved = trolley.TrolleyData.pos;
        trolley = game.Restart().All<Trolley>()[0];
        game.Wait(2);
        Assert.InRange(Vector3.Distance(saved, trolley.Node.Position), 0, 0.05f);
        // Clear of the sweep must still mean near the doorway, not sent off to the delivery point.
        Assert.InRange(Vector3.Distance(saved, new(1, 0, 16)), 0, 2);
    }

    /// <summary>Poses that careless play left pieces resting in: they are where they lie, not inside anything.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoosePieceTiltedOnTheFloorOrLeaningOnAWallStaysWhereItLiesOnLoading(bool isShelf)
    {
        var (position, rotation) = isShelf
            ? (new Vector3(-17.716f, 1.2404f, 10.233f), new Quaternion(-0.24465f, 0.66291f, -0.24871f, 0.66245f))
            : (new Vector3(-8.9288f, -0.0052f, -6.7152f), new Quaternion(0.00021f, -0.20961f, -0.00214f, 0.97778f));
        using var game = Playtest.Start(save =>
        {
            if (isShelf) save.AddDisplay(ShelvingFurniture.All.Single(kind => kind.ID == 3), new(position));
            else save.AddFurniture(104, new(position));
            // The save has just one piece at this stage, so Single finds it in whichever list it
            // went to. The tilt is written to the record directly, and isThrown makes the piece
            // load as a loose one.
            var piece = save.Progression.FurnitureDataList.Concat(save.Progression.DisplayDataList).Single();
            (piece.rot, piece.isThrown) = (rotation, true);
        });
        // An empty shelf leant as a stocked one was may slide down the wall a little.
        var saved = game.Progression.FurnitureDataList.Concat(game.Progression.DisplayDataList).Single(piece => piece.isThrown);
        Assert.InRange(Vector3.Distance(saved.pos, position), 0, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoosePieceThatASaveHasInsideADoorIsMovedClearOfItNearByAndOneOnTheFloorStays(bool isTrolley)
    {
        var inDoor = new Place(1.05f, 16.07f);
        using var game = Playtest.Start(save =>
        {
            if (isTrolley) save.AddTrolley(inDoor);
            else save.AddFurniture(StoreFurniture.Bin.ID, inDoor);
            save.AddFurniture(StoreFurniture.Bin.ID, new(-6, 6));
            // TrolleyData is a kind of furniture data, so both lists can be joined and every piece
            // marked as loose in one go.
            foreach (var piece in save.Progression.FurnitureDataList.Concat(save.Progression.TrolleyDataList))
            {
                piece.isThrown = true;
            }
        });
        var saved = game.Progression;
        var loose = saved.FurnitureDataList.Concat(saved.TrolleyDataList).Where(piece => piece.isThrown).ToList();
        // More than 0.05 from the door position means moved, and less than 1.5 means nearby. The
        // bin at (-6, 6) is some 12 units away and cannot be mistaken for it.
        var moved = Assert.Single(loose, piece => (piece.pos - inDoor.Position).Length() is > 0.05f and < 1.5f);
        Assert.Equal(isTrolley, moved is TrolleyData);
        Assert.Single(loose, piece => (piece.pos - new Vector3(-6, 0, 6)).Length() < 0.05f);
        foreach (var piece in game.All<Furniture>().Where(piece => piece.FurnitureData.isThrown))
        {
            var node = piece.Node;
            Assert.False(Room.IsSunk(node, Shape.Of(node).At(node.Position, node.Rotation), Room.Solids));
        }
    }

    [Fact]
    public void ATrolleyPushedIntoACounterThatHasACashierIsLetGoClearOfItOnTheFloor()
    {
        using var game = Playtest.Start(save =>
        {
            save.AddTrolley(new(-8, 0.5f));
            save.Progression.CashierCount = 1;
        });
        var (trolley, counter) = (game.All<Trolley>()[0], game.All<Checkout>()[0]);
        game.Player.Tap(trolley).WalkTo(new(-10.5f, 0, 0.6f)).LookAt(new(-10.5f, 0.5f, 5)).Wait(0.6f);
        // The cashier must be at the counter when the trolley is let go, as that is the case under
        // test.
        Assert.True(counter.HasCashier);
        game.Player.Press("DROP").Wait(2);

        var deck = trolley.Node.GetAll<BoxCollider>()[0].Bounds;
        // The counter's bounds are shrunk by 0.01, so a trolley that merely touches the counter
        // passes.
        Assert.False(deck.Intersects(counter.Node.GetAll<BoxCollider>()[0].Bounds.Grown(-0.01f)));
        Assert.InRange(trolley.Node.Position.Y, -0.02f, 0.02f);
    }
}
