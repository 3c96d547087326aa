/*
 * Builds the gestures from stances set at given times, between which Poser.Through eases. Those
 * made by Once start and end standing; Give runs on into Offer, which loops, and Scan starts in
 * mid-motion. Many stances are variations of another, so a change to a base such as glare reaches
 * those made from it. Static initialisers run in order, so Standing and Offering must stay above
 * the clips.
 */
namespace Marrowgate.Content;

/// <summary>What people do at a counter, and how they take good and bad news.</summary>
internal static class Gestures
{
    private static readonly Stance Standing = Stance.Standing;

    /// <summary>
    /// Give ends in this stance and Offer begins and ends in it, so the one runs into the other and
    /// the loop closes without a jump.
    /// </summary>
    private static readonly Stance Offering = new()
    {
        Shift = new(0, -0.008f, 0.02f),
        Chest = new(7, -12, 0),
        Head = new(-5, 11, -4),
        RightHand = new(0.2f, 1.2f, 0.42f, pitch: -12),
        Mood = new(Joy: 0.3f),
    };

    public static Clip Give { get; } = new("Give", 1.23f, Poser.Through(
        (0, Standing), (0.3f, Standing with { RightHand = new(0.2f, 0.95f, 0.12f), Head = new(16, 12, 0) }),
        (0.85f, Offering with { Mood = new(Joy: 0.7f) }), (1.23f, Offering)))
    { Next = "Offer" };

    /// <summary>Keeps the payment held out for as long as it takes.</summary>
    public static Clip Offer { get; } = new("Offer", 3.4f, Poser.Through(
        (0, Offering), (1.7f, Offering with { RightHand = new(0.2f, 1.18f, 0.4f, pitch: -18), Head = new(-3, 11, 4) }),
        (3.4f, Offering)))
    { Loops = true };

    public static Clip Cheer { get; } = MakeCheer();

    public static Clip Angry { get; } = MakeAngry();

    public static Clip Look { get; } = MakeLook();

    public static Clip Scan { get; } = MakeScan();

    public static Clip Bow { get; } = MakeBow();

    private static Clip MakeCheer()
    {
        var dip = Standing.WithHands(new(0.33f, 1.12f, 0.22f)) with
        {
            Shift = new(0, -0.1f, -0.03f),
            Hips = new(10, 0, 0),
            Head = new(-8, 0, 0),
            Mood = new(Joy: 1),
        };
        var hooray = Standing with
        {
            Chest = new(-6, 0, 4),
            Head = new(-10, 0, -5),
            Mood = new(Joy: 1, Lids: 0.2f),
            RightHand = new(0.42f, 1.66f, 0.1f),
            LeftHand = new(-0.45f, 1.42f, 0.16f),
        };
        // Feet are placed on the ground, not under the hips, so the leap has to raise them itself;
        // otherwise the legs would reach for the floor as the body rises.
        var foot = new Limb(0.11f, 0.25f, -0.04f, 35, 8);
        var leap = hooray with { Shift = new(0, 0.13f, 0), RightFoot = foot, LeftFoot = foot.Mirrored };
        var wave = Standing with
        {
            Head = new(-3, 0, 7),
            RightHand = new(0.47f, 1.48f, 0.14f, yaw: -60),
            Mood = new(Joy: 1),
        };
        var waveBack = wave with { RightHand = new(0.35f, 1.53f, 0.18f, yaw: -60) };
        // Once adds Standing at 0 and at 2.43, so these keys must rise and lie strictly between: a
        // second key at 0 would divide by zero. The half dip at 1.25 takes up the landing.
        return Once("Cheer", 2.43f, (0.25f, dip), (0.5f, leap), (0.75f, dip), (1, leap),
            (1.25f, waveBack with { Shift = dip.Shift / 2 }), (1.48f, wave), (1.7f, waveBack), (1.95f, wave));
    }

