namespace Marrowgate.Engine;

/// <summary>
/// Hands out objects and takes them back. One that comes out is as new: it has its template's scale and layer, and its
/// components have been told to forget (<c>Despawned</c>). The pool empties with the scene.
/// </summary>
public static class Pool
{
    /// <summary>An object at a world pose, at the top of the scene.</summary>
    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation) where T : Component
    {
        var node = Take(template, Scene.Current.Root);
        node.SetPose(position, rotation);
        node.Active = true;
        return node.Require<T>();
    }

    /// <summary>An object under a parent, at its template's local pose.</summary>
    public static T Spawn<T>(Template<T> template, Node parent) where T : Component
    {
        var node = Take(template, parent);
        node.Active = true;
        return node.Require<T>();
    }

    /// <summary>Takes an object back, with the pooled objects below it. Its tweens and delayed calls end.</summary>
    /// <exception cref="InvalidOperationException">It is already back, or was never the pool's.</exception>
    public static void Despawn(Node node)
    {
        if (node.PoolEntry is not { IsOut: true } entry)
        {
            throw new InvalidOperationException($"{node} is not out of the pool.");
        }
        entry.IsOut = false;
        node.Active = false;
        EndLife(node);
        node.Detach();
        SparesOf(entry.Template).Push(node);
    }

    public static void Despawn(Node node, float afterSeconds) => Tween.Delay(node, afterSeconds, () => Despawn(node));

    /// <summary>Whether a pooled object is out in the world, shown or hidden.</summary>
    public static bool IsSpawned(Node node) => node is { PoolEntry.IsOut: true, IsDestroyed: false };

    private static Node Take(Template template, Node parent)
    {
        if (!SparesOf(template).TryPop(out var node))
        {
            node = template.Build();
            node.PoolEntry = new PoolEntry(template, node);
            node.Active = false;
        }
        node.PoolEntry!.IsOut = true;
        node.PoolEntry.Renew(node);
        BeginLife(node);
        return parent.Attach(node);
    }

    private static void BeginLife(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++) node.Components[i].BeginLife();
        for (int i = 0; i < node.Children.Count; i++) BeginLife(node.Children[i]);
    }

    private static void EndLife(Node node)
    {
        // Components go first, so that one may return its own pooled children.
        for (int i = 0; i < node.Components.Count; i++) node.Components[i].EndLife();
        node.Life++;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (IsSpawned(child)) Despawn(child);
            else EndLife(child);
        }
    }

    private static Stack<Node> SparesOf(Template template)
    {
        var spares = Scene.Current.Spares;
        return spares.TryGetValue(template, out var stack) ? stack : spares[template] = [];
    }
}
