namespace Marrowgate.Engine;

/// <summary>A hold on a pooled object across frames, which lapses when that life of the object ends.</summary>
public readonly struct Lease<T>(T? component) where T : Component
{
    private readonly int life = component?.Node.Life ?? 0;

    /// <summary>The object, or null once it has gone back to the pool, even if it has come out again since.</summary>
    public T? Value => component?.Node.Life == life ? component : null;
}
