namespace Marrowgate.Engine;

/// <summary>
/// A named movement of a set of joints. Its recipe is run once and recorded, so playing it costs the same however it
/// was worked out. Keep each in a static property.
/// </summary>
public sealed class Clip
{
    private const int FramesPerSecond = 40;

    private readonly Baked<JointPose[][]> frames;

    /// <param name="poseAt">Gives the pose of every joint at a time in seconds, from 0 to the length.</param>
    public Clip(string name, float length, Func<float, JointPose[]> poseAt)
    {
        (Name, Length) = (name, length);
        int steps = Math.Max(1, (int)MathF.Ceiling(length * FramesPerSecond));
        frames = new(() => [.. Enumerable.Range(0, steps + 1).Select(step => poseAt(length * step / steps))]);
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loops { get; init; }

    /// <summary>The clip that an <see cref="Animator"/> goes on to. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>The seconds over which this clip takes over from another.</summary>
    public float FadeIn { get; init; } = 0.2f;

    /// <summary>For a gait, the speed in metres a second at which its feet keep to the ground; otherwise 0.</summary>
    public float Pace { get; init; }

    /// <summary>Swings each joint smoothly between two sets of Euler angles: a door, the flaps of a box.</summary>
    public static Clip Swing(string name, float length, Vector3[] from, Vector3[] to) => new(name, length, time =>
    {
        float eased = (1 - MathF.Cos(MathF.PI * time / length)) / 2;
        return [.. from.Zip(to, (start, end) => JointPose.Turned(Vector3.Lerp(start, end, eased)))];
    });

    internal void Sample(float time, Span<JointPose> pose)
    {
        var recorded = frames.Value;
        float place = Maths.Clamp01(time / Length) * (recorded.Length - 1);
        int index = Math.Min((int)place, recorded.Length - 2);
        var (before, after) = (recorded[index], recorded[index + 1]);
        for (int i = 0; i < pose.Length; i++)
        {
            pose[i] = before[i] == after[i] ? before[i] : JointPose.Blend(before[i], after[i], place - index);
        }
    }
}
