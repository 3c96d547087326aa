namespace Marrowgate.Game;

/// <summary>Paid in energy: clears away the empty boxes that lie about.</summary>
public abstract class ChoreService(ServiceType type, int cost, int requiredStoreLevel)
    : Service(type, cost, requiredStoreLevel)
{
    protected override string? RefusedBecause =>
        MoneyController.Instance.HasEnergy(ServiceCost) ? null : "Not enough energy";

    /// <summary>Called with the number of loose boxes, full or empty, before any is cleared away.</summary>
    protected virtual void PayOut(int boxCount) { }

    protected sealed override void PayAndProvide()
    {
        MoneyController.Instance.UpdateEnergy(-ServiceCost);
        Box[] boxes = [.. BoxManager.Instance.GetBoxList()];
        PayOut(boxes.Length);
        foreach (var box in boxes.Where(box => box is { IsEmpty: true, IsPicked: false })) box.Discard();
    }
}
