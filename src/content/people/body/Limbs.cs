/*
 * Builds arms, hands, legs and shoes for both sides by lofting a skin over rings. Arm and Leg
 * place their rings at heights of the standing figure and bind each ring to a bone, so the skin
 * stretches wherever neighbouring rings have different bones. Hand and Shoe are modelled round
 * their own origin, and Build moves them to the joint. Rings run from the bottom up, except where
 * a hem doubles back.
 */
namespace Marrowgate.Content;

/// <summary>Arms and legs. Each is one skin that stretches over its elbow or knee, so no gap can open there.</summary>
internal static class Limbs
{
    public static void Build(Model m, Appearance look)
    {
        foreach (int side in Bone.Sides)
        {
            Arm(m, look, side);
            m.Joint(Bone.Hand(side), () => m.Group(look.Skeleton[Bone.Hand(side)], () => Hand(m, look, side)));
            Leg(m, look, side);
            m.Joint(Bone.Foot(side), () => m.Group(look.Skeleton[Bone.Foot(side)].Flat(), () => Shoe(m, look)));
        }
    }

    private static void Arm(Model m, Appearance look, int side)
    {
        int upper = Bone.UpperArm(side), lower = Bone.Forearm(side);
        var cloth = look.Sleeves ?? look.Top;
        // Arms take only the square root of the girth, so they thicken less than the body: a girth
        // of 1.21 widens them by 1.1. A positive inward moves the ring towards the body on either
        // side.
        Ring At(Paint paint, float y, float radius, int bone, float inward = 0)
        {
            radius *= MathF.Sqrt(look.Girth);
            return Ring.Oval(paint, new(look.Skeleton[upper].X - side * inward, y, 0), radius, radius, bone);
        }

        // The bone changes between 0.98 and 1.035, which is where the elbow stretches. In the
        // short sleeve, a darker ring at 1.11 comes before the wider hem at 1.1, so the skin folds
        // back down and the sleeve looks hollow.
        Ring[] forearm = look.Sleeves == null
            ? [At(look.Skin, 0.77f, 0.028f, lower), At(look.Skin, 0.98f, 0.042f, lower).AsDetail(),
                At(look.Skin, 1.035f, 0.042f, upper), At(cloth.Darker(0.2f), 1.11f, 0.044f, upper).AsDetail(),
                At(cloth, 1.1f, 0.057f, upper)]
            : [At(cloth.Darker(0.2f), 0.79f, 0.02f, lower).AsDetail(), At(cloth, 0.785f, 0.04f, lower),
                At(cloth, 0.98f, 0.049f, lower).AsDetail(), At(cloth, 1.035f, 0.05f, upper)];
        // The last ring has no radius and belongs to the chest, which closes the shoulder inside
        // the torso and keeps it attached when the arm swings.
        m.Loft([.. forearm, At(cloth, 1.25f, 0.057f, upper), At(cloth, 1.295f, 0.042f, upper, 0.014f).AsDetail(),
            At(cloth, 1.312f, 0, Bone.Chest, 0.06f)], 7);
    }

    private static void Hand(Model m, Appearance look, int side)
    {
        Ring At(float y, float thickness, float width, float curl) =>
            Ring.Oval(look.Skin, new(-side * curl, y, 0), thickness, width);

        // The ring of zero size closes the fingertips, and the falling curl bends them towards the
        // body.
        m.Loft([At(-0.132f, 0, 0, 0.018f), At(-0.114f, 0.024f, 0.038f, 0.01f).AsDetail(),
            At(-0.05f, 0.033f, 0.05f, 0), At(0.015f, 0.022f, 0.025f, 0)], 6);
        // Forward is +Z, so the thumb points ahead on both hands; only x depends on the side.
        var thumb = new Vector3(-side * 0.014f, -0.052f, 0.05f);
        m.Detail(() => m.Sphere(look.Skin, 0.018f, thumb, new(1, 1.9f, 1), new(-28, 0, 0), 5));
    }

    private static void Leg(Model m, Appearance look, int side)
    {
        int upper = Bone.Thigh(side), lower = Bone.Shin(side);
        var (cloth, skin) = (look.Bottom, look.Skin);
        Ring At(Paint paint, float y, float radius, int bone)
        {
            // Above the knee the full girth counts, below it only the root: at 1.21 a thigh widens
            // by 1.21 and a shin by 1.1.
            radius *= y > Skeleton.Knee ? look.Girth : MathF.Sqrt(look.Girth);
            return Ring.Oval(paint, look.Skeleton[upper] with { Y = y }, radius, radius * 1.1f, bone);
        }

        float cuff = m.IsCoarse ? Skeleton.Ankle : 0.135f;
        // The top ring follows the hips, so the cloth stretches there when the thigh swings.
        Ring[] seat = [At(cloth, 0.72f, 0.088f, upper).AsDetail(), At(cloth, 0.86f, 0.076f, Bone.Hips)];
        // Bare skin across the knee, for skirt and shorts; its top ring already follows the thigh.
        Ring[] calf = [At(skin, 0.33f, 0.052f, lower).AsDetail(), At(skin, 0.41f, 0.05f, lower).AsDetail(),
            At(skin, 0.47f, 0.053f, upper)];
        // The skirt's legs stop at 0.78 on the thigh and leave out the seat. Shorts fold back from
        // 0.54 to a wider hem at 0.52, as the short sleeve does. The last case serves Trousers and
        // any other value.
        m.Loft(look.Legwear switch
        {
            Legwear.Skirt => [At(skin, 0.07f, 0.033f, lower), .. calf,
                At(cloth, 0.53f, 0.06f, upper), At(cloth, 0.78f, 0.07f, upper).AsDetail()],
            Legwear.Shorts => [At(Palette.Chalk, 0.07f, 0.036f, lower), At(skin, 0.19f, 0.041f, lower), .. calf,
                At(cloth.Darker(0.3f), 0.54f, 0.056f, upper).AsDetail(), At(cloth, 0.52f, 0.078f, upper), .. seat],
            _ => [At(cloth.Lighter(0.14f), 0.085f, 0.054f, lower).AsDetail(), At(cloth, cuff, 0.054f, lower),
                At(cloth, 0.405f, 0.063f, lower).AsDetail(), At(cloth, 0.475f, 0.066f, upper), .. seat],
        }, 7);
    }

    private static void Shoe(Model m, Appearance look)
    {
        // Half a side round, so that the toe is blunt.
        Ring At(Paint paint, float y, float forward, float halfWidth, float halfLength) =>
            new(paint, round => Ring.Oval(paint, new(0, y, forward), halfWidth, halfLength).Outline(round + 1 / 16f));

        // The sole is centred 0.045 ahead of the ankle, so it reaches from -0.085 at the heel to
        // 0.175 at the toe, and the upper rings slide back to meet the leg. In a coarse model the
        // shoe's own colour goes down to the ground.
        m.Loft([At(Palette.Sand, 0, 0.045f, 0, 0).AsDetail(), At(Palette.Cream, 0, 0.045f, 0.066f, 0.13f).AsDetail(),
            At(look.Shoes, m.IsCoarse ? 0 : 0.022f, 0.045f, 0.068f, 0.134f),
            At(look.Shoes, 0.066f, 0.038f, 0.058f, 0.116f).AsDetail(), At(look.Shoes, 0.105f, 0, 0.03f, 0.04f)], 8);
    }
}
