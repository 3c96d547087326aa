/*
 * Models five kinds of litter and gathers them in All, with one shared box for whichever is used.
 * Most are put together from simple shapes inside tilted groups, where a part is placed upright
 * and the group then lays it down. The paper balls are different: Crumple works out their corners
 * by arithmetic and hands over the triangles itself.
 */
using static Marrowgate.Content.Joinery;

namespace Marrowgate.Content;

/// <summary>What guests leave on the floor, a little larger than life.</summary>
public static class GarbageModels
{
    /// <summary>One generous box that fits any of them.</summary>
    public static readonly Bounds Box = new(new(-0.22f, 0, -0.22f), new(0.22f, 0.22f, 0.22f));

    public static Mesh PizzaBox { get; } = Model.Build(m =>
    {
        m.Box(Palette.Cardboard, new(0.3f, 0.012f, 0.3f), new(0, 0.016f, 0.05f));
        m.Frame(Palette.Cardboard, new(0.31f, 0.31f, 0.045f), 0.008f, new(0, 0.0225f, 0.05f), Forward);
        // The group's origin is the rear edge of the tray, 0.05 - 0.155 = -0.105, and the lid is
        // built upward from it. The turn therefore swings the lid back about its hinge.
        m.Group(new(0, 0.045f, -0.105f), () =>
        {
            m.Box(Palette.Chalk, new(0.31f, 0.27f, 0.008f), new(0, 0.135f, 0));
            // The disc is thicker than the lid and the wedge thicker than the disc, so each stands
            // out from the one beneath.
            m.Cylinder(Palette.Cherry, 0.09f, 0.013f, new(0, 0.135f, 0), Forward);
            m.Extrude(Palette.Mustard, [new(0, -0.065f), new(0.05f, 0.045f), new(-0.05f, 0.045f)], 0.018f,
                new(0, 0.135f, 0));
        }, turn: new(-22, 0, 0));
        m.Group(new(0, 0.032f, 0.05f), () =>
        {
            m.Extrude(Paint.Hex(0xF6CE5B), [new(0, 0.12f), new(-0.075f, -0.08f), new(0.075f, -0.08f)], 0.016f,
                turn: Forward);
            m.Cylinder(Teak, 0.017f, 0.17f, new(0, 0.004f, -0.085f), Sideways, sides: 6);
            foreach (var at in (Vector3[])[new(0.025f, 0, -0.04f), new(-0.025f, 0, -0.02f), new(0.003f, 0, 0.04f)])
            {
                m.Cylinder(Palette.Cherry, 0.017f, 0.022f, at, sides: 6);
            }
        }, turn: new(0, 30, 0));
    });

    public static Mesh SpiltCup { get; } = Model.Build(m =>
    {
        var cola = Paint.Hex(0x5A3018, gloss: 0.9f);
        m.Cylinder(cola, 0.1f, 0.004f, new(0.02f, 0.018f, 0.11f));
        m.Cylinder(cola, 0.06f, 0.004f, new(-0.09f, 0.018f, 0.14f), sides: 10);
        // Tips the mouth toward +Z, where the puddles are. The cup widens by about 7 degrees from
        // base to rim, so stopping at 84 leaves its lower side almost level.
        m.Group(new(0, 0.058f, -0.19f), () =>
        {
            m.Lathe(Palette.Chalk,
                [new(0, 0), new(0.045f, 0), new(0.066f, 0.2f), new(0.072f, 0.21f), new(0.062f, 0.21f),
                    new(0.04f, 0.02f)], sides: 10);
            m.Lathe(Palette.Cherry, [new(0.052f, 0.05f), new(0.063f, 0.15f)], sides: 10);
            m.Lathe(cola, [new(0.05f, 0.09f), new(0, 0.09f)], sides: 10);
        }, turn: new(84, 0, 0));
        m.Tube(Palette.Teal, 0.007f, [new(0, 0.05f, -0.08f), new(0.04f, 0.035f, 0.1f), new(0.11f, 0.03f, 0.13f)]);
    });

    public static Mesh BananaPeel { get; } = Model.Build(m =>
    {
        var yellow = Paint.Hex(0xF6D040);
        m.Tube(yellow, 0.029f, [new(0, 0.04f, 0), new(0, 0.1f, 0), new(0.014f, 0.135f, 0)]);
        m.Sphere(yellow, 0.03f, new(0.017f, 0.138f, 0), new(1, 1.5f, 1), new(0, 0, -32), sides: 8);
        m.Cylinder(Palette.Soil, 0.009f, 0.04f, new(0.051f, 0.182f, 0), new(0, 0, -45), sides: 5);
        // The half turn about Z makes Leaf, which grows upward, hang down from the stalk, and i *
        // 9 spoils the even spacing of the flaps.
        m.Around(4, i => m.Group(new(0, 0.11f, 0.012f), () => Leaf(m, yellow, 0.22f - i % 2 * 0.025f, 0.07f, 90),
            turn: new(-20, i * 9, 180)));
    });

