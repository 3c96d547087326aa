namespace Marrowgate.Game;

/// <summary>A roster that looks for a job at intervals, and gives it to whoever has been free the longest.</summary>
public abstract class DispatchingRoster<T>(string plural) : StaffRoster(plural) where T : RoamingStaffMember
{
    private readonly List<T> available = [];

    /// <summary>One for each who can be hired.</summary>
    public required IReadOnlyList<Node> RestSpots { private get; init; }

    /// <summary>No more are hired than there are spots to rest at.</summary>
    public sealed override int MaxCount => Math.Min(Limit, RestSpots.Count);

    /// <summary>The most of them that the business takes on.</summary>
    protected abstract int Limit { get; }

    protected abstract float DispatchPeriod { get; }

    /// <summary>Seconds to the next look for a job. It stands still while nobody is free.</summary>
    protected float Countdown { get; set; }

    protected abstract T SpawnAt(Node spot);

    /// <returns>Whether there was a job to send them on.</returns>
    protected abstract bool TryDispatch(T member);

    // A spot is free again once its member has been fired: they walk out, and never come back to it.
    protected sealed override StaffMember? Spawn()
    {
        if (RestSpots.FirstOrDefault(IsFree) is not { } spot) return null;
        var member = SpawnAt(spot);
        (member.RestSpot, member.BecameFree) = (spot, () => available.Add(member));
        available.Add(member);
        return member;
    }

    protected override void Frame()
    {
        available.RemoveAll(static member => member.IsFired);
        if (available.Count == 0 || (Countdown -= Time.Delta) >= 0) return;
        Countdown = DispatchPeriod;
        if (TryDispatch(available[0])) available.RemoveAt(0);
    }

    private bool IsFree(Node spot) => !Members.Any(member => ((T)member).RestSpot == spot);
}
