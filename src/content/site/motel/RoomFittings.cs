/*
 * Supplies the fixed parts that rooms share as meshes, and adds their colliders. Build picks a
 * facade and a lining by room number, then blocks the spaces of the curtains and the cooler.
 * HangDoor is separate because the leaf needs its own hinge node to turn on, which it returns to
 * the caller. Facades and linings are made from the same colour list in the same order, so one
 * remainder matches the curtains inside and out.
 */
namespace Marrowgate.Content;

/// <summary>What is fixed to every room: its piece of the facade, door, curtains, sign plate and skirting.</summary>
internal static class RoomFittings
{
    /// <summary>
    /// The leaf is smaller than the 1.1 by 2.2 doorway, which leaves 0.05 free at each side.
    /// </summary>
    private const float LeafWidth = 1, LeafHeight = 2.14f;

    /// <summary>The middle of the sign plate's face.</summary>
    public static readonly Vector3 PlateFace = new(0.05f, 1.5f, 0.135f);

    public static readonly Vector3 PorchLamp = new(0.05f, 2.15f, 0.2f);

    /// <summary>
    /// On the inner face of the back wall, at floor level.
    /// </summary>
    private static readonly Vector3 Bathroom = new(1.3f, 0, MotelRooms.Plan.South + Wall.Half);
    /// <summary>
    /// Used for both model and collider, so they stay together. Its back touches the wall, and its
    /// underside is at 2.46 - 0.15 = 2.31, clear of the 2.1 high bathroom door.
    /// </summary>
    private static readonly Bounds Cooler =
        Bounds.Around(Bathroom + new Vector3(0, 2.46f, 0.09f), new(0.9f, 0.3f, 0.18f));

    private static readonly Paint[] CurtainColours = [Palette.Mustard, Palette.Blush, Palette.Mint];

    private static readonly Mesh[] Facades = [.. CurtainColours.Select(curtain => Model.Build(m =>
    {
        var front = MotelRooms.Front;
        front.Outside(m, Finishes.ShadedStucco, overrun: 0);
        front.OuterBand(m, Finishes.Grained(Palette.Coral), 0, 0.3f, 0.02f, overrun: 0);
        front.Joinery(m, Palette.Chalk with { Glow = 0.2f }, paneWidth: 0.65f);
        // Fills the window opening exactly, from sill 1 to top 2.2, and faces the walkway. The
        // linings hold a larger set that faces the room.
        Curtains(m, curtain, z: -0.04f, facing: 1, bottom: 1, top: 2.2f, overhang: 0);
        // Brass at 0.116, navy at 0.128 and the plate's node at 0.135 are stepped outward, so the
        // faces do not fight for the same depth.
        m.Decal(Palette.Brass, new(0.54f, 0.58f), PlateFace with { Z = 0.116f });
        m.Decal(Palette.Navy.Darker(0.3f), new(0.5f, 0.54f), PlateFace with { Z = 0.128f });
        m.Lathe(Palette.DeepTeal, [new(0, 0.08f), new(0.11f, 0.08f), new(0, 0.18f)], PorchLamp, sides: 6);
        m.Lathe(Palette.Chalk, [new(0, -0.1f), new(0.05f, -0.1f), new(0.075f, 0.08f)], PorchLamp, sides: 6);
        Fixtures.Doormat(m, 0.95f, new(MotelRooms.Doorway.Middle, 0, 0.45f));
    }))];

    private static readonly Mesh[] Linings = [.. CurtainColours.Select(curtain => Model.Build(m =>
    {
        var (west, east, south, _) = MotelRooms.Plan;
        // These walls carry trim alone, as the wall surfaces come from MotelRooms. The opening is
        // 0.94 wide, the same as the teak behind the bathroom door.
        var back = Wall.South(south, west, east, 0, new Opening(Bathroom.X - 0.47f, Bathroom.X + 0.47f, 2.1f));
        Wall[] walls = [MotelRooms.Front, back, Wall.West(west, south, 0, 0), Wall.East(east, south, 0, 0)];
        foreach (var wall in walls)
        {
            wall.InnerBand(m, Joinery.Teak, 0, 0.11f, 0.015f);
            wall.ChairRail(m, Joinery.Teak);
            wall.InnerBand(m, Joinery.Teak, MotelRooms.Ceiling - 0.08f, MotelRooms.Ceiling, 0.04f);
        }
        m.Group(Bathroom, () => RoomComforts.BathroomDoor(m));
        m.Group(Cooler.Centre, () => RoomComforts.AirConditioner(m, Cooler.Size));
        // Half a turn makes the card and switch face into the room from the front wall.
        m.Group(new(0.12f, 1.45f, -Wall.Half), () => RoomComforts.DoorSide(m), new(0, 180, 0));
        Curtains(m, curtain with { Glow = 0.15f }, z: -0.2f, facing: -1, bottom: 0.85f, top: 2.3f, overhang: 0.12f);
        m.Box(Palette.Walnut, new(1.64f, 0.1f, 0.16f), new(MotelRooms.Window.Middle, 2.33f, -0.18f));
        m.Lathe(Palette.Bulb, [new(0, -0.08f), new(0.12f, -0.06f), new(0.17f, 0)], new(0, MotelRooms.Ceiling, -1.3f),
            sides: 10);
    }))];

