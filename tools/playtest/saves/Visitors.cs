namespace Marrowgate.Playtesting;

/// <summary>Stages customers, for tests and pictures that can't wait for chance to bring the right one.</summary>
public static class Visitors
{
    /// <summary>Nobody comes from the street, until the next restart.</summary>
    public static Playtest WithoutArrivals(this Playtest game)
    {
        CustomerController.Instance.Enabled = false;
        foreach (var early in game.All<Customer>()) Pool.Despawn(early.Node);
        return game;
    }

    /// <summary>Someone who is at the store's door and has come to shop.</summary>
    public static Customer SendShopper(this Playtest game, int look = 0)
    {
        var door = SitePlan.StoreDoor.Position;
        var customer = CustomerGenerator.Instance.SpawnCustomer(look, door, Quaternion.Identity);
        CustomerController.Instance.AddCustomer();
        customer.WalkToDoor(door);
        return customer;
    }

    /// <summary>Someone at the lobby's door who queues for a room, whether the store is open or not.</summary>
    public static Customer SendGuest(this Playtest game, int look = 0)
    {
        var guest = CustomerGenerator.Instance.SpawnCustomer(look, SitePlan.MotelPoint.Position, Quaternion.Identity);
        CustomerController.Instance.AddCustomer();
        guest.ArriveAsGuest();
        guest.MoveToReception();
        return guest;
    }

    /// <summary>What the speech bubble reads, if there is one.</summary>
    public static string? Saying(this Character character) =>
        character.Node.GetAll<CustomerMessage>().SingleOrDefault()?.MessageText.Text;
}
