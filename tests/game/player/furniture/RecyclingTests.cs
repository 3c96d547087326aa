/*
 * Checks what the trash bin takes, what it must leave alone, and how pieces that fall out of the
 * world are brought back. The tests throw, shove or move things to a bin and then look at three
 * places that have to agree: the pool, the saved record lists and the notifications. Gifts are
 * turned off in several of them. A piece under the world is given in the save or made by moving a
 * node, and the wait afterwards lets the game fetch it.
 */
namespace Marrowgate.Tests;

public class RecyclingTests
{
    [Fact]
    public void TheBinTakesEveryPieceAndItsBoxAndThePoolGivesThemBackAsNew()
    {
        using var game = Playtest.Start().WithoutGifts();
        var bin = TrashBinManager.Instance.GetAvailableTrashBin()!;
        var spot = SitePlan.Bin.Position + new Vector3(1.6f, 0.1f, -1.5f);
        var saved = game.Progression;
        // The sum over the five lists shows a record left behind or doubled, whichever list the
        // kind belongs to.
        int Records() => saved.FurnitureDataList.Count + saved.DisplayDataList.Count + saved.StorageDataList.Count
            + saved.TrolleyDataList.Count + saved.FurnitureBoxDataList.Count;
        int before = Records();

        foreach (var entry in game.FurnitureOnSale())
        {
            // The closed box is recycled first, then the opened piece.
            game.Player.Tap(game.DropFurnitureBox(entry.ID, spot)).ThrowInto(bin);
            // The second life can be handed the object that the first gave back to the pool, so
            // state left over from the first would show here.
            for (int life = 0; life < 2; life++)
            {
                var piece = game.Player.Unpack(game.DropFurnitureBox(entry.ID, spot));
                // The name is in both tuples only so that a failure says which kind it was.
                Assert.Equal((entry.furnitureName, before + 1), (entry.furnitureName, Records()));
                game.Player.ThrowInto(bin);
                Assert.False(Pool.IsSpawned(piece.Node), entry.furnitureName);
            }
            Assert.Equal((entry.furnitureName, before), (entry.furnitureName, Records()));
        }
        // A refused throw would leave a different message here, so this covers the whole run.
        Assert.All(game.Notifications, message => Assert.Equal("Item recycled", message));
        Assert.Same(bin, TrashBinManager.Instance.GetAvailableTrashBin());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABinLeavesALoosePieceThatThePlayerIsWorkingWith(bool isCounter)
    {
        var kind = isCounter ? StoreFurniture.Checkout : CleaningKit.Definition;
        using var game = Playtest.Start(save =>
        {
            save.AddFurniture(kind.ID, new(-10, -5));
            // The piece is marked loose so that its being in use is what has to keep it from the
            // bin.
            save.Progression.FurnitureDataList[0].isThrown = true;
        });
        var piece = game.Pieces(kind.ID)[0];
        game.Player.Tap(isCounter ? piece : game.All<Broom>()[0]);
        // Put exactly where the bin discards things, so distance cannot be the reason that it is
        // left alone.
        piece.Node.Position = TrashBinManager.Instance.GetAvailableTrashBin()!.DiscardPosition;
        game.Wait(2);
        Assert.Empty(game.Notifications);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WalkingIntoABoxOnlyShovesItAndTheBinTakesNoBoxThatNobodyThrew(int units)
    {
        var start = SitePlan.Bin.Position + new Vector3(1.4f, 0, 0);
        using var game = Playtest.Start(save => save.AddBox(1, new(start), units)).WithoutGifts();
        var (player, box) = (game.Player, game.All<Box>().Single());
        // The player goes round to the side away from the bin, so that walking forward pushes the
        // box towards it.
        player.WalkTo(start + new Vector3(2.5f, 0, -1)).WalkTo(start + Vector3.UnitX * 2).LookAt(start).KeyDown(Key.W);
        game.WaitUntil(() => box.Body.Velocity.Length() > 0.2f, "the box to be touched");
        player.KeyUp(Key.W).Wait(1);
        // The lower limit proves that the box was moved at all, the upper one that it was only
        // shoved.
        Assert.InRange(Vector3.Distance(start, box.Node.Position), 0.01f, 0.6f);

        // Now the box is sent at the bin with speed 4, flat along the ground, but without a throw
        // by the player.
        box.Body.Velocity = (SitePlan.Bin.Position - box.Node.Position).Flat().Normalized() * 4;
        game.Wait(1.5f);
        Assert.True(Pool.IsSpawned(box.Node));
    }

    [Fact]
    public void ABinThatLiesThrownTakesNothing()
    {
        using var game = Playtest.Start(save =>
        {
            save.AddFurniture(StoreFurniture.Bin.ID, new(-12, -3));
            save.Progression.FurnitureDataList[0].isThrown = true;
            save.AddFurnitureBox(103, SitePlan.Delivery);
        });
        var box = game.All<FurnitureBox>()[0];
        game.Player.Tap(box).ThrowInto(game.All<TrashBin>()[0]).Wait(1);
        // The box must end as an ordinary one in the world: not recycled, not held and back on the
        // layer for boxes.
        Assert.Equal((true, false, Layers.Box), (Pool.IsSpawned(box.Node), box.IsPicked, box.Node.Layer));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void APieceThrownAtAKnockedOverBinByTheKerbFliesOnAndLandsOnThePavement(int displayID)
    {
        var kind = ShelvingFurniture.All.Single(entry => entry.ID == displayID);
        using var game = Playtest.Start(save =>
        {
            save.AddDisplay(kind, new(-4, -5), 1);
            // Raised by 0.38 and, with the rotation below, turned by 90 degrees, so the bin starts
            // lying on its side.
            save.AddFurniture(StoreFurniture.Bin.ID, new(new Vector3(-6, 0.38f, -7.4f)));
            (save.Progression.FurnitureDataList[^1].isThrown, save.Progression.FurnitureDataList[^1].rot) =
                (true, Rotations.Euler(new(0, 0, 90)));
        }).WithoutGifts();
        var piece = game.Pieces(kind.ID)[0];
        game.Player.Hold(piece).Wait(1).AimAt(game.All<TrashBin>().Single(bin => bin.FurnitureData.isThrown).Node)
            .Press("THROW").Wait(0.4f);
        // The piece must be at full size 0.4 seconds after the throw, although it was aimed at a
        // bin.
        Assert.Equal(1, piece.Node.Scale.X, 0.01f);

        game.Wait(3);
        Assert.True(Pool.IsSpawned(piece.Node));
        AssertClearOfGroundAndScreen(piece);
    }

    [Fact]
    public void WhatFellOutOfTheWorldComesBackAtTheDeliveryPoint()
    {
        using var game = Playtest.Start(save =>
        {
            // A height of -40 is far below the ground, so the piece starts out of the world.
            save.AddFurniture(108, new(new Vector3(5, -40, 5)));
            save.Progression.FurnitureDataList[0].isThrown = true;
        });
        Assert.InRange(Vector3.Distance(game.Wait(1).Pieces(108)[0].Node.Position, SitePlan.Delivery.Position), 0, 1);
    }

    [Fact]
    public void PiecesFetchedAtOnceEachLandInAPlaceOfTheirOwnAndTheBinTakesNone()
    {
        var fallen = new Place(new Vector3(5, -40, 5));
        using var game = Playtest.Start(save =>
        {
            save.AddTrolley(fallen);
            save.AddDisplay(ShelvingFurniture.Chiller, fallen, 1, 2, 3);
            save.AddDisplay(ShelvingFurniture.StandardShelf, fallen, 4);
            save.AddFurniture(101, fallen);
            save.AddFurniture(108, fallen);
            var saved = save.Progression;
            foreach (var piece in saved.FurnitureDataList.Concat(saved.TrolleyDataList).Concat(saved.DisplayDataList))
            {
                // Only pieces below the ground are marked as loose; a flag that was already set
                // stays set.
                piece.isThrown |= piece.pos.Y < 0;
            }
            // Three boxes, 0.6 apart from the delivery point on, take up space where the pieces
            // would come back.
            for (int i = 0; i < 3; i++) save.AddBox(1, SitePlan.Delivery.Then(new(i * 0.6f, 0, 0)));
        });
        // The list is fixed before the wait, so the same five are followed: the trolley, the
        // chiller, the shelf and two pieces of furniture.
        var pieces = game.All<Furniture>().Where(piece => piece.FurnitureData.isThrown).ToList();
        Assert.Equal(5, pieces.Count);
        game.Wait(3);

        Assert.All(pieces, piece =>
        {
            var node = piece.Node;
            Assert.True(Pool.IsSpawned(node));
            // The pieces cannot share one point, so they may spread up to 9 from it, but must be
            // at rest and clear of solid things.
            Assert.InRange(Vector3.Distance(node.Position, SitePlan.Delivery.Position), 0, 9);
            Assert.InRange(piece.Body.Velocity.Length(), 0, 0.2f);
            Assert.False(Room.IsSunk(node, Shape.Of(node).At(node.Position, node.Rotation), Room.Solids));
        });
        Assert.Equal(3, game.All<Box>().Count);

        // Nor one that is shoved into the bin afterwards.
        var trolley = game.All<Trolley>().Single();
        trolley.Node.Position = SitePlan.Bin.Position + new Vector3(1.2f, 0.05f, 0);
        trolley.Body.Velocity = -4 * Vector3.UnitX;
        game.Wait(1.5f);
        Assert.True(Pool.IsSpawned(trolley.Node));
        Assert.DoesNotContain("Item recycled", game.Notifications);
    }

    [Theory]
    [InlineData(FurnitureManager.CheckoutID)]
    [InlineData(FurnitureManager.ComputerID)]
    public void TheLastCheckoutOrComputerInABoxIsStillOwnedAndOnlyRecyclingTheBoxBringsAnother(int id)
    {
        // The trolley is there to carry the box in the third stage.
        using var game = Playtest.Start(save => save.AddTrolley(new(-13, -5, 90))).WithoutGifts();
        (int, int, int) Owned() => (
            game.Pieces(id).Count,
            game.Progression.FurnitureDataList.Count(record => record.furnitureID == id),
            game.Progression.FurnitureBoxDataList
                .Concat(game.Progression.TrolleyDataList.SelectMany(trolley => trolley.furnitureBoxArray))
                .Count(box => box?.furnitureID == id));

        // In the hands, then on the floor, then on a trolley: neither packing nor loading the game makes another.
        game.Player.Hold(game.Pieces(id)[0]).Press("PACK").Wait(2);
        // The three numbers are pieces in the world, piece records and box records, including
        // boxes on trolleys. Here only the box is left, and it must count as owned.
        Assert.Equal((0, 0, 1), Owned());
        game.Restart().Wait(1);
        Assert.Equal((0, 0, 1), Owned());
        game.Player.Tap(game.All<Trolley>()[0]).Load(game.All<FurnitureBox>()[0]).Press("DROP").Wait(1);
        game.Restart();
        // The record now sits in the trolley's array, which loading has to look through as well
        // before it supplies a new piece.
        Assert.Equal((0, 0, 1), Owned());

        // Opened, the box makes way for its piece alone; recycled, it is replaced.
        game.Player.Unpack(game.All<FurnitureBox>()[0]);
        // The wait would give a wrongly supplied second piece time to appear.
        game.Wait(2);
        Assert.Equal((1, 1, 0), Owned());
        game.Player.Press("PACK").Wait(0.5f).ThrowInto(game.All<TrashBin>()[0]).Wait(1);
        // The counts match those before the recycling, so the position checked next is what shows
        // that this is a new piece at the delivery point.
        Assert.Equal((1, 1, 0), Owned());
        Assert.InRange(Vector3.Distance(game.Pieces(id)[0].Node.Position, SitePlan.Delivery.Position), 0, 1);
    }

    [Fact]
    public void APieceThatFallsOutOfTheWorldComesBackWithoutARestart()
    {
        using var game = Playtest.Start();
        var bin = TrashBinManager.Instance.GetAvailableTrashBin()!;
        game.Player.Hold(bin).LookAt(SitePlan.PlayerStart.Position).Press("THROW");
        // The throw made the bin loose; it is then moved to a place from which it falls, and the
        // running game has to fetch it.
        bin.Node.Position = new(-17, 1, 14);
        game.Wait(4);
        Assert.True(SitePlan.Walkable.Contains(bin.Node.Position));
    }

    /// <summary>The pavement's top is at nought, and the wall over the kerb is found by a ray. At rest, a body may press
    /// into either by a little.</summary>
    private static void AssertClearOfGroundAndScreen(Furniture piece)
    {
        // Switched-off colliders and triggers do not touch anything, so they must not count
        // towards the limits.
        var solids = piece.Parts.Colliders.Where(collider => collider.IsRunning && !collider.IsTrigger).ToList();
        var centre = solids[0].Bounds.Centre;
        // The ray starts at height 1 above the piece's middle and runs towards -Z for up to 3.
        // Finding no wall fails the test, because there would be no limit to compare with.
        Assert.True(Physics.Raycast(new(centre with { Y = 1 }, -Vector3.UnitZ), 3, LayerMask.Of(Layers.Structure), out var screen));
        Assert.InRange(solids.Min(collider => collider.Bounds.Min.Y), -0.02f, 3);
        // The piece's furthest edge may pass the wall's face by 0.02 at most.
        Assert.InRange(solids.Min(collider => collider.Bounds.Min.Z), screen.Point.Z - 0.02f, 0);
    }
}
