/*
 * Checks where furniture may be put down, thrown, packed and saved, and that the save agrees with
 * the world afterwards. A typical test starts its own game, gets a piece into the player's hands
 * by unpacking a box or holding a standing one, aims the ghost, and then presses PLACE, THROW or
 * PACK. Results are read from the piece's record, its colliders, the hint on screen and whether
 * PLACE can be pressed. A record's isThrown flag separates loose pieces from placed ones
 * throughout. Many numbers are world coordinates tied to the wall faces, such as x 0.1 and 3.9 in
 * the first room, so a change to the building's layout has to be followed here.
 */
namespace Marrowgate.Tests;

public class PlacingTests
{
    private const int Bed = 101, Nightstand = 102, Lamp = 103, Rug = 104, Picture = 105, Fan = 117;

    /// <summary>
    /// Both points lie inside the first room. The box spot is 0.1 above the floor, so a box dropped
    /// there starts clear of it.
    /// </summary>
    private static readonly Vector3 InFirstRoom = new(1, 0, 17.5f), BoxSpot = new(2.8f, 0.1f, 17);

    /// <summary>The store's floor and the first room's, to their walls' faces, touching allowed.</summary>
    private static readonly Bounds Store = new(new(-17.91f, 0, 0.09f), new(-2.09f, 1, 11.91f)),
        FirstRoom = new(new(0.09f, 0, 16.09f), new(3.91f, 1, 21.91f));

    [Fact]
    public void AnUnpackedPieceStandsFlushWithTheWallAndIsStillThereAfterARestart()
    {
        int id = StoreFurniture.Bin.ID;
        using var game = Playtest.Start(save => save.AddFurnitureBox(id, SitePlan.Delivery));
        var bin = game.Player.Unpack(game.All<FurnitureBox>()[0]);
        // The aim is 0.1 short of the wall's face at x -2.1, so the piece has to be moved to stand
        // flush. Its centre then lies its own depth from the face: a Max.Z of 0.2 would give x
        // -2.3.
        game.Player.PlaceAt(new(-2.2f, 0, 6), yaw: -90);

        var (record, expected) = (bin.FurnitureData, new Vector3(-2.1f - BinModel.Fixture.Footprint.Max.Z, 0, 6));
        Assert.InRange(Vector3.Distance(expected, record.pos), 0, 0.02f);
        Assert.Equal(-90, record.rot.ToEuler().Y, 0.01f);
        Assert.Equal((false, true, Vector3.One), (record.isThrown, bin.Body.IsKinematic, bin.Node.Scale));
        // The second's wait lets the navigation surface take in the new piece; the spot must then
        // no longer count as free floor.
        Assert.False(game.Wait(1).All<NavSurface>()[0].IsFreeFloor(expected));

        game.Restart();
        // One bin belongs to the starting game and one was unpacked. Loading must neither lose nor
        // double either of them, nor bring back the opened box.
        Assert.Equal(2, game.Pieces(id).Count);
        Assert.Contains(game.Pieces(id), piece => piece.Node.Position == record.pos);
        Assert.Equal(4, game.Pieces(Bed).Count);
        Assert.Empty(game.All<FurnitureBox>());
    }

    [Fact]
    public void ARackThrownUnderALowCeilingGrowsBackBelowItAndComesToRestUnderIt()
    {
        int id = ShelvingFurniture.DoubleRack.ID;
        using var game = Playtest.Start(save => save.AddFurnitureBox(id, SitePlan.Delivery));
        var room = game.Room(101);
        var rack = game.Player.OpenDoor(room).Unpack(game.All<FurnitureBox>()[0]);
        game.Player.Enter(room).LookAt(room.Interior.Centre).Press("THROW").Wait(4);

        // Triggers are left out because they may reach beyond the solid body. The lower limit of 2
        // catches a rack that stayed small, the upper one a rack pushed into the ceiling.
        var solids = rack.Node.GetAll<BoxCollider>().FindAll(collider => !collider.IsTrigger);
        Assert.True(room.Interior.Contains(rack.Node.Position));
        Assert.InRange(solids.Max(collider => collider.Bounds.Max.Y), 2, room.Interior.Max.Y + 0.01f);
    }

