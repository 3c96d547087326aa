namespace Marrowgate.Desktop;

/// <summary>A way of seeing the world: the eye's or the sun's. The only place that knows OpenGL's clip space.</summary>
internal readonly struct Viewpoint(Matrix4x4 worldToClip)
{
    public const float Near = 0.08f;
    public const float Far = 900;

    public Matrix4x4 WorldToClip { get; } = worldToClip;

    public static Viewpoint Of(Camera camera)
    {
        var projection = new Matrix4x4
        {
            M11 = 1 / camera.HalfExtent.X,
            M22 = 1 / camera.HalfExtent.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Rotation));
        return new(Matrix4x4.CreateTranslation(-camera.Position) * turn * projection);
    }

    /// <summary>False only when the box lies wholly beyond the left, right, top or bottom edge.</summary>
    public bool Sees(in Bounds box)
    {
        var m = WorldToClip;
        var (centre, half) = (box.Centre, box.Size / 2);
        Vector4 x = Edges(m.X), y = Edges(m.Y), z = Edges(m.Z);
        var farthestIn = x * centre.X + y * centre.Y + z * centre.Z + Edges(m.W)
            + Vector4.Abs(x) * half.X + Vector4.Abs(y) * half.Y + Vector4.Abs(z) * half.Z;
        return Vector4.GreaterThanOrEqualAll(farthestIn, Vector4.Zero);
    }

    private static Vector4 Edges(Vector4 row) => new Vector4(row.W) + new Vector4(row.X, -row.X, row.Y, -row.Y);
}
