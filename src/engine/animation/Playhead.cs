/*
 * Plays a clip by sampling it into a pose relative to rest, and writes the two combined to the
 * joints. Begin only picks the clip and keeps the last pose to fade from, so the joints don't move
 * until Advance is called. ReturnToRest drops the clip, and Advance then does nothing until the
 * next Begin.
 */
namespace Marrowgate.Engine;

/// <summary>Runs one clip at a time over a set of joints, fading out of whatever pose they were in.</summary>
internal sealed class Playhead(IReadOnlyList<Node> joints, IReadOnlyList<Clip> clips)
{
    /// <summary>
    /// Read once, on construction, so the joints must be at rest by then.
    /// </summary>
    private readonly JointPose[] rest =
        [.. joints.Select(joint => new JointPose(joint.LocalPosition, joint.LocalRotation, joint.LocalScale))];

    private readonly JointPose[] pose = [.. joints.Select(_ => JointPose.Rest)];
    private readonly JointPose[] fadingOut = new JointPose[joints.Count];
    private float time;
    private float fadeLeft;

    public Clip? Clip { get; private set; }

    public bool AtEnd => Clip == null || (!Clip.Loops && time >= Clip.Length && fadeLeft <= 0);

    public Clip Find(string name)
    {
        for (int i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == name) return clips[i];
        }
        throw new ArgumentException($"There is no clip named \"{name}\".", nameof(name));
    }

    public void Begin(Clip clip, bool fade, float from = 0)
    {
        (Clip, time, fadeLeft) = (clip, from, fade ? clip.FadeIn : 0);
        // This pose may itself be a blend, so a clip begun in the middle of a fade takes over
        // without a jump.
        pose.CopyTo(fadingOut, 0);
    }

    /// <param name="rate">Speeds up the clip, but not the fade into it.</param>
    public void Advance(float seconds, float rate = 1)
    {
        if (Clip == null) return;
        time += seconds * rate;
        if (Clip.Loops) time %= Clip.Length;
        fadeLeft -= seconds;

        Clip.Sample(time, pose);
        if (fadeLeft > 0)
        {
            // With a FadeIn of 0.2 and 0.05 left, t is 0.75 and the weight about 0.84.
            float t = 1 - fadeLeft / Clip.FadeIn, weight = t * t * (3 - 2 * t);
            for (int i = 0; i < pose.Length; i++) pose[i] = JointPose.Blend(fadingOut[i], pose[i], weight);
        }
        Apply();
    }

    public void ReturnToRest()
    {
        Clip = null;
        Array.Fill(pose, JointPose.Rest);
        Apply();
    }

    private void Apply()
    {
        for (int i = 0; i < pose.Length; i++)
        {
            var joint = joints[i];
            joint.LocalPosition = rest[i].Shift + pose[i].Shift;
            // In this order the pose turns the joint about its own axes, within its rest turn.
            joint.LocalRotation = rest[i].Turn * pose[i].Turn;
            joint.LocalScale = rest[i].Scale * pose[i].Scale;
        }
    }
}
