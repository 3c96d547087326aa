namespace Marrowgate.Engine;

/// <summary>A loaded scene: its tree, and the systems that end with it.</summary>
public sealed class Scene
{
    internal Scene(int index) => Index = index;

    public static Scene Current => Runtime.Current.Scene;

    public int Index { get; }

    public Node Root { get; } = new("Scene");

    public Stage Stage { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Dictionary<Template, Stack<Node>> Spares { get; } = [];

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public static void Load(int index) => Runtime.Current.RequestScene(index);

    internal void Unload()
    {
        Root.Destroy();
        foreach (var spare in Spares.Values.SelectMany(stack => stack)) spare.Destroy();
        Physics.Dispose();
    }
}
