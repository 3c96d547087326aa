/*
 * Plays the running game through the player's own actions and checks shelves, fridges, racks and
 * packed furniture against screen texts, notifications, scene objects and save records. Each test
 * starts its own Playtest, whose callback fills the save before play begins, and disposes of it at
 * the end. Order matters within a test: a box is tapped into the hands and opened, and a display
 * slot aimed at, before PLACE or TAKE works on that slot. After a restart, slots and boxes are
 * looked up again, since the earlier variables refer to the game before it.
 */
using static Marrowgate.Content.ShelvingFurniture;

namespace Marrowgate.Tests;

public sealed class StockingTests
{
    /// <summary>
    /// Product IDs as slots and save records hold them. Juice stands apart because only a fridge
    /// takes it; the tests put the other three on shelves or racks.
    /// </summary>
    private const int Cereal = 1, Pasta = 2, Coffee = 3, Juice = 7;

    /// <summary>
    /// Floor positions: x, then z, then an optional turn.
    /// </summary>
    private static readonly Place ByTheWall = new(-12, 11.4f, 180), InTheAisle = new(-13, 8);

    [Fact]
    public void AClosedBoxBecomesAPricedShelfThatSurvivesARestart()
    {
        using var game = Playtest.Start(save => save.AddBox(Cereal, SitePlan.Delivery));
        var (player, box, product) = (game.Player, game.All<Box>().Single(), Products.WithID(Cereal));
        // The count comes from the product's own box layout, so the test still holds when that
        // layout is changed.
        int units = product.gridLayoutInBox.productCount;

        player.AimAt(box.Node);
        Assert.Contains("Name:  Cereal - Oatwick Crunch", game.ScreenTexts);
        player.Tap(box);
        Assert.Contains($"Box: {units} items", game.ScreenTexts);
        // A closed box knows its count, shown as text above, but has no product objects in the
        // scene yet.
        Assert.Empty(game.All<Product>());
        var slot = game.SlotFor(product)!;
        Assert.False(player.AimAt(slot).CanPress("PLACE"));

        // The box is still closed here, so Stock has to open it as well as move every unit out;
        // the next line relies on both.
        player.Stock(slot);
        Assert.Contains("Box: Empty!", game.ScreenTexts);
        // The count is filled in by stocking alone, while the price stays as dashes until SetPrice
        // runs below.
        Assert.Equal(("$--.--", $"{units}"), (slot.PriceTag!.PriceText.Text, slot.PriceTag.CountText.Text));
        player.ThrowInto(game.All<TrashBin>().Single());
        Assert.Equal("Item recycled", game.Notification);
        player.SetPrice(slot, 8.25f);
        var place = slot.Node.Position;

        game.Restart();
        // Single also proves that no other slot on either display came back with a tag.
        slot = game.All<DisplaySlot>().Single(each => each.IsTagged);
        Assert.Equal((Cereal, units, "$8.25"), (slot.ProductID, slot.GetProductCount(), slot.PriceTag!.PriceText.Text));
        Assert.True(Vector3.Distance(place, slot.Node.Position) < 0.001f);
        // Two displays stand in the store, the recycled box must not come back, and each stocked
        // unit must be one product object again.
        Assert.Equal((2, 0, units), (game.All<Display>().Count, game.All<Box>().Count, game.All<Product>().Count));
        Assert.Same(slot, DisplayManager.Instance.GetDisplaySlotFromProductID(Cereal));
    }

    [Fact]
    public void TheCardOfABoxGoesWhenTheAimMovesOnOrTheBoxIsTaken()
    {
        using var game = Playtest.Start(save => save.AddRack(SingleRack, InTheAisle, boxes: 1, Cereal));
        // The card is fetched once and kept, so every step below checks the same object being
        // shown and hidden.
        var (box, card) = (game.All<Box>().Single(), game.All<BoxInfoUI>().Single().Card);
        (Action Act, bool Shows)[] steps =
        [
            (() => game.Player.AimAt(box.Node), true),
            (() => game.Player.AimAt(game.All<Storage>()[0].Node), false),
            (() => game.Player.AimAt(box.Node), true),
            (() => game.Player.LookAt(box.Node.Position + Vector3.UnitY * 20), false),
            (() => game.Player.Tap(box), false),
        ];
        // The steps run in order in one game, each starting from the aim the last one left: from
        // the box to its rack, back, up to a point 20 above the box, and finally taking the box
        // while no card shows.
        foreach (var (act, shows) in steps)
        {
            act();
            Assert.Equal(shows, card.Active);
        }
    }

