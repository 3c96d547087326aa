namespace Marrowgate.Playtesting;

/// <summary>The scene at one moment. It is gone through once, for all the invariants together.</summary>
internal sealed class World(Playtest game)
{
    private readonly ILookup<Type, Component> byType = game.All<Component>().ToLookup(each => each.GetType());

    public ProgressionContainer Saved => game.Progression;

    public List<T> All<T>() where T : Component =>
        [.. byType.Where(kind => kind.Key.IsAssignableTo(typeof(T))).SelectMany(kind => kind.Cast<T>())];
}
