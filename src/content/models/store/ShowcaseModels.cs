/*
 * Builds two display cabinets that share a cupboard base: a glass case with three levels of two
 * slots, and a smaller one with two single slots. Each has its own drawing method, which calls
 * Cupboard first and then adds the back, shelves, sides and top. The first height in each board
 * list is the cupboard's velvet top, and the rest are shelves. The sizes, boards and headings are
 * static fields that must be initialised before the fixtures.
 */
namespace Marrowgate.Content;

/// <summary>The displays in walnut and brass.</summary>
public static class ShowcaseModels
{
    private static readonly Vector3 GlassSize = new(1.16f, 1.74f, 0.44f), PersonalSize = new(0.72f, 1.66f, 0.44f);
    private static readonly float[] GlassBoards = [0.64f, 0.97f, 1.3f], PersonalBoards = [0.7f, 1.12f];
    private static readonly Paint Velvet = Palette.Plum.Darker(0.25f);
    private static readonly Material FineGoods = Lettering.Heading("FINE GOODS", Palette.Walnut, Palette.Brass);
    private static readonly Material NotForSale = Lettering.Heading("NOT FOR SALE", Palette.Brass, Palette.Walnut);

    public static Fixture GlassDisplay { get; } = new(GlassSize, BuildGlassDisplay)
    {
        Solids = Fixture.OpenCase(GlassSize, plinth: GlassBoards[0], ceiling: 1.6f, front: 0.19f),
        Slots = SlotPlace.OnBoards(SlotSizes.GlassDisplay, 2, 0.54f, edge: 0.2f, GlassBoards),
    };

    /// <summary>Shows shelf goods that are not for sale.</summary>
    public static Fixture PersonalDisplay { get; } = new(PersonalSize, BuildPersonalDisplay)
    {
        Solids = Fixture.OpenCase(PersonalSize, plinth: PersonalBoards[0], ceiling: 1.52f, front: 0.2f),
        Slots = SlotPlace.OnBoards(SlotSizes.Shelf, 1, 0, edge: 0.2f, PersonalBoards),
    };

    private static void BuildGlassDisplay(Model m)
    {
        Cupboard(m, GlassSize.X, GlassBoards[0]);
        // 0.64 and 1.6 repeat GlassBoards[0] and the ceiling given to OpenCase, as does the 0.96
        // height of the panels below. A change to either has to be made here too.
        m.Block(Palette.Walnut, new(-0.55f, 0.64f, -0.2f), new(0.55f, 1.6f, -0.185f));
        m.Decal(Palette.Blush with { Glow = 0.3f }, new(1.1f, 0.96f), new(0, 1.12f, -0.182f));
        // The first board is skipped because Cupboard has already drawn it as the velvet top.
        foreach (float y in GlassBoards[1..])
        {
            m.Box(Palette.Glass, new(1.1f, 0.01f, 0.36f), new(0, y - 0.006f, 0));
            m.Box(Palette.Brass, new(1.1f, 0.022f, 0.012f), new(0, y - 0.011f, 0.19f));
        }
        m.Mirror(() =>
        {
            // The quarter turn makes the frame's 0.41 width run from front to back, so it edges
            // the side pane.
            m.Frame(Palette.Brass, new(0.41f, 0.96f, 0.022f), bar: 0.022f, new(0.56f, 1.12f, 0), new(0, 90, 0));
            m.Box(Palette.Glass, new(0.004f, 0.92f, 0.37f), new(0.56f, 1.12f, 0));
        });
        m.Box(Palette.Bulb, new(1, 0.012f, 0.04f), new(0, 1.594f, 0.12f));
        m.Block(Palette.Walnut, new(-0.58f, 1.6f, -0.22f), new(0.58f, 1.74f, 0.22f), bevel: 0.012f);
        m.Heading(FineGoods, 0.1f, new(0, 1.67f, 0.223f));
    }

    private static void BuildPersonalDisplay(Model m)
    {
        Cupboard(m, PersonalSize.X, PersonalBoards[0]);
        m.Block(Palette.Walnut, new(-0.32f, 0.7f, -0.21f), new(0.32f, 1.52f, -0.19f));
        m.Decal(Velvet, new(0.62f, 0.82f), new(0, 1.11f, -0.187f));
        // Only the shelf's top follows PersonalBoards; its underside is fixed at 1.09, so the
        // board must stay above that.
        m.Block(Palette.Walnut, new(-0.32f, 1.09f, -0.19f), new(0.32f, PersonalBoards[1], 0.19f), bevel: 0.006f);
        m.Mirror(() =>
        {
            m.Cylinder(Palette.Brass, 0.014f, 0.82f, new(0.33f, 1.11f, 0.18f), sides: 8);
            m.Box(Palette.Walnut, new(0.03f, 0.82f, 0.08f), new(0.335f, 1.11f, -0.17f));
        });
        m.Box(Palette.Walnut, new(0.72f, 0.04f, 0.44f), new(0, 1.54f, 0), bevel: 0.01f);
        Vector2[] pediment = [new(-0.34f, 0), new(0.34f, 0), new(0.3f, 0.09f), new(0, 0.14f), new(-0.3f, 0.09f)];
        m.Extrude(Palette.Walnut, pediment, 0.03f, new(0, 1.56f, 0.19f));
        // At eight times its height the strip is 0.496 wide, and its top at y 1.636 stays below
        // the pediment's corners at 1.65.
        m.Heading(NotForSale, 0.062f, new(0, 1.605f, 0.208f));
        m.Box(Palette.Bulb, new(0.5f, 0.01f, 0.03f), new(0, 1.515f, 0.1f));
    }

    /// <summary>A two-doored base on legs, topped with velvet.</summary>
    private static void Cupboard(Model m, float width, float top)
    {
        float side = width / 2;
        m.Legs(Palette.Brass, new(width - 0.12f, 0.3f), height: 0.12f, radius: 0.022f);
        m.Block(Palette.Walnut, new(-side, 0.12f, -0.21f), new(side, top - 0.004f, 0.2f), bevel: 0.012f);
        // Centred 4 mm below top and 8 mm thick, so the surface is exactly at top, where the
        // lowest slots stand their goods.
        m.Box(Velvet, new(width - 0.08f, 0.008f, 0.36f), new(0, top - 0.004f, 0));
        m.Mirror(() =>
        {
            // The door's size and centre both come from side and top, so the margins hold for
            // either cabinet: it starts at y 0.155, ends 0.105 below top, and leaves 26 mm between
            // the pair.
            var door = new Vector3(side / 2 - 0.012f, top / 2 + 0.025f, 0.203f);
            m.Box(Palette.Walnut.Lighter(0.1f), new(side - 0.05f, top - 0.26f, 0.014f), door, bevel: 0.006f);
            m.Detail(() => m.Sphere(Palette.Brass, 0.015f, door with { X = 0.05f, Z = 0.22f }, sides: 6));
        });
    }
}
