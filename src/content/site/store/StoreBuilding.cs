/*
 * Holds the measurements and walls of the shop and its stock room, and builds their meshes,
 * colliders and lit interiors from them. The areas and walls come first because the wall lists and
 * meshes below are initialised from them in textual order. Build places it all under the store
 * node, has StoreDressing add the fittings, and hands back the floor and wallpaper visuals, which
 * carry materials of their own.
 */
namespace Marrowgate.Content;

/// <summary>The shell of the store and its stock room.</summary>
internal static class StoreBuilding
{
    public const float Ceiling = 3.4f;
    public const float Parapet = 4.5f;

    public static readonly Area Shop = new(-18, -2, 0, 12);
    public static readonly Area Stock = new(-23, -18, 0, 12);
    public static readonly (Area Area, float Height) Roof = (new(-23, -2, 0, 12), Ceiling);

    /// <summary>
    /// Two windows with a sill at 0.55, then a doorway from -6.4 to -4 that reaches the ground.
    /// StoreDressing centres its awnings, doormat and signs on these numbers, so move them
    /// together.
    /// </summary>
    public static readonly Wall Front = Wall.South(0, -18, -2, Parapet,
        new(-17.2f, -12.6f, 2.7f, 0.55f), new(-12, -7.4f, 2.7f, 0.55f), new(-6.4f, -4, 2.7f));

    public static readonly Wall Side = Wall.East(-2, 0, 12, Parapet);
    public static readonly Wall Back = Wall.North(12, -18, -2, Parapet);
    /// <summary>
    /// Its inside faces the shop, and it stops at the ceiling since it stands under the roof.
    /// </summary>
    public static readonly Wall Partition = Wall.West(-18, 0, 12, Ceiling, new Opening(2, 4, 2.5f));
    public static readonly Wall StockFront = Wall.South(0, -23, -18, Parapet, new Opening(-22, -19, 2.7f));
    public static readonly Wall StockSide = Wall.West(-23, 0, 12, Parapet);
    public static readonly Wall StockBack = Wall.North(12, -23, -18, Parapet);

    private static readonly Wall[] ShopWalls = [Front, Side, Back, Partition];
    /// <summary>
    /// The partition is reversed here so that its stock room side counts as the inside.
    /// </summary>
    private static readonly Wall[] StockWalls = [StockFront, StockSide, StockBack, Partition.Reversed];
    private static readonly Wall[] OuterWalls = [Front, Side, Back, StockFront, StockSide, StockBack];

    /// <summary>
    /// Floor and wallpaper are built in plain white, so the material set in Build gives them their
    /// look.
    /// </summary>
    private static readonly Mesh Floor = Model.Build(m => Shop.Floor(m, Color.White));

    private static readonly Mesh Wallpaper = Model.Build(m =>
    {
        // The outer walls rise to the parapet at 4.5, so a copy cut to 3.4 keeps the paper from
        // running above the ceiling.
        foreach (var wall in ShopWalls) (wall with { Height = Ceiling }).Inside(m, Color.White);
    });

    private static readonly Mesh[] Facades = [.. OuterWalls.Select(wall => Model.Build(m =>
    {
        wall.Outside(m, Finishes.Stucco);
        wall.OuterBand(m, Finishes.Brick, 0, 0.5f);
        wall.OuterBand(m, Palette.Coral, Parapet - 0.32f, Parapet - 0.22f);
        wall.Joinery(m, Palette.DeepTeal);
    }))];

    private static readonly Mesh Top = Model.Build(m =>
    {
        // The deck's top is at 4.3, the height at which StoreDressing stands the air handlers.
        Roof.Area.Slab(m, Finishes.Grained(Palette.Concrete), Ceiling + 0.1f, Parapet - 0.2f);
        Roof.Area.Grown(0.2f).Rim(m, Palette.Chalk, Parapet - 0.2f, Parapet + 0.04f, 0.45f);
    });

    private static readonly Mesh ShopLining = Model.Build(m =>
    {
        Shop.Ceiling(m, Finishes.Boarded(Paint.Hex(0xFFF6E2, glow: 0.3f)), Ceiling);
        // Seven beams at x = -16 to -4, 2 apart, each reaching 0.16 below the ceiling.
        m.Repeat(7, new(2, 0, 0), _ =>
            new Area(-16.09f, -15.91f, 0, 12).Slab(m, Joinery.Teak, Ceiling - 0.16f, Ceiling));
        Partition.Joinery(m, Palette.DeepTeal);
        foreach (var wall in ShopWalls)
        {
            wall.InnerBand(m, Palette.DeepTeal, 0, 0.14f);
            wall.ChairRail(m, Palette.DeepTeal);
            // These two bands stand 0.04 and 0.06 off the wall; signs that overlap them are hung
            // 0.06 out for that reason.
            wall.InnerBand(m, Palette.Teal, Ceiling - 0.42f, Ceiling, 0.04f);
            wall.InnerBand(m, Palette.Mustard, Ceiling - 0.48f, Ceiling - 0.42f, 0.06f);
        }
    });

    private static readonly Mesh StockLining = Model.Build(m =>
    {
        Stock.Floor(m, Finishes.Grained(Paint.Hex(0xB4B2AC)));
        Stock.Ceiling(m, Finishes.Grained(Palette.Concrete.Lighter(0.4f)), Ceiling);
        foreach (var wall in StockWalls)
        {
            (wall with { Height = Ceiling }).Inside(m, Finishes.Bonded(Palette.Chalk));
            wall.InnerBand(m, Finishes.Bonded(Paint.Hex(0x7FA9A6)), 0, 1.12f, 0.01f);
        }
    });

    public static (Visual Floor, Visual Wallpaper) Build(Node store)
    {
        store.Props([.. Facades, Top]);
        store.Shadowless(ShopLining, StockLining);
        StoreDressing.Build(store);
        foreach (var wall in OuterWalls) wall.Collide(store, footing: Ground.Depth);
        Partition.Collide(store);
        // One block closes the whole space from ceiling to parapet over both rooms.
        store.Solid(Roof.Area.Between(Ceiling, Parapet));
        // The floor's collider has its top at 0, level with the visible floor, and carries the tag
        // for placing things.
        store.Surface(PlacingTag.Floor).Solid(Roof.Area.Between(-1, 0));
        store.Add(new Interior(Shop.Room(Ceiling)) { Light = Color.Hex(0xFFFAF0) });
        store.Add(new Interior(Stock.Room(Ceiling)) { Light = Color.Hex(0xFAF4E8) });

        return (store.Child("Floor").Add(new Visual(Floor) { Material = Surfaces.Floors[0].Material }),
            store.Child("Wallpaper").Add(new Visual(Wallpaper) { Material = Surfaces.Walls[0].Material }));
    }
}
