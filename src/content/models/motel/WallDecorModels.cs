/*
 * Builds the framed pictures, the clock and the wall mirror once each. Round parts are modelled
 * about a vertical axis and turned Forward to face the room, and flat details are layered by small
 * steps in z so that each shows in front of the one behind. Framed gives both pictures the same
 * construction and takes its images from RoomPictures.
 */
using static Marrowgate.Content.Joinery;

namespace Marrowgate.Content;

/// <summary>Things that hang with their back on z = 0, centred on the origin.</summary>
public static class WallDecorModels
{
    public static Mesh DesertPrint { get; } = Framed(Teak, new(0.8f, 0.6f), RoomPictures.Desert);

    public static Mesh LakePainting { get; } = Framed(Palette.Brass, new(1.3f, 0.8f), RoomPictures.Lake);

    public static Mesh Clock { get; } = Model.Build(m =>
    {
        m.Group(new(0, 0, 0.012f), () => m.Around(24, i =>
        {
            float reach = i % 2 == 0 ? 0.32f : 0.24f;
            m.Extrude(i % 2 == 0 ? Teak : Palette.Brass, [new(-0.018f, 0.1f), new(0.018f, 0.1f), new(0, reach)], 0.012f,
                turn: Forward);
        }), Forward);
        m.Cylinder(Palette.Brass, 0.13f, 0.036f, new(0, 0, 0.018f), Forward, sides: 18);
        m.Lathe(Palette.Chalk, [new(0.115f, 0), new(0, 0)], new(0, 0, 0.039f), Forward, sides: 18);
        // Draws a bar from one radius to another, then turns it about the clock's centre. A
        // negative start makes a hand's tail pass the centre. At z = 0.042 it clears the face at
        // 0.039.
        void Mark(float degrees, float from, float to, float width) => m.Group(default, () =>
            m.Decal(Palette.Charcoal, new(width, to - from), new(0, (from + to) / 2, 0.042f)), new(0, 0, degrees));
        for (int hour = 0; hour < 12; hour++) Mark(hour * 30, hour % 3 == 0 ? 0.085f : 0.096f, 0.107f, 0.007f);
        // The hands agree: 305 is 5 degrees past an hour mark, a sixth of the 30 between hours, as
        // the other hand's 60 is a sixth of the full turn. Change both together.
        Mark(305, -0.012f, 0.058f, 0.013f);
        Mark(60, -0.012f, 0.088f, 0.009f);
    });

    public static Mesh Mirror { get; } = Model.Build(m =>
    {
        m.Lathe(Palette.Brass, [new(0.34f, 0), new(0.34f, 0.03f), new(0.315f, 0.04f), new(0.3f, 0.015f)],
            turn: Forward, sides: 24);
        // At 0.305 the glass runs just under the rim's inner lip at 0.3, leaving no gap.
        m.Lathe(Paint.Hex(0xB9D8E2, gloss: 1, glow: 0.2f), [new(0.305f, 0.018f), new(0, 0.018f)], turn: Forward,
            sides: 24);

        // Nothing here reflects, so the glass wears painted glints.
        var glint = Paint.Hex(0xE9F6F8, gloss: 1, glow: 0.3f);
        m.Decal(glint, new(0.07f, 0.48f), new(0.06f, 0.06f, 0.021f), new(0, 0, 40));
        m.Decal(glint, new(0.025f, 0.4f), new(-0.01f, 0, 0.021f), new(0, 0, 40));
    });

    private static Mesh Framed(Paint frame, Vector2 size, Material picture) => Model.Build(m =>
    {
        m.Frame(frame, new(size, 0.04f), 0.035f, new(0, 0, 0.02f));
        m.Box(Palette.Chalk, new(size - new Vector2(0.07f), 0.02f), new(0, 0, 0.01f));
        // Taking 0.16 off both sides keeps the picture's proportions: 0.8 by 0.6 leaves 0.64 by
        // 0.44, matching 320 by 220, and 1.3 by 0.8 leaves 1.14 by 0.64, matching 456 by 256. A
        // new frame size should keep that match.
        m.Decal(picture, size - new Vector2(0.16f), new(0, 0, 0.024f));
    });
}