    /// <summary>
    /// Each row gives a piece, the point aimed at and the hint expected, with null meaning that the
    /// piece must fit. In this room the wall faces are at x 0.1 and 3.9, and at z 16.1 and 21.9;
    /// the floor is at 0 and the ceiling at 2.8.
    /// </summary>
    [Theory]
    [InlineData(Nightstand, 0.2f, 0, 21.8f, null)] // pushed out of the corner
    [InlineData(Nightstand, 1.7f, 0, 20.5f, null)] // and off the bed's side
    [InlineData(Nightstand, 2.5f, 0.62f, 20.5f, "Goes on a room's floor")]
    [InlineData(Nightstand, 0.1f, 1, 19, "Goes on a room's floor")]
    [InlineData(Nightstand, 2.5f, 0.3f, 19.74f, "No room here")] // against the bed's foot
    [InlineData(Bed, 0.6f, 0, 20.8f, null)]
    [InlineData(Bed, 3.6f, 0, 21, "No room here")]
    [InlineData(Rug, 2.3f, 0, 19.4f, null)] // half under the bed
    [InlineData(Lamp, 1, 0, 19, "Goes on a table")]
    [InlineData(Lamp, 2.5f, 0.62f, 20.5f, "Goes on a table")]
    [InlineData(Lamp, 2.5f, 0.3f, 19.74f, "Goes on a table")]
    [InlineData(Picture, 0.1f, 1.6f, 21.8f, null)]
    [InlineData(Picture, 3.9f, 2.7f, 19, null)]
    [InlineData(Picture, 3, 1.6f, 16.22f, "Goes on a room's wall")] // the curtains
    [InlineData(Picture, 1, 0, 19, "Goes on a room's wall")]
    [InlineData(Fan, 0.3f, 2.8f, 19, null)]
    [InlineData(Fan, 2, 0, 19, "Goes on a room's ceiling")]
    public void APieceGoesOnlyOnItsOwnSurfacesAndNeverIntoAnything(int id, float x, float y, float z, string? hint)
    {
        using var game = StartInRoom();
        var piece = game.Player.Unpack(game.DropFurnitureBox(id, BoxSpot));
        game.Player.AimGhost(new(x, y, z), yaw: 0);
        bool fits = hint == null;
        Assert.Equal((fits, hint), (game.Player.CanPress("PLACE"), ShownHint(game)));

        // A red ghost greys PLACE, so the click that would have pressed it does nothing.
        game.Player.Strike(Key.E).Wait(0.4f);
        // A piece that fits is placed and ends the interaction. A refused one must stay loose in
        // the hands, so both values follow the same flag.
        Assert.Equal((fits, fits), (!piece.FurnitureData.isThrown, !InteractionController.Instance.InInteraction));
        // A refused piece is still being held, so its bounds say nothing about placing.
        if (!fits) return;
        // These are the room's exact faces, grown by 0.01 for rounding. With both corners of the
        // piece's box inside, the whole box is inside.
        var room = new Bounds(new(0.1f, 0, 16.1f), new(3.9f, 2.8f, 21.9f)).Grown(0.01f);
        var taken = piece.Parts.Colliders[0].Bounds;
        Assert.True(room.Contains(taken.Min) && room.Contains(taken.Max), $"{taken}");
    }

    /// <summary>Below where the aim meets the shelf is its own lowest board, and the floor that it stands on.</summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void AGhostAimedAtTheFrontOfAShelfHasNoRoomThere(float height)
    {
        using var game = Playtest.Start(save => save.AddFurnitureBox(ShelvingFurniture.StandardShelf.ID, SitePlan.Delivery));
        // Fetched before the unpacking, while the shelf that already stands in the store is the
        // one in the list.
        var shelf = game.Pieces(ShelvingFurniture.StandardShelf.ID)[0];
        var (front, player) = (shelf.Node.Rotation.Rotate(Vector3.UnitZ), game.Player);
        player.Unpack(game.All<FurnitureBox>()[0]);
        foreach (float distance in (float[])[1.2f, 1.7f, 2.2f])
        {
            // The middle of the shelf's front at floor level: its position moved along its facing
            // by the depth of its front half. The player then backs off from there and aims at the
            // given height on that face.
            var faced = shelf.Node.Position + front * shelf.PlacingMode.Volume.Max.Z;
            player.WalkTo(faced + front * distance).LookAt(faced + Vector3.UnitY * height).Wait(0.3f);
            Assert.Equal(("No room here", false), (ShownHint(game), player.CanPress("PLACE")));
        }
    }

