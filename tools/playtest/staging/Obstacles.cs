namespace Marrowgate.Playtesting;

/// <summary>Stages a barred way.</summary>
public static class Obstacles
{
    /// <summary>Four walls round a point, which the walkers know of at once.</summary>
    /// <param name="reach">From the point to each wall.</param>
    public static Node WallIn(this Playtest game, Vector3 point, float reach)
    {
        var walls = game.Runtime.Scene.Root.Child("Walls", point);
        foreach (float yaw in (float[])[0, 90, 180, 270])
        {
            walls.Child("Wall", turn: new(0, yaw, 0)).Add(new BoxCollider(new(2 * reach, 2, 0.2f), new(0, 1, reach)));
        }
        NavSurface.Instance.Rebuild();
        return walls;
    }
}
