namespace Marrowgate.Game;

/// <summary>The shoppers in line at a counter.</summary>
public sealed class CheckoutQueue : Component
{
    private readonly List<Customer> customerList = [];

    // The head has paid, and is only still in the line while it cheers.
    private bool headIsServed;

    /// <summary>The first is the serving spot. Their number is the length of a full queue.</summary>
    public required IReadOnlyList<Node> Spots { private get; init; }

    public int Count => customerList.Count;

    public bool HasRoom => Count < Spots.Count;

    public Customer Head => customerList[0];

    private int FirstUnserved => headIsServed ? 1 : 0;

    public void Add(Customer customer)
    {
        customerList.Add(customer);
        SendToSpot(Count - 1);
    }

    /// <summary>Sends the head on its way. It keeps its place until <see cref="RemoveHead"/>.</summary>
    public void SeeOff(bool cheering)
    {
        headIsServed = true;
        if (cheering) Head.CheerAndExitStore();
        else Head.ExitStore();
    }

    public void RemoveHead()
    {
        customerList.RemoveAt(0);
        headIsServed = false;
    }

    /// <summary>Walks everyone to their spot, after the line has shortened or the counter has moved.</summary>
    public void LineUp()
    {
        for (int i = FirstUnserved; i < Count; i++) SendToSpot(i);
    }

    /// <summary>The counter is gone or lies thrown, so everyone leaves.</summary>
    public void Disband()
    {
        foreach (var customer in customerList.Skip(FirstUnserved)) customer.ExitStore();
        customerList.Clear();
        headIsServed = false;
    }

    private void SendToSpot(int index) => customerList[index].MoveToCheckoutPosition(Spots[index], index == 0);
}
