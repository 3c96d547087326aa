/*
 * Decorates and furnishes the lobby, using the walls and ceiling height of LobbyBuilding. Things
 * fixed to the building are drawn into two meshes, Outside and Inside, where the wall's Hang
 * methods move the drawing to a spot on that wall. Loose furniture has its own meshes, which Build
 * places and gives footprints. LobbyBuilding calls Build once its own shell, colliders and
 * interior are in.
 */
using static Marrowgate.Content.LobbyBuilding;

namespace Marrowgate.Content;

/// <summary>The lobby's signs, key board, seats and lamps.</summary>
internal static class LobbyDressing
{
    /// <summary>
    /// Inside draws the lamps at these points and Build puts the lights just below them, so both
    /// move together.
    /// </summary>
    private static readonly Vector3[] Pendants = [new(3.2f, 2.45f, 3.5f), new(6.2f, 2.45f, 3.5f)];

    private static readonly Mesh Outside = Model.Build(m =>
    {
        // The first number is the place along the wall: x for Front and Back, z for KeyWall and
        // WindowWall. The second is the height; 3.78 is above the eaves at 3.3, so the sign hangs
        // on the gable.
        Front.HangOutside(m, 4.5f, 3.78f, () => Signboard.Reception.Show(m, 3, glow: 0.6f));
        Back.HangOutside(m, 4.5f, 3.78f, () => Signboard.Reception.Show(m, 3, glow: 0.6f));
        // The awning, like the doormat below, is centred on 5 because the front doorway runs from
        // 4 to 6.
        Front.HangOutside(m, 5, 3.05f, () => Fixtures.Awning(m, Palette.Teal, 2.6f, reach: 0.9f));
        Back.HangOutside(m, 2.6f, 1.8f, () => Posters.Show(m, Poster.Hills, 1, Palette.Chalk));
        foreach (float z in (float[])[1.8f, 5.2f])
        {
            // Hung at 0.5, the trellis starts where the brick band along the foot of the wall
            // ends.
            KeyWall.HangOutside(m, z, 0.5f, () => Trellis(m));
        }
        Front.HangOutside(m, 5, 0, () => Fixtures.Doormat(m, 1.7f, new(0, 0, 0.55f)));
    });

    private static readonly Mesh Inside = Model.Build(m =>
    {
        // The board is 2.2 wide and 0.9 high, so it takes up z from 2.9 to 5.1 and heights from
        // 1.25 to 2.15. The sign, the poster and the clock are placed round that.
        KeyWall.HangInside(m, 4, 1.7f, () => KeyBoard(m));
        KeyWall.HangInside(m, 4, 2.6f, () => Signboard.Welcome.Show(m, 1.8f));
        KeyWall.HangInside(m, 1.7f, 1.85f, () => Posters.Show(m, Poster.Lake, 0.7f, Palette.Brass));
        KeyWall.HangInside(m, 6, 2, () => Fixtures.Clock(m));
        Back.HangInside(m, 5.5f, 2.78f, () => Signboard.Rooms.Show(m, 1.3f));
        Back.HangInside(m, 3, 1.85f, () => Posters.Show(m, Poster.Coffee, 0.7f));
        WindowWall.HangInside(m, 3.5f, 1.9f, () => Posters.Show(m, Poster.Hills, 0.9f));
        // Three rugs in one: each layer is 0.1 smaller on every side and 5 mm higher than the
        // last, so the lower ones show as borders and none flickers against another.
        foreach (var (i, paint) in ((Paint[])[Palette.Terracotta, Palette.Cream, Palette.Coral]).Index())
        {
            new Area(3.6f, 7.4f, 3.2f, 4.8f).Grown(-0.1f * i).Floor(m, Finishes.Grained(paint), 0.005f * (i + 1));
        }
        foreach (var pendant in Pendants)
        {
            m.Tube(Palette.Brass, 0.012f, [pendant, pendant with { Y = Ceiling }], sides: 4);
            m.Lathe(Palette.Brass, [new(0, 0.06f), new(0.28f, 0.04f), new(0.04f, 0.22f)], pendant);
            m.Sphere(Palette.Bulb, 0.12f, pendant, sides: 8);
        }
    });

    private static readonly Mesh Armchair = Model.Build(m =>
    {
        m.Legs(Palette.Walnut, new(0.56f), 0.2f, 0.028f);
        m.Box(Palette.Mustard, new(0.62f, 0.24f, 0.66f), new(0, 0.32f, 0.03f), bevel: 0.06f);
        // The back is on the -Z side, so a chair faces +Z before Build turns it.
        m.Box(Palette.Mustard, new(0.66f, 0.66f, 0.16f), new(0, 0.58f, -0.3f), bevel: 0.07f, turn: new(-10, 0, 0));
        m.Mirror(() => m.Box(Palette.Mustard.Darker(0.1f), new(0.12f, 0.4f, 0.66f), new(0.35f, 0.4f, 0), bevel: 0.05f));
        m.Box(Palette.Teal, new(0.32f, 0.3f, 0.1f), new(0, 0.58f, -0.15f), bevel: 0.045f, turn: new(-18, 0, 6));
    });