    /// <summary>
    /// The box holds inBox and the slot is full of Pasta; null units leave the box full. Which
    /// refusal comes first matters: Coffee with 3 units fails on its product, but an empty Cereal
    /// box could change product and so fails on its size.
    /// </summary>
    [Theory]
    [InlineData(Juice, 3, "PLACE", "Can only display in Fridge!")]
    [InlineData(Coffee, 3, "PLACE", "Product type doesn't match!")]
    [InlineData(Pasta, 3, "PLACE", "Display Full!")]
    [InlineData(Pasta, null, "TAKE", "Box is full!")]
    [InlineData(Coffee, 3, "TAKE", "Product type doesn't match!")]
    [InlineData(Cereal, 0, "TAKE", "Box size incorrect!")]
    public void AFullSlotOfPastaRefusesOnceAndMovesNothing(int inBox, int? units, string button, string refusal)
    {
        using var game = Playtest.Start(save =>
        {
            save.AddDisplay(NarrowShelf, ByTheWall, Pasta);
            save.AddBox(inBox, InTheAisle, units);
        });
        var (box, slot) = (game.All<Box>().Single(), game.All<DisplaySlot>()[0]);
        int before = box.GetProductCount();
        game.Player.Tap(box).OpenBox().AimAt(slot);
        double pressed = Time.Now;

        // The button stays down well past the first refusal, so a refusal repeated on later frames
        // would add entries to Notifications and fail the check for exactly one.
        game.Player.HoldDown(button, until: () => Time.Now > pressed + 1);

        Assert.Equal([refusal], game.Notifications);
        Assert.Equal((before, true), (box.GetProductCount(), slot.IsFull));
    }

    [Fact]
    public void GoodsTakenBackLeaveATagThatThePlayerCanRemove()
    {
        using var game = Playtest.Start(save =>
        {
            var cells = save.AddDisplay(NarrowShelf, ByTheWall, Pasta)
                .displayProductQuantityList[0].displayProductArray;
            // Clearing from index 4 onwards leaves cells 0 to 3 filled, so the slot starts with
            // the 4 units that the box must hold after TAKE.
            Array.Clear(cells, 4, cells.Length - 4);
            save.AddBox(Pasta, InTheAisle, units: 0);
        });
        var (player, box, slot) = (game.Player, game.All<Box>().Single(), game.All<DisplaySlot>()[0]);
        // The tag cannot go while goods stand on the slot; the same tap succeeds further down,
        // once they are taken.
        player.Tap(slot.PriceTag!);
        Assert.Equal("Clear products before removing tag", game.Notification);

        player.Tap(box).OpenBox().AimAt(slot).HoldDown("TAKE", until: () => slot.IsEmpty).Wait(0.4f);
        Assert.Equal((Pasta, 4), (box.ProductID, box.GetProductCount()));
        // The emptied slot keeps its tag, so Pasta still counts as available, yet no slot can
        // supply it and the lookup by product gives null.
        Assert.Equal([Pasta], DisplayManager.Instance.GetAvailableProductList());
        Assert.Null(DisplayManager.Instance.GetDisplaySlotFromProductID(Pasta));

        player.Press("CLOSE").LookAt(new(-12, 1.5f, 5)).Press("THROW").Wait(1);
        // A box in the hands may be scaled, so the throw has to bring it back to full size as well
        // as release it.
        Assert.Equal((Vector3.One, false), (box.Node.LocalScale, box.IsPicked));
        // Closing the box removed the objects of its 4 units, which were in the scene while it was
        // open.
        Assert.Empty(game.All<Product>());
        // The first tap removes the tag and the second finds none. Only the last two notifications
        // are compared, because the earlier refusal is still in the list.
        player.Tap(slot.PriceTag!).Tap(slot.PriceTag!);
        Assert.Equal(["Removed tag", "No tag to remove"], game.Notifications[^2..]);
        // With no tag left the result is null and not an empty list, so callers must check for it.
        Assert.Null(DisplayManager.Instance.GetAvailableProductList());
    }

    [Fact]
    public void AFridgeStandsOpenOnlyWhileItsSlotIsWithinReach()
    {
        using var game = Playtest.Start(save =>
        {
            save.AddDisplay(Chiller, new(-17.5f, 6, 90));
            save.AddBox(Juice, InTheAisle);
        });
        var (player, fridge) = (game.Player, game.All<AnimatedFurniture>().Single());
        player.Tap(game.All<Box>().Single()).OpenBox().AimAt(game.All<DisplaySlot>()[0]);
        Assert.True(fridge.IsOpen);

        // The aim drops to the floor in front of the fridge, still near enough that the door stays
        // open and PLACE stays offered.
        player.LookAt(new(-16.5f, 0, 6));
        Assert.True(fridge.IsOpen && player.CanPress("PLACE"));
        // Walking backwards for a while, with the view otherwise left alone, takes the slot out of
        // reach.
        player.KeyDown(Key.S).Wait(1).KeyUp(Key.S);
        // Both must be false: the door closes and the button goes together.
        Assert.False(fridge.IsOpen || player.CanPress("PLACE"));
    }

