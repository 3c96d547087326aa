using System.Reflection;

namespace Marrowgate.Engine;

/// <summary>The running components that override one per-frame method, in the order in which they came.</summary>
internal sealed class Roster(int bit, string method, Action<Component> call)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component> members = [];

    public void Offer(Component component)
    {
        if ((component.Listings & bit) != 0 || !Overrides(component.GetType())) return;
        component.Listings |= bit;
        members.Add(component);
    }

    /// <summary>
    /// Calls every member, dropping those that have stopped running. Members may come and go meanwhile.
    /// </summary>
    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (!member.IsRunning)
            {
                member.Listings &= ~bit;
                continue;
            }
            members[kept++] = member;
            if (member.HasStarted) call(member);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (overriders.TryGetValue(type, out bool known)) return known;
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return overriders[type] = found!.DeclaringType != typeof(Component);
    }
}
