namespace Marrowgate.Content;

/// <summary>What the face shows.</summary>
/// <param name="Joy">From a plain smile at 0 to a wide grin at 1.</param>
/// <param name="Anger">Knits the brows and turns the mouth down.</param>
/// <param name="Doubt">Raises the brows, one more than the other.</param>
/// <param name="Lids">0 is wide awake, 1 shut.</param>
internal readonly record struct Mood(float Joy = 0, float Anger = 0, float Doubt = 0, float Lids = 0)
{
    public static Mood Blend(Mood from, Mood to, float t) => new(
        Maths.Lerp(from.Joy, to.Joy, t), Maths.Lerp(from.Anger, to.Anger, t), Maths.Lerp(from.Doubt, to.Doubt, t),
        Maths.Lerp(from.Lids, to.Lids, t));

    public void Show(JointPose[] pose)
    {
        static JointPose Mouth(bool shown) => JointPose.Rest with { Scale = new(shown ? 1 : 0.01f) };

        bool frowns = Anger > 0.3f || Doubt > 0.6f, grins = !frowns && Joy > 0.4f;
        (pose[Bone.Smile], pose[Bone.Grin], pose[Bone.Frown]) = (Mouth(!frowns && !grins), Mouth(grins), Mouth(frowns));
        pose[Bone.Eyes] = JointPose.Rest with { Scale = new(1, (1 - 0.92f * Lids) * (1 - 0.25f * Anger), 1) };
        foreach (int side in Bone.Sides)
        {
            float lift = 0.008f * Joy - 0.016f * Anger + Doubt * (0.007f + side * 0.005f);
            pose[Bone.Brow(side)] = JointPose.Turned(
                new(0, 0, side * (26 * Anger - 12 * Doubt)), new(0, lift, 0.005f * Anger + 0.001f * Doubt));
        }
    }
}
