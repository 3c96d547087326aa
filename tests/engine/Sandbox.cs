namespace Marrowgate.Tests;

/// <summary>A runtime with one small scene, for testing the engine apart from the game.</summary>
public sealed class Sandbox(Action<Node>? build = null, StartupOrder? order = null) : IDisposable
{
    public const float FrameTime = 1 / 60f;

    public Runtime Runtime { get; } = new([new(build ?? (_ => { }), order ?? StartupOrder.TreeOrder)], seed: 1);

    public Node Root => Runtime.Scene.Root;

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameTime); frames > 0; frames--) Runtime.Step(FrameTime);
    }

    public void Dispose() => Runtime.Dispose();
}
