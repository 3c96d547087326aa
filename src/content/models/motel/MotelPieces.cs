/*
 * Lists the furniture on sale, tying each mesh to the size, mount, level, price and box that go
 * with it. Nothing here measures a mesh: MotelPiece works out the collider from Size and Mount
 * alone, so a model that is resized needs its entry changed too. The mount also decides where the
 * collider lies from the origin. The nightstand's runs up from y 0 to 0.56, the ceiling fan's
 * hangs from 0 down to -0.4, and the sconce's reaches from z 0 out to 0.2.
 */
using static Marrowgate.Content.PieceMount;
using static Marrowgate.Game.BoxSize;

namespace Marrowgate.Content;

/// <summary>
/// The motel's furniture, in the order it unlocks. Saves hold the IDs. A piece adds a twentieth of its price to its
/// room's hourly rent, so each pays for itself in twenty rented hours. The prices are low for that reason: dearer
/// pieces would have the motel earn many times what the store does.
/// </summary>
public static class MotelPieces
{
    /// <summary>
    /// Keep the double bed first, because DefaultBed takes entry 0, and keep levels from falling
    /// down the list. Where CarriesThings is set, the height must equal the top of the mesh, or
    /// things placed there would float or sink. A bed's height of 0.62 leaves out the headboard,
    /// which on the king rises to 1.48. LampPosition is measured from the piece's own origin and
    /// may lie outside its collider: the fan's light is at y -0.65, below a collider that ends at
    /// -0.4. A price of 80 adds 4 to the hourly rent.
    /// </summary>
    public static IReadOnlyList<MotelPiece> All { get; } =
    [
        new(101, "Roadside Double", "Bed", BedModels.Double, Floor,
            new(1.46f, 0.62f, 2.1f), Level: 1, Price: 80, _40x26x26),
        new(102, "Walnut Nightstand", "Table", CabinetModels.Nightstand, Floor,
            new(0.46f, 0.56f, 0.42f), Level: 1, Price: 15, _20x20x20) { CarriesThings = true },
        new(103, "Gourd Lamp", "Lamp", RoomLampModels.TableLamp, TableTop,
            new(0.3f, 0.5f, 0.3f), Level: 1, Price: 12, _15x15x15) { LampPosition = new(0, 0.42f, 0) },
        new(104, "Braided Rug", "Carpet", RugModels.Braided, Carpet,
            new(1.96f, RugModels.Thickness, 1.4f), Level: 1, Price: 18, _30x20x20),
        new(105, "Desert Highway", "Picture", WallDecorModels.DesertPrint, PieceMount.Wall,
            new(0.8f, 0.6f, 0.04f), Level: 1, Price: 15, _20x20x10),
        new(106, "Snake Plant", "Plant", HousePlantModels.SnakePlant, Floor,
            new(0.4f, 1, 0.4f), Level: 2, Price: 16, _20x20x20),
        new(107, "Writing Desk", "Table", TableModels.Desk, Floor,
            new(1.2f, 0.76f, 0.56f), Level: 2, Price: 35, _30x20x20) { CarriesThings = true },
        new(108, "Spindle Chair", "Seat", SeatModels.Chair, Floor,
            new(0.46f, 0.84f, 0.5f), Level: 2, Price: 20, _20x20x20),
        new(109, "Sunburst Clock", "Decor", WallDecorModels.Clock, PieceMount.Wall,
            new(0.64f, 0.64f, 0.05f), Level: 2, Price: 22, _20x20x10),
        new(110, "Vase of Tulips", "Plant", HousePlantModels.Tulips, TableTop,
            new(0.22f, 0.45f, 0.22f), Level: 3, Price: 15, _8x8x8),
        new(111, "Lowboy Dresser", "Cabinet", CabinetModels.Dresser, Floor,
            new(1.3f, 0.82f, 0.5f), Level: 3, Price: 50, _40x26x26) { CarriesThings = true },
        new(112, "Porthole Mirror", "Decor", WallDecorModels.Mirror, PieceMount.Wall,
            new(0.68f, 0.68f, 0.04f), Level: 3, Price: 30, _20x20x10),
        new(113, "Tripod Lamp", "Lamp", RoomLampModels.FloorLamp, Floor,
            new(0.48f, 1.56f, 0.48f), Level: 3, Price: 35, _30x20x20) { LampPosition = new(0, 1.4f, 0) },
        new(114, "Mustard Armchair", "Seat", SeatModels.Armchair, Floor,
            new(0.84f, 0.87f, 0.82f), Level: 4, Price: 60, _30x20x20),
        new(115, "Oval Coffee Table", "Table", TableModels.CoffeeTable, Floor,
            new(1.1f, 0.42f, 0.6f), Level: 4, Price: 40, _30x20x20) { CarriesThings = true },
        new(116, "Rotary Telephone", "Appliance", ApplianceModels.Telephone, TableTop,
            new(0.29f, 0.15f, 0.2f), Level: 4, Price: 25, _8x8x8),
        new(117, "Ceiling Fan", "Lamp", RoomLampModels.CeilingFan, Ceiling,
            new(1.2f, 0.4f, 1.2f), Level: 5, Price: 60, _20x20x10) { LampPosition = new(0, -0.65f, 0), Spins = true },
        new(118, "Cane Wardrobe", "Cabinet", CabinetModels.Wardrobe, Floor,
            new(1.1f, 1.95f, 0.6f), Level: 5, Price: 75, _40x26x26),
        new(119, "Sunset Queen", "Bed", BedModels.Queen, Floor,
            new(1.68f, 0.62f, 2.1f), Level: 5, Price: 120, _40x26x26),
        new(120, "Color Television", "Appliance", ApplianceModels.Television, TableTop,
            new(0.62f, 0.48f, 0.4f), Level: 6, Price: 80, _20x20x20),
        new(121, "Mini-Fridge", "Appliance", ApplianceModels.MiniFridge, Floor,
            new(0.52f, 0.88f, 0.54f), Level: 6, Price: 85, _30x20x20) { CarriesThings = true },
        new(122, "Diamond Rug", "Carpet", RugModels.Woven, Carpet,
            new(2.3f, RugModels.Thickness, 1.5f), Level: 6, Price: 55, _30x20x20),
        new(123, "Lagoon Sofa", "Seat", SeatModels.Sofa, Floor,
            new(1.96f, 0.87f, 0.82f), Level: 7, Price: 130, _40x26x26),
        new(124, "Twin Sconce", "Lamp", RoomLampModels.Sconce, PieceMount.Wall,
            new(0.45f, 0.36f, 0.2f), Level: 7, Price: 50, _20x10x7) { LampPosition = new(0, 0.1f, 0.4f) },
        new(125, "Parlor Palm", "Plant", HousePlantModels.Palm, Floor,
            new(0.9f, 1.62f, 0.9f), Level: 7, Price: 60, _30x20x20),
        new(126, "Mountain Lake", "Picture", WallDecorModels.LakePainting, PieceMount.Wall,
            new(1.3f, 0.8f, 0.04f), Level: 8, Price: 90, _30x20x20),
        new(127, "Library Bookcase", "Cabinet", CabinetModels.Bookcase, Floor,
            new(1, 1.56f, 0.34f), Level: 8, Price: 120, _40x26x26) { CarriesThings = true },
        new(128, "Starlight Chandelier", "Lamp", RoomLampModels.Chandelier, Ceiling,
            new(0.8f, 0.6f, 0.8f), Level: 9, Price: 160, _20x20x20) { LampPosition = new(0, -0.7f, 0) },
        new(129, "Brick Fireplace", "Fireplace", FireplaceModels.Fireplace, Floor,
            new(1.4f, 1.12f, 0.56f), Level: 9, Price: 220, _40x26x26)
        {
            CarriesThings = true, Fire = FireplaceModels.Fire, LampPosition = new(0, 0.45f, 0.45f),
        },
        new(130, "Honeymoon King", "Bed", BedModels.King, Floor,
            new(1.96f, 0.62f, 2.1f), Level: 10, Price: 280, _40x26x26),
    ];

    /// <summary>The bed that a new game's rooms start with.</summary>
    public static MotelPiece DefaultBed => All[0];
}
