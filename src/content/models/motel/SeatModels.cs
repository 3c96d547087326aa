/*
 * Builds the motel's chair, armchair and sofa once each, standing on y = 0 with their backs
 * towards -Z. The armchair and sofa share Upholstered, which derives its width from the number of
 * seats, while the chair is put together on its own.
 */
using static Marrowgate.Content.Joinery;

namespace Marrowgate.Content;

public static class SeatModels
{
    public static Mesh Chair { get; } = Model.Build(m =>
    {
        SplayedLegs(m, new(0.32f, 0.32f), 0.4f, 0.022f);
        m.Box(Teak, new(0.43f, 0.035f, 0.43f), new(0, 0.41f, 0), bevel: 0.012f);
        m.Box(Palette.Coral, new(0.41f, 0.06f, 0.4f), new(0, 0.45f, 0.01f), bevel: 0.025f);
        // The group's origin is the foot of the backrest, so slats and top rail lean back together
        // about the seat.
        m.Group(new(0, 0.42f, -0.19f), () =>
        {
            m.Repeat(4, new(0.11f, 0, 0), _ => m.Tube(Teak, 0.012f, [new(-0.165f, 0, 0), new(-0.165f, 0.3f, 0)]));
            m.Box(Teak, new(0.45f, 0.15f, 0.035f), new(0, 0.34f, 0), bevel: 0.016f);
        }, turn: new(-8, 0, 0));
    });

    public static Mesh Armchair { get; } = Model.Build(m => Upholstered(m, Palette.Mustard, seats: 1,
        Palette.DeepTeal));

    public static Mesh Sofa { get; } = Model.Build(m => Upholstered(m, Paint.Hex(0x2F8A86), seats: 3, Palette.Coral));

    private static void Upholstered(Model m, Paint fabric, int seats, Paint cushion)
    {
        const float seat = 0.56f;
        // The seats are centred on x = 0, and first is the middle of the leftmost. Three seats
        // give a width of 1.68 and centres at -0.56, 0 and 0.56; one seat gives first = 0.
        float width = seats * seat, first = (seat - width) / 2;
        var (body, lean) = (fabric.Darker(0.12f), new Vector3(-10, 0, 0));
        SplayedLegs(m, new(width + 0.06f, 0.54f), 0.2f, 0.032f);
        m.Box(body, new(width + 0.1f, 0.13f, 0.72f), new(0, 0.265f, 0.01f), bevel: 0.03f);
        m.Box(body, new(width + 0.12f, 0.56f, 0.11f), new(0, 0.53f, -0.31f), bevel: 0.04f, lean);
        m.Mirror(() =>
        {
            m.Box(body, new(0.11f, 0.38f, 0.72f), new(width / 2 + 0.065f, 0.41f, 0.02f), bevel: 0.04f, new(0, 0, -5));
            m.Box(Palette.Walnut, new(0.1f, 0.025f, 0.56f), new(width / 2 + 0.082f, 0.605f, 0.08f), bevel: 0.01f);
        });
        m.Repeat(seats, new(seat, 0, 0), _ =>
        {
            m.Box(fabric, new(seat - 0.008f, 0.14f, 0.6f), new(first, 0.39f, 0.1f), bevel: 0.045f);
            // Uses the same lean as the frame's back, so the cushions stay parallel to it.
            m.Box(fabric, new(seat - 0.008f, 0.42f, 0.14f), new(first, 0.65f, -0.22f), bevel: 0.05f, lean);
        });
        Pillow(m, cushion, new(0.32f, 0.13f, 0.3f), new(first - 0.04f, 0.6f, -0.06f), new(65, 15, 0));
    }
}
