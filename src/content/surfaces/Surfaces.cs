namespace Marrowgate.Content;

/// <summary>
/// The finishes of the store and the rooms. Saves hold indices into these lists, so add only at the end. The first of
/// each is what a new game starts with.
/// </summary>
public static class Surfaces
{
    public static Surface Brick { get; } = new("Red Brick", Painter.Pattern(512, 0.96f, WallPatterns.Brick));

    public static IReadOnlyList<Surface> Walls { get; } =
    [
        new("Mint Wainscot", Painter.Pattern(512, WallPatterns.WainscotRepeat, WallPatterns.Wainscot)),
        new("Mint Stripe", Painter.Pattern(256, 0.5f, WallPatterns.Stripes)),
        new("Starburst", Painter.Pattern(512, 0.9f, WallPatterns.Starbursts)),
        new("Coral Scallop", Painter.Pattern(256, 0.5f, WallPatterns.Scallops)),
        new("Fern Garden", Painter.Pattern(512, 0.9f, WallPatterns.Ferns)),
        Brick,
        new("Teak Panelling", Painter.Pattern(512, 1.2f, WallPatterns.Panelling, gloss: 0.15f)),
        new("Midnight Trellis", Painter.Pattern(256, 0.4f, WallPatterns.Trellis)),
    ];

    public static IReadOnlyList<Surface> Floors { get; } =
    [
        new("Terracotta Tile", Painter.Pattern(512, 2, FloorPatterns.Tile, gloss: 0.3f)),
        new("Diner Checker", Painter.Pattern(256, 0.8f, FloorPatterns.Checker, gloss: 0.4f)),
        new("Oak Plank", Painter.Pattern(512, 1.6f, FloorPatterns.Planks, gloss: 0.2f)),
        new("Walnut Parquet", Painter.Pattern(512, 1, FloorPatterns.Parquet, gloss: 0.25f)),
        new("Terrazzo", Painter.Pattern(512, 1.4f, FloorPatterns.Terrazzo, gloss: 0.4f)),
        new("Lagoon Carpet", Painter.Pattern(256, 0.6f, FloorPatterns.LoopCarpet)),
        new("Sunset Carpet", Painter.Pattern(256, 0.7f, FloorPatterns.RingCarpet)),
        new("Hacienda Tile", Painter.Pattern(512, 0.8f, FloorPatterns.PaintedTile, gloss: 0.3f)),
    ];

    public static IReadOnlyList<Surface> Ceilings { get; } =
    [
        new("White Panel", Painter.Pattern(256, 1, CeilingPatterns.Panels)),
        new("Pine Board", Painter.Pattern(512, 1.2f, CeilingPatterns.Boards)),
        new("Pressed Tin", Painter.Pattern(256, 0.67f, CeilingPatterns.PressedTin, gloss: 0.3f)),
        new("Starry Night", Painter.Pattern(512, 2, CeilingPatterns.Stars)),
    ];

    /// <summary>The bare nap of a roller that has run out of paint.</summary>
    public static Material DryRoller { get; } = Painter.Pattern(64, 0.08f,
        p => p.Mottle(Color.Hex(0xD9D4C8), 0.2f, 400));
}
