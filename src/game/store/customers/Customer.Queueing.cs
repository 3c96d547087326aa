namespace Marrowgate.Game;

public sealed partial class Customer
{
    private const float WaitingTimer = 5;
    private const float TurnAtSpotSeconds = 0.5f;

    private static readonly string?[] Outbursts =
    [
        "How long do I have to wait!?", "This is absurd, move your hands faster!", "I am running out of patience!",
        null,
    ];

    private Node targetSpot = null!;
    private bool shouldCheckout;
    private float waitingCounter;

    /// <summary>The chance of an outburst, every five seconds in a queue.</summary>
    public float ChanceToGetAngry { get; init; } = 0.1f;

    /// <summary>Takes a place in a queue. Giving the same place again makes the customer follow it.</summary>
    /// <param name="spot">Where to stand, and which way to face.</param>
    /// <param name="isHead">Whether this is the place at which one is served.</param>
    public void MoveToCheckoutPosition(Node spot, bool isHead)
    {
        (targetSpot, shouldCheckout) = (spot, isHead);
        MoveToPosition();
    }

    public void MoveToPosition()
    {
        state = State.MoveToCheckout;
        WalkAllTheWayTo(targetSpot.Position, ReachSpot, wayOpened: MoveToPosition);
    }

    private void ReachSpot()
    {
        // The spot tilts with a counter that is being carried.
        TurnToward(Node.Position + targetSpot.Forward, TurnAtSpotSeconds);
        state = State.None;
        Rest();
        if (!shouldCheckout) MoveToWaiting();
        else if (reception != null) AskForRoom(reception);
        else Unload();
    }

    private void MoveToWaiting() => (state, waitingCounter) = (State.MoveToWaiting, WaitingTimer);

    private void Wait()
    {
        waitingCounter -= Time.Delta;
        if (waitingCounter >= 0) return;
        waitingCounter = WaitingTimer;
        if (Rng.Chance(ChanceToGetAngry)) LoseTemper();
    }

    private void LoseTemper()
    {
        waitingCounter += ANIMATOR_ANGRY_LENGTH;
        TriggerAnimatorState(Triggers.Angry);
        if (Rng.Pick(Outbursts) is { } outburst) DisplayMessage(outburst);
        if (reception != null) StormOut(reception);
        else After(ANIMATOR_ANGRY_LENGTH, Rest);
    }
}
