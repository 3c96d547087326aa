namespace Marrowgate.Game;

/// <summary>Paid in money: takes on one more member of staff.</summary>
public abstract class HiringService(ServiceType type, int cost, int requiredStoreLevel)
    : Service(type, cost, requiredStoreLevel)
{
    public abstract StaffRoster Roster { get; }

    /// <summary>The refusal, while there is nowhere for a new member to work.</summary>
    protected virtual string? LackOfPost => null;

    protected sealed override string? RefusedBecause =>
        !MoneyController.Instance.HasMoney(ServiceCost) ? "Not enough money"
        : !Roster.CanHire ? $"Max {Roster.Plural} already"
        : LackOfPost;

    protected sealed override void PayAndProvide()
    {
        MoneyController.Instance.UpdateMoney(-ServiceCost);
        Roster.Hire();
    }
}
