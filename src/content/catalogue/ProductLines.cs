using static Marrowgate.Content.Backdrop;
using static Marrowgate.Content.Packs;
using static Marrowgate.Game.FurnitureType;

namespace Marrowgate.Content;

/// <summary>
/// Everything the store can sell. Only some six shoppers come in a day, so margins are wide, and they widen with each
/// licence to keep the store level with the growing motel.
/// </summary>
public static class ProductLines
{
    // ID, brand, type, pack, display, cost, market price; then the label's colour, accent, backdrop and picture.
    public static IReadOnlyList<LicenseLine> Licenses { get; } =
    [
        new(ID: 1, Level: 1, Cost: 0,
        [
            new(1, "Oatwick Crunch", "Cereal", BigCarton, Shelf, 1.80f, 6.50f,
                new(0xE8892B, 0x8A3410, Rays, Pantry.Cereal)),
            new(2, "Fennel & Co", "Pasta", Packs.Carton, Shelf, 1.40f, 4.90f,
                new(0x2A74C9, 0x16336B, Stripes, Pantry.Pasta)),
            new(3, "Duskbrew", "Coffee", Pouch, Shelf, 3.50f, 11.90f,
                new(0x8A5433, 0x3A2012, Crest, Pantry.Coffee)),
            new(4, "Brightleaf", "Tea", Caddy, Shelf, 2.20f, 7.50f,
                new(0x58B05C, 0x1C5E36, Hills, Pantry.Tea)),
            new(5, "Saltkettle", "Crisps", Bag, Shelf, 1.20f, 4.50f,
                new(0xDB4130, 0x7A1712, Rays, Pantry.Crisps)),
            new(6, "Honeyhollow", "Honey", Jar, Shelf, 3.00f, 9.90f,
                new(0xE8A317, 0x7A4A10, Dots, Pantry.Honey)),
        ]),
        new(ID: 2, Level: 2, Cost: 200,
        [
            new(7, "Pipwell", "Juice", Gable, Fridge, 2.50f, 8.50f,
                new(0xF79A2E, 0x2F7A32, Dots, Fresh.Orange)),
            new(8, "Meadowmoo", "Milk", Gable, Fridge, 2.00f, 6.50f,
                new(0x8CC8F0, 0x1F5AA8, Hills, Fresh.Cow)),
            new(9, "Fizzwhistle", "Cherry Pop", Can, Fridge, 1.30f, 4.90f,
                new(0xD9264A, 0x5E0F26, Stripes, Fresh.Cherries)),
            new(10, "Ladlewick", "Soup", Tin, Shelf, 2.20f, 7.90f,
                new(0xEE7159, 0x1C6660, Hills, Pantry.Soup)),
            new(11, "Crumbleby", "Cookies", Packs.Carton, Shelf, 2.80f, 9.90f,
                new(0x8E5BB5, 0x45236B, Dots, Pantry.Cookie)),
            new(12, "Bramblenook", "Jam", Jar, Shelf, 3.20f, 11.50f,
                new(0xB81F3C, 0x2F6B3A, Stripes, Fresh.Strawberry)),
        ]),
        new(ID: 3, Level: 3, Cost: 300,
        [
            new(13, "Tarnwater", "Water", Bottle, Fridge, 1.20f, 4.90f,
                new(0x8FD3F2, 0x1A64B0, Hills, Fresh.Water)),
            new(14, "Dollopy", "Yogurt", Tub, Fridge, 2.60f, 9.50f,
                new(0xA9B8F2, 0x343C94, Dots, Fresh.Blueberries)),
            new(15, "Trailpot", "Beans", Tin, Shelf, 1.80f, 6.50f,
                new(0xE5A72E, 0x6B3414, Rays, Pantry.Beans)),
            new(16, "Heronfield", "Rice", Pouch, Shelf, 3.80f, 13.90f,
                new(0xE8DDBE, 0xA3262A, Hills, Pantry.Rice)),
            new(17, "Nuttlebury", "Nut Butter", Jar, Shelf, 4.20f, 14.90f,
                new(0xB9793A, 0x1F4F8F, Rays, Pantry.Peanut)),
            new(18, "Popplekin", "Popcorn", Bag, Shelf, 2.40f, 8.90f,
                new(0x2FB0C4, 0xB8262B, Stripes, Pantry.Popcorn)),
        ]),
        new(ID: 4, Level: 4, Cost: 500,
        [
            new(19, "Forno Lupetto", "Pizza", FlatBox, Freezer, 5.20f, 18.90f,
                new(0x2E8B4E, 0xA8241C, Stripes, Treats.Pizza)),
            new(20, "Snowmallow", "Ice Cream", Tub, Freezer, 4.40f, 15.90f,
                new(0xF7A8C0, 0xA82A5E, Dots, Treats.Vanilla)),
            new(21, "Podbury", "Peas", Bag, Freezer, 2.40f, 8.90f,
                new(0x7CC242, 0x1F5E2A, Hills, Fresh.Peas)),
            new(22, "Spudwagon", "Fries", Bag, Freezer, 3.00f, 10.90f,
                new(0xF5C02E, 0xA8401A, Rays, Treats.Fries)),
            new(23, "Zestabel", "Lemonade", Bottle, Fridge, 2.40f, 8.90f,
                new(0xF5DE4A, 0x2F7A32, Rays, Fresh.Lemon)),
            new(24, "Emberlick", "Hot Sauce", LongNeck, Shelf, 4.00f, 14.50f,
                new(0xD6341C, 0x2B2320, Rays, Pantry.Chilli)),
        ]),
        new(ID: 5, Level: 5, Cost: 700,
        [
            new(25, "Sudsworth", "Detergent", BigCarton, Shelf, 7.60f, 26.90f,
                new(0x35B5E0, 0x1B3A94, Rays, Sundries.Shirt)),
            new(26, "Wagglesby", "Dog Food", Sack, Shelf, 9.80f, 34.90f,
                new(0xE0742A, 0x27395A, Hills, Sundries.Paw)),
            new(27, "Petalmist", "Shampoo", Bottle, Shelf, 5.20f, 18.90f,
                new(0xF29AC2, 0x8A2A6B, Dots, Sundries.Flower)),
            new(28, "Glimmerdish", "Dish Soap", Bottle, Shelf, 2.80f, 9.90f,
                new(0x4CCB8A, 0x14605F, Stripes, Sundries.Bubbles)),
            new(29, "Churnley", "Butter", Tub, Fridge, 3.40f, 11.90f,
                new(0xF7DC6B, 0x2A5FA8, Hills, Fresh.Butter)),
            new(30, "Zapwick", "Energy", Can, Fridge, 2.00f, 7.50f,
                new(0x8BDB2E, 0x1D2340, Rays, Fresh.Bolt)),
        ]),
        new(ID: 6, Level: 6, Cost: 900,
        [
            new(31, "Duskvelvet", "Truffles", Caddy, GlassDisplay, 9.40f, 32.90f,
                new(0x7A2444, 0x3D1024, Crest, Pantry.Truffles)),
            new(32, "Petit Nuage", "Macarons", GiftBox, GlassDisplay, 8.40f, 29.90f,
                new(0xA9DCCB, 0x2F7A72, Stripes, Treats.Macarons)),
            new(33, "Aunt Tilda's", "Cake", Caddy, GlassDisplay, 9.80f, 34.50f,
                new(0xF7B8C4, 0xB03A5B, Dots, Treats.Cake)),
            new(34, "Cocoa Cove", "Chocolate", Packs.Carton, Shelf, 3.80f, 13.90f,
                new(0xA8683A, 0x40220F, Stripes, Pantry.Chocolate)),
            new(35, "Rindale", "Cheese", Caddy, Fridge, 7.00f, 24.90f,
                new(0xF0B224, 0x8F1F24, Crest, Fresh.Cheese)),
            new(36, "Chillywig", "Ice Lollies", Packs.Carton, Freezer, 3.60f, 12.90f,
                new(0x3FC8D9, 0xC42A66, Rays, Treats.Lolly)),
        ]),
        new(ID: 7, Level: 7, Cost: 1500,
        [
            new(37, "Skerry Bay", "Salmon", Packs.Carton, Freezer, 11.40f, 39.90f,
                new(0x3A7FB5, 0x14304F, Hills, Fresh.Fish)),
            new(38, "Tidecatch", "Prawns", Bag, Freezer, 10.00f, 34.90f,
                new(0x2AA8A0, 0x124A57, Dots, Fresh.Prawn)),
            new(39, "Gelateria Nivo", "Gelato", Tub, Freezer, 5.20f, 18.90f,
                new(0x8FDDBB, 0x4A2A16, Stripes, Treats.MintChip)),
            new(40, "Colle Dorato", "Olive Oil", LongNeck, Shelf, 9.40f, 32.90f,
                new(0x9AA52A, 0x33471C, Crest, Pantry.Olives)),
            new(41, "Hearthmug", "Cocoa", Tin, Shelf, 5.00f, 17.90f,
                new(0x3C5FB0, 0x4A2412, Dots, Pantry.Cocoa)),
            new(42, "Windfall Row", "Cider", LongNeck, Fridge, 6.20f, 21.90f,
                new(0xD9952A, 0x8F1F1C, Hills, Fresh.Apple)),
        ]),
        new(ID: 8, Level: 9, Cost: 2500,
        [
            new(43, "Clos Marrow", "Red Wine", LongNeck, Shelf, 15.00f, 49.00f,
                new(0x4F1428, 0x8F1F34, Crest, Fresh.Grapes)),
            new(44, "Nordperle", "Caviar", Tin, Fridge, 29.00f, 95.00f,
                new(0x24508F, 0x12203D, Crest, Treats.Caviar)),
            new(45, "Lune d'Ambre", "Perfume", GiftBox, GlassDisplay, 24.00f, 79.00f,
                new(0xC9A3DB, 0x4F2466, Crest, Sundries.Scent)),
            new(46, "Mirage Mile", "Sunglasses", GiftBox, GlassDisplay, 17.00f, 59.00f,
                new(0xF7B733, 0xB5381F, Rays, Sundries.Sunglasses)),
            new(47, "Tickmoor", "Watch", GiftBox, GlassDisplay, 36.00f, 119.00f,
                new(0x1F5247, 0x102620, Crest, Sundries.Watch)),
            new(48, "Emberthread", "Saffron", Jar, Shelf, 11.00f, 36.00f,
                new(0xD9641A, 0x5E1F4A, Crest, Pantry.Crocus)),
        ]),
    ];

    /// <summary>In order of ID, from 1.</summary>
    public static IReadOnlyList<ProductLine> All { get; } = [.. Licenses.SelectMany(license => license.Products)];
}
