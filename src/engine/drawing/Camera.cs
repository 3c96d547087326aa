namespace Marrowgate.Engine;

/// <summary>
/// The eye. It follows the leading <see cref="CameraView"/>, and glides over when another takes the lead.
/// </summary>
public sealed class Camera
{
    private const float BlendSeconds = 0.4f;
    private const float AuthoredAspect = 16f / 9;

    private CameraView? followed;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) departure;
    private float fieldOfView = 60;
    private float blend = 1;

    public static Camera Main => Scene.Current.Stage.Camera;

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>The way the camera looks, without its pitch: how a marker stands that faces the player.</summary>
    public Quaternion LevelRotation => Rotations.LookAlong(Rotations.Yaw(-90).Rotate(Right));

    /// <summary>The ray through the middle of the screen.</summary>
    public Ray Aim => new(Position, Forward);

    /// <summary>False in a scene with nothing to see in 3D.</summary>
    public bool HasView => followed != null;

    public bool IsBlending => blend < 1;

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 HalfExtent
    {
        get
        {
            float aspect = ScreenSize.X / ScreenSize.Y;
            float height = MathF.Tan(fieldOfView * Maths.DegreesToRadians / 2) * Math.Max(1, AuthoredAspect / aspect);
            return new Vector2(height * aspect, height);
        }
    }

    internal List<CameraView> Views { get; } = [];

    private static Vector2 ScreenSize => Runtime.Current.ScreenSize;

    public Ray RayThrough(Vector2 screenPoint) => new(
        Position,
        Rotation.Rotate(new Vector3((screenPoint / ScreenSize * 2 - Vector2.One) * HalfExtent, 1)).Normalized());

    /// <summary>Where a point falls in window pixels (x, y), and how far ahead it is (z, negative behind).</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var local = ToLocal(worldPoint);
        var offCentre = new Vector2(local.X, local.Y) / Math.Max(Math.Abs(local.Z), 1e-4f) / HalfExtent;
        return new Vector3((offCentre + Vector2.One) / 2 * ScreenSize, local.Z);
    }

    /// <summary>Whether any of a sphere lies within the edges of the screen.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var (local, half) = (ToLocal(centre), HalfExtent);
        return Math.Abs(local.X) - local.Z * half.X <= radius * MathF.Sqrt(1 + half.X * half.X)
            && Math.Abs(local.Y) - local.Z * half.Y <= radius * MathF.Sqrt(1 + half.Y * half.Y);
    }

    /// <summary>Ends the glide between two views at once.</summary>
    public void FinishBlend() => blend = 1;

    internal void Follow()
    {
        CameraView? leader = null;
        foreach (var view in Views)
        {
            if (leader == null || view.Priority >= leader.Priority) leader = view;
        }
        if (leader == null) return;
        if (leader != followed && followed != null) (departure, blend) = ((Position, Rotation, fieldOfView), 0);
        followed = leader;

        blend = Math.Min(1, blend + Time.UnscaledDelta / BlendSeconds);
        (Position, Rotation, fieldOfView) = (leader.Node.Position, leader.Node.Rotation, leader.FieldOfView);
        if (!IsBlending) return;

        float t = Ease.InOutSine(blend);
        Position = Vector3.Lerp(departure.Position, Position, t);
        Rotation = Rotations.Slerp(departure.Rotation, Rotation, t);
        fieldOfView = float.Lerp(departure.FieldOfView, fieldOfView, t);
    }

    private Vector3 ToLocal(Vector3 worldPoint) => Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position);
}
