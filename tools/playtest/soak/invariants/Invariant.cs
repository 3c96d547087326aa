namespace Marrowgate.Playtesting;

/// <summary>Something that must stay true of a game scene, whatever the player does.</summary>
internal abstract class Invariant
{
    private Dictionary<(object, string), double> before = [], now = [];

    /// <exception cref="SoakFault">It is not true.</exception>
    public void Check(World world)
    {
        (before, now) = (now, []);
        Inspect(world);
    }

    protected abstract void Inspect(World world);

    protected void Require(bool holds, object subject, string otherwise) => Allow(0, !holds, subject, otherwise);

    /// <summary>Puts up with something amiss for a while, since things in flight are briefly nobody's.</summary>
    /// <param name="seconds">Of game time, over which every check has to find the same.</param>
    protected void Allow(float seconds, bool isAmiss, object subject, string complaint)
    {
        if (!isAmiss) return;
        var node = subject as Node ?? (subject as Component)?.Node;
        var key = ((subject, node?.Life), complaint);
        double since = now[key] = before.GetValueOrDefault(key, Time.Now);
        if (Time.Now - since < seconds) return;
        throw new SoakFault($"{GetType().Name}: {(node == null ? subject : $"{node} at {node.Position}")} {complaint}");
    }
}
