namespace Marrowgate.Content;

/// <summary>The player's own hands and forearms, seen on what they carry. The arms run back along -Z.</summary>
public static class PlayerHands
{
    private static readonly Paint Skin = Paint.Hex(0xE8B088);

    private static readonly Clip Still = new("Still", 3.6f, time =>
        [JointPose.Turned(default, new(0, 0.003f * float.SinPi(time / 1.8f), 0))])
    { Loops = true, FadeIn = 0.3f };

    private static readonly Clip Bobbing = new("Bobbing", 0.8f, time =>
    {
        float sway = float.SinPi(time / 0.4f), dip = float.SinPi(time / 0.2f);
        return [JointPose.Turned(new(0.5f * dip, 0, -0.8f * sway), new(0.011f * sway, 0.008f * dip, 0))];
    })
    { Loops = true };

    /// <summary>A right hand pressed flat against a surface that faces +X.</summary>
    public static Mesh RightPalm { get; } = Model.Build(Palm);

    public static Mesh LeftPalm { get; } = Model.Build(m => m.Group(default, () => Palm(m), scale: new(-1, 1, 1)));

    /// <summary>A right hand closed round an upright bar.</summary>
    public static Mesh Fist { get; } = Model.Build(m =>
    {
        m.Sphere(Skin, 0.05f, new(0.032f, 0, -0.022f), new(0.5f, 0.95f, 1.05f), new(0, 12, 0));
        m.Repeat(4, new(0, -0.021f, 0), finger => Finger(m, 0.0115f - 0.0006f * finger,
            new(0.036f, 0.03f, 0), new(0.02f, 0.03f, 0.028f), new(-0.014f, 0.03f, 0.027f), new(-0.028f, 0.03f, 0)));
        Finger(m, 0.013f, new(0.028f, 0.015f, -0.05f), new(0.002f, 0.04f, -0.034f), new(-0.022f, 0.047f, -0.018f));
        Forearm(m, new(0.034f, -0.006f, -0.055f), new(0.3f, -0.45f, -1));
    });

    /// <summary>Two fists round a level bar, knuckles up.</summary>
    private static Mesh FistsOnBar { get; } =
        Model.Build(m => m.Mirror(() => m.Insert(Fist, new(0.18f, 0, 0), new(-24, 8, 90))));

    /// <summary>Lets a node sway with the player's steps while its parameter "Walking" is on.</summary>
    public static Animator AddBob(Node handPoint) =>
        handPoint.Add(new Animator([handPoint], Still, Bobbing) { Switch = new("Walking", Bobbing.Name, Still.Name) });

    /// <summary>Two hands that hold something of a given width between them.</summary>
    public static Node GripSides(Node parent, Vector3 centre, float width)
    {
        var hands = parent.Child("Hands", centre);
        Show(hands.Child("Left", new(-width / 2, 0, 0)), LeftPalm);
        Show(hands.Child("Right", new(width / 2, 0, 0)), RightPalm);
        return hands;
    }

    /// <summary>One hand round an upright handle.</summary>
    public static Node GripHandle(Node parent, Vector3 at) => Show(parent.Child("Hand", at), Fist);

    public static Node GripBar(Node parent, Vector3 middle) => Show(parent.Child("Hands", middle), FistsOnBar);

    // Arms without a body would give themselves away by their shadow.
    private static Node Show(Node node, Mesh mesh) => node.Add(new Visual(mesh) { CastsShadow = false }).Node;

    private static void Palm(Model m)
    {
        m.Sphere(Skin, 0.05f, new(0.02f, 0, -0.01f), new(0.44f, 0.95f, 1.15f));
        for (int finger = 0; finger < 4; finger++)
        {
            float y = 0.031f - 0.021f * finger, tip = 0.108f - 0.011f * Math.Abs(finger - 1);
            Finger(m, 0.011f, new(0.022f, y, 0.01f), new(0.021f, y * 1.2f, 0.06f), new(0.01f, y * 1.4f, tip));
        }
        Finger(m, 0.013f, new(0.02f, 0.015f, -0.04f), new(0.019f, 0.055f, -0.018f), new(0.011f, 0.08f, 0.012f));
        Forearm(m, new(0.024f, -0.004f, -0.048f), new(0.16f, -0.42f, -1));
    }

    private static void Finger(Model m, float radius, params Vector3[] path)
    {
        m.Tube(Skin, radius, path, sides: 8);
        m.Sphere(Skin, radius, path[^1], sides: 8);
    }

    private static void Forearm(Model m, Vector3 wrist, Vector3 towardsElbow) =>
        m.Group(wrist, turn: Rotations.AnglesAlong(towardsElbow) + new Vector3(90, 0, 0), pieces: () =>
        {
            m.Lathe(Skin, [new(0, -0.025f), new(0.027f, -0.008f), new(0.029f, 0.03f), new(0.034f, 0.08f)]);
            m.Lathe(Palette.Cream, [new(0.03f, 0.06f), new(0.041f, 0.06f), new(0.043f, 0.09f)]);
            m.Lathe(Palette.Teal with { Gloss = 0 },
                [new(0.04f, 0.085f), new(0.049f, 0.095f), new(0.06f, 0.3f), new(0.064f, 0.62f), new(0, 0.64f)]);
        });
}
