/*
 * Adds the awnings, signs, posters, lamps and small props to the shell described by StoreBuilding,
 * whose walls and heights it reads directly. Each mesh is modelled once in a static field, mostly
 * by hanging things on a wall at a distance along it and a height, with z = 0 at the wall's face.
 * Build then places the meshes, gives the free-standing props a footprint and adds the room
 * lights. It is called from StoreBuilding.Build.
 */
using static Marrowgate.Content.StoreBuilding;

namespace Marrowgate.Content;

/// <summary>
/// The store's awnings, signs and lights. Inside, nearly all of it is high up, clear of the player's shelves.
/// </summary>
internal static class StoreDressing
{
    private static readonly Mesh Shopfront = Model.Build(m =>
    {
        // The fascia's top at 4.18 meets the lower edge of the coral band on the facade.
        m.Block(Palette.DeepTeal, Front.Point(-18, 3.24f, Wall.Half), Front.Point(-2, 4.18f, 0.18f));
        // This awning spans -17.5 to -7.1 and so covers both windows; the next, centred at -5.2,
        // covers the doorway.
        Front.HangOutside(m, -12.3f, 3.12f, () => Fixtures.Awning(m, Palette.Coral, 10.4f));
        Front.HangOutside(m, -5.2f, 3.12f, () => Fixtures.Awning(m, Palette.Teal, 3, reach: 0.8f));
        Front.HangOutside(m, -12.3f, 4.15f, () =>
        {
            // The box is centred on the wall's face, so half its depth is sunk and its front
            // stands at 0.2. The sign starts at 0.18 and comes out just beyond it.
            m.Box(Palette.Chalk, new(6, 1.65f, 0.4f), bevel: 0.08f);
            Signboard.Market.Show(m, 5.7f, new(0, 0, 0.18f), glow: 0.6f);
        });
        StockFront.HangOutside(m, -20.5f, 3.55f, () => Signboard.StockRoom.Show(m, 2.2f));
        // Turned by 90 degrees to lie along the wall, with its underside at 2.74, just above the
        // 2.7 opening.
        StockFront.HangOutside(m, -20.5f, 2.93f, () =>
            m.Cylinder(Palette.Steel, 0.19f, 3.3f, new(0, 0, 0.15f), new(0, 0, 90), sides: 8));
        Front.HangOutside(m, -5.2f, 0, () => Fixtures.Doormat(m, 2, new(0, 0, 0.62f)));
        Fixtures.AirHandler(m, new(-5, Parapet - 0.2f, 7));
        Fixtures.AirHandler(m, new(-19.5f, Parapet - 0.2f, 3));
    });

    private static readonly Mesh Alley = Model.Build(m =>
    {
        Poster[] posters = [Poster.Oranges, Poster.Lake, Poster.Coffee];
        foreach (var (i, poster) in posters.Index())
        {
            // The posters hang at 2.2, 6 and 9.8 along the wall, which is 12 long.
            Side.HangOutside(m, 2.2f + 3.8f * i, 2.3f, () => Posters.Show(m, poster, 1.5f, Palette.Teal));
        }
        Side.HangOutside(m, 11.6f, 0, () =>
            m.Tube(Palette.Chalk, 0.05f, [new(0, 0.1f, 0.1f), new(0, Parapet - 0.2f, 0.1f)]));
    });

    private static readonly Mesh ShopFittings = Model.Build(m =>
    {
        for (int i = 0; i < 9; i++)
        {
            // A grid of three by three: the remainder picks x and the whole-number quotient picks
            // z. Lamp 7 hangs at x = -10, z = 9.6. The x values fall on beams of the shop ceiling.
            Fixtures.Pendant(m, Palette.Coral, new(-14 + i % 3 * 4, Ceiling - 0.06f, 2.4f + i / 3 * 3.6f));
        }
        // The 0.06 brings the sign's back out past the bands under the ceiling, which it overlaps.
        // The stock room sign over the partition door tops out at about 2.9, below them, and needs
        // no offset.
        Back.HangInside(m, -12.75f, 2.78f, () => Signboard.Pantry.Show(m, 2.4f, new(0, 0, 0.06f)));
        Back.HangInside(m, -7.2f, 2.78f, () => Signboard.Fresh.Show(m, 2.4f, new(0, 0, 0.06f)));
        Partition.HangInside(m, 8, 2.78f, () => Signboard.Drinks.Show(m, 2.4f, new(0, 0, 0.06f)));
        // The mural covers 2.4 to 9.6 along this wall, and the two posters listed for it below fit
        // on either side.
        Side.HangInside(m, 6, 1.98f, () => Mural.Show(m, 7.2f));
        Front.HangInside(m, -5.2f, 3.05f, () => Signboard.Thanks.Show(m, 1.9f, new(0, 0, 0.06f)));
        Partition.HangInside(m, 3, 2.73f, () => Signboard.StockRoom.Show(m, 1.2f));
        Back.HangInside(m, -3.4f, 1.97f, () => Pinboard.Show(m));
        Back.HangInside(m, -3.4f, 2.7f, () => Fixtures.Clock(m));
        (Wall Wall, float Along, Poster Poster)[] posters =
        [
            (Back, -16.4f, Poster.Coffee), (Back, -9.4f, Poster.Oranges), (Back, -5.1f, Poster.Melon),
            (Side, 1.3f, Poster.Hills), (Side, 10.7f, Poster.Lake), (Partition, 5.8f, Poster.Melon),
            (Partition, 10.2f, Poster.IceCream),
        ];
        foreach (var (wall, along, poster) in posters)
        {
            wall.HangInside(m, along, 2.1f, () => Posters.Show(m, poster, 0.85f));
        }
        Bunting(m, z: 7.8f);
    });