    [Fact]
    public void OnlyPlacedDisplaysSellAndOnlyPlainOnesAreRestocked()
    {
        // Chosen by furniture type, so no fixed ID is needed. The sorted comparisons below expect
        // this ID to be greater than Pasta's 2.
        int fineGoods = Products.All.First(product => product.furnitureType == FurnitureType.GlassDisplay).ID;
        using var game = Playtest.Start(save =>
        {
            save.AddDisplay(NarrowShelf, ByTheWall, Pasta, Pasta);
            save.AddDisplay(Showcase, new(-10, 11.4f, 180), fineGoods);
            save.AddDisplay(KeepsakeCabinet, new(-8, 11.4f, 180), Coffee);
        });
        var (index, displays) = (DisplayManager.Instance, game.All<Display>());
        var stocked = game.All<DisplaySlot>().FindAll(slot => slot.IsFull);
        // Taking one unit from each full slot makes room, so a null from the restocking lookup
        // below cannot be put down to a full slot. FindAll made a separate list, so emptying slots
        // does not disturb the loop.
        foreach (var slot in stocked) Pool.Despawn(slot.RemoveRandomProduct()!.Node);
        // With the first Pasta slot claimed, the lookup has to pass over it and give the second.
        displays[0].DisplaySlotArray[0].MarkedForStocking = true;

        // Pasta fills two slots but is listed once, and the Coffee in the KeepsakeCabinet is not
        // for sale at all.
        Assert.Equal([Pasta, fineGoods], index.GetAvailableProductList()!.Order());
        Assert.Same(displays[0].DisplaySlotArray[1], index.GetDisplaySlotFromProductIDNotMarkedForStocking(Pasta));
        Assert.Null(index.GetDisplaySlotFromProductIDNotMarkedForStocking(fineGoods));
        Assert.False(game.Player.AimAt(displays[2].Slots[0]).CanPress("SET PRICE"));

        game.Player.AimAt(displays[0].Slots[1]).Hold(displays[0].Furniture);
        // Both Pasta slots are on the display now in the hands, so Pasta leaves the list until the
        // display is placed again.
        Assert.Equal([fineGoods], index.GetAvailableProductList());
        Assert.False(game.Player.CanPress("SET PRICE"));
        game.Player.PlaceAt(new Vector3(-14, 0, 8));
        Assert.Equal([Pasta, fineGoods], index.GetAvailableProductList()!.Order());
    }

