/*
 * Models a radio, a television, a small fridge and a telephone as meshes that are made once, when
 * the class is first used, and then shared. Each builder assembles simple solids upward from y =
 * 0, with the front towards +Z. Flat details sit a few thousandths in front of the surface behind
 * them, since faces in one plane would flicker. A surface moved forward or back must therefore
 * take its details along.
 */
using static Marrowgate.Content.Joinery;

namespace Marrowgate.Content;

public static class ApplianceModels
{
    /// <summary>
    /// Leaves out the aerial, which rises to 0.46, well above the 0.3 given here.
    /// </summary>
    public static readonly Bounds RadioBox = new(new(-0.2f, 0, -0.09f), new(0.2f, 0.3f, 0.1f));

    public static Mesh Radio { get; } = Model.Build(m =>
    {
        m.Legs(Palette.Brass, new(0.3f, 0.1f), 0.02f, 0.014f);
        m.Box(Palette.Cherry with { Gloss = 0.5f }, new(0.4f, 0.23f, 0.16f), new(0, 0.13f, 0), bevel: 0.03f);
        m.Box(Palette.Cream, new(0.34f, 0.17f, 0.012f), new(0, 0.13f, 0.08f), bevel: 0.006f);
        m.Repeat(7, new(0, 0.02f, 0), _ => m.Decal(Palette.Walnut, new(0.17f, 0.009f), new(0.068f, 0.07f, 0.088f)));
        m.Cylinder(Palette.Brass, 0.05f, 0.008f, new(-0.095f, 0.152f, 0.088f), Forward);
        m.Cylinder(Palette.Bulb, 0.041f, 0.008f, new(-0.095f, 0.152f, 0.091f), Forward);
        m.Decal(Palette.Cherry, new(0.006f, 0.07f), new(-0.095f, 0.152f, 0.097f), new(0, 0, 35));
        m.Repeat(2, new(0.064f, 0, 0), _ => Knob(m, Palette.Walnut, 0.017f, new(-0.127f, 0.073f, 0.086f)));
        m.Tube(Palette.Walnut, 0.009f,
            [new(-0.1f, 0.24f, 0), new(-0.08f, 0.285f, 0), new(0.08f, 0.285f, 0), new(0.1f, 0.24f, 0)]);
        m.Tube(Palette.Steel, 0.003f, [new(-0.15f, 0.24f, -0.04f), new(-0.19f, 0.46f, -0.04f)], sides: 4);
    });

    public static Mesh Television { get; } = Model.Build(m =>
    {
        m.Legs(Palette.Brass, new(0.48f, 0.24f), 0.04f, 0.02f);
        m.Box(Teak, new(0.62f, 0.42f, 0.36f), new(0, 0.25f, 0), bevel: 0.03f);
        m.Box(Palette.Cream, new(0.56f, 0.36f, 0.016f), new(0, 0.25f, 0.18f), bevel: 0.008f);
        // The panel's face is at 0.18 + 0.008 = 0.188, so the picture clears it by 0.003. Its
        // centre at x = 0.05 leaves a strip on the left for the controls.
        m.Decal(RoomPictures.Broadcast, new(0.42f, 0.32f), new(0.05f, 0.25f, 0.191f));
        m.Repeat(2, new(0, 0.08f, 0), _ => Knob(m, Palette.Charcoal, 0.027f, new(-0.218f, 0.29f, 0.188f)));
        m.Repeat(6, new(0, 0.022f, 0), _ => m.Decal(Palette.Walnut, new(0.075f, 0.01f), new(-0.218f, 0.11f, 0.191f)));
        m.Sphere(Palette.Charcoal, 0.045f, new(0, 0.46f, 0), new(1, 0.7f, 1), sides: 8);
        m.Mirror(() =>
        {
            m.Tube(Palette.Steel, 0.004f, [new(0, 0.47f, 0), new(0.17f, 0.72f, 0)], sides: 4);
            m.Sphere(Palette.Steel, 0.01f, new(0.17f, 0.72f, 0), sides: 5);
        });
    });

    public static Mesh MiniFridge { get; } = Model.Build(m =>
    {
        var enamel = Palette.Mint with { Gloss = 0.6f };
        m.Legs(Palette.Steel, new(0.4f, 0.36f), 0.06f, 0.025f);
        m.Box(enamel, new(0.52f, 0.83f, 0.44f), new(0, 0.465f, -0.03f), bevel: 0.035f);
        // Spans z from 0.175 to 0.205, bridging the body's front at 0.19 and the doors' backs at
        // 0.198, and shows as a dark line in the 0.012 gap between the doors.
        m.Box(Palette.Slate, new(0.47f, 0.77f, 0.03f), new(0, 0.465f, 0.19f));
        m.Box(enamel, new(0.52f, 0.57f, 0.06f), new(0, 0.34f, 0.228f), bevel: 0.028f);
        m.Box(enamel, new(0.52f, 0.24f, 0.06f), new(0, 0.757f, 0.228f), bevel: 0.028f);
        m.Box(Palette.Steel, new(0.028f, 0.2f, 0.035f), new(0.19f, 0.48f, 0.272f), bevel: 0.012f);
        m.Box(Palette.Steel, new(0.028f, 0.11f, 0.035f), new(0.19f, 0.73f, 0.272f), bevel: 0.012f);
        m.Box(Palette.Steel, new(0.14f, 0.02f, 0.008f), new(0, 0.8f, 0.26f));
        m.Decal(Palette.Chalk, new(0.11f, 0.14f), new(-0.08f, 0.45f, 0.261f), new(0, 0, 8));
        // Tilting the sheet 8 degrees moves a point 0.05 above its middle 0.007 to the left, hence
        // -0.087.
        Knob(m, Palette.Cherry, 0.014f, new(-0.087f, 0.5f, 0.261f));
    });

    public static Mesh Telephone { get; } = Model.Build(m =>
    {
        var shell = Palette.Cherry with { Gloss = 0.7f };
        Vector2[] side = [new(-0.1f, 0), new(0.1f, 0), new(0.1f, 0.025f), new(-0.01f, 0.095f), new(-0.085f, 0.095f)];
        m.Extrude(shell, side, 0.15f, turn: new(0, -90, 0));
        // The dial lies on the slope from (0.1, 0.025) to (-0.01, 0.095) in the outline: 0.07 over
        // 0.11 is 32.5 degrees, and the midpoint is (0.045, 0.06). If the outline changes, this
        // position and turn must follow.
        m.Group(new(0, 0.061f, 0.045f), () =>
        {
            m.Cylinder(Palette.Cream, 0.052f, 0.012f);
            m.Cylinder(Palette.Brass, 0.017f, 0.018f, sides: 8);
            m.Around(10, _ => m.Lathe(Palette.Charcoal, [new(0.008f, 0), new(0, 0)], new(0, 0.008f, 0.036f), sides: 6));
        }, turn: new(32.5f, 0, 0));
        m.Mirror(() =>
        {
            // Starts at x = -0.01, past the middle, so that the mirrored halves overlap into one
            // handle.
            m.Tube(shell, 0.016f,
                [new(-0.01f, 0.134f, -0.045f), new(0.07f, 0.13f, -0.045f), new(0.108f, 0.112f, -0.045f)]);
            m.Lathe(shell, [new(0, 0), new(0.034f, 0), new(0.034f, 0.018f), new(0.018f, 0.048f), new(0, 0.05f)],
                new(0.112f, 0.075f, -0.045f), new(0, 0, 12), sides: 8);
            m.Box(Palette.Steel, new(0.012f, 0.03f, 0.04f), new(0.04f, 0.105f, -0.045f));
        });
    });
}