    private static Clip MakeAngry()
    {
        var glare = Standing.WithHands(new(0.29f, 0.86f, -0.02f)) with
        {
            Chest = new(9, 0, 0),
            Head = new(-3, 0, 0),
            Mood = new(Anger: 1),
        };
        var windUp = glare with
        {
            Chest = new(-3, 0, 3),
            RightFoot = new(0.12f, 0.26f, 0.1f),
            RightHand = new(0.3f, 1.3f, 0.2f),
        };
        // Made from glare, not from windUp, so the foot is back on the ground: it comes down in
        // the 0.13 s between 0.45 and 0.58.
        var stamp = glare with { Shift = new(0, -0.04f, 0), Chest = new(13, 0, 0), Head = new(-8, 0, 0) };
        var fistUp = glare with { RightHand = new(0.35f, 1.44f, 0.22f), Head = new(-5, 13, 0) };
        var fistOut = glare with { RightHand = new(0.33f, 1.32f, 0.35f), Head = new(-5, -13, 0) };
        return Once("Angry", 2.04f, (0.2f, glare), (0.45f, windUp), (0.58f, stamp), (0.85f, fistUp), (1, fistOut),
            (1.15f, fistUp), (1.3f, fistOut), (1.45f, fistUp), (1.75f, glare));
    }

    private static Clip MakeLook()
    {
        // Hips, chest and head turn on top of one another, so the face ends up about 8 + 16 + 28 =
        // 52 degrees to the side.
        var left = Standing with
        {
            Hips = new(4, -8, 0),
            Chest = new(10, -16, 0),
            Head = new(0, -28, 0),
            Mood = new(Doubt: 0.5f),
        };
        var right = left with { Hips = new(4, 8, 0), Chest = new(10, 16, 0), Head = new(6, 28, 0) };
        // Mood shows a frown once Doubt passes 0.6, so the mouth still smiles at 0.5 while looking
        // about, and changes on the way to this stance.
        var scratch = Standing with
        {
            Head = new(4, 0, 9),
            RightHand = new(0.24f, 1.52f, 0.03f, -20),
            Mood = new(Doubt: 1),
        };
        var scratchUp = scratch with { RightHand = new(0.215f, 1.56f, 0.03f, -30) };
        var shrug = Standing.WithHands(new(0.38f, 1.08f, 0.22f, yaw: 70)) with
        {
            Head = new(-3, 0, -9),
            Mood = new(Doubt: 1),
        };
        return Once("Look", 3.42f, (0.45f, left), (0.75f, left), (1.25f, right), (1.5f, right), (1.9f, scratch),
            (2.05f, scratchUp), (2.2f, scratch), (2.35f, scratchUp), (2.75f, shrug), (3, shrug));
    }

    private static Clip MakeScan()
    {
        var take = new Stance
        {
            Chest = new(10, 14, 0),
            Head = new(14, 8, 0),
            RightHand = new(0.3f, 1.12f, 0.4f, yaw: -70),
            LeftHand = new(-0.2f, 1.06f, 0.26f, yaw: 70),
        };
        var pass = take with
        {
            Chest = new(10, -14, 0),
            Head = new(16, -4, 0),
            RightHand = new(0.02f, 1.12f, 0.36f, yaw: -70),
        };
        // The start is four fifths of the way from take to pass, with the right hand at 0.3 - 0.8
        // * 0.28 = 0.076 across. That is near where the clip ends, so scans played in a row join
        // with a small step.
        return new("Scan", 0.81f, Poser.Through((0, Stance.Blend(take, pass, 0.8f)), (0.32f, take), (0.81f, pass)))
        {
            Next = "Idle1",
        };
    }

    private static Clip MakeBow()
    {
        var ready = Standing with { RightHand = new(0.08f, 1.04f, 0.19f, -25), Mood = new(Joy: 1) };
        // The bends add up to 18 + 14 + 8 = 40 degrees. The right hand keeps its place, as hands
        // move with the chest.
        var bowed = ready with
        {
            Shift = new(0, -0.012f, -0.07f),
            Hips = new(18, 0, 0),
            Chest = new(14, 0, 0),
            Head = new(8, 0, 0),
            Mood = new(Lids: 1),
        };
        return Once("Bow", 2.74f, (0.45f, ready), (1.1f, bowed), (1.5f, bowed), (2.1f, ready), (2.3f, ready));
    }

    /// <summary>A gesture that starts and ends standing.</summary>
    private static Clip Once(string name, float length, params (float, Stance)[] keys) =>
        new(name, length, Poser.Through([(0, Standing), .. keys, (length, Standing)])) { Next = "Idle1" };
}
