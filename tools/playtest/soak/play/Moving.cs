/*
 * Takes furniture, boxes and the trolley in hand and leaves them in awkward places. Most acts
 * choose a piece, often through Near, have the player hold it, and end in GetRidOf or PutDown.
 * These read FurnitureInteraction and FurnitureBoxInteraction to learn what is really in the
 * hands, since a press may be refused. The acts can end with something still held, so the caller
 * has to free the hands before the next one.
 */
namespace Marrowgate.Playtesting;

/// <summary>Rearranges the furniture, with no thought for who was using it.</summary>
internal sealed class Moving(ScriptedPlayer player, Dice dice)
{
    private const int Neighbours = 6;

    private Playtest Game => player.Game;

    public void MoveFurniture() => Move(Near(Game.All<Furniture>()));

    /// <summary>The pieces that others lean on.</summary>
    public void MoveEssential()
    {
        // Essential are the pieces that someone works at, the bins, and whatever has a Storage on
        // its node.
        var piece = dice.Pick(Game.All<Furniture>().Where(each =>
            CanBeWorked(each) || each is TrashBin || each.Node.Get<Storage>() != null));
        // Three times in ten the counter is moved without closing the store first.
        if (piece is Checkout && dice.Chance(0.7f)) player.CloseStore();
        Move(piece);
    }

    public void Unpack()
    {
        var box = Near(Game.All<FurnitureBox>());
        var room = dice.Pick(RoomManager.Instance.MotelRoomList.Take(8));
        // Only motel furniture can go to a room, and only to one that is not taken; a box that
        // fails this still has the 15% chance of the bin before it is unpacked.
        if (MotelFurniture.All.Contains(box.Furniture) && !room.IsTaken && dice.Chance(0.6f)) player.Furnish(room, box);
        else if (dice.Chance(0.15f)) player.Tap(box).ThrowInto(Near(Game.All<TrashBin>()));
        else GetRidOf(player.Unpack(box));
    }

    /// <summary>Stands a counter up again. Without one there is no trade, and little left to go wrong.</summary>
    public void SetUpShop()
    {
        // With a counter standing there is nothing to do, so this may be drawn at any time.
        if (CheckoutManager.Instance.Checkouts.Count > 0) return;
        player.TakeUpCounter().WalkTo(SitePlan.Checkout.Position);
        PutDown();
    }

    public void Cart()
    {
        if (Game.All<Trolley>().Count == 0) player.OrderFurniture(StoreFurniture.Trolley.ID).AwaitDeliveries(15);
        // The trolley comes packed like other furniture, so it must be unpacked and put down
        // before it can be tapped below.
        if (Game.All<FurnitureBox>().Find(box => box.Furniture == StoreFurniture.Trolley) is { } packed)
        {
            player.Unpack(packed);
            PutDown();
        }
        player.Tap(dice.Pick(Game.All<Trolley>()));
        var loose = BoxManager.Instance.GetFurnitureBoxList();
        // Near is asked anew for each load, so the choice follows the player's position at that
        // time.
        for (int loads = dice.Roll(0, 3); loads > 0; loads--) player.Load(Near(loose));
        player.WalkTo(FloorNearby()).Press("DROP");
    }

    public void BarDoor()
    {
        var door = dice.Chance(0.7f) ? SitePlan.StoreDoor : SitePlan.MotelPoint;
        player.Hold(Near(Game.All<Furniture>().Where(piece => !piece.IsMotelFurniture))).WalkTo(door.Position);
        // The offset is taken in the door's own frame: up to 0.6 to either side and 1.3 to 2 along
        // its Z axis.
        player.PlaceAt(door.Then(new(dice.Range(-0.6f, 0.6f), 0, dice.Range(1.3f, 2))).Position, yaw: 0);
    }

