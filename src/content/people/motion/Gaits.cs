/*
 * Makes two looping walks from formulas rather than from keyed stances. For a given time, Stride
 * works out the trunk, head and feet, passes that stance to a function that places the hands, and
 * Poser.Solve turns the result into joints. Both clips share the feet and so the pace.
 */
namespace Marrowgate.Content;

/// <summary>Walking, with free hands and with a load.</summary>
internal static class Gaits
{
    private const float Pace = 2, StrideSeconds = 0.68f;

    /// <summary>The part of a stride for which each foot is on the ground.</summary>
    private const float Contact = 0.5f;

    /// <summary>Several strides to a clip leave room for a blink.</summary>
    private const int Strides = 4;

    private static readonly Curve FootPitch =
        new((0, -20), (0.1f, 0), (0.3f, 0), (Contact, 32), (0.62f, 48), (0.85f, 0), (1, -20));

    private static readonly Curve FootLift = new((Contact, 0), (0.66f, 0.05f), (0.88f, 0.03f), (1, 0));

    public static Clip Walk { get; } = Gait("Walk", (body, swing) =>
        body with { LeftHand = SwungArm(swing * 0.7f).Mirrored, RightHand = SwungArm(-swing) });

    /// <summary>
    /// The chest undoes the turn and roll of the hips, which keeps the load facing ahead.
    /// </summary>
    public static Clip CarryWalk { get; } = Gait("CarryWalk", (body, _) =>
        body.WithHands(Idles.CarryingHand) with { Chest = new(-7, -body.Hips.Y, -body.Hips.Z), Head = new(3, 0, 0) });

    private static Clip Gait(string name, Func<Stance, float, Stance> upperBody) =>
        new(name, Strides * StrideSeconds, time => Poser.Solve(Stride(time, upperBody))) { Loops = true, Pace = Pace };

    private static Stance Stride(float time, Func<Stance, float, Stance> upperBody)
    {
        float phase = time / StrideSeconds % 1, swing = float.CosPi(2 * phase), sway = float.SinPi(2 * phase);
        var body = new Stance
        {
            Shift = new(0.012f * sway, -0.028f - 0.02f * float.CosPi(4 * (phase - 0.03f)), 0),
            Hips = new(2, -7 * swing, 2 * sway),
            Chest = new(2, 13 * swing, -3 * sway),
            Head = new(-4, -5 * swing, sway),
            RightFoot = Step(phase),
            LeftFoot = Step((phase + 0.5f) % 1).Mirrored,
            Mood = new(Lids: Poser.Blink(time - 1)),
        };
        return upperBody(body, swing);
    }

    /// <summary>The right foot: it lands on its heel at 0, keeps to the ground, and leaves it by the toes.</summary>
    private static Limb Step(float phase)
    {
        // While down, the foot goes back 2 * 0.68 * 0.5 = 0.68, from 0.31 to -0.37. That matches
        // Pace, so a figure moved at that speed does not skate.
        const float travel = Pace * StrideSeconds * Contact, landing = 0.31f;
        float t = (phase - Contact) / (1 - Contact);
        // In the air it eases forward; the last term lets it drift back just after leaving the
        // ground and just before landing.
        float forward = phase < Contact
            ? landing - travel * phase / Contact
            : landing - travel * (1 - t * t * (3 - 2 * t)) - travel * 0.6f * t * (1 - t) * (1 - 2 * t);

        float pitch = FootPitch.Evaluate(phase);
        // The ankle turns about the toes or the heel. At a pitch of 0 both give the same ankle, so
        // the change of pivot does not show.
        var pivot = new Vector3(0, 0, pitch > 0 ? 0.15f : -0.07f);
        var ankle = pivot + Rotations.Euler(pitch, 0, 0).Rotate(Vector3.UnitY * Skeleton.Ankle - pivot);
        return new(ankle + new Vector3(0.08f, FootLift.Evaluate(phase), forward), new(pitch, 4, 0));
    }

    private static Limb SwungArm(float swing) =>
        new(0.28f - 0.01f * swing, 0.81f + 0.035f * swing + 0.06f * swing * swing, 0.04f + 0.2f * swing);
}
