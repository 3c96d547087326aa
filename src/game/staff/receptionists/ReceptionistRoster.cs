/*
 * Keeps the receptionist count in the saved progression, and pairs a pooled receptionist with a
 * desk that has none.
 */
namespace Marrowgate.Game;

/// <summary>The hired receptionists, one to a desk.</summary>
public sealed class ReceptionistRoster() : StaffRoster("receptionists")
{
    /// <summary>The most that can be on the roster.</summary>
    public const int Most = 1;

    public override int Count
    {
        get => SaveController.Instance.Progression.ReceptionistCount;
        protected set => SaveController.Instance.Progression.ReceptionistCount = value;
    }

    public override int MaxCount => Most;

    public override float DailyWage => 75;

    protected override StaffMember? Spawn()
    {
        // The null also ends the loop in Start, which leaves the saved Count as it was.
        if (ReceptionManager.Instance.GetAvailableReceptionWithNoReceptionist() is not { } desk) return null;
        var post = desk.ReceptionistPost;
        var receptionist = ReceptionistGenerator.Instance.SpawnReceptionist(post.Position, post.Rotation);
        // A fired receptionist who is still busy holds the desk until LeavePost clears this mark.
        receptionist.AssignReception(desk);
        return receptionist;
    }
}
