/*
 * Models three cars, each built once into a mesh that can be stood in many places. Every car
 * starts with the same body and wheels from Chassis, gets its glass and roof from Cabin, and then
 * adds its own details. The parts are placed by plain numbers and overlap slightly to hide the
 * seams, so a change to a shared height has to be followed through by hand.
 */
namespace Marrowgate.Content;

/// <summary>Parked cars, about 4.2 m by 1.75 m. Each is drawn from the side, nose toward +X.</summary>
internal static class Cars
{
    /// <summary>
    /// Cabin reads this while the meshes below are being built, so it must stay above them.
    /// </summary>
    private static readonly Paint Window = Paint.Hex(0x4C6F86, gloss: 0.9f);

    public static Mesh Saloon { get; } = Model.Build(m =>
    {
        Chassis(m, Palette.Cherry);
        Cabin(m, Palette.Chalk, back: -1.35f, front: 0.85f, roof: 1.42f, rake: 0.42f, pillars: 1);
        BothSides(m, () => m.Extrude(Palette.Cherry, [new(-2.08f, 0.8f), new(-1.1f, 0.88f), new(-2.15f, 1.08f)], 0.1f,
            new(0, 0, 0.77f)));
    });

    public static Mesh Camper { get; } = Model.Build(m =>
    {
        Chassis(m, Paint.Hex(0x62BFB4));
        m.Box(Palette.Chalk, new(3.95f, 0.42f, 1.66f), new(0, 1.02f, 0), bevel: 0.08f);
        Cabin(m, Palette.Chalk, back: -1.92f, front: 1.9f, roof: 1.8f, rake: 0.16f, pillars: 3, waist: 1.2f);
        m.Sphere(Palette.Mustard, 1, new(0, 2.02f, 0.3f), new(1.35f, 0.05f, 0.28f), sides: 8);
        m.Box(Palette.Terracotta, new(0.8f, 0.26f, 0.5f), new(-0.6f, 2.08f, -0.35f), bevel: 0.04f);
        // The roof slab ends at 1.8 + 0.1 = 1.9. These bars reach from 1.89 to 1.97, and the box
        // above starts at 1.95, so all three move together if the roof does.
        m.Repeat(2, new(1.4f, 0, 0), _ => m.Box(Palette.Steel, new(0.05f, 0.08f, 1.4f), new(-0.7f, 1.93f, 0)));
    });

    public static Mesh Pickup { get; } = Model.Build(m =>
    {
        Chassis(m, Palette.Mustard);
        Cabin(m, Palette.Mustard, back: -0.35f, front: 1, roof: 1.55f, rake: 0.2f, pillars: 0);
        new Area(-2, -0.4f, -0.8f, 0.8f).Rim(m, Palette.Oak, 0.86f, 1.12f, 0.06f);
        m.Repeat(3, new(0.42f, 0, 0), i =>
            m.Sphere(Paint.Hex(0xEE8A2B), 0.26f, new(-1.62f, 1.08f, i % 2 * 0.6f - 0.3f), new(1, 0.8f, 1), sides: 7));
    });

    private static void Chassis(Model m, Paint body)
    {
        // Spans 0.28 to 0.9 in height. Cabin's default waist of 0.88 sinks the glass 0.02 into it.
        m.Box(body with { Gloss = 0.6f }, new(4.1f, 0.62f, 1.72f), new(0, 0.59f, 0), bevel: 0.14f);
        m.Box(Palette.Charcoal, new(0.04f, 0.2f, 0.8f), new(2.05f, 0.62f, 0));
        m.Repeat(3, new(0, 0.06f, 0), _ =>
            m.Decal(Palette.Steel, new(0.8f, 0.02f), new(2.08f, 0.56f, 0), new(0, 90, 0)));
        m.Mirror(() =>
        {
            m.Box(Palette.Steel, new(0.2f, 0.13f, 1.76f), new(2.05f, 0.38f, 0), bevel: 0.05f);
            m.Box(Palette.Chalk, new(0.02f, 0.11f, 0.36f), new(2.16f, 0.39f, 0));
        });
        BothSides(m, () =>
        {
            m.Sphere(Palette.Bulb with { Glow = 0.3f }, 0.115f, new(2.04f, 0.66f, 0.58f), new(0.5f, 1, 1), sides: 8);
            m.Box(Palette.Coral with { Glow = 0.3f }, new(0.05f, 0.1f, 0.22f), new(-2.05f, 0.66f, 0.58f));
            m.Box(Palette.Chalk, new(3.6f, 0.035f, 0.02f), new(0, 0.74f, 0.865f));
            // Mirror repeats across X and BothSides across Z, so one wheel becomes four. The turn
            // points the lathe's axis outward, and the centre's height equals the radius of 0.33,
            // which rests the tyre on the ground.
            m.Mirror(() => m.Group(new(1.28f, 0.33f, 0.66f), () =>
            {
                m.Lathe(Palette.Charcoal, [new(0, 0), new(0.33f, 0), new(0.33f, 0.22f), new(0.22f, 0.25f)]);
                m.Lathe(Palette.Chalk, [new(0.22f, 0.25f), new(0.14f, 0.245f)]);
                m.Lathe(Palette.Steel, [new(0.14f, 0.245f), new(0, 0.29f)]);
            }, new(90, 0, 0)));
        });
    }

    /// <summary>
    /// The glass is a prism that narrows by rake at each end between waist and roof. The pillars
    /// argument counts only those between the corners, which are always drawn: 0 gives two a side,
    /// and 3 gives five, at quarters of the length.
    /// </summary>
    private static void Cabin(Model m, Paint paint, float back, float front, float roof, float rake, int pillars,
        float waist = 0.88f)
    {
        m.Extrude(Window, [new(back, waist), new(front, waist), new(front - rake, roof), new(back + rake, roof)],
            1.46f);
        m.Block(paint with { Gloss = 0.6f }, new(back + rake - 0.08f, roof - 0.03f, -0.79f),
            new(front - rake + 0.1f, roof + 0.1f, 0.79f), 0.06f);
        BothSides(m, () =>
        {
            for (int i = 0; i <= pillars + 1; i++)
            {
                float t = i / (pillars + 1f);
                m.Tube(paint, 0.05f,
                    [new(Maths.Lerp(back, front, t), waist - 0.03f, 0.73f),
                        new(Maths.Lerp(back + rake, front - rake, t), roof, 0.73f)],
                    sides: 4);
            }
        });
    }

    /// <summary>
    /// Takes pieces placed on the +Z side and runs them again mirrored, so the action is called
    /// twice and must draw the same thing each time.
    /// </summary>
    private static void BothSides(Model m, Action pieces)
    {
        pieces();
        m.Group(default, pieces, scale: new(1, 1, -1));
    }
}
