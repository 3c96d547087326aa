namespace Marrowgate.Engine;

/// <summary>Decides when components wake and start, and visits those with per-frame work.</summary>
internal sealed class Scheduler
{
    private readonly List<Component> unstarted = [];
    private readonly HashSet<Component> heldBack = [];

    public Roster PhysicsSteps { get; } = new(1, nameof(Component.PhysicsStep), c => c.PhysicsStep());

    public Roster Frames { get; } = new(2, nameof(Component.Frame), c => c.Frame());

    public Roster LateFrames { get; } = new(4, nameof(Component.LateFrame), c => c.LateFrame());

    /// <summary>Whether a component of a starting scene has yet to get its turn.</summary>
    public bool HoldsBack(Component component) => heldBack.Contains(component);

    public void QueueStart(Component component) => unstarted.Add(component);

    public void Enlist(Component component)
    {
        PhysicsSteps.Offer(component);
        Frames.Offer(component);
        LateFrames.Offer(component);
    }

    /// <summary>Wakes everything under a freshly built root, then starts it, both in the scene's order.</summary>
    public void Launch(Node root, StartupOrder order)
    {
        var components = order.Sort(root.GetAll<Component>());
        heldBack.UnionWith(components);

        // Before anything wakes, or an early waker would find the singletons of the scene before.
        foreach (var component in components) component.Register();
        root.RunAsRoot();
        foreach (var component in components)
        {
            heldBack.Remove(component);
            component.Refresh();
        }

        var woken = order.Sort(unstarted);
        unstarted.Clear();
        unstarted.AddRange(woken);
        RunStarts();
    }

    public void RunStarts()
    {
        for (int i = 0; i < unstarted.Count; i++) unstarted[i].RunStart();
        unstarted.Clear();
    }
}
