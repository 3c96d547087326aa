namespace Marrowgate.Content;

/// <summary>
/// A pose as one would direct it: where the hands and feet are, not how each joint turns. Feet are placed on the
/// ground; hands are placed as if the figure stood straight, and then move with its chest.
/// </summary>
internal sealed record Stance
{
    public static readonly Stance Standing = new();

    public Vector3 Shift { get; init; } = new(0, -0.004f, 0);

    /// <summary>Euler angles, as are <see cref="Chest"/> and <see cref="Head"/>, each on top of the last.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Limb LeftHand { get; init; } = new(-0.285f, 0.8f, 0.03f);

    public Limb RightHand { get; init; } = new(0.255f, 0.795f, 0.03f);

    public Limb LeftFoot { get; init; } = new(-0.1f, Skeleton.Ankle, 0, yaw: -8);

    public Limb RightFoot { get; init; } = new(0.1f, Skeleton.Ankle, 0, yaw: 8);

    public Mood Mood { get; init; }

    public static Stance Blend(Stance from, Stance to, float t) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Hips = Vector3.Lerp(from.Hips, to.Hips, t),
        Chest = Vector3.Lerp(from.Chest, to.Chest, t),
        Head = Vector3.Lerp(from.Head, to.Head, t),
        LeftHand = Limb.Blend(from.LeftHand, to.LeftHand, t),
        RightHand = Limb.Blend(from.RightHand, to.RightHand, t),
        LeftFoot = Limb.Blend(from.LeftFoot, to.LeftFoot, t),
        RightFoot = Limb.Blend(from.RightFoot, to.RightFoot, t),
        Mood = Mood.Blend(from.Mood, to.Mood, t),
    };

    /// <summary>Places the right hand, and the left like it.</summary>
    public Stance WithHands(Limb right) => this with { RightHand = right, LeftHand = right.Mirrored };
}