    [Fact]
    public void TheHintComesAndGoesWithTheRedGhost()
    {
        using var game = Playtest.Start(save => save.AddFurnitureBox(StoreFurniture.Bin.ID, SitePlan.Delivery));
        var player = game.Player;
        var bin = player.Unpack(game.All<FurnitureBox>()[0]);
        // At 0.5 up the look meets the standing bin, which leaves no room. At 3 up it passes over
        // the bin and meets something that is not a floor, so the hint changes.
        player.LookAt(SitePlan.Bin.Position + Vector3.UnitY * 0.5f).Wait(0.2f);
        Assert.Equal(("No room here", false), (ShownHint(game), player.CanPress("PLACE")));
        player.LookAt(SitePlan.Bin.Position + Vector3.UnitY * 3).Wait(0.2f);
        Assert.Equal(("Goes on a floor", false), (ShownHint(game), player.CanPress("PLACE")));

        player.AimGhost(new(-2.2f, 0, 6), yaw: -90);
        Assert.Equal((null, true), (ShownHint(game), player.CanPress("PLACE")));
        player.Press("PLACE").Wait(0.4f);
        Assert.False(bin.FurnitureData.isThrown);
    }

    [Fact]
    public void EveryStorePieceBacksOntoAWallAndLeavesNoRoomInsideItself()
    {
        using var game = Playtest.Start();
        var spot = new Vector3(-6, 0.1f, 3);
        // The bin is left out because it serves as the probe for the other pieces.
        foreach (var entry in StoreFurniture.All.Where(entry => entry != StoreFurniture.Bin))
        {
            var piece = game.Player.Unpack(game.DropFurnitureBox(entry.ID, spot));
            game.Player.PlaceAt(new(-2.2f, 0, 6), yaw: -90);
            var volume = piece.PlacingMode.Volume;
            Assert.Equal(-2.1f, volume.Transformed(piece.Node.WorldMatrix).Max.X, 0.02f);

            var bin = game.Pieces(StoreFurniture.Bin.ID)[0];
            // The wall is on the +X side, so this probe stands 0.02 further from it than the piece
            // does, well within the piece.
            var inside = piece.Node.Position - Vector3.UnitX * 0.02f;
            // Walls have to be ignored: the one behind could block the probe by itself, and the
            // check would pass without testing the piece.
            var butWalls = LayerMask.All.Without(Layers.Structure);
            Assert.False(bin.PlacingMode.IsClear(bin, inside, Quaternion.Identity, butWalls));
            // The next kind is placed on the same spot, so this one has to be gone first.
            piece.Discard();
        }
    }

    [Fact]
    public void ATableStandsOnARugAndCarriesALampUntilItIsLifted()
    {
        using var game = StartInRoom();
        float height = 0;
        // The order matters, because the lamp needs the table under it. Each piece raises the
        // height for the next: with a rug 0.02 thick and a table 0.5 high, the lamp would be aimed
        // at 0.52.
        foreach (int id in (int[])[Rug, Nightstand, Lamp])
        {
            var piece = game.Player.Unpack(game.DropFurnitureBox(id, BoxSpot));
            game.Player.PlaceAt(new Vector3(2, height, 18.8f));
            Assert.Equal(height, piece.Node.Position.Y, 0.002f);
            height += piece.PlacingMode.Volume.Size.Y;
        }

        var lamp = game.Pieces(Lamp)[0];
        game.Player.Hold(game.Pieces(Nightstand)[0]).Wait(1.5f);
        // The range leaves space for a lamp that lies on the rug or on its side, but not for one
        // still hanging at table height.
        Assert.InRange(lamp.Node.Position.Y, 0, 0.25f);
        Assert.True(lamp.FurnitureData.isThrown);
        // Neither the lifted table nor the fallen lamp counts as the room's furniture any more.
        Assert.Equal([Bed, Rug], game.Room(101).Furniture.Select(piece => piece.FurnitureID));
    }

    [Fact]
    public void ARestoredBoxFallsWhenItsTableIsLifted()
    {
        using var game = Playtest.Start(save =>
        {
            save.AddFurniture(Nightstand, new(2, 18.8f));
            save.AddBox(1, new(new Vector3(2, 0.56f, 18.8f)));
        });
        PlayerController.Instance.Node.Position = InFirstRoom;
        // The first wait lets the restored box come to rest, so that it is a resting box that
        // loses its support.
        game.Player.Wait(2).Hold(game.Pieces(Nightstand)[0]).Wait(1);
        Assert.InRange(game.All<Box>()[0].Node.Position.Y, -0.02f, 0.02f);
    }

