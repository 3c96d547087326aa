/*
 * Builds three clips for each shelf height, with names such as EnterLow, RepeatLow and ExitLow.
 * Enter goes from standing to the shelf and then the bag, Repeat starts and ends at the bag, and
 * Exit stands up, so the stances meet when the clips are played in that order. The stances must
 * stay above All, as static members are set in order.
 */
namespace Marrowgate.Content;

/// <summary>
/// Taking goods from a shelf. For each height: getting there and taking the first, taking another, and straightening
/// up. The hand is at the shelf when the product leaves it, and at the bag when the product is hidden.
/// </summary>
internal static class Reaches
{
    /// <summary>
    /// Seconds until the hand is at the shelf, in Enter and Repeat alike. Both must last longer
    /// than this, as key times must rise.
    /// </summary>
    private const float Grasp = 0.35f;

    private static readonly Stance Bagging = new()
    {
        Chest = new(5, -12, 0),
        Head = new(18, -6, 0),
        LeftHand = new(-0.15f, 0.98f, 0.27f),
        RightHand = new(-0.02f, 1.03f, 0.25f, pitch: 25),
    };

    private static readonly Stance Crouching = Bagging with
    {
        Shift = new(0, -0.36f, -0.12f),
        Hips = new(24, 0, 0),
        Chest = new(8, -10, 0),
        Head = new(-4, -6, 0),
        LeftHand = new(-0.24f, 1.12f, 0.3f),
        RightHand = new(-0.06f, 1.14f, 0.28f, pitch: 25),
        LeftFoot = new(-0.14f, Skeleton.Ankle, 0.08f, yaw: -12),
        RightFoot = new(0.13f, 0.15f, -0.14f, 35, 10),
    };

    /// <summary>
    /// Hands are placed as if standing, so 1.3 is not the height reached: the lowered, bent hips
    /// carry the hand down.
    /// </summary>
    private static readonly Stance Low = Crouching with
    {
        Shift = new(0, -0.4f, -0.06f),
        Hips = new(34, 0, 0),
        Chest = new(14, -18, 0),
        Head = new(-24, 14, 0),
        RightHand = new(0.24f, 1.3f, 0.46f),
    };

    private static readonly Stance Mid = Bagging with
    {
        Shift = new(0, -0.015f, 0.03f),
        Hips = new(6, -5, 0),
        Chest = new(9, -16, 0),
        Head = new(-2, 18, 0),
        LeftHand = new(-0.24f, 0.92f, 0.18f),
        RightHand = new(0.26f, 1.18f, 0.46f),
    };

    /// <summary>
    /// On tiptoe: the raised, pitched ankles go with the upward shift and should change with it.
    /// Doubt at 0.4 lifts the brows but stays below a frown.
    /// </summary>
    private static readonly Stance High = Mid with
    {
        Shift = new(0, 0.045f, 0.06f),
        Hips = new(2, -5, 0),
        Chest = new(0, -14, 6),
        Head = new(-20, 16, -4),
        RightHand = new(0.26f, 1.56f, 0.36f, pitch: 15),
        Mood = new(Doubt: 0.4f),
        LeftFoot = new(-0.1f, 0.135f, 0.045f, 25, -8),
        RightFoot = new(0.1f, 0.135f, 0.045f, 25, 8),
    };

    public static IReadOnlyList<Clip> All { get; } =
    [
        .. Family("Low", Low, Crouching, enter: 1.25f, repeat: 0.6f, exit: 1.03f),
        .. Family("Mid", Mid, Bagging, enter: 0.95f, repeat: 0.85f, exit: 0.43f),
        .. Family("High", High, Bagging, enter: 1.16f, repeat: 1.1f, exit: 0.58f),
    ];

    private static Clip[] Family(string height, Stance reaching, Stance bagging, float enter, float repeat, float exit)
    {
        // The hand stays at the shelf for 15% of the time left: in EnterLow, until 0.35 + 0.9 *
        // 0.15 = 0.485 s.
        Clip Take(string name, Stance from, float length) => new(name, length, Poser.Through(
            (0, from), (Grasp, reaching), (Grasp + (length - Grasp) * 0.15f, reaching), (length, bagging)))
        { FadeIn = 0.12f };

        return
        [
            Take("Enter" + height, Stance.Standing, enter),
            Take("Repeat" + height, bagging, repeat),
            new("Exit" + height, exit, Poser.Through((0, bagging), (exit, Stance.Standing))) { Next = "Idle1" },
        ];
    }
}
