namespace Marrowgate.Game;

/// <summary>Where something that appears over a spot comes down: on whatever stands there.</summary>
public static class Landing
{
    private const float SurveyHeight = 8;

    /// <summary>The top of what stands at a spot, looked for from well above it.</summary>
    public static bool FindTop(Vector3 spot, LayerMask ground, out RayHit top) => Physics.Raycast(
        new Ray(spot + Vector3.UnitY * SurveyHeight, -Vector3.UnitY), 2 * SurveyHeight, ground, out top);

    /// <summary>The spot, raised where need be to lie this far above a top.</summary>
    public static Vector3 Onto(Vector3 spot, in RayHit top, float clearance) =>
        spot with { Y = Math.Max(spot.Y, top.Point.Y + clearance) };

    /// <summary>The spot, raised where need be to lie this far above what stands there.</summary>
    public static Vector3 Above(Vector3 spot, LayerMask ground, float clearance) =>
        FindTop(spot, ground, out var top) ? Onto(spot, top, clearance) : spot;
}
