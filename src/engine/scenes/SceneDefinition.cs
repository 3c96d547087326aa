namespace Marrowgate.Engine;

/// <summary>
/// How to make a scene: <paramref name="Build"/> fills a root in which nothing wakes until it returns.
/// </summary>
public sealed record SceneDefinition(Action<Node> Build, StartupOrder Order);
