namespace Marrowgate.Engine;

/// <summary>The only component of its kind. <see cref="Instance"/> is set before its scene wakes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance { get; private set; } = null!;

    internal override void Register() => Instance = (T)this;
}
