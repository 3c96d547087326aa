/*
 * Counts rentTime down from the minutes that Begin books, by clock ticks and by the time skipped
 * at a new day, until a tick finds it spent and checks the guest out; all state lives in the room.
 */
namespace Marrowgate.Game;

/// <summary>A guest's stay in a room, counted down on the day's clock.</summary>
internal sealed class RoomStay(MotelRoom room)
{
    private const int MinutesPerHour = 60;

    private static DayNightManager Clock => DayNightManager.Instance;

    private bool IsOn => room.RoomStatus == RoomStatus.Occupied;

    /// <summary>
    /// Call it once per stay, since a second subscription would take each tick off twice.
    /// </summary>
    public void FollowClock()
    {
        Clock.OnTick += (_, _) => Tick();
        Clock.OnStartNewDay += (_, skipped) =>
        {
            // This may go below zero; the check-out itself waits for the next tick.
            if (IsOn) room.RoomData.rentTime -= skipped;
        };
    }

    public void Begin(int customerID, int hours)
    {
        int minutes = hours * MinutesPerHour;
        // Wraps at ENDING_TIME to give the clock reading shown on the sign, while rentTime keeps
        // the unwrapped length.
        room.RoomData.endTime = (Clock.CurrentTime + minutes) % DayNightManager.ENDING_TIME;
        room.RoomData.rentTime = minutes;
        room.CustomerID = customerID;
        room.RoomStatus = RoomStatus.Occupied;
    }

    public void End()
    {
        (room.CustomerInRoom, room.CustomerID) = (false, -1);
        room.RoomStatus = RoomStatus.Dirty;
    }

    private void Tick()
    {
        if (!IsOn) return;
        room.RoomData.rentTime -= Clock.TimeMultiplier;

        // A guest who is still on the way to the room cannot leave it.
        if (room.CustomerInRoom && room.RoomData.rentTime <= 0) CheckOut();
    }

    private void CheckOut()
    {
        var guest = CustomerGenerator.Instance.SpawnCustomer(room.CustomerID, room.Entry.Position, room.Entry.Rotation);
        guest.ArriveAsGuest();
        guest.DirectlyExitStore();
        CustomerController.Instance.AddCustomer();
        RoomManager.Instance.RemoveRoom(room.RoomID);
        NotificationController.Instance.DisplayMessage("Customer checked out", Color.White);
    }
}
