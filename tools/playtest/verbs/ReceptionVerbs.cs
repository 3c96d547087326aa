namespace Marrowgate.Playtesting;

/// <summary>Renting rooms at the desk.</summary>
public static class ReceptionVerbs
{
    private const float ChestHeight = 1.25f;

    public static Reception Desk(this Playtest game) => ReceptionManager.Instance.ReceptionList[0];

    /// <summary>The free room that would bring in the most, if there is one.</summary>
    public static MotelRoom? BestFreeRoom(this Playtest game) => RoomManager.Instance.MotelRoomList
        .Where(room => !room.IsTaken && RoomSectionController.Instance.IsRoomUnlocked(room.RoomID))
        .MaxBy(room => new RentalQuote(room.RoomID, 1, room.RoomRent, room.RoomStatus == RoomStatus.Dirty).TotalCost);

    /// <summary>Takes the HUD's shortcut to the desk, unless already there. The way back is on foot.</summary>
    public static ScriptedPlayer EnterReception(this ScriptedPlayer player)
    {
        var mode = ReceptionInteraction.Instance;
        if (!mode.Enabled) player.Press("Reception");
        return player.Game.WaitUntil(() => mode.Enabled && !Camera.Main.IsBlending, "the desk's view", 2).Player;
    }

    public static ScriptedPlayer LeaveReception(this ScriptedPlayer player) => player.Press("Leave").CloseAnyAd();

    public static ScriptedPlayer AwaitGuest(this ScriptedPlayer player) =>
        player.Game.WaitUntil(() => player.Game.Desk().HasCustomer, "a guest to ask for a room", seconds: 90).Player;

    /// <summary>Presses a room on the board, which brings up its quote or a refusal.</summary>
    public static ScriptedPlayer PickRoom(this ScriptedPlayer player, int roomID) => player.Click($"Room {roomID}");

    public static ScriptedPlayer TakeRent(this ScriptedPlayer player)
    {
        var desk = player.Game.Desk();
        if (desk.CurrentState != Reception.State.Prompt) throw player.Game.Failure("Nobody holds out a payment");
        player.ClickOn(desk.GetCurrentCustomer().Node.Position + Vector3.UnitY * ChestHeight);
        return desk.CurrentState == Reception.State.Waiting
            ? player
            : throw player.Game.Failure("Clicking the guest does not take the payment");
    }

    /// <summary>Waits for a guest, and sees the rental of a given room through.</summary>
    public static ScriptedPlayer RentOut(this ScriptedPlayer player, int roomID) =>
        player.AwaitGuest().PickRoom(roomID).Press("Check in").TakeRent();

    /// <summary>Waits for a guest, and lets the best free room or, with none free, declines.</summary>
    /// <returns>The room; null also if the guest lost patience meanwhile.</returns>
    public static MotelRoom? ServeGuest(this ScriptedPlayer player)
    {
        var desk = player.AwaitGuest().Game.Desk();

        // A cleaner may take the room between two presses.
        while (desk.HasCustomer && player.Game.BestFreeRoom() is { } room)
        {
            if (player.PickRoom(room.RoomID).CanPress("Check in")) player.Press("Check in");
            if (desk.CurrentState != Reception.State.Prompt) continue;
            player.TakeRent();
            return room;
        }
        if (desk.HasCustomer) player.Press("Decline");
        return null;
    }

    /// <summary>Goes to the desk, serves until nobody is queueing, and steps away.</summary>
    public static ScriptedPlayer ServeGuests(this ScriptedPlayer player)
    {
        var desk = player.EnterReception().Game.Desk();
        while (player.Game.TryWaitUntil(() => desk.HasCustomer || desk.CustomerCount == 0, 30) && desk.HasCustomer)
        {
            player.ServeGuest();
        }
        return player.LeaveReception();
    }
}
