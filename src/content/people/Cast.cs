/*
 * Describes the customers and the staff purely as data: colours, proportions and a list of
 * trimmings. Nothing is modelled here. An Appearance builds its mesh when that is first asked for,
 * running Torso, Limbs and Face and then the trimmings in their listed order, and keeps the
 * result, so figures given the same entry share one mesh. The private paints are shared between
 * entries, while the other colour names come from Palette.
 */
using static Marrowgate.Content.Clothes;
using static Marrowgate.Content.Hairstyles;
using static Marrowgate.Content.Headwear;
using static Marrowgate.Content.Palette;

namespace Marrowgate.Content;

/// <summary>Everyone who comes to Marrowgate.</summary>
public static class Cast
{
    /// <summary>
    /// All these paints must stay above the people: static initialisers run from top to bottom, and
    /// an entry made earlier would take a paint that is not yet set.
    /// </summary>
    private static readonly Paint Fair = Paint.Hex(0xF8D2B6), Peach = Paint.Hex(0xF0BC96), Olive = Paint.Hex(0xDCA778);
    private static readonly Paint Tan = Paint.Hex(0xC48A5C), Brown = Paint.Hex(0xA06A45), Umber = Paint.Hex(0x7E5036);

    /// <summary>
    /// Face darkens the hair by 0.3 for the brows, so a change of shade here shows there too.
    /// </summary>
    private static readonly Paint Raven = Paint.Hex(0x2A2226), Chestnut = Paint.Hex(0x63391F);
    private static readonly Paint Ginger = Paint.Hex(0xC45A26), Blonde = Paint.Hex(0xE6BB62);
    private static readonly Paint Silver = Paint.Hex(0xDAD8D6);

    /// <summary>
    /// Some of these serve several purposes, so a change reaches further than one garment: Blue
    /// colours eyes and a pair of shoes, and Wine colours lips, glasses and the receptionist's
    /// jacket.
    /// </summary>
    private static readonly Paint Blue = Paint.Hex(0x3F7FB8), Green = Paint.Hex(0x4C8A55), Rose = Paint.Hex(0xC9505C);
    private static readonly Paint Wine = Paint.Hex(0x86293C), Denim = Paint.Hex(0x41679A), Khaki = Paint.Hex(0xB39C6C);
    /// <summary>
    /// Amber is shared by a customer's headphones and the restocker's jacket.
    /// </summary>
    private static readonly Paint Lilac = Paint.Hex(0xB195D0), Amber = Paint.Hex(0xF58A2A);

    /// <summary>A saved guest is stored as an index into this list, so add to its end only.</summary>
    public static IReadOnlyList<Appearance> Customers { get; } =
    [
        new()
        {
            // Limbs colours the arms from Sleeves alone, or from Top without it, so Sleeves
            // repeats the jacket's colour to make one garment of the two. Trimmings such as Parted
            // are used directly, while Jacket(...) is called here and returns the trimming that
            // runs later. A Stature of 1.03 makes this person about 1.75 m tall, and leaving out
            // Girth means 1.
            Skin = Peach, Hair = Chestnut, Top = Chalk, Sleeves = Terracotta, Bottom = Denim, Shoes = Walnut,
            Stature = 1.03f, Trimmings = [Parted, Jacket(Terracotta), Lapels(Terracotta.Darker(0.2f)), Belt(Walnut)],
        },
        new()
        {
            Skin = Brown, Hair = Raven, Lips = Wine, Top = Mustard, Bottom = Mustard, Legwear = Legwear.Skirt,
            Shoes = Cherry, Girth = 0.94f, Stature = 0.98f,
            Trimmings = [Afro, Earrings(Brass), Belt(Chalk), Beads(Teal)],
        },
        new()
        {
            Skin = Fair, Hair = Silver, Eyes = Blue, Lips = Rose, Top = Cream, Sleeves = Lilac, Bottom = Plum,
            Legwear = Legwear.Skirt, Girth = 1.1f, Stature = 0.92f,
            Trimmings = [Bun, Glasses(Wine), Jacket(Lilac), Beads(Enamel)],
        },
        new()
        {
            Skin = Peach, Hair = Ginger, Eyes = Green, Top = Mustard, Sleeves = Mustard, Bottom = DarkLeaf,
            Shoes = Walnut, Girth = 1.24f, Stature = 1.04f,
            Trimmings = [Cropped, Beard, Cap(Navy, Cream), Bib(DarkLeaf, Torso.Hem)],
        },
        new()
        {
            Skin = Olive, Hair = Raven, Lips = Rose, Top = Chalk, Bottom = Navy, Shoes = Coral, Girth = 0.9f,
            Stature = 0.96f, Trimmings = [Bob, Stripes(Navy, 4), Scarf(Cherry)],
        },
        new()
        {
            Skin = Umber, Hair = Raven, Top = Leaf, Sleeves = Leaf, Bottom = Charcoal, Shoes = Chalk, Girth = 0.96f,
            Trimmings = [Cropped, Hood(Leaf), Headphones(Amber)],
        },
        new()
        {
            Skin = Fair, Hair = Blonde, Eyes = Blue, Lips = Rose, Top = Cornflower, Bottom = Cornflower,
            Legwear = Legwear.Skirt, Shoes = Oak, Girth = 0.92f,
            Trimmings = [Long, Brimmed(Sand, Coral, 0.29f), Collar(Chalk), Buttons(Chalk), Belt(Oak)],
        },
        new()
        {
            Skin = Olive, Hair = Silver, Top = Cream, Sleeves = Cream, Bottom = Slate, Shoes = Walnut, Girth = 1.14f,
            Stature = 0.96f,
            Trimmings = [Balding, Moustache, Glasses(Charcoal), Jacket(DarkLeaf, 0), Buttons(Brass, 2), BowTie(Cherry)],
        },
        new()
        {
            Skin = Fair, Hair = Ginger, Eyes = Green, Lips = Rose, Top = Mint, Bottom = Khaki, Legwear = Legwear.Shorts,
            Shoes = Walnut, Girth = 0.92f, Stature = 0.97f, Trimmings = [Ponytail, Backpack(Coral), Belt(Walnut)],
        },
        new()
        {
            Skin = Tan, Hair = Raven, Top = Chalk, Sleeves = Navy, Bottom = Navy, Stature = 1.05f,
            Trimmings = [Parted, Jacket(Navy, 0), Lapels(Navy.Lighter(0.12f), 0), Tie(Coral), Collar(Chalk)],
        },
        new()
        {
            Skin = Umber, Hair = Raven, Lips = Wine, Top = Chalk, Sleeves = Blush, Bottom = Denim, Shoes = Mustard,
            Girth = 1.06f, Stature = 0.95f, Trimmings = [Puffs, Earrings(Brass), Jacket(Blush, 26), Belt(Mustard)],
        },
        new()
        {
            Skin = Peach, Hair = Blonde, Eyes = Blue, Top = Coral, Bottom = Cream, Legwear = Legwear.Shorts,
            Shoes = Blue, Girth = 1.04f, Stature = 1.01f, Trimmings = [Tousled, Stripes(Mustard, 2), Collar(Chalk)],
        },
    ];

