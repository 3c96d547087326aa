/*
 * Keeps the list of current touches and passes their begin, move and end to the controls they
 * hold. BeginFrame drops the touches that ended and resets the rest, events then change them, and
 * EndFrame copies those on the world into OnWorld. A finger that ends therefore stays listed until
 * the next BeginFrame, so the world can see its last phase.
 */
namespace Marrowgate.Engine;

/// <summary>Follows every touch, and hands each to a control or to the world.</summary>
internal sealed class Fingers(Reach reach)
{
    private const float DragUnits = 18;

    private readonly List<Finger> fingers = [];

    public List<Touch> OnWorld { get; } = [];

    public Finger? Find(int id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Touch.FingerId == id) return finger;
        }
        return null;
    }

    /// <summary>
    /// Whether the world has yet to see what this finger last did, so that its next change must wait a frame.
    /// </summary>
    public bool MustWait(int id) =>
        Find(id) is { IsOnWorld: true, Touch: { IsOver: true } or { Phase: TouchPhase.Began } };

    public void BeginFrame()
    {
        fingers.RemoveAll(static finger => finger.Touch.IsOver);
        foreach (var finger in fingers)
        {
            finger.Touch = finger.Touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
            // A control that can no longer be used loses its finger here, without counting as
            // completed.
            if (finger.Held is { } held && !reach.CanUse(held)) finger.LetGo(completed: false);
        }
    }

    public void EndFrame()
    {
        OnWorld.Clear();
        foreach (var finger in fingers)
        {
            if (finger.IsOnWorld) OnWorld.Add(finger.Touch);
        }
    }

    public void Begin(int id, Vector2 position)
    {
        var widget = reach.WidgetAt(position);
        var finger = new Finger(id, position)
        {
            IsOnWorld = widget is null or LookArea or Joystick && Input.Router.Modals == 0,
            Scroller = widget?.Node.GetAbove<ScrollView>(),
        };
        Begin(finger, Reach.ControlOf(widget));
    }

    public void Begin(Finger finger, Control? control)
    {
        // Ending an earlier finger with this id frees its control; removing it then keeps ids
        // unique, as Find returns the first match.
        End(finger.Touch.FingerId, TouchPhase.Cancelled);
        if (Find(finger.Touch.FingerId) is { } earlier) fingers.Remove(earlier);
        fingers.Add(finger);
        finger.Grab(control);
    }

    public void Move(int id, Vector2 position)
    {
        if (Find(id) is not { Touch.IsOver: false } finger || finger.Touch.Position == position) return;
        Move(finger, position, position - finger.Touch.Position);

        bool dragged = Math.Abs(position.Y - finger.Start.Y) > DragUnits * ScreenCanvas.PixelsPerUnit;
        if (dragged && finger is { Held: null or Button, Scroller: { } scroller } && reach.CanUse(scroller))
        {
            // Letting go uncompleted first tells the button that its press was broken off.
            finger.LetGo(completed: false);
            finger.Grab(scroller);
        }
        finger.Held?.Drag(finger.Touch);
    }

    public static void Move(Finger finger, Vector2 position, Vector2 delta)
    {
        // A move keeps Began, so the world still sees the beginning. Deltas add up: moves of 3 and
        // 4 pixels in one frame give 7.
        var phase = finger.Touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
        finger.Touch = finger.Touch with { Phase = phase, Position = position, Delta = finger.Touch.Delta + delta };
    }

    public void End(int id, TouchPhase phase)
    {
        if (Find(id) is not { Touch.IsOver: false } finger) return;
        finger.Touch = finger.Touch with { Phase = phase };
        // Completed only if the finger comes up over the control it holds.
        finger.LetGo(phase == TouchPhase.Ended && finger.Held == Input.ControlAt(finger.Touch.Position));
    }

    public void CancelAll()
    {
        foreach (var finger in fingers) End(finger.Touch.FingerId, TouchPhase.Cancelled);
    }
}
