namespace Marrowgate.Content;

/// <summary>Works out the joints' turns from a <see cref="Stance"/>.</summary>
internal static class Poser
{
    private const float BlinkSeconds = 0.2f;

    /// <summary>Eases through stances at given times, breathing and now and then blinking on the way.</summary>
    public static Func<float, JointPose[]> Through(params (float Time, Stance Stance)[] keys) => time =>
    {
        float length = keys[^1].Time;
        int next = Math.Max(1, Array.FindIndex(keys, key => key.Time >= Math.Min(time, length)));
        float t = (time - keys[next - 1].Time) / (keys[next].Time - keys[next - 1].Time);
        var stance = Stance.Blend(keys[next - 1].Stance, keys[next].Stance, t * t * (3 - 2 * t));

        // A whole number of breaths, so that a loop has no seam.
        float breaths = MathF.Round(length / 3), phase = breaths * time / length;
        var breath = Vector3.UnitX * 1.1f * float.SinPi(2 * phase);
        float blink = breaths == 0 ? 0 : Blink((phase % 1 - 0.6f) * length / breaths);
        return Solve(stance with
        {
            Chest = stance.Chest - breath,
            Head = stance.Head + breath,
            Mood = stance.Mood with { Lids = Math.Max(stance.Mood.Lids, blink) },
        });
    };

    /// <summary>How far the lids are down, at a time before or after the middle of a blink.</summary>
    public static float Blink(float seconds) => Maths.Clamp01(1.4f * (1 - Math.Abs(seconds) * 2 / BlinkSeconds));

    public static JointPose[] Solve(Stance stance)
    {
        var rig = Skeleton.Average;
        var pose = new JointPose[Bone.Count];
        pose[Bone.Hips] = JointPose.Turned(stance.Hips, stance.Shift);
        pose[Bone.Chest] = JointPose.Turned(stance.Chest);
        pose[Bone.Head] = JointPose.Turned(stance.Head);
        stance.Mood.Show(pose);

        var intoHips = Quaternion.Conjugate(pose[Bone.Hips].Turn);
        foreach (int side in Bone.Sides)
        {
            var (hand, foot) = side < 0 ? (stance.LeftHand, stance.LeftFoot) : (stance.RightHand, stance.RightFoot);
            var forearm = Reach(pose, Bone.UpperArm(side), hand.At, new(side * 0.3f, -1, -0.6f), hingeSign: 1);
            pose[Bone.Hand(side)] = JointPose.Turned(hand.Turn);
            if (side < 0)
            {
                var carried = pose[Bone.Hips].Turn * pose[Bone.Chest].Turn * forearm * pose[Bone.Hand(side)].Turn;
                pose[Bone.BagHook] = Turn(Quaternion.Conjugate(carried));
            }

            var ankle = rig[Bone.Hips] + intoHips.Rotate(foot.At - stance.Shift - rig[Bone.Hips]);
            var shin = Reach(pose, Bone.Thigh(side), ankle, new(side * 0.15f, 0.2f, 1), hingeSign: -1);
            pose[Bone.Foot(side)] = Turn(Quaternion.Conjugate(shin) * intoHips * Rotations.Euler(foot.Turn));
        }
        return pose;
    }

    /// <summary>
    /// Turns a limb's two bones so that it ends at a target, its middle joint pointing <paramref name="outward"/>.
    /// Returns how the lower bone lies in the space of the trunk.
    /// </summary>
    private static Quaternion Reach(JointPose[] pose, int root, Vector3 target, Vector3 outward, int hingeSign)
    {
        var rig = Skeleton.Average;
        float upper = rig[root].Y - rig[root + 1].Y, lower = rig[root + 1].Y - rig[root + 2].Y;
        var along = (target - rig[root]).Normalized();
        float span = Math.Min(Vector3.Distance(target, rig[root]), (upper + lower) * 0.999f);
        var hinge = Vector3.Cross(along, outward).Normalized();
        float toMiddle = (span * span + upper * upper - lower * lower) / (2 * span);
        var middle = along * toMiddle + Vector3.Cross(hinge, along) * MathF.Sqrt(upper * upper - toMiddle * toMiddle);

        Quaternion Lying(Vector3 bone)
        {
            var (x, y) = (hinge * hingeSign, -bone.Normalized());
            return Quaternion.CreateFromRotationMatrix(
                Matrix4x4.Create(new Vector4(x, 0), new(y, 0), new(Vector3.Cross(x, y), 0), Vector4.UnitW));
        }

        var (first, second) = (Lying(middle), Lying(along * span - middle));
        (pose[root], pose[root + 1]) = (Turn(first), Turn(Quaternion.Conjugate(first) * second));
        return second;
    }

    private static JointPose Turn(Quaternion turn) => JointPose.Rest with { Turn = turn };
}
