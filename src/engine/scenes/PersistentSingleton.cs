namespace Marrowgate.Engine;

/// <summary>
/// A singleton whose node outlives every change of scene. A later copy destroys its node at once, and never gets to
/// <see cref="WakeOnce"/> or to start.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    public static T Instance { get; private set; } = null!;

    protected virtual void WakeOnce() { }

    protected sealed override void Wake()
    {
        if (Instance is { Node.IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }
        Instance = (T)this;
        Node.SetParent(Runtime.Current.PersistentRoot);
        WakeOnce();
    }
}
