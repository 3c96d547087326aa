/*
 * Keeps a standing figure moving with looping clips, eased by Poser.Through between a few stances.
 * Each clip's last key repeats its first, so the loop has no jump. Static fields are set in order,
 * so a stance must stay below the one it is made from. Gestures and Reaches name Idle1 by string
 * as what follows them.
 */
namespace Marrowgate.Content;

/// <summary>Ways of standing about.</summary>
internal static class Idles
{
    /// <summary>
    /// For the right hand; WithHands mirrors it to the left. Gaits.CarryWalk uses it too, so both
    /// carrying clips hold the load alike.
    /// </summary>
    public static readonly Limb CarryingHand = new(0.23f, 0.99f, 0.3f, yaw: 25);

    /// <summary>
    /// Left is negative X. The chest rolls against the hips, which keeps the trunk nearly upright.
    /// </summary>
    private static readonly Stance OnLeftLeg = new()
    {
        Shift = new(-0.025f, -0.008f, 0),
        Hips = new(0, 0, -3),
        Chest = new(0, 0, 4),
    };

    private static readonly Stance OnRightLeg = new()
    {
        Shift = new(0.025f, -0.008f, 0),
        Hips = new(0, 0, 3),
        Chest = new(0, 0, -4),
    };

    private static readonly Stance HandOnHip = OnRightLeg with { RightHand = new(0.215f, 0.93f, 0.03f, pitch: 10) };

    /// <summary>
    /// The weight is on the right leg, which frees the left foot. A negative pitch raises the toes.
    /// </summary>
    private static readonly Stance Tapping = HandOnHip with
    {
        LeftFoot = new(-0.11f, 0.102f, 0.02f, pitch: -20, yaw: -14),
    };

    private static readonly Stance Carrying = Stance.Standing.WithHands(CarryingHand) with
    {
        Chest = new(-5, 0, 0),
        Head = new(6, 0, 0),
    };

    /// <summary>Shifts from leg to leg and glances about.</summary>
    public static Clip Idle1 { get; } = new("Idle1", 7, Poser.Through(
        (0, Stance.Standing), (1.2f, OnLeftLeg), (1.8f, OnLeftLeg with { Head = new(-2, -22, 3) }),
        (2.9f, OnLeftLeg with { Head = new(0, -18, 3) }), (4, OnRightLeg),
        (5.6f, OnRightLeg with { Head = new(2, 10, -4) }), (7, Stance.Standing)))
    { Loops = true, FadeIn = 0.3f };

    /// <summary>A hand on the hip, and a tapping foot.</summary>
    public static Clip Idle2 { get; } = new("Idle2", 6, Poser.Through(
        (0, HandOnHip), (1.2f, HandOnHip with { Head = new(-5, 16, -5) }),
        (2.2f, HandOnHip with { Head = new(-3, 18, -5) }), (3, HandOnHip),
        (3.25f, Tapping), (3.45f, HandOnHip), (3.7f, Tapping), (3.9f, HandOnHip), (4.15f, Tapping),
        (4.35f, HandOnHip), (5.2f, HandOnHip with { Head = new(2, -8, 4) }), (6, HandOnHip)))
    { Loops = true, FadeIn = 0.35f };

    public static Clip CarryIdle { get; } = new("CarryIdle", 3, Poser.Through(
        (0, Carrying), (1.5f, Carrying with { Shift = new(0.012f, -0.012f, 0), Head = new(12, 6, 0) }), (3, Carrying)))
    { Loops = true };
}
