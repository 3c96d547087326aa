/*
 * Serves the desk by a timed routine: the inherited Work calls LookForWork while the receptionist
 * is not busy, and that starts Serve when the desk has a customer. Serve waits, looks for a room,
 * and then passes on the waits of either Rent or Decline. The desk must be assigned before the
 * member joins a roster, since Work does nothing without one.
 */
namespace Marrowgate.Game;

/// <summary>Stands behind the desk and lets a free room to each guest who asks, a clean one for choice.</summary>
public sealed class Receptionist() : StaffMember(InteractionType.Receptionist)
{
    private const float CheckRoomsTimer = 2;
    private const float TakeMoneyTimer = 1.24f;

    private Reception desk = null!;

    public enum State
    {
        /// <summary>In a gesture, or in the pause after turning a guest away.</summary>
        None,

        /// <summary>The way out is barred.</summary>
        Idle,
        WaitingForCustomers,
        CheckRooms,
        TakeMoney,
        MoveToExit,
    }

    public State CurrentState { get => IsHeldUp ? State.Idle : field; private set; }

    /// <summary>
    /// None counts as busy, so neither a new guest nor a firing cuts into a gesture or the bow.
    /// </summary>
    public override bool IsBusy => CurrentState is State.None or State.CheckRooms or State.TakeMoney;

    protected override string Plea => "Let me finish renting this room first";

    protected override string Farewell => "I loved working here!";

    public void AssignReception(Reception reception) => (desk, reception.HasReceptionist) = (reception, true);

    protected override void Spawned()
    {
        base.Spawned();
        CurrentState = State.WaitingForCustomers;
    }

    protected override void LookForWork()
    {
        if (desk.HasCustomer) Routine.Run(Node, Serve());
    }

    protected override void LeavePost() => (desk.HasReceptionist, CurrentState) = (false, State.MoveToExit);

    /// <summary>
    /// A rental takes 2 + 0.81 + 1.24 + 1.23 + 2.74 = 8.02 s, a refusal 2 + 0.81 + 2.74 = 5.55 s.
    /// </summary>
    private IEnumerable<float> Serve()
    {
        CurrentState = State.CheckRooms;
        yield return CheckRoomsTimer;
        CurrentState = State.None;
        TriggerAnimatorState(Triggers.Scan);
        yield return ANIMATOR_SCAN_LENGTH;

        // The guest may have lost patience, or been sent home.
        if (desk.HasCustomer)
        {
            // Both answers are iterators, so choosing one runs none of its body; the loop below
            // does.
            var answer = RoomManager.Instance.TryGetAvailableRoom(out int roomID) ? Rent(roomID) : Decline();
            foreach (float wait in answer) yield return wait;
        }
        CurrentState = State.WaitingForCustomers;
        Rest();
    }

    private IEnumerable<float> Rent(int roomID)
    {
        desk.PromptCustomer(desk.Quote(roomID));
        CurrentState = State.TakeMoney;
        yield return TakeMoneyTimer;
        CurrentState = State.None;
        TriggerAnimatorState(Triggers.Give);
        yield return ANIMATOR_GIVE_LENGTH;
        desk.RentCustomer();
        NotificationController.Instance.DisplayMessage($"Room {roomID} rented!", Color.Green);
        TriggerAnimatorState(Triggers.Bow);
        yield return ANIMATOR_BOW_LENGTH;
    }

    private IEnumerable<float> Decline()
    {
        desk.DeclineCustomer();
        // The state is still None from Serve, which keeps the receptionist busy through this
        // pause.
        yield return ANIMATOR_BOW_LENGTH;
    }
}
