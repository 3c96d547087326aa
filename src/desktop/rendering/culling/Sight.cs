namespace Marrowgate.Desktop;

/// <summary>Judges, for one frame, what the eye can see and how closely.</summary>
internal sealed class Sight
{
    private float halfHeight;
    private QualityProfile quality = null!;

    public Viewpoint View { get; private set; }

    public Vector3 Eye { get; private set; }

    public OcclusionBuffer Occlusion { get; } = new();

    public void Begin(Camera camera, QualityProfile profile)
    {
        (View, Eye, halfHeight, quality) = (Viewpoint.Of(camera), camera.Position, camera.HalfExtent.Y, profile);
        Occlusion.Begin(View);
    }

    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    /// <summary>How much of the view's height something of that size fills, at the nearest point of the box.</summary>
    public float ShareOfView(in Bounds box, float size) => size / (2 * halfHeight * DistanceTo(box) + 1e-4f);

    public bool IsTooSmall(float share) => share < quality.SkipBelow;

    public bool WantsCoarse(float share) => share < quality.CoarseBelow;
}
