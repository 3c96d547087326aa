/*
 * Defines the shelves, cooled displays, showcases and storage racks through two helpers, Display
 * and Rack. Both take the shape and the slot count from the same fixture that the finishing
 * template gets, so the three can't disagree. Levels are written out, except where a display waits
 * for a licence and LevelOf reads the level from ProductLines.
 */
using static Marrowgate.Game.BoxSize;
using static Marrowgate.Game.FurnitureType;

namespace Marrowgate.Content;

/// <summary>The displays and racks of the <see cref="StoreFurniture"/>. Saves hold the IDs.</summary>
public static class ShelvingFurniture
{
    public static FurnitureSO NarrowShelf { get; } =
        Display(1, "Narrow Shelf", "Shelf", Shelf, ShelfModels.Narrow, price: 45, level: 1, _20x20x20);

    /// <summary>A new store has two of these.</summary>
    public static FurnitureSO StandardShelf { get; } =
        Display(2, "Grocery Shelf", "Shelf", Shelf, ShelfModels.Standard, price: 80, level: 1, _30x20x20);

    public static FurnitureSO WideShelf { get; } =
        Display(3, "Pantry Shelf", "Shelf", Shelf, ShelfModels.Wide, price: 115, level: 3, _40x26x26);

    /// <summary>
    /// Its level follows the licences: the first with a Fridge product is licence 2, so this is
    /// level 2. The same lookup gives level 4 for the freezer and 6 for the showcase. It throws if
    /// no licence has a product for the kind.
    /// </summary>
    public static FurnitureSO Chiller { get; } =
        Display(4, "Upright Chiller", "Fridge", Fridge, FridgeModel.Fixture, price: 140, LevelOf(Fridge), _40x26x26);

    public static FurnitureSO ChestFreezer { get; } =
        Display(5, "Chest Freezer", "Freezer", Freezer, FreezerModel.Fixture, price: 180, LevelOf(Freezer), _40x26x26);

    public static FurnitureSO Showcase { get; } = Display(
        6, "Brass Showcase", "Glass Display", GlassDisplay, ShowcaseModels.GlassDisplay, price: 260,
        LevelOf(GlassDisplay), _30x20x20);

    /// <summary>
    /// Its kind is Shelf, so it shares the shelf's slot size; the personal flag, passed on to the
    /// template, is what sets it apart from a grocery shelf.
    /// </summary>
    public static FurnitureSO KeepsakeCabinet { get; } = Display(
        7, "Keepsake Cabinet", "Personal Display", Shelf, ShowcaseModels.PersonalDisplay, price: 120, level: 4,
        _30x20x20, personal: true);

    public static FurnitureSO SingleRack { get; } =
        Rack(8, "Single Rack", RackModels.Single, price: 60, level: 2, _30x20x20);

    public static FurnitureSO DoubleRack { get; } =
        Rack(9, "Double Rack", RackModels.Double, price: 110, level: 3, _40x26x26);

    /// <summary>
    /// Must stay below the properties it lists. Static initialisers run in textual order, so a
    /// piece declared further down would still be null here.
    /// </summary>
    public static IReadOnlyList<FurnitureSO> All { get; } =
    [
        NarrowShelf, StandardShelf, WideShelf, Chiller, ChestFreezer, Showcase, KeepsakeCabinet, SingleRack, DoubleRack,
    ];

    /// <summary>A kind of display goes on sale together with the first licence that needs it.</summary>
    private static int LevelOf(FurnitureType kind) =>
        ProductLines.Licenses.First(license => license.Products.Any(product => product.Display == kind)).Level;

    private static FurnitureSO Display(
        int id, string name, string typeName, FurnitureType kind, Fixture fixture, float price, int level, BoxSize box,
        bool personal = false) => FurnitureKit.Define(
            id, name, typeName, kind, PieceShape.Of(fixture), price, level, box,
            (node, parts) => ShelvingTemplates.Display(node, parts, fixture, kind, personal), fixture.Slots.Count);

    /// <summary>
    /// Replaces the surfaces of the fixture's shape, so that a rack may also stand on the sidewalk.
    /// Displays keep those that PieceShape.Of gives.
    /// </summary>
    private static FurnitureSO Rack(int id, string name, Fixture fixture, float price, int level, BoxSize box) =>
        FurnitureKit.Define(
            id, name, "Storage Rack", StorageRack,
            PieceShape.Of(fixture) with { StandsOn = [PlacingTag.Floor, PlacingTag.Sidewalk] },
            price, level, box, (node, parts) => ShelvingTemplates.Rack(node, parts, fixture), fixture.Slots.Count);
}
