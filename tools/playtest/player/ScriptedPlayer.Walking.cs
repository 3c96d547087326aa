namespace Marrowgate.Playtesting;

public sealed partial class ScriptedPlayer
{
    private const float CornerRadius = 0.2f;
    private const int WalkAttempts = 8;

    /// <summary>Where the feet are.</summary>
    public Vector3 Position => Rig.Node.Position;

    private static PlayerController Rig => PlayerController.Instance;

    public ScriptedPlayer LookAt(Vector3 point)
    {
        CaptureCursor();
        game.Wait(Pace);

        // The first movement after a capture is dropped, and the eye may still be settling.
        for (int attempt = 0; attempt < 10; attempt++)
        {
            if (TurnToward(Rotations.AnglesAlong(point - Rig.Look.Node.Position)) < 0.05f) break;
        }
        game.WaitUntil(() => !Camera.Main.IsBlending, "the view to settle");
        game.Step();
        return this;
    }

    /// <summary>
    /// Walks round whatever is in the way and through room doors, to the point or the nearest floor to it.
    /// </summary>
    public ScriptedPlayer WalkTo(Vector3 point)
    {
        PassDoorsToward(point);
        return FollowPathTo(point);
    }

    private ScriptedPlayer FollowPathTo(Vector3 point)
    {
        CaptureCursor();
        List<Vector3> corners = [];
        for (int attempt = 0; attempt < WalkAttempts; attempt++)
        {
            if (!NavSurface.Instance.FindPath(Position, point, corners)) break;
            KeyDown(Key.W);
            bool arrived = corners.TrueForAll(WalkStraightTo);
            KeyUp(Key.W).Wait(0.05f);
            if (arrived) return this;

            // Paths know nothing of loose boxes and open doors.
            var side = attempt % 2 == 0 ? Key.A : Key.D;
            KeyDown(Key.S).Wait(0.15f).KeyUp(Key.S).KeyDown(side).Wait(0.15f + 0.08f * attempt).KeyUp(side);
        }
        throw game.Failure($"Could not walk from {Position} to {point}");
    }

    private void CaptureCursor()
    {
        if (!Input.IsCursorCaptured) Strike(Key.Tab);
        if (!Input.IsCursorCaptured) throw game.Failure("The walking controls are not there");
    }

    private bool WalkStraightTo(Vector3 corner)
    {
        float nearest = float.MaxValue, stalled = 0;
        while ((corner - Position).Flat() is var way && way.Length() > CornerRadius * Time.Scale)
        {
            (nearest, stalled) = way.Length() < nearest - 0.05f ? (way.Length(), 0) : (nearest, stalled + Time.Delta);
            if (stalled > 0.7f) return false;
            TurnToward(Rotations.AnglesAlong(way));
        }
        return true;
    }

    /// <summary>Looks round until the point is seen at that share of the window's width and height.</summary>
    public ScriptedPlayer SeeAt(Vector3 point, Vector2 share)
    {
        var aim = point;
        for (int turn = 0; turn < 3; turn++)
        {
            LookAt(aim);
            var camera = Camera.Main;
            float depth = Vector3.Dot(point - camera.Position, camera.Forward);
            float metresPerPixel = 2 * camera.HalfExtent.Y * depth / game.Runtime.ScreenSize.Y;
            var off = (share * game.Runtime.ScreenSize - camera.ToScreen(point).AsVector2()) * metresPerPixel;
            aim -= camera.Right * off.X + camera.Rotation.Rotate(Vector3.UnitY) * off.Y;
        }
        return this;
    }

    /// <summary>How far, in pixels, the captured mouse or a finger on the look area moves to look at a point.</summary>
    public Vector2 LookMovementToward(Vector3 point) =>
        Turn(Rotations.AnglesAlong(point - Rig.Look.Node.Position)) / DegreesPerPixel;

    private static float DegreesPerPixel => Rig.Look.Gain * Rig.CameraRotateSensitivity / 10;

    private static Vector2 Turn(Vector3 angles) =>
        new(Maths.WrapAngle(angles.Y - Rig.Look.Yaw), Rig.Look.Pitch - angles.X);

    /// <summary>Moves the mouse once.</summary>
    /// <returns>How many degrees off the view was.</returns>
    private float TurnToward(Vector3 angles)
    {
        var turn = Turn(angles);
        Send(new InputEvent.MouseMoved(Vector2.Zero, turn / DegreesPerPixel));
        return turn.Length();
    }
}
