namespace Marrowgate.Content;

/// <summary>One cross-section of a <see cref="Model.Loft"/>.</summary>
/// <param name="Paint">The paint from this ring up to the next.</param>
/// <param name="Outline">The point at 0 to 1 of the way round, which runs from +Z towards +X.</param>
/// <param name="JointAt">The joint that carries a point, so that a surface may stretch between joints.</param>
public sealed record Ring(Paint Paint, Func<float, Vector3> Outline, Func<Vector3, int>? JointAt = null)
{
    /// <summary>Left out of the distant mesh.</summary>
    public bool IsDetail { get; init; }

    /// <summary>A level ellipse. One without a size closes the end of a loft.</summary>
    public static Ring Oval(Paint paint, Vector3 centre, float halfWidth, float halfDepth, int? joint = null) => new(
        paint,
        round => centre + new Vector3(float.SinPi(2 * round) * halfWidth, 0, float.CosPi(2 * round) * halfDepth),
        joint == null ? null : _ => joint.Value);

    public Ring AsDetail() => this with { IsDetail = true };
}
