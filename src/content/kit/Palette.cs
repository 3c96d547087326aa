/*
 * Holds the shared paints that models are coloured with, and draws the texture that Glass needs.
 * Paint.Hex leaves Pattern empty, so those paints take their material from the colour's alpha,
 * while Glass brings its own translucent material, painted by Streaks. Paint is a readonly struct,
 * so a variant made from an entry, as BoxPrint makes one from Coral, leaves the entry unchanged.
 */
namespace Marrowgate.Content;

/// <summary>The colours of the world: a sunny roadside stop.</summary>
public static class Palette
{
    public static readonly Paint Cream = Paint.Hex(0xF5E8CE);
    public static readonly Paint Chalk = Paint.Hex(0xFAF7F0);
    public static readonly Paint Sand = Paint.Hex(0xDCC59C);
    public static readonly Paint Teal = Paint.Hex(0x1F9A94, gloss: 0.2f);
    public static readonly Paint DeepTeal = Paint.Hex(0x14605F, gloss: 0.2f);
    public static readonly Paint Mint = Paint.Hex(0xA9DCCB);
    public static readonly Paint Coral = Paint.Hex(0xEE7159);
    public static readonly Paint Terracotta = Paint.Hex(0xBE5F3C);
    public static readonly Paint Cherry = Paint.Hex(0xC9362F);
    public static readonly Paint Mustard = Paint.Hex(0xE9B23C);
    public static readonly Paint Navy = Paint.Hex(0x27395A);
    public static readonly Paint Cornflower = Paint.Hex(0x6FA3DB);
    public static readonly Paint Plum = Paint.Hex(0x774A78);
    public static readonly Paint Blush = Paint.Hex(0xF2B9B0);

    public static readonly Paint Walnut = Paint.Hex(0x6E452B, gloss: 0.15f);
    public static readonly Paint Oak = Paint.Hex(0xC49560, gloss: 0.1f);
    public static readonly Paint Cardboard = Paint.Hex(0xC99E68);
    /// <summary>
    /// AddVertex packs gloss into a byte, so 0.8 is stored as 204; keep it between 0 and 1.
    /// </summary>
    public static readonly Paint Brass = Paint.Hex(0xD6A84B, gloss: 0.8f);
    public static readonly Paint Steel = Paint.Hex(0xB4BCC4, gloss: 0.7f);
    public static readonly Paint Slate = Paint.Hex(0x5C6672, gloss: 0.2f);
    public static readonly Paint Charcoal = Paint.Hex(0x2C3038, gloss: 0.2f);
    public static readonly Paint Enamel = Paint.Hex(0xF1F3F2, gloss: 0.5f);
    public static readonly Paint Concrete = Paint.Hex(0xC7C0B4);
    /// <summary>A faint tint crossed by soft streaks of sheen, so that a pane shows as glass at any quality.</summary>
    public static readonly Paint Glass = new(Color.White, Gloss: 1, Pattern: new Material
    {
        Texture = Painter.Texture(128, 128, Streaks, repeats: true),
        TileSize = 1.6f,
        Blend = BlendMode.Translucent,
    });

    public static readonly Paint Leaf = Paint.Hex(0x5DA24B);
    public static readonly Paint DarkLeaf = Paint.Hex(0x36753F);
    public static readonly Paint Soil = Paint.Hex(0x4D382A);

    /// <summary>
    /// A glow of 1 becomes 255, the most its byte holds.
    /// </summary>
    public static readonly Paint Bulb = Paint.Hex(0xFFF0CC, glow: 1);
    public static readonly Paint Neon = Paint.Hex(0xFF5FA8, glow: 1);

    /// <summary>Bright bands slanting across a faint blue, drawn again to each side so that they join up.</summary>
    private static void Streaks(Painter p)
    {
        p.Fill(Color.Hex(0xBFE3EE).WithAlpha(0.26f));
        // Each band moves 128 left on its way down, the width of the texture. The first band's
        // copy shifted by 128 ends at 168 - 128 = 40, where the unshifted one starts, so the tile
        // also joins top to bottom.
        foreach (int shift in (ReadOnlySpan<int>)[-128, 0, 128])
        {
            // The first two lines share a path, so the narrow one brightens the middle of the wide
            // one.
            p.Line(Color.White.WithAlpha(0.2f), shift + 40, 0, shift - 88, 128, 26);
            p.Line(Color.White.WithAlpha(0.24f), shift + 40, 0, shift - 88, 128, 12);
            p.Line(Color.White.WithAlpha(0.28f), shift + 96, 0, shift - 32, 128, 6);
        }
    }
}