    [Fact]
    public void NothingIsPlacedOnGarbage()
    {
        using var game = Playtest.Start(save => save.Room(101).roomStatus = RoomStatus.Dirty);
        PlayerController.Instance.Node.Position = InFirstRoom;
        var piece = game.Player.Unpack(game.DropFurnitureBox(Nightstand, BoxSpot));
        var (room, spot) = (game.Room(101), new Vector3(1, 0, 19));
        // Moving a piece of garbage to a known spot spares the test from depending on where the
        // game dropped it.
        room.GarbageList[0].Node.Position = spot;
        Assert.False(game.Player.AimGhost(spot).CanPress("PLACE"));
        game.Player.Strike(Key.E).Wait(0.4f);
        Assert.True(piece.FurnitureData.isThrown);

        // The same spot is used again once it is clear, so that garbage is the only thing that
        // changed.
        room.RemoveAllGarbage();
        game.Player.PlaceAt(spot);
    }

    [Fact]
    public void ATurnInTheSameFrameAsThePlacingDoesNotPutAPieceIntoTheWall()
    {
        using var game = StartInRoom();
        var piece = game.Player.Unpack(game.DropFurnitureBox(Nightstand, BoxSpot));
        game.Player.AimGhost(new(0.2f, 0, 19), yaw: 0);
        // Queued directly, with no step in between, so that the turn and the click reach the game
        // together. The piece must be placed by its turned shape: its edge has to meet the wall's
        // face at x 0.1, give or take 0.01.
        game.Runtime.InputQueue.Enqueue(new InputEvent.KeyChanged(Key.R, IsDown: true));
        game.Player.Strike(Key.E).Wait(0.4f);
        Assert.False(piece.FurnitureData.isThrown);
        Assert.InRange(piece.Parts.Colliders[0].Bounds.Min.X, 0.09f, 0.11f);
    }

    [Theory]
    [InlineData(5.5f, 0, 5.5f)] // the lobby
    [InlineData(24, 0, 19)] // the laundry
    [InlineData(10, SitePlan.StoreyHeight, 15.3f)] // the upper walkway
    public void ABinAndATrolleyStandOnAnyFloorAndArePackedOnTheirOwnStorey(float x, float y, float z)
    {
        using var game = Playtest.Start(save => save.OwnSections(5));
        var spot = new Vector3(x, y, z);
        foreach (var entry in (FurnitureSO[])[StoreFurniture.Bin, StoreFurniture.Trolley])
        {
            // The player is put on the storey under test, 1.8 to the side of the spot, so that
            // placing, packing and throwing all start from there.
            PlayerController.Instance.Node.Position = spot - Vector3.UnitX * 1.8f;
            var piece = game.Player.Unpack(game.DropFurnitureBox(entry.ID, spot + Vector3.UnitY * 0.1f));
            game.Player.PlaceAt(spot, yaw: 90);
            Assert.Equal(y, piece.Node.Position.Y, 0.01f);

            game.Player.Hold(piece).Press("PACK");
            // The range is measured from this storey's floor, so a box recorded on the floor below
            // the walkway falls outside it.
            Assert.InRange(Assert.Single(game.Progression.FurnitureBoxDataList).pos.Y, y - 0.05f, y + 2);
            game.Player.LookAt(spot + Vector3.UnitY * 1.5f).Wait(0.5f).Press("THROW").Wait(2);
            var box = Assert.Single(game.All<FurnitureBox>());
            Assert.InRange(box.Node.Position.Y, y - 0.05f, y + 1.5f);
            // The next kind expects to find a single box, so this one must not be left over.
            box.Discard();
        }
    }

    /// <summary>
    /// Eighths are steps of 45 degrees: 20 goes down to 0, 23 up to 45, 338 up to 360, which is 0,
    /// and 250 up to 270, which is -90.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(23, 45)]
    [InlineData(338, 0)]
    [InlineData(250, -90)]
    public void TheGhostStartsAtTheNearestEighthAndQuickTurnsAddUp(float yaw, float snapped)
    {
        using var game = Playtest.Start(save => save.AddFurniture(StoreFurniture.Bin.ID, new(-12, -4, yaw)));
        var bin = game.All<TrashBin>()[0];
        // The second press comes before the first turn has had time to play, and both must still
        // count, 45 degrees each.
        game.Player.Hold(bin).Press("ROTATE").Press("ROTATE").Wait(0.2f);
        // Wrapping the difference makes equal directions compare as equal, such as 90 and 450.
        Assert.Equal(0, Maths.WrapAngle(bin.PlacingMode.Node.Rotation.ToEuler().Y - snapped - 90), 0.01f);
    }

