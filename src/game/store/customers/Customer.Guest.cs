namespace Marrowgate.Game;

public sealed partial class Customer
{
    public required Node Suitcase { private get; init; }

    /// <summary>Whether this customer is after a room, and has no more business in the store.</summary>
    public bool IsGuest { get; private set; }

    /// <summary>Makes this a guest from the first, with a suitcase in place of the shopping bag.</summary>
    public void ArriveAsGuest() => (IsGuest, Suitcase.Active, Bag.Active) = (true, true, false);

    // There is no desk to queue at.
    private void MoveToReception() => DirectlyExitStore();

    private void ForgetMotel() => (IsGuest, Suitcase.Active, Bag.Active) = (false, false, true);
}
