/*
 * Hires a receptionist for 100 money through HiringService, provided a reception lacks one.
 */
namespace Marrowgate.Game;

public sealed class HireReceptionistService()
    : HiringService(ServiceType.HireReceptionist, SERVICE_COST, REQUIRED_STORE_LEVEL)
{
    private const int SERVICE_COST = 100;
    private const int REQUIRED_STORE_LEVEL = 5;

    public override StaffRoster Roster => ReceptionManager.Instance.Receptionists;

    /// <summary>
    /// Null lets the hire go ahead; the text is shown as the refusal.
    /// </summary>
    protected override string? LackOfPost =>
        ReceptionManager.Instance.IsReceptionWithNoReceptionist() ? null : "No reception available";
}
