namespace Marrowgate.Game;

/// <summary>Staff who wait at a rest spot, are sent out on one job at a time, and walk back.</summary>
public abstract class RoamingStaffMember(InteractionType kind) : StaffMember(kind)
{
    internal Node RestSpot { get; set; } = null!;

    /// <summary>Raised as the walk back begins: the next job need not wait for its end.</summary>
    internal Action? BecameFree { private get; set; }

    protected override string Farewell => "Hope you hire me again someday!";

    /// <summary>Ends the job.</summary>
    protected void MoveToSpawn()
    {
        BecameFree?.Invoke();
        WalkTo(RestSpot.Position, () =>
        {
            TurnTo(RestSpot.Rotation, 0.4f);
            Rest();
        });
    }
}