    /// <summary>
    /// Setting Lips does more than colour the mouth: Face also takes it as the sign for lashes,
    /// thinner brows, a smaller nose and stronger cheeks. With no Sleeves, the forearms are bare.
    /// </summary>
    public static Appearance Cashier { get; } = new()
    {
        Skin = Tan,
        Hair = Chestnut,
        Lips = Wine,
        Top = Chalk,
        Bottom = Charcoal,
        Shoes = Coral,
        Girth = 0.95f,
        Trimmings = [Ponytail, Cap(Teal, Coral), Bib(Teal, 0.58f), Collar(Coral), NameBadge],
    };

    /// <summary>
    /// No Sleeves are given, so the arms are teal to above the elbow and bare below, against an
    /// amber jacket.
    /// </summary>
    public static Appearance Restocker { get; } = new()
    {
        Skin = Olive,
        Hair = Chestnut,
        Top = Teal,
        Bottom = Navy,
        Shoes = Oak,
        Girth = 1.12f,
        Stature = 1.03f,
        Trimmings = [Cropped, Beard, Beanie(DeepTeal), Jacket(Amber, 14), Reflectors, NameBadge],
    };

    /// <summary>
    /// Sleeves has the colour of Top, not of the jacket, which leaves white shirt arms beside the
    /// wine. Shoes are left to their default, Charcoal, the same as Bottom.
    /// </summary>
    public static Appearance Receptionist { get; } = new()
    {
        Skin = Brown,
        Hair = Raven,
        Top = Chalk,
        Sleeves = Chalk,
        Bottom = Charcoal,
        Girth = 0.97f,
        Stature = 1.02f,
        Trimmings = [Parted, Moustache, Jacket(Wine, 0), Buttons(Brass, 2), Collar(Chalk), BowTie(Teal), NameBadge],
    };

    /// <summary>
    /// Both wear a bib and a name badge, which mark them as staff, but differ in build and dress.
    /// </summary>
    public static IReadOnlyList<Appearance> Cleaners { get; } =
    [
        new()
        {
            // Top and Bottom share Teal, so that with the skirt they read as one dress.
            Skin = Peach, Hair = Chestnut, Lips = Rose, Top = Teal, Bottom = Teal, Legwear = Legwear.Skirt,
            Shoes = Chalk, Girth = 1.1f, Stature = 0.96f,
            Trimmings = [Bob, Kerchief(Coral), Bib(Chalk, 0.56f), NameBadge],
        },
        new()
        {
            Skin = Umber, Hair = Silver, Top = Mint, Sleeves = Mint, Bottom = DeepTeal, Shoes = Mustard,
            Trimmings = [Curls, Moustache, Bib(DeepTeal, Torso.Hem), Collar(Chalk), NameBadge],
        },
    ];
}
