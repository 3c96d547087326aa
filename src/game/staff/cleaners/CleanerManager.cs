namespace Marrowgate.Game;

/// <summary>The hired cleaners, who are sent to one dirty room at each look.</summary>
public sealed class CleanerManager() : DispatchingRoster<Cleaner>("cleaners")
{
    /// <summary>The most that can be on the roster.</summary>
    public const int Most = 10;

    public static CleanerManager Instance { get; private set; } = null!;

    public float CheckForDirtyRoomTimer { get; init; } = 10;

    public override int Count
    {
        get => SaveController.Instance.Progression.CleanerCount;
        protected set => SaveController.Instance.Progression.CleanerCount = value;
    }

    protected override int Limit => Most;

    public override float DailyWage => 125;

    protected override float DispatchPeriod => CheckForDirtyRoomTimer;

    protected override void Wake() => Instance = this;

    protected override Cleaner SpawnAt(Node spot) =>
        CleanerGenerator.Instance.SpawnCleaner(spot.Position, spot.Rotation);

    // A cleaner locks the door, which would shut the player in with the broom.
    protected override bool TryDispatch(Cleaner member)
    {
        var dirty = RoomManager.Instance.GetDirtyMotelRoomList().Find(room => !room.PlayerInRoom);
        if (dirty == null) return false;
        member.MoveToRoom(dirty);
        return true;
    }
}
