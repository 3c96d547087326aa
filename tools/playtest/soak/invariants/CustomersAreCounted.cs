namespace Marrowgate.Playtesting;

/// <summary>The count that ends the day is that of the customers who are really about.</summary>
internal sealed class CustomersAreCounted : Invariant
{
    /// <summary>A guest who has paid takes a moment to step away from the desk.</summary>
    private const float HandOverSeconds = 2;

    protected override void Inspect(World world)
    {
        // A guest has a room from the check-in, and leaves the count on setting off for it.
        int expected = RoomManager.Instance.MotelRoomList
            .Count(room => room is { RoomStatus: RoomStatus.Occupied, CustomerInRoom: false });
        int paying = world.All<Reception>().Count(desk => desk.CurrentState == Reception.State.Prompt);
        int surplus = CustomerController.Instance.CustomerCount - (world.All<Customer>().Count - expected + paying);
        Allow(HandOverSeconds, surplus != 0, "The customer count", $"is off by {surplus}");
    }
}
