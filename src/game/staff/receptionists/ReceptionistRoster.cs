namespace Marrowgate.Game;

/// <summary>The hired receptionists, one to a desk.</summary>
public sealed class ReceptionistRoster() : StaffRoster("receptionists")
{
    public required Template<Receptionist> Template { private get; init; }

    public override int Count
    {
        get => SaveController.Instance.Progression.ReceptionistCount;
        protected set => SaveController.Instance.Progression.ReceptionistCount = value;
    }

    public override int MaxCount => 1;

    public override float DailyWage => 75;

    protected override StaffMember? Spawn()
    {
        if (ReceptionManager.Instance.GetAvailableReceptionWithNoReceptionist() is not { } desk) return null;
        var receptionist = Pool.Spawn(Template, desk.ReceptionistPost.Position, desk.ReceptionistPost.Rotation);
        receptionist.AssignReception(desk);
        return receptionist;
    }
}
