/*
 * Builds the motel's lamps and its ceiling fan, each once during static initialisation, as a mesh
 * that its users then share. The table and floor lamps rise from y = 0, the sconce keeps its back
 * on z = 0, and the fan and chandelier hang from y = 0, so their heights are negative. Legs, arms
 * and blades are written once and copied by Around or Mirror, and the shades come from a shared
 * helper.
 */
using static Marrowgate.Content.Joinery;

namespace Marrowgate.Content;

public static class RoomLampModels
{
    public static Mesh TableLamp { get; } = Model.Build(m =>
    {
        m.Cylinder(Palette.Brass, 0.06f, 0.02f, new(0, 0.01f, 0), sides: 10);
        m.Lathe(Palette.Coral with { Gloss = 0.6f },
            [new(0.04f, 0.02f), new(0.08f, 0.07f), new(0.082f, 0.12f), new(0.04f, 0.2f), new(0.018f, 0.27f)],
                sides: 10);
        // Starts where the body's profile ends: 0.08 high round 0.31 puts its foot at 0.27.
        m.Cylinder(Palette.Brass, 0.018f, 0.08f, new(0, 0.31f, 0), sides: 6);
        Shade(m, Paint.Hex(0xFFE2AE), 0.15f, 0.105f, 0.2f, new(0, 0.3f, 0));
    });

    public static Mesh FloorLamp { get; } = Model.Build(m =>
    {
        m.Around(3, _ =>
        {
            m.Tube(Teak, 0.016f, [new(0, 0.06f, 0.228f), new(0, 1.15f, 0.015f)]);
            m.Tube(Palette.Brass, 0.014f, [new(0, 0.003f, 0.24f), new(0, 0.07f, 0.226f)]);
            // Ends on the sloping leg: at y = 0.55 the teak has come in from z = 0.228 to about
            // 0.132. Move the leg and this strut must follow.
            m.Tube(Palette.Brass, 0.006f, [new(0, 0.55f, 0), new(0, 0.55f, 0.13f)], sides: 4);
        });
        m.Cylinder(Palette.Brass, 0.036f, 0.2f, new(0, 1.22f, 0), topRadius: 0.018f, sides: 8);
        m.Sphere(Palette.Bulb, 0.045f, new(0, 1.36f, 0), sides: 6);
        Shade(m, Paint.Hex(0xFFD08A), 0.24f, 0.2f, 0.3f, new(0, 1.26f, 0));
    });

    public static Mesh Sconce { get; } = Model.Build(m =>
    {
        m.Box(Palette.Walnut, new(0.1f, 0.32f, 0.024f), new(0, -0.02f, 0.012f), bevel: 0.01f);
        Knob(m, Palette.Brass, 0.028f, new(0, -0.1f, 0.024f));
        m.Mirror(() =>
        {
            m.Tube(Palette.Brass, 0.008f,
                [new(0, -0.1f, 0.03f), new(0.07f, -0.13f, 0.08f), new(0.13f, -0.1f, 0.11f), new(0.14f, 0.04f, 0.11f)]);
            Shade(m, Paint.Hex(0xFFE2AE), 0.085f, 0.05f, 0.16f, new(0.14f, 0.02f, 0.11f));
        });
    });

    public static Mesh CeilingFan { get; } = Model.Build(m =>
    {
        m.Lathe(Palette.Brass,
        [
            new(0.07f, -0.29f), new(0.12f, -0.25f), new(0.12f, -0.18f), new(0.015f, -0.15f), new(0.015f, -0.06f),
            new(0.07f, -0.03f), new(0.07f, 0),
        ]);
        m.Lathe(Palette.Bulb, [new(0, -0.4f), new(0.07f, -0.385f), new(0.11f, -0.34f), new(0.07f, -0.29f)]);
        Vector2[] blade =
        [
            new(-0.045f, 0), new(0.045f, 0), new(0.08f, 0.36f),
            new(0.045f, 0.42f), new(-0.045f, 0.42f), new(-0.08f, 0.36f),
        ];
        m.Around(5, _ =>
        {
            m.Box(Palette.Brass, new(0.035f, 0.022f, 0.14f), new(0, -0.22f, 0.17f));
            // Forward lays the flat outline along +Z first, then the group's 10 degrees pitch it
            // across its width. With its root at 0.19 the tip reaches 0.61 from the axis.
            m.Group(new(0, -0.22f, 0.19f), () => m.Extrude(Teak, blade, 0.012f, turn: Forward), turn: new(0, 0, 10));
        });
    });

    public static Mesh Chandelier { get; } = Model.Build(m =>
    {
        var hub = new Vector3(0, -0.38f, 0);
        m.Lathe(Palette.Brass, [new(0.012f, -0.34f), new(0.012f, -0.05f), new(0.07f, -0.02f), new(0.07f, 0)], sides: 8);
        m.Sphere(Palette.Brass, 0.065f, hub, sides: 8);
        m.Around(12, i =>
        {
            // Three reaches taken in turn by twelve arms, so each height comes round every 90
            // degrees. The arm count must stay a multiple of three for the pattern to close
            // evenly.
            var reach = (Vector3[])[new(0, 0.16f, 0.3f), new(0, 0, 0.4f), new(0, -0.17f, 0.27f)];
            m.Tube(Palette.Brass, 0.008f, [hub, hub + reach[i % 3]], sides: 4);
            m.Sphere(Palette.Bulb, 0.045f, hub + reach[i % 3], sides: 7);
        });
    });
}
