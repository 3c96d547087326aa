namespace Marrowgate.Engine;

/// <summary>
/// A recipe from which the <see cref="Pool"/> makes objects. The pool tells recipes apart by identity.
/// </summary>
public abstract class Template(string name)
{
    public string Name => name;

    internal abstract Node Build();
}

/// <param name="name">The name of each object's top node.</param>
/// <param name="assemble">Fills that node, and returns the component on it that the game talks to.</param>
public sealed class Template<T>(string name, Func<Node, T> assemble) : Template(name) where T : Component
{
    internal override Node Build() => assemble(new Node(Name)).Node;
}
