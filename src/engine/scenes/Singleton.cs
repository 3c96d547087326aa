namespace Marrowgate.Engine;

/// <summary>A component that is the only one of its kind. <see cref="Instance"/> is set just before it wakes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance { get; private set; } = null!;

    internal override void Register() => Instance = (T)this;
}
