namespace Marrowgate.Engine;

/// <summary>
/// Content that is costly to make (a mesh, a texture, a sound), made once, on first use. A game without a window never
/// pays for it, and a host can have it made ahead of time through <see cref="Bakery"/>. A recipe may run on any thread,
/// so it must not touch the scene or <see cref="Rng"/>.
/// </summary>
public sealed class Baked<T>
{
    private readonly Lazy<T> lazy;

    public Baked(Func<T> recipe)
    {
        lazy = new Lazy<T>(recipe);
        Bakery.Orders.Enqueue(() => _ = lazy.Value);
    }

    public T Value => lazy.Value;
}