    public static TheoryData<int> PackedKinds =>
        [Nightstand, ShelvingFurniture.NarrowShelf.ID, ShelvingFurniture.SingleRack.ID, StoreFurniture.Trolley.ID];

    [Theory]
    [MemberData(nameof(PackedKinds))]
    public void EverySaveHoldsEitherTheBoxOrThePiece(int id)
    {
        using var game = Playtest.Start(save => save.AddFurnitureBox(id, SitePlan.Delivery));
        var saved = game.Progression;
        // Counts the boxes together with the pieces of this kind in the four record lists, so it
        // does not matter which list a kind is saved in.
        int Records() => saved.FurnitureBoxDataList.Count + saved.FurnitureDataList.Concat(saved.DisplayDataList)
            .Concat(saved.StorageDataList).Concat(saved.TrolleyDataList).Count(piece => piece.furnitureID == id);
        int records = Records();
        // Checked at each step of the game, so the swap between box and piece has to happen within
        // one step. A step with both records, or with neither, fails.
        game.Stepped += () => Assert.Equal(records, Records());

        var sinking = game.All<FurnitureBox>()[0];
        game.Player.Unpack(sinking);
        // The opened box is still in the world while it sinks, but must no longer get in the way.
        Assert.False(sinking.BoxCollider.Enabled);
        // The short waits press PACK and OPEN again while the previous change may still be
        // playing.
        game.Player.Wait(0.2f).Press("PACK").Wait(0.1f).Press("OPEN").Wait(0.5f).Press("PACK").Wait(2);
        Assert.Same(Assert.Single(game.All<FurnitureBox>()), FurnitureBoxInteraction.Instance.Target);
        // One record is the box in the hands, so the others must be pieces standing in the world.
        Assert.Equal(records - 1, game.Pieces(id).Count);
    }

    [Fact]
    public void NoThrowPutsAPieceOrThePlayerThroughAWall()
    {
        using var game = StartInRoom();
        game.WithoutGifts();
        // These bounds reach 0.1 beyond the wall faces, into the walls. That is enough, because
        // only centres are tested against them.
        var room = new Bounds(new(0, -0.05f, 16), new(4, 2.9f, 22));
        foreach (var entry in game.FurnitureOnSale())
        {
            foreach (float distance in (float[])[0.9f, 1.3f, 2.5f])
            {
                // The distance is taken from the wall's face at x 0.1, so 0.9 puts the player at x
                // 1.
                PlayerController.Instance.Node.Position = new(0.1f + distance, 0, 18.5f);
                var piece = FurnitureGenerator.Instance.SpawnFurniture(entry.ID, new(2, 0, 18), Quaternion.Identity);
                piece.Setup();
                InteractionController.Instance.HandOver(piece, InteractType.Hold);
                game.Player.LookAt(new(0, 1.3f, 18.5f)).Wait(0.7f).Press("THROW").Wait(1.5f);

                // Only a kit's bucket is solid, and that may come to rest upside down.
                var solid = piece.Node.GetAll<BoxCollider>().Where(box => box.Node == piece.Node)
                    .Aggregate(Bounds.Empty, (all, box) => all.Including(box.Centre));
                var centre = piece.Node.ToWorld(solid.Centre);
                Assert.True(room.Contains(centre) && room.Contains(game.Player.Position),
                    $"{entry.furnitureName} from {distance} m is at {centre}, the player at {game.Player.Position}");
                // An empty target means that the throw went through. Otherwise it was refused, and
                // the piece has to be packed and thrown elsewhere to free the hands for the next
                // round.
                if (FurnitureInteraction.Instance.Target == null)
                {
                    piece.Discard();
                    continue;
                }
                Assert.Equal("Can't throw here!", game.Notification);
                game.Player.Press("PACK").LookAt(new(2, 1.6f, 22)).Wait(0.5f).Press("THROW");
                game.All<FurnitureBox>().ForEach(box => box.Discard());
            }
        }
    }

    /// <summary>
    /// Find gives null when no such text is on screen, which is also how the test rows write "no
    /// hint".
    /// </summary>
    private static string? ShownHint(Playtest game) =>
        game.ScreenTexts.Find(text => text.StartsWith("Goes on ", StringComparison.Ordinal) || text == "No room here");

    /// <summary>
    /// Setting the position skips the walk and the door. The caller owns the returned game and has
    /// to dispose of it.
    /// </summary>
    private static Playtest StartInRoom()
    {
        var game = Playtest.Start();
        PlayerController.Instance.Node.Position = InFirstRoom;
        return game;
    }

