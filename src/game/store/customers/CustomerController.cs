namespace Marrowgate.Game;

/// <summary>Brings customers in from the street during opening hours, and counts those who are about.</summary>
public sealed partial class CustomerController : Singleton<CustomerController>
{
    /// <summary>From 19:20 nobody new arrives.</summary>
    public const int CUSTOMER_END_TIME = 1160;

    private const int LevelsPerExtraCustomer = 5;
    private const int CustomersPerRoomSection = 8;

    private float spawnCounter;

    public event EventHandler? OnAllCustomersRemoved;

    public required IReadOnlyList<Vector3> EntryPoints { private get; init; }

    public required Vector3 ExitPoint { private get; init; }

    public required Vector3 DoorPoint { private get; init; }

    public required Vector3 MotelPoint { private get; init; }

    /// <summary>The seconds between arrivals at the largest crowd.</summary>
    public float MinSpawnTimer { get; init; } = 6.5f;

    public float MaxSpawnTimer { get; init; } = 13;

    public float RushHourSpawnTimer { get; init; } = 5.5f;

    public int MinCustomersInStore { get; init; } = 8;

    public int MaxCustomersInStore { get; init; } = 50;

    /// <summary>What a rush adds to the crowd limit.</summary>
    public int RushHourCustomersInStore { get; init; } = 25;

    public int CurrentMaxCustomersInStore { get; private set; }

    /// <summary>The seconds between arrivals that are now in force.</summary>
    public float SpawnTimer { get; private set; }

    public int CustomerCount { get; private set; }

    private int UsualCrowd => MinCustomersInStore
        + StoreLevelController.Instance.StoreLevel / LevelsPerExtraCustomer
        + RoomSectionController.Instance.RoomSectionsUnlocked * CustomersPerRoomSection;

    public Vector3 GetExitPoint() => ExitPoint;

    public void AddCustomer() => CustomerCount++;

    public void RemoveCustomer()
    {
        CustomerCount = Math.Max(0, CustomerCount - 1);
        if (CustomerCount == 0) OnAllCustomersRemoved?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Starts a rush, which lasts until the next level or the day's end.</summary>
    public void AttactMoreCustomers()
    {
        CurrentMaxCustomersInStore = Math.Min(UsualCrowd + RushHourCustomersInStore, MaxCustomersInStore);
        SpawnTimer = RushHourSpawnTimer;
    }

    protected override void Start()
    {
        StoreLevelController.Instance.OnStoreLevelUpdated += (_, _) => UpdateCustomerInfo();
        DayNightManager.Instance.OnCurrentDayEnded += (_, _) => UpdateCustomerInfo();
        UpdateCustomerInfo();
        spawnCounter = SpawnTimer;
    }

    // People come whether the store is open or not, and find out at the door.
    protected override void Frame()
    {
        if (DayNightManager.Instance.CurrentTime is < DayNightManager.STARTING_TIME or >= CUSTOMER_END_TIME) return;
        if (CustomerCount >= CurrentMaxCustomersInStore) return;
        spawnCounter += Time.Delta;
        if (spawnCounter <= SpawnTimer) return;
        spawnCounter = 0;
        SpawnCustomer();
    }

    private void UpdateCustomerInfo()
    {
        CurrentMaxCustomersInStore = Math.Min(UsualCrowd, MaxCustomersInStore);
        float fullness = (float)CurrentMaxCustomersInStore / MaxCustomersInStore;
        SpawnTimer = float.Lerp(MaxSpawnTimer, MinSpawnTimer, Maths.Clamp01(fullness));
    }

    private void SpawnCustomer()
    {
        var entry = Rng.Pick(EntryPoints);
        var facing = Rotations.LookAlong((DoorPoint - entry).Flat());
        CustomerGenerator.Instance.SpawnCustomer(entry, facing).Init(DoorPoint, MotelPoint);
        AddCustomer();
    }
}
