namespace Marrowgate.Game;

public sealed class HireReceptionistService() : HiringService(ServiceType.HireReceptionist, requiredStoreLevel: 5)
{
    public override StaffRoster Roster => ReceptionManager.Instance.Receptionists;

    protected override string? LackOfPost =>
        ReceptionManager.Instance.IsReceptionWithNoReceptionist() ? null : "No reception available";
}
