/*
 * Picks a hint each frame from the state of the counter being worked, and hides the panel when
 * there is no counter or no hint.
 */
namespace Marrowgate.Game;

/// <summary>Tells the player at the counter what to do next.</summary>
public sealed class CheckoutHintUI : Component
{
    public required Widget Panel { private get; init; }

    public required Label Hint { private get; init; }

    protected override void LateFrame()
    {
        string? hint = CheckoutInteraction.Instance.Target is { } checkout ? HintAt(checkout) : null;
        Panel.Active = hint != null;
        if (hint != null) Hint.Text = hint;
    }

    /// <summary>
    /// The first match wins, so the order counts. PaymentType reads the head of the queue, which an
    /// empty line lacks, so it is asked for only under Prompt. A customer still cheering counts as
    /// one in line.
    /// </summary>
    private static string? HintAt(Checkout checkout) => checkout switch
    {
        { CurrentState: Checkout.State.Payment } => null,
        { CurrentState: Checkout.State.Prompt, PaymentType: PaymentType.Cash } => "Click the customer to take the cash",
        { CurrentState: Checkout.State.Prompt } => "Click the customer to take the card",
        { ProductCount: > 0 } => "Click the goods to scan them",
        { CustomerCount: 0 } when !StoreStatus.Instance.IsOpen => "The store is closed",
        _ => "Waiting for the next customer",
    };
}