    /// <summary>
    /// Shifted by half its width so that the origin lies on the hinge edge and the leaf reaches
    /// toward -X.
    /// </summary>
    private static readonly Mesh Leaf = Model.Build(m => m.Group(new(-LeafWidth / 2, 0, 0), () =>
    {
        m.Box(Palette.Teal, new(LeafWidth, LeafHeight, 0.05f), new(0, LeafHeight / 2 + 0.005f, 0));
        m.Around(2, _ => m.Decal(RoomComforts.DoorPanels(Palette.Teal), new(LeafWidth, LeafHeight),
            new(0, LeafHeight / 2 + 0.005f, 0.028f)));
        m.Box(Palette.Brass, new(0.9f, 0.14f, 0.06f), new(0, 0.12f, 0));
        m.Detail(() =>
        {
            m.Box(Palette.Brass, new(0.06f, 0.18f, 0.07f), new(-0.42f, 1, 0));
            m.Repeat(2, new(0, 0, 0.12f), _ => m.Sphere(Palette.Brass, 0.035f, new(-0.42f, 1.02f, -0.06f), sides: 6));
        });
    }));

    public static void Build(Node room, int id)
    {
        // Room 101 leaves 2 and gets mint, while 201 above it leaves 0 and gets mustard. Both
        // arrays must keep the same length and order.
        room.Prop(Facades[id % Facades.Length]);
        room.Shadowless(Linings[id % Linings.Length]);

        // Keeps pictures off the curtains and the cooler.
        var window = MotelRooms.Window;
        // The depth of 0.22 reaches the inner curtains' deepest fold, -0.2 - 0.02.
        room.Solid(new(window.From - 0.1f, window.Sill - 0.1f, -0.22f), new(window.To + 0.1f, window.Top + 0.15f, 0));
        room.Solid(Cooler);
    }

    public static Node HangDoor(Node room)
    {
        // The hinge is at x 1 + 0.5 = 1.5, so the shut leaf spans 0.5 to 1.5 of the doorway.
        var hinge = room.Child("Door", new(MotelRooms.Doorway.Middle + LeafWidth / 2, 0, -0.08f));
        hinge.Show(Leaf);
        hinge.Layer = Layers.Structure;
        // Given in the hinge's space, so the collider swings with the leaf. It starts 0.02 above
        // the floor.
        var leaf = new Bounds(new(-LeafWidth, 0.02f, -0.04f), new(0, LeafHeight, 0.04f));
        hinge.Add(new BoxCollider(leaf.Size, leaf.Centre) { BlocksWalking = false });
        return hinge;
    }

    /// <summary>Always drawn, as a shut room does not show its furniture.</summary>
    private static void Curtains(Model m, Paint paint, float z, int facing, float bottom, float top, float overhang)
    {
        const int Pleats = 14;
        float left = MotelRooms.Window.From - overhang, step = (MotelRooms.Window.Width + 2 * overhang) / Pleats;
        for (int i = 0; i < Pleats; i++)
        {
            // The fold changes sign from pleat to pleat, so one ends at the depth where the next
            // begins and the cloth has no gaps. The vector below leans by 0.4 with the slope, and
            // facing flips it for the inner set.
            float x = left + step * i, fold = i % 2 == 0 ? 0.02f : -0.02f;
            m.Face(paint.Darker(i % 2 * 0.12f), new(fold * 20 * facing, 0, facing),
                new(x, bottom, z + fold), new(x + step, bottom, z - fold), new(x + step, top, z - fold),
                    new(x, top, z + fold));
        }
    }
}
