using System.Diagnostics.CodeAnalysis;

namespace Marrowgate.Engine;

/// <summary>
/// An object in a scene: a place in the tree, a pose, and the components that give it behaviour. A new node is inert,
/// so it can be assembled in any order; its components wake when it joins the active tree of a running scene.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRunningRoot;

    public string Name { get; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The layer of this node's colliders, 0 to 31. Children have their own.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch. See <see cref="IsLive"/> for the effect.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLive();
        }
    } = true;

    /// <summary>Whether this node and all above it are active, in a running scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Rises whenever the node returns to the pool or is destroyed. See <see cref="Lease{T}"/>.</summary>
    public int Life { get; internal set; }

    internal PoolEntry? PoolEntry { get; set; }

    /// <summary>Makes a child at a local position, turned by local Euler angles.</summary>
    public Node Child(string childName, Vector3 at = default, Vector3 turn = default) =>
        Attach(new Node(childName) { LocalPosition = at, LocalRotation = Rotations.Euler(turn) });

    /// <summary>Takes in a child, which keeps its local pose.</summary>
    public Node Attach(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node under another; null is the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent ?? Scene.Current.Root;
        Parent.children.Add(this);
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        RefreshLive();
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) != null;

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of a kind on this node or the nearest above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every component of a kind on this node and below it, active or not.</summary>
    public List<T> GetAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>Adds what <see cref="GetAll{T}"/> would return to a list that the caller reuses.</summary>
    public void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in children) child.Collect(found);
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Ends this node and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Active = false;
        IsDestroyed = true;
        Life++;
        while (children.Count > 0) children[^1].Destroy();
        foreach (var component in components) component.End();
        Parent?.children.Remove(this);
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    internal void RunAsRoot()
    {
        isRunningRoot = true;
        RefreshLive();
    }

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        MarkMoved();
    }

    private void RefreshLive()
    {
        // The whole branch learns its new state first, so that a waking component finds its children live.
        if (SpreadLive()) RefreshComponents();
    }

    private bool SpreadLive()
    {
        bool live = Active && !IsDestroyed && (Parent?.IsLive ?? isRunningRoot);
        if (live == IsLive) return false;
        IsLive = live;
        foreach (var child in children) child.SpreadLive();
        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();

            // A component may have moved nodes out of this one. Refreshing twice is harmless; skipping is not.
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }
}
