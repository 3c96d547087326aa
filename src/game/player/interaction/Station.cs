namespace Marrowgate.Game;

/// <summary>A place of work with a camera view of its own: a counter, a computer or the desk.</summary>
public sealed class Station : Component
{
    private const float Level = 0.05f;

    /// <summary>Starts switched off.</summary>
    public required CameraView View { private get; init; }

    public required Node LeavePoint { private get; init; }

    public void Enter() => View.Enabled = true;

    /// <summary>
    /// Furniture can stand so that its leave point lies in a wall, in other furniture or somewhere shut off. The player
    /// then stays where they stood.
    /// </summary>
    public void Leave()
    {
        View.Enabled = false;
        var (player, floor, point) = (PlayerController.Instance, NavSurface.Instance, LeavePoint.Position);
        if (!floor.IsFreeFloor(point) || !floor.FindPath(player.Node.Position, point, [])) return;

        // That of a piece which lies toppled may be under the floor, or in the air.
        var down = new Ray(point + Vector3.UnitY * Level, -Vector3.UnitY);
        if (!Physics.Raycast(down, 2 * Level, LayerMask.Of(Layers.Structure), out _)) return;
        player.SetPositionAndRotation(point, LeavePoint.Rotation.ToEuler());
    }
}
