/*
 * Compares, at each step, what a trigger overlaps with the list of what was inside it, and tells
 * its listener the difference, exits before entries. Notice only queues triggers. Step takes up
 * those whose node has a listener, and drops those that are switched off or no longer triggers.
 */
namespace Marrowgate.Engine;

/// <summary>Tells listeners what enters and leaves their triggers. Unheard triggers cost nothing.</summary>
internal sealed class TriggerWatch(ColliderIndex index)
{
    private readonly List<Collider> noticed = [];
    private readonly OrderedDictionary<Collider, List<Collider>> watched = [];
    /// <summary>
    /// Apart from PhysicsWorld.Overlaps, so that a listener's own overlap test does not change it
    /// while Compare walks it.
    /// </summary>
    private readonly List<Collider> found = [];

    public void Notice(Collider trigger) => noticed.Add(trigger);

    public void Forget(Collider trigger) => watched.GetValueOrDefault(trigger)?.Clear();

    public void Step()
    {
        foreach (var trigger in noticed)
        {
            // A trigger watched already keeps its list, or each move would report everything
            // inside as entering again.
            if (!watched.ContainsKey(trigger) && trigger.Node.Get<ITriggerListener>() != null) watched[trigger] = [];
        }
        noticed.Clear();

        for (int i = 0; i < watched.Count; i++)
        {
            var (trigger, inside) = watched.GetAt(i);
            if (trigger is { IsRunning: true, IsTrigger: true }) Compare(trigger, inside);
            else watched.RemoveAt(i--);
        }
    }

    // A listener may switch its trigger off at any call, which empties the list of what is inside.
    private void Compare(Collider trigger, List<Collider> inside)
    {
        var listener = trigger.Node.Require<ITriggerListener>();
        index.Overlap(trigger.Form, trigger.Senses, found);
        for (int i = 0; i < inside.Count; i++)
        {
            var other = inside[i];
            if (found.Contains(other)) continue;
            // Removed before the call, since the listener may empty the list.
            inside.RemoveAt(i--);
            listener.TriggerExited(other);
        }
        foreach (var other in found)
        {
            if (!trigger.IsRunning || !other.IsRunning || other.Node == trigger.Node) continue;
            if (inside.Contains(other)) continue;
            inside.Add(other);
            listener.TriggerEntered(other);
        }
    }
}