    /// <summary>
    /// Held against the store's side and back walls, the wall between the first two motel rooms and the motel's end
    /// wall: where the player stands, which way they look, and the room that the piece must be saved within.
    /// </summary>
    public static TheoryData<int, Vector3, Vector3, Bounds> HeldAgainstAWall => new()
    {
        { StoreFurniture.Bin.ID, new(-3, 0, 6), Vector3.UnitX, Store },
        { StoreFurniture.Bin.ID, new(-10, 0, 11), Vector3.UnitZ, Store },
        { Bed, new(3.1f, 0, 19), Vector3.UnitX, FirstRoom },
        { Bed, new(0.9f, 0, 19), -Vector3.UnitX, FirstRoom },
    };

    [Theory]
    [MemberData(nameof(HeldAgainstAWall))]
    public void APieceInTheHandsIsSavedStandingOnThePlayersFloorOnTheirSideOfTheWall(
        int id, Vector3 standing, Vector3 facing, Bounds room)
    {
        using var game = Playtest.Start();
        var piece = game.Pieces(id).MinBy(other => Vector3.Distance(other.Node.Position, standing))!;
        game.Player.Hold(piece).WalkTo(standing).LookAt(standing + 3 * facing + Vector3.UnitY).Wait(0.5f);
        // Saved while the piece is still in the hands, which is the state under test.
        SaveController.Instance.Save();

        // The record itself, as the file has it: the load would move a piece saved inside the wall.
        var record = piece.FurnitureData;
        // The piece's shape is moved to the recorded place, since its node is still where the
        // hands hold it.
        var taken = Shape.Bounds(Shape.Of(piece.Node).At(record.pos, record.rot));
        Assert.InRange(record.pos.Y, -0.03f, 0.03f);
        // Y is flattened because the question is which side of the wall the piece is on, and a
        // piece may be taller than the bounds.
        Assert.True(room.Contains(taken.Min with { Y = 0 }) && room.Contains(taken.Max with { Y = 0 }), $"{taken}");
        var saved = game.Restart().Pieces(id).MinBy(other => Vector3.Distance(other.Node.Position, record.pos))!;
        Assert.InRange(Vector3.Distance(saved.Node.Position, record.pos), 0, 0.03f);
    }

    [Fact]
    public void ALoosePieceSavedAcrossAWallIsMovedClearOfItNearByOnLoading()
    {
        // The wall between the rooms has its faces at about x 3.9 and 4.1, so the bed's middle
        // starts inside it.
        var acrossTheWall = new Vector3(4.04f, 0, 19);
        using var game = Playtest.Start(save =>
        {
            save.AddFurniture(Bed, new(acrossTheWall));
            save.Progression.FurnitureDataList[^1].isThrown = true;
        });
        var bed = game.Wait(2).Pieces(Bed).MinBy(piece => Vector3.Distance(piece.Node.Position, acrossTheWall))!;

        var parts = Shape.Of(bed.Node).At(bed.Node.Position, bed.Node.Rotation);
        var (taken, node) = (Shape.Bounds(parts), bed.Node);
        // Either side will do, as long as the bed lies wholly on one of them, with 0.01 of contact
        // allowed.
        Assert.True(taken.Max.X < 3.91f || taken.Min.X > 4.09f, $"{taken}");
        Assert.InRange(node.Position.Y, -0.03f, 0.03f);
        Assert.InRange(Vector3.Distance(node.Position, acrossTheWall), 0, 1.5f);
        Assert.False(Room.IsSunk(node, parts, Room.Solids));
    }

    [Fact]
    public void APlayerWhoPutsAFreezerDownOnTheirOwnFeetStepsOutOfIt()
    {
        using var game = Playtest.Start(save => save.AddDisplay(ShelvingFurniture.ChestFreezer, new(-6, 9)));
        var freezer = game.Pieces(ShelvingFurniture.ChestFreezer.ID)[0];
        var player = game.Player.Hold(freezer).WalkTo(new(-6, 0, 6));
        // Looking at the floor 0.15 ahead puts the freezer where the player stands, and the wait
        // gives them time to get out.
        player.LookAt(player.Position + 0.15f * Vector3.UnitZ).Press("PLACE").Wait(1.5f);
        Assert.False(freezer.FurnitureData.isThrown);
        // Standing on top of the freezer would not count as stepping out, so the height must be
        // that of the floor.
        Assert.InRange(player.Position.Y, -0.05f, 0.05f);
        player.WalkTo(SitePlan.StoreDoor.Position);
    }
}
