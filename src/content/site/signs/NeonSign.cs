/*
 * Builds a two-faced sign on a brick planter and lights the ground near it. The name is painted
 * once as a glowing material and laid on both faces by Around, along with the smaller boards and
 * bulbs. Build puts the model under one node and its pink light under another, and works out the
 * light's position from the same Place.
 */
namespace Marrowgate.Content;

/// <summary>The pylon by the drive that carries the name in pink neon, on both faces.</summary>
internal static class NeonSign
{
    private const float NameHeight = 6.3f;

    private static readonly Place Place = new(11.8f, -2.2f, -122);

    /// <summary>
    /// The picture's 1024 by 288 has nearly the proportions of the 5.08 by 1.43 decal, so the
    /// letters keep their shape.
    /// </summary>
    private static readonly Material Name = Painter.Picture(1024, 288, p =>
    {
        var pink = Palette.Neon.Color;
        p.Fill(Color.Hex(0x1B2347));
        p.Oval(pink.WithAlpha(0.4f), 512, 140, 440, 62, blur: 30);
        // The skew stays on for what follows, so lettering and underline slant while the glow
        // behind them does not.
        p.Canvas.Skew(-0.2f, 0);
        // Twelve copies, shifted by 6 pixels in steps of 30 degrees, thicken the word into a pink
        // rim. The pale copy drawn last at the centre leaves that rim showing.
        for (int i = 0; i < 12; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 12);
            p.Text("Marrowgate", pink, 538 + 6 * cos, 122 + 6 * sin, 166, 930, Typefaces.Medium);
        }
        p.Text("Marrowgate", pink.Lighter(0.72f), 538, 122, 166, 930, Typefaces.Medium);
        p.Path(Color.Hex(0x6FF0E0), "M110 236Q340 206 610 238", 9);
    }, glow: 1);

    private static readonly Mesh Mesh = Model.Build(m =>
    {
        m.Cylinder(Finishes.Brick, 1.25f, 0.45f, new(0, 0.225f, 0));
        m.Cylinder(Palette.Soil, 1.1f, 0.04f, new(0, 0.46f, 0));
        m.Around(7, i => m.Group(new(0.82f, 0.45f, 0), () => Plants.Flowers(m, i)));
        m.Mirror(() => m.Tube(Palette.Chalk, 0.1f, [new(0.25f, 0.4f, 0), new(0.9f, 5.6f, 0)]));
        m.Extrude(Palette.Coral, [new(-2.9f, -0.85f), new(2.7f, -1), new(3.2f, 1.25f), new(-2.75f, 0.95f)], 0.3f,
            new(0, NameHeight, 0));
        m.Box(Palette.Chalk, new(5.2f, 1.54f, 0.36f), new(0, NameHeight, 0));
        m.Box(Palette.Chalk, new(3.5f, 0.95f, 0.26f), new(0, 4.7f, 0));
        m.Box(Palette.Chalk, new(2.2f, 0.62f, 0.26f), new(0, 3.75f, 0));
        m.Around(2, _ =>
        {
            m.Decal(Name, new(5.08f, 1.43f), new(0, NameHeight, 0.2f));
            Signboard.Motel.Show(m, 3.3f, new(0, 4.7f, 0.12f), glow: 0.8f);
            Signboard.Vacancy.Show(m, 2.05f, new(0, 3.75f, 0.12f), glow: 0.8f);
            // Twelve bulbs 0.44 apart run from -2.42 to -2.42 + 11 × 0.44 = 2.42, centred under
            // the name.
            m.Repeat(12, new(0.44f, 0, 0), _ =>
                m.Sphere(Palette.Bulb, 0.055f, new(-2.42f, NameHeight - 0.84f, 0.17f), sides: 4));
        });
        m.Tube(Palette.Chalk, 0.04f, [new(2.3f, 7.3f, 0), new(2.4f, 8, 0)]);
        m.Extrude(Palette.Mustard with { Glow = 0.8f }, [.. Enumerable.Range(0, 16).Select(StarPoint)], 0.12f,
            new(2.42f, 8.3f, 0));
    });

    public static void Build(Node parent, Node evening)
    {
        parent.Prop(Mesh, Place).Footprint(2.1f, 3, 2.1f);
        // The light hangs from evening and not from the sign's node, so Then must carry its
        // offset, 3.4 up and 1.4 in front, through Place.
        evening.Light(Place.Then(new(0, 3.4f, 1.4f)).Position, 1.5f, 10, Palette.Neon.Color);
    }

    /// <summary>
    /// Points go round from the top in steps of 22.5 degrees. Odd ones are notches at 0.2,
    /// multiples of 4 are long tips at 0.85 and the rest short tips at 0.5, which makes eight rays.
    /// Point 4 is (0.85, 0).
    /// </summary>
    private static Vector2 StarPoint(int i)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / 16);
        return new Vector2(sin, cos) * (i % 2 == 1 ? 0.2f : i % 4 == 0 ? 0.85f : 0.5f);
    }
}
