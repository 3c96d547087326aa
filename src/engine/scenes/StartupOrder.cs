namespace Marrowgate.Engine;

/// <summary>
/// The order in which a scene's components wake, and then the order in which they start. Those of
/// <paramref name="first"/> lead and those of <paramref name="last"/> close; all others come between, in tree order.
/// </summary>
public sealed class StartupOrder(Type[] first, Type[] last)
{
    public static readonly StartupOrder TreeOrder = new([], []);

    internal List<Component> Sort(List<Component> components) => [.. components.OrderBy(Rank)];

    private int Rank(Component component)
    {
        int early = Array.IndexOf(first, component.GetType());
        return early >= 0 ? early - first.Length : Array.IndexOf(last, component.GetType()) + 1;
    }
}
