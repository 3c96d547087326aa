namespace Marrowgate.Game;

public sealed partial class Reception
{
    /// <summary>How long after the day's end the queue is sent home.</summary>
    private const float ClosingSeconds = 5;

    private readonly List<Customer> customerList = [];

    /// <summary>The first is at the counter.</summary>
    public required IReadOnlyList<Node> QueuePoints { private get; init; }

    public int CustomerCount => customerList.Count;

    public bool HasCustomerCapacity => CustomerCount < QueuePoints.Count;

    public int CustomerRentalTimeInHours => GetCurrentCustomer().RentalTimeInHours;

    /// <summary>The head of the queue.</summary>
    public Customer GetCurrentCustomer() => customerList[0];

    public int GetCustomerID() => GetCurrentCustomer().CustomerID;

    public void AddCustomer(Customer guest)
    {
        customerList.Add(guest);
        Reseat();
    }

    public void RemoveCustomer(Customer guest)
    {
        bool wasHead = customerList.IndexOf(guest) == 0;
        customerList.Remove(guest);
        if (wasHead) MoveToWaiting();
        Reseat();
    }

    protected override void Start() =>
        DayNightManager.Instance.OnCurrentDayEnded += (_, _) => Tween.Delay(Node, ClosingSeconds, SendQueueHome);

    private void Reseat()
    {
        foreach (var (index, guest) in customerList.Index()) guest.MoveToReceptionPosition(QueuePoints[index], index);
    }

    // A guest who already has a room stays, and that rental completes.
    private void SendQueueHome()
    {
        int staying = rental == null ? 0 : 1;
        foreach (var guest in customerList.Skip(staying)) guest.LeaveForTheDay();
        customerList.RemoveRange(staying, CustomerCount - staying);
        if (staying == 0) MoveToWaiting();
    }
}