    private static readonly Mesh StockFittings = Model.Build(m =>
    {
        m.Repeat(3, new(0, 0, 4), _ => Fixtures.StripLight(m, new(-20.5f, Ceiling, 2)));
        m.Tube(Palette.Steel, 0.16f, [new(-22.5f, 3.1f, 0.1f), new(-22.5f, 3.1f, 11.9f)], sides: 8);
        m.Tube(Palette.Cherry, 0.035f, [new(-18.3f, 3.2f, 0.1f), new(-18.3f, 3.2f, 11.9f)]);
        // Two floor lines, each 0.15 inside an edge of the stock room's front opening, raised
        // 0.008 so they do not flicker against the floor.
        m.Repeat(2, new(2.6f, 0, 0), _ => new Area(-21.85f, -21.75f, 4.2f, 10.6f).Floor(m, Palette.Mustard, 0.008f));
        StockBack.HangInside(m, -20.5f, 2.7f, () => Fixtures.Clock(m));
        StockSide.HangInside(m, 2.6f, 1.85f, () => Posters.Show(m, Poster.Coffee, 0.7f, Palette.Steel));
        // The outside of the partition is the stock room's side.
        Partition.HangOutside(m, 1.2f, 1.1f, () =>
        {
            m.Lathe(Palette.Cherry, [new(0, 0), new(0.08f, 0), new(0.08f, 0.38f), new(0.02f, 0.46f)], new(0, 0, 0.1f),
                sides: 8);
            m.Box(Palette.Charcoal, new(0.14f, 0.05f, 0.04f), new(0.03f, 0.48f, 0.1f));
        });
    });

    private static readonly Mesh NewsStand = Model.Build(m =>
    {
        m.Box(Palette.Teal, new(0.7f, 0.86f, 0.5f), new(0, 0.43f, 0), bevel: 0.02f);
        m.Box(Palette.Oak, new(0.76f, 0.04f, 0.56f), new(0, 0.88f, 0));
        Signboard.News.Show(m, 0.6f, new(0, 0.72f, 0.22f));
        // The frames are 0.29 wide, so centres 0.32 apart leave a gap of 0.03 between them.
        m.Group(new(0.16f, 0.34f, 0.24f), () => Posters.Show(m, Poster.Melon, 0.22f, Palette.Chalk));
        m.Group(new(-0.16f, 0.34f, 0.24f), () => Posters.Show(m, Poster.Lake, 0.22f, Palette.Chalk));
    });

    public static void Build(Node store)
    {
        store.Prop(Shopfront);
        store.Shadowless(Alley, ShopFittings, StockFittings);
        // The stand is 0.9 high, so it is placed that far below the newspaper's spot and its top
        // meets the paper. The footprint repeats the size of the oak top.
        store.Prop(NewsStand, SitePlan.Newspaper.Then(new(0, -0.9f, 0))).Footprint(0.76f, 0.9f, 0.56f);
        store.Prop(Plants.Potted, new(-17.4f, 0.7f)).Footprint(0.5f, 1, 0.5f);
        foreach (var at in (Vector2[])[new(-14, 3.5f), new(-6, 3.5f), new(-14, 8.5f), new(-6, 8.5f), new(-20.5f, 6)])
        {
            // The second number of each spot is a z, not a height.
            store.Light(new(at.X, Ceiling - 0.9f, at.Y), 0.4f, 7, Color.Hex(0xFFF4E0));
        }
    }

    private static void Bunting(Model m, float z)
    {
        const int Flags = 32;
        Paint[] colours = [Palette.Coral, Palette.Mustard, Palette.Teal, Palette.Chalk];
        // The sine's absolute value gives two swags, tied at x = -17.9, -10 and -2.1. The ties are
        // at 3.23, just under the beams, and the lowest points at 3.03.
        Vector3 Knot(float i) =>
            new(-17.9f + 15.8f * i / Flags, Ceiling - 0.17f - 0.2f * MathF.Abs(MathF.Sin(MathF.Tau * i / Flags)), z);
        m.Tube(Palette.Slate, 0.005f, [.. Enumerable.Range(0, Flags / 2 + 1).Select(i => Knot(2 * i))], sides: 3);
        // Each flag is made twice, facing -z and then +z, so it shows from both sides. Step 5 is
        // the +z face of flag 2, in teal.
        for (int i = 0; i < 2 * Flags; i++)
        {
            int flag = i / 2;
            m.Face(colours[flag % colours.Length], Vector3.UnitZ * (i % 2 * 2 - 1),
                Knot(flag + 0.2f), Knot(flag + 0.8f), Knot(flag + 0.5f) - new Vector3(0, 0.3f, 0));
        }
    }
}