    [Fact]
    public void ARackSlotHoldsBoxesOfOneProductAcrossARestart()
    {
        using var game = Playtest.Start(save =>
        {
            save.AddRack(SingleRack, new(-16, 11.2f, 180));
            save.AddBox(Pasta, InTheAisle, units: 5);
            save.AddBox(Coffee, new(-14.5f, 8));
        });
        var (player, boxes, slot) = (game.Player, game.All<Box>(), game.All<StorageSlot>()[1]);
        // The first box goes on the rack opened, with 5 units; the second is offered to the same
        // slot while it is still in the hands.
        player.Tap(boxes[0]).OpenBox().Shelve(slot).Tap(boxes[1]).AimAt(slot).Press("PLACE");
        Assert.Equal("Product type doesn't match!", game.Notification);
        Assert.Equal(Vector3.One, boxes[0].Node.LocalScale);
        // BoxDataList covers boxes outside racks: the shelved Pasta box has left it, and the
        // refused Coffee box is still there.
        Assert.Equal(Coffee, game.Progression.BoxDataList.Single().productID);

        game.Restart();
        slot = game.All<StorageSlot>()[1];
        var shelved = StorageManager.Instance.GetBoxList().Single();
        Assert.Equal((Pasta, true, "5"), (shelved.ProductID, shelved.IsOpen, slot.StorageTag.CountText.Text));
        Assert.Same(slot, StorageManager.Instance.GetStorageSlotFromBoxIDNotMarkedForStocking(shelved.BoxSO.ID, Pasta));
        // The box ID matches but the product does not, so the lookup has to compare both.
        Assert.Null(StorageManager.Instance.GetStorageSlotFromBoxIDNotMarkedForStocking(shelved.BoxSO.ID, Coffee));
        player.Tap(slot.StorageTag);
        Assert.Equal("Clear boxes before removing tag", game.Notification);

        player.Tap(shelved);
        // Taking the last box resets BoxID to -1 but keeps ProductID, so the slot stays reserved
        // for Pasta until its tag is removed.
        Assert.Equal((true, Pasta, -1), (slot.IsEmpty, slot.ProductID, slot.BoxID));
        // The shelved box joins the list again once it is taken, beside the Coffee box.
        Assert.Equal(2, game.Progression.BoxDataList.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APackedPieceComesOutOfItsBoxWithNothingOfItsFormerLife(bool isRack)
    {
        using var game = Playtest.Start(save =>
        {
            FurnitureData _ = isRack
                ? save.AddRack(SingleRack, new(-16, 9, 180), boxes: 1, Pasta, Coffee)
                : save.AddDisplay(NarrowShelf, new(-16, 9, 180), Pasta, Coffee);
        });
        var piece = game.Pieces(isRack ? SingleRack.ID : NarrowShelf.ID).Single();
        var slots = piece.Node.Require<Shelving>().Slots;
        // Kept from before packing, to show below that the piece gets a new record under the same
        // furnitureID.
        var record = piece.FurnitureData;

        // Tags on empty slots, and a restocker's claim, are the easiest things to leave behind.
        foreach (var slot in slots)
        {
            // Removing goods this way leaves the tags behind. On a rack slot the cast gives null
            // and the loop never starts; on a display slot it ends when RemoveProduct returns
            // null.
            if (slot is StorageSlot rackSlot) rackSlot.GetBoxList().ForEach(box => box.Discard());
            while ((slot as DisplaySlot)?.RemoveProduct() is { } unit) Pool.Despawn(unit.Node);
        }
        slots[0].MarkedForStocking = true;
        game.Player.Hold(piece).Press("PACK").Wait(0.5f).Press("OPEN").PlaceAt(new Vector3(-14, 0, 8));

        // The same object goes into the box and comes out again, so anything not reset on it would
        // still be there.
        Assert.Same(piece, game.Pieces(record.furnitureID).Single());
        Assert.All(slots, slot => Assert.True(
            slot is { IsTagged: false, IsEmpty: true, MarkedForStocking: false, IsAvailable: true }));
        Assert.All(piece.Node.GetAll<SlotTag>(), tag => Assert.False(tag.ProductInfo.Active));
        // Joining both lists lets one check serve displays and racks, and Single fails if the old
        // record was left beside the new one.
        List<FurnitureData> saved = [.. game.Progression.DisplayDataList, .. game.Progression.StorageDataList];
        Assert.Same(piece.FurnitureData, saved.Single(each => each.furnitureID == record.furnitureID));
        Assert.NotSame(record, piece.FurnitureData);
        Assert.Equal((0, 0, 0), (game.All<Box>().Count, game.All<Product>().Count, game.Progression.BoxDataList.Count));
        Assert.Null(DisplayManager.Instance.GetAvailableProductList());
    }

    public static TheoryData<int> LoadedKinds => [NarrowShelf.ID, SingleRack.ID, StoreFurniture.Trolley.ID];

    [Theory]
    [MemberData(nameof(LoadedKinds))]
    public void APieceThatHoldsGoodsOrBoxesIsNotPackedAndStaysInTheHands(int id)
    {
        using var game = Playtest.Start(save =>
        {
            if (id == NarrowShelf.ID) save.AddDisplay(NarrowShelf, InTheAisle, Pasta);
            if (id == SingleRack.ID) save.AddRack(SingleRack, InTheAisle, boxes: 1, Pasta);
            // Only the trolley goes on from here. It starts empty, and its furniture box is loaded
            // by the player below.
            if (id != StoreFurniture.Trolley.ID) return;
            save.AddTrolley(new(-13, -5, 90));
            save.AddFurnitureBox(103, new(-11, -3));
        });
        var piece = game.Pieces(id).Single();
        // DROP frees the hands from the trolley before Hold picks it up as a piece to be moved.
        if (piece is Trolley) game.Player.Tap(piece).Load(game.All<FurnitureBox>()[0]).Press("DROP").Wait(1);
        (int, int, int) Held() => (
            game.All<Product>().Count,
            game.All<Box>().Count,
            game.All<Trolley>().Sum(trolley => trolley.TrolleyData.BoxQuantity));
        // Counted after loading and compared after PACK, so a refusal that lost or spilled any of
        // the load would show.
        var held = Held();

        game.Player.Hold(piece).Press("PACK").Wait(1);
        Assert.Equal(held, Held());
        Assert.Equal("Empty it first!", game.Notification);
        // The refused piece is still the one being moved, so the player can go on to place it.
        Assert.Same(piece, FurnitureInteraction.Instance.Target);
        Assert.Empty(game.Progression.FurnitureBoxDataList);
    }
}
