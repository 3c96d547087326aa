/*
 * Models the head, eyes, brows and mouths, each on its own joint so that a pose can move them
 * apart from one another. Build places the skull first, and Skull then lays spots and strokes over
 * its surface in numbered layers. A look with Lips gets finer features throughout. A coarse model
 * keeps a plain skull, dark eyes and the smile.
 */
namespace Marrowgate.Content;

/// <summary>The head and its features. Levels are measured from the centre of the <see cref="Skull"/>.</summary>
internal static class Face
{
    /// <summary>
    /// EyeSpread is measured from the middle of the face, so the eyes are 0.12 apart.
    /// </summary>
    public const float EyeLevel = -0.004f, EyeSpread = 0.06f, BrowLevel = 0.052f, MouthLevel = -0.086f;

    private static readonly Paint Ink = Paint.Hex(0x22161A);
    private static readonly Paint White = Paint.Hex(0xFFFDF8, glow: 0.25f);
    private static readonly Paint Throat = Paint.Hex(0x6B2028);
    private static readonly Color Flush = Color.Hex(0xE8564F);

    public static void Build(Model m, Appearance look)
    {
        m.Joint(Bone.Head, () => Head(m, look));
        foreach (int side in Bone.Sides)
        {
            // Both eyes share one joint and move together, whereas each brow has its own.
            m.Joint(Bone.Eyes, () => Eye(m, look, side));
            m.Detail(() => m.Joint(Bone.Brow(side), () => Brow(m, look, side)));
        }
        Mouths(m, look);
    }

    private static void Head(Model m, Appearance look)
    {
        // Both lists rise from pole to pole, which closes the skull below and above.
        float[] latitudes = m.IsCoarse ? [-90, -45, -5, 45, 90] : [-90, -64, -42, -20, 4, 32, 62, 90];
        m.Loft(latitudes.Select(latitude => new Ring(look.Skin, round => Skull.Point(360 * round, latitude))), 14);
        if (m.IsCoarse) return;

        Paint Flushed(float amount) => Color.Lerp(look.Skin.Color, Flush, amount);
        float nose = look.Lips == null ? 0.022f : 0.017f;
        m.Sphere(Flushed(0.12f), nose, Skull.Front(0, -0.042f), new(1.1f, 0.9f, 1), sides: 6);
        m.Mirror(() =>
        {
            m.Sphere(Flushed(0.08f), 0.034f, Skull.Point(92, -8, 0.004f), new(0.62f, 1, 0.55f), sides: 5);
            Skull.Spot(m, Flushed(look.Lips == null ? 0.12f : 0.24f), new(0.088f, -0.056f), new(0.022f, 0.014f), 0);
        });
    }

    private static void Eye(Model m, Appearance look, int side)
    {
        var centre = new Vector2(side * EyeSpread, EyeLevel);
        // Turns each iris 0.003 towards the nose: for side 1, x goes from 0.06 to 0.057.
        var gaze = centre + new Vector2(-side * 0.003f, 0.001f);
        if (m.IsCoarse)
        {
            Skull.Spot(m, Ink, gaze, new(0.022f, 0.028f), 1, sides: 4);
            return;
        }
        // The layer rises from 1 to 4, so that white, iris, pupil and glint each lie over the
        // last.
        Skull.Spot(m, White, centre, new(0.028f, 0.03f), 1, sides: 10);
        Skull.Spot(m, look.Eyes, gaze, new(0.0205f, 0.0255f), 2, sides: 10);
        Skull.Spot(m, Ink, gaze, new(0.013f, 0.017f), 3);
        // The offset is not multiplied by side, so both glints fall on the same side, as from one
        // light.
        Skull.Spot(m, White with { Glow = 0.9f }, gaze + new Vector2(0.007f, 0.01f), new(0.006f), 4, sides: 5);

        float lash = look.Lips == null ? 0 : 0.005f;
        // The lid's stroke runs from t = -1 at the nose to 1 at the temple; beyond that the root
        // would fail. At t = 1 with lashes, it reaches 0.034 out and 0.014 up and is 0.012 wide;
        // without them, 0.029, 0.004 and 0.007.
        Skull.Stroke(m, Ink, 4, t => (
            centre.X + side * (t * 0.029f + lash * Math.Max(t, 0)),
            centre.Y + 0.004f + 0.025f * MathF.Sqrt(1 - t * t) + 2 * lash * Math.Max(t, 0) * t,
            0.007f + lash * (1 + t) / 2));
    }

    /// <summary>
    /// The brow thins outwards: its width is multiplied by 0.95 at the inner end, 1 in the middle
    /// and 0.45 at the outer end.
    /// </summary>
    private static void Brow(Model m, Appearance look, int side) => Skull.Stroke(m, look.Hair.Darker(0.3f), 3, t => (
        side * (EyeSpread + 0.003f + t * 0.028f),
        BrowLevel + 0.004f - 0.006f * t * t - 0.002f * t,
        (look.Lips == null ? 0.014f : 0.008f) * (1 - 0.25f * t - 0.3f * t * t)));

    private static void Mouths(Model m, Appearance look)
    {
        var lips = look.Lips ?? Color.Lerp(look.Skin.Color.Darker(0.55f), Throat.Color, 0.4f);
        float fullness = look.Lips == null ? 0.007f : 0.012f;
        // The square of t lifts the corners 0.02 above the middle, from -0.092 to -0.072.
        m.Joint(Bone.Smile, () => Skull.Stroke(m, lips, 2, t =>
            (t * 0.042f, MouthLevel - 0.006f + 0.02f * t * t, 0.004f + fullness * (1 - t * t))));
        if (m.IsCoarse) return;

        m.Joint(Bone.Grin, () =>
        {
            // The width falls to zero at the corners, which makes an open mouth; the teeth and
            // tongue go one layer above it.
            Skull.Stroke(m, Throat, 2, t => (t * 0.044f, MouthLevel - 0.008f + 0.022f * t * t, 0.038f * (1 - t * t)));
            Skull.Stroke(m, White, 3, t => (t * 0.036f, MouthLevel + 0.005f + 0.005f * t * t, 0.011f - 0.006f * t * t));
            Skull.Spot(m, Flush, new(0, MouthLevel - 0.019f), new(0.015f, 0.006f), 3, sides: 6);
        });
        // The minus sign turns the curve over: the corners hang 0.016 below the middle.
        m.Joint(Bone.Frown, () => Skull.Stroke(m, Throat, 2, t =>
            (t * 0.032f, MouthLevel - 0.016f * t * t, 0.005f + 0.014f * (1 - t * t))));
    }
}
