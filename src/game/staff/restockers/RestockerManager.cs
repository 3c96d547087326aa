namespace Marrowgate.Game;

/// <summary>The hired restockers, who are sent to one box at each look.</summary>
public sealed class RestockerManager() : DispatchingRoster<Restocker>("restockers")
{
    /// <summary>The most that can be on the roster.</summary>
    public const int Most = 8;

    public static RestockerManager Instance { get; private set; } = null!;

    /// <summary>Where a box is left that there is no place for.</summary>
    public required Vector3 BoxThrowSpot { get; init; }

    public float WaitingForBoxTimer { get; init; } = 3;

    public override int Count
    {
        get => SaveController.Instance.Progression.RestockerCount;
        protected set => SaveController.Instance.Progression.RestockerCount = value;
    }

    protected override int Limit => Most;

    public override float DailyWage => 150;

    protected override float DispatchPeriod => WaitingForBoxTimer;

    protected override void Wake() => (Instance, Countdown) = (this, WaitingForBoxTimer);

    protected override Restocker SpawnAt(Node spot) =>
        RestockerGenerator.Instance.SpawnRestocker(spot.Position, spot.Rotation);

    protected override bool TryDispatch(Restocker member)
    {
        if (RestockPlan.CheckForAvailableBox() is not { } box) return false;
        member.MoveToBox(box);
        return true;
    }
}