    /// <summary>Throws a piece along the ground at a bin, and grabs at it on its way there.</summary>
    public void SnatchBack()
    {
        var piece = dice.Pick(Game.All<Furniture>().Where(CanBeWorked));
        var bin = Near(Game.All<TrashBin>());
        player.Hold(piece).AimAt(bin.Node)
            .LookAt(bin.DiscardPosition + Vector3.UnitY * dice.Range(0, 0.5f)).Press("THROW");
        // For a tool bucket the grab goes for the tool in it; a piece without one is grabbed
        // itself.
        var handle = piece.Node.Get<ToolBucket>()?.Tool?.Node ?? piece.Node;
        // Ends at the first grab that starts an interaction, when the thing is gone, or after
        // twelve tries.
        for (int grabs = 0; grabs < 12 && handle.IsLive && !InteractionController.Instance.InInteraction; grabs++)
        {
            // The centre is read again at each try because the piece is moving.
            player.LookAt(handle.GetAll<Collider>()[0].Bounds.Centre).Strike(Key.E);
        }
        player.Wait(1);
    }

    private static bool CanBeWorked(Furniture piece) =>
        piece is UsableFurniture || piece.Node.Get<ToolBucket>() != null;

    private void Move(Furniture piece)
    {
        player.Hold(piece);
        // Hold may leave the hands empty or with something else, and only the chosen piece is to
        // be disposed of.
        if (FurnitureInteraction.Instance.Target == piece) GetRidOf(piece);
    }

    private void GetRidOf(Furniture piece)
    {
        // Of ten rolls, five put the piece down, two throw it, two pack it and one bins it.
        switch (dice.Roll(0, 9))
        {
            case < 5:
                PutDown();
                break;
            case < 7:
                player.LookAt(FloorNearby() + Vector3.UnitY * dice.Range(0, 6)).Press("THROW");
                break;
            case < 9:
                // A piece that holds goods, or a used-up paint kit, stays in the hands.
                player.Wait(dice.Range(0, 0.4f)).Press("PACK");
                if (FurnitureBoxInteraction.Instance.Enabled)
                {
                    player.Wait(dice.Range(0, 0.4f)).Press(dice.Pick(["OPEN", "THROW"]));
                }
                // The piece is in the hands here if packing was refused or if the box was opened
                // again; after a thrown box there is nothing to put down.
                if (FurnitureInteraction.Instance.Enabled) PutDown();
                break;
            default:
                // The piece may itself be a bin, which can't be thrown into itself.
                player.ThrowInto(Near(Game.All<TrashBin>().Where(bin => bin != piece)));
                break;
        }
    }

    private void PutDown()
    {
        // The target is read afresh each time and is null once the piece has left the hands, which
        // ends the loop; after twelve tries it stays held.
        for (int tries = 0; tries < 12 && FurnitureInteraction.Instance.Target is { } piece; tries++)
        {
            // Six failures suggest that there is no room here, so the other six tries are made
            // elsewhere.
            if (tries == 6) player.WalkTo(new Vector3(dice.Range(-17, -3), 0, dice.Range(1, 10)));
            var away = Rotations.Yaw(dice.Range(0, 360)).Rotate(Vector3.UnitZ) * dice.Range(0.2f, 3);
            // Where the piece doesn't fit it is turned instead, and the next try looks at another
            // spot.
            player.LookAt(player.Position + away).Press(piece.PlacingMode.CanBePlaced ? "PLACE" : "ROTATE");
        }
    }

    private Vector3 FloorNearby() => player.Position + new Vector3(dice.Range(-4, 4), 0, dice.Range(-4, 4));

    /// <summary>
    /// Seven times in ten the choice is among the six nearest, otherwise among all of them, so that
    /// distant things get their turn too.
    /// </summary>
    private T Near<T>(IEnumerable<T> things) where T : Component => dice.Pick(things
        .OrderBy(thing => Vector3.Distance(thing.Node.Position, player.Position))
        .Take(dice.Chance(0.7f) ? Neighbours : int.MaxValue));
}
