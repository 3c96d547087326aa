namespace Marrowgate.Game;

/// <summary>A checkout counter. This file is the piece of furniture; the others serve the customers.</summary>
public sealed partial class Checkout() : UsableFurniture(InteractionType.Checkout)
{
    public required Station Station { private get; init; }

    public required Node CashierSpot { get; init; }

    /// <summary>The player can neither use nor pick up a counter that has one.</summary>
    public bool HasCashier
    {
        get;
        set => (field, Node.Layer) = (value, value ? Layers.IgnoreRays : Layers.Furniture);
    }

    /// <summary>Whether it stands placed. Exactly then it is listed with the <see cref="CheckoutManager"/>.</summary>
    public bool IsAvailable
    {
        get;
        private set
        {
            field = value;
            if (value) CheckoutManager.Instance.AddCheckout(this);
            else CheckoutManager.Instance.RemoveCheckout(this);
        }
    }

    public override string GetInteractionText() => "Tap to checkout";

    /// <summary>The player steps away.</summary>
    public void Leave()
    {
        Belt.IsWorked = IsInUse = false;
        Station.Leave();
    }

    public override void Setup()
    {
        base.Setup();
        IsAvailable = false;
    }

    public override void EnableColliders(bool isThrown)
    {
        base.EnableColliders(isThrown);
        IsAvailable = !isThrown;
        if (IsAvailable) Queue.LineUp();
        else AbandonSales();
    }

    public override void DisableColliders()
    {
        base.DisableColliders();
        IsAvailable = false;
    }

    protected override bool Use()
    {
        Station.Enter();
        Belt.IsWorked = IsInUse = true;
        return true;
    }

    protected override bool AllowPickUp()
    {
        if (!IsAvailable || !StoreStatus.Instance.IsOpen || CustomerController.Instance.CustomerCount == 0) return true;
        RefusalNotice.Say("Can't pick up (Close the store and wait for customers to leave)");
        return false;
    }

    protected override void RecordTaken() => IsAvailable = !FurnitureData.isThrown;

    protected override void Discarding()
    {
        IsAvailable = false;
        AbandonSales();
    }
}