    private static readonly Mesh SideTable = Model.Build(m =>
    {
        m.Legs(Palette.Brass, new(0.55f, 0.34f), 0.46f, 0.02f);
        // The top surface is at 0.53 + 0.07 = 0.6, the height that Build counts on when it places
        // the table.
        m.Box(Palette.Walnut, new(0.7f, 0.14f, 0.46f), new(0, 0.53f, 0), bevel: 0.015f);
        m.Sphere(Palette.Brass, 0.018f, new(0, 0.53f, 0.24f), sides: 6);
    });

    private static readonly Mesh Luggage = Model.Build(m =>
    {
        foreach (var (i, paint) in ((Paint[])[Palette.Navy, Palette.Terracotta, Palette.Mustard]).Index())
        {
            // The cases are 0.22 high, so their middles are at 0.11, 0.33 and 0.55 and the stack
            // reaches 0.66, the height of its footprint. The widths shrink from 0.85 to 0.7 and
            // 0.55, and the turns are -6, 3 and 12 degrees.
            m.Group(new(0, 0.11f + 0.22f * i, 0), () =>
            {
                float width = 0.85f - 0.15f * i;
                m.Box(paint, new(width, 0.22f, width * 0.6f), bevel: 0.03f);
                // The straps are a few millimetres larger than the case, so that they show on its
                // surface.
                m.Mirror(() =>
                    m.Box(Palette.Walnut, new(0.04f, 0.226f, width * 0.6f + 0.01f), new(width * 0.3f, 0, 0)));
                m.Box(Palette.Brass, new(0.13f, 0.025f, 0.04f), new(0, 0, width * 0.3f + 0.02f));
            }, new(0, i * 9 - 6, 0));
        }
    });

    public static void Build(Node lobby)
    {
        lobby.Prop(Outside);
        lobby.Shadowless(Inside);
        // SitePlan.Radio is a spot on top of the table, so the table stands 0.6, its own height,
        // below it.
        lobby.Prop(SideTable, SitePlan.Radio.Then(new(0, -0.6f, 0))).Footprint(0.7f, 0.6f, 0.46f);
        lobby.Prop(Luggage, new(3.3f, 6.5f, 180)).Footprint(0.85f, 0.66f, 0.5f);
        // A turn near -90 degrees puts the chairs' backs to the window wall at x = 8 and faces
        // them into the room.
        foreach (var seat in (Place[])[new(7.35f, 1.75f, -85), new(7.35f, 5.5f, -100)])
        {
            lobby.Prop(Armchair, seat).Footprint(0.8f, 0.85f, 0.75f);
        }
        foreach (var pot in (Place[])[new(7.35f, 0.7f), new(7.4f, 6.45f), new(1.65f, 0.7f)])
        {
            lobby.Prop(Plants.Potted, pot).Footprint(0.5f, 1, 0.5f);
        }
        // The lights hang 0.3 below the lamps, outside the bulbs, whose radius is 0.12.
        foreach (var pendant in Pendants) lobby.Light(pendant - new Vector3(0, 0.3f, 0), 0.45f, 5);
    }

    private static void KeyBoard(Model m)
    {
        m.Box(Palette.Walnut, new(2.2f, 0.9f, 0.04f), new(0, 0, 0.02f));
        m.Decal(Palette.Sand, new(2.08f, 0.78f), new(0, 0, 0.046f));
        for (int key = 0; key < 20; key++)
        {
            // Two rows of ten hooks. Key 13 is in column 3 of the second row: x = 0.9 - 0.6 = 0.3
            // and y = 0.28 - 0.36 = -0.08. The first row has coral tags and the second teal ones.
            m.Group(new(0.9f - key % 10 * 0.2f, 0.28f - key / 10 * 0.36f, 0.055f), () =>
            {
                // The board, its panel and the parts of a key each lie a few millimetres in front
                // of the last, so that these flat pictures don't flicker.
                m.Decal(Palette.Walnut, new(0.018f, 0.1f), new(0, -0.02f, 0));
                m.Decal(key < 10 ? Palette.Coral : Palette.Teal, new(0.1f), new(0, -0.13f, 0.004f), new(0, 0, 45));
                m.Decal(Palette.Brass, new(0.04f), new(0, 0.03f, 0.004f));
            });
        }
    }

    private static void Trellis(Model m)
    {
        m.Repeat(4, new(0.4f, 0, 0), _ => m.Box(Palette.Chalk, new(0.04f, 2.3f, 0.03f), new(-0.6f, 1.15f, 0.02f)));
        m.Repeat(5, new(0, 0.45f, 0), _ => m.Box(Palette.Chalk, new(1.5f, 0.04f, 0.02f), new(0, 0.3f, 0.04f)));
        // The uprights and rails reach out to 0.05 from the wall, so the flat vine at 0.07 lies in
        // front of them all.
        Plants.Climber(m, new(0, -0.1f, 0.07f));
    }
}