    public static Mesh PaperBalls { get; } = Model.Build(m =>
    {
        m.Group(new(0.02f, 0.02f, 0.04f), () =>
        {
            m.Decal(Palette.Chalk, new(0.22f, 0.29f));
            // The rules lie 0.002 before the sheet while it is upright, which becomes 0.002 above
            // it once the group lays it flat.
            m.Repeat(7, new(0, 0.034f, 0), _ => m.Decal(Palette.Cornflower, new(0.17f, 0.007f), new(0, -0.1f, 0.002f)));
        }, turn: new(-90, 25, 0));
        Crumple(m, Palette.Chalk, 0.08f, new(-0.1f, 0.075f, -0.08f));
        Crumple(m, Paint.Hex(0xF5E08C), 0.065f, new(0.12f, 0.065f, -0.07f));
    });

    public static Mesh TrashBag { get; } = Model.Build(m =>
    {
        var plastic = Paint.Hex(0x3A4446, gloss: 0.6f);
        m.Sphere(plastic, 0.15f, new(0, 0.11f, -0.03f), new(1, 0.85f, 0.9f), sides: 8);
        m.Around(3, i => m.Sphere(plastic, 0.09f, new(0, 0.07f + i * 0.015f, 0.07f), sides: 6));
        m.Lathe(plastic, [new(0.09f, 0.2f), new(0.02f, 0.27f), new(0.065f, 0.33f), new(0, 0.3f)], new(0, 0, -0.03f),
            sides: 7);
        m.Cylinder(Palette.Mustard, 0.028f, 0.018f, new(0, 0.27f, -0.03f), sides: 7);
        m.Group(new(0.13f, 0.04f, 0.16f), () =>
        {
            m.Cylinder(Palette.Teal, 0.036f, 0.11f, sides: 8);
            m.Cylinder(Palette.Steel, 0.031f, 0.126f, sides: 8);
        }, turn: Sideways with { Y = 35 });
    });

    /// <summary>
    /// Must stay below the five meshes: static initializers run in the order they are written, and
    /// above them this list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Mesh> All { get; } = [PizzaBox, SpiltCup, BananaPeel, PaperBalls, TrashBag];

    /// <summary>A ball of flat facets whose corners are pushed in at random.</summary>
    private static void Crumple(Model m, Paint paper, float radius, Vector3 at)
    {
        const int sides = 8, rings = 5;
        // Finds a corner from its indices alone, so facets that share one get exactly the same
        // point and no cracks open.
        Vector3 Corner(int side, int ring)
        {
            // Rings 0 and 5 are the poles, where all sides meet in one corner. Elsewhere side 8
            // wraps to 0, since the dent below would otherwise differ and leave the seam open.
            side = ring % rings == 0 ? 0 : side % sides;
            // Rings are 36 degrees apart from the top down, and each is turned half a side further
            // than the last.
            var spoke = Rotations.Euler(180f * ring / rings, 360f * (side + ring / 2f) / sides,
                0).Rotate(Vector3.UnitY);
            // Scales the radius by 1.15 down to 0.73. Side 3 of ring 2 gives 57 % 7 = 1, hence
            // 1.08.
            return at + spoke * radius * (1.15f - (side * side * 5 + ring * 3 + side * ring) % 7 * 0.07f);
        }

        void Facet(Paint shade, Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            // At the poles two corners coincide, so the triangle has no area and no normal, and is
            // skipped. The others have their normal flipped if it points toward the ball's centre.
            if (normal != Vector3.Zero) m.Face(shade, Vector3.Dot(normal, a - at) < 0 ? -normal : normal, a, b, c);
        }

        for (int i = 0; i < sides * rings; i++)
        {
            // Walks the 40 cells ring by ring, so i = 13 is ring 1, side 5. Two facets fill each
            // cell.
            var (ring, side) = Math.DivRem(i, sides);
            Facet(paper, Corner(side, ring), Corner(side + 1, ring), Corner(side, ring + 1));
            Facet(paper.Darker(i % 3 * 0.1f), Corner(side + 1, ring), Corner(side + 1, ring + 1),
                Corner(side, ring + 1));
        }
    }
}
