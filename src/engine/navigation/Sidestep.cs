namespace Marrowgate.Engine;

/// <summary>How far an agent leans off its path to pass the nearest other one.</summary>
internal static class Sidestep
{
    private const float Berth = 0.6f;
    private const float LookAhead = 1.6f;
    private const float LeanSpeed = 0.8f;

    /// <summary>The lean for this frame: on walkable ground, and fading out before the end.</summary>
    public static Vector3 Adjust(
        NavSurface surface, NavAgent agent, Vector3 onPath, Vector3 heading, Vector3 lean, float room)
    {
        var right = new Vector3(heading.Z, 0, -heading.X);
        float limit = Math.Clamp(room / 2, 0, Berth);
        float aside = Math.Clamp(WantedLean(surface, agent, onPath, heading, right), -limit, limit);
        var leaning = Towards(lean, right * aside, LeanSpeed * Time.Delta);
        if (leaning == default) return leaning;

        var grid = surface.Grid;
        bool clear = grid.IsClear(grid.CellAt(onPath), grid.CellAt(onPath + leaning));
        return clear ? leaning : Towards(lean, default, agent.Speed * Time.Delta);
    }

    private static float WantedLean(NavSurface surface, NavAgent agent, Vector3 onPath, Vector3 heading, Vector3 right)
    {
        float nearest = LookAhead * LookAhead, wanted = 0;
        foreach (var other in surface.Agents)
        {
            var offset = other.Position - agent.Position;
            if (offset.LengthSquared() >= nearest || other == agent || !other.IsRunning) continue;
            float across = Vector3.Dot(other.Position - onPath, right);
            if (Vector3.Dot(offset, heading) < -Berth / 2 || Math.Abs(across) > Berth) continue;

            // Two who meet head on both keep to their right.
            nearest = offset.LengthSquared();
            wanted = Vector3.Dot(offset, right) > 0.05f ? across - Berth : across + Berth;
        }
        return wanted;
    }

    private static Vector3 Towards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;
}
