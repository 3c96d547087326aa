/*
 * Paints the pictures once into static materials, which the wall decor and screens can share. Each
 * is drawn from back to front in fixed pixel coordinates, so later shapes cover earlier ones and
 * the layout does not follow a change of canvas size. PaintDesert serves both the desert print and
 * the broadcast, which adds scan lines and a dark surround and so needs the same 320 by 220
 * canvas.
 */
namespace Marrowgate.Content;

/// <summary>What the motel's frames and screens show.</summary>
internal static class RoomPictures
{
    public static Material Desert { get; } = Painter.Picture(320, 220, PaintDesert);

    public static Material Lake { get; } = Painter.Picture(456, 256, p =>
    {
        p.Fade(Color.Hex(0x7DB9DE), Color.Hex(0xFBE6C4), 0, 0, 456, 170);
        p.Circle(Color.Hex(0xFFF6D8), 362, 56, 22);
        p.Path(Color.Hex(0x93A5C6), "M0 170 L70 84 L130 130 L300 90 L370 128 L420 96 L456 130 V170Z");
        p.Path(Color.Hex(0x5E749E), "M90 170 L210 34 L262 96 L290 74 L390 170Z");
        p.Path(Palette.Chalk.Color, "M210 34 L246 77 L226 70 L212 88 L198 70 L172 77Z");
        p.Fade(Color.Hex(0x8ACBCB), Color.Hex(0x2B8590), 0, 168, 456, 88);
        // The mountain's reflection, folded about the waterline at y = 168 and halved in height:
        // the peak at 34 is 134 above it and comes back 68 below, at 236.
        p.Path(Palette.Navy.Color.WithAlpha(0.2f), "M90 168 L210 236 L262 204 L290 216 L390 168Z");
        p.Path(Palette.Cherry.Color, "M270 214 Q304 222 338 214 Q332 230 304 230 Q276 230 270 214Z");
        p.Path(Color.Hex(0x3F7048), "M0 206 Q90 204 160 256 H0Z");
        (int, int, float)[] pines = [(24, 222, 1.7f), (68, 230, 1.2f), (104, 244, 0.8f), (432, 262, 1.5f)];
        foreach (var (x, y, size) in pines)
        {
            // The tree's foot is its local origin, so x and y say where it stands and size scales
            // it upwards from there. The last one's foot, at 262, falls below the picture's edge.
            p.Group(x, y, () => p.Path(
                Color.Hex(0x24513C), "M0 -80 L13 -52 H7 L19 -28 H11 L25 0 H-25 L-11 -28 H-19 L-7 -52 H-13Z"),
                    scale: size);
        }
    });

    /// <summary>The evening western.</summary>
    public static Material Broadcast { get; } = Painter.Picture(320, 220, p =>
    {
        PaintDesert(p);
        for (int y = 0; y < p.Height; y += 6) p.Rect(Color.Black.WithAlpha(0.12f), 0, y, p.Width, 2);
        // The path runs 6 pixels outside the canvas and its stroke is 30 wide, so 9 pixels show
        // along each side and the corners come out rounded.
        p.Path(Palette.Charcoal.Color,
            "M40 -6 H280 Q326 -6 326 40 V180 Q326 226 280 226 H40 Q-6 226 -6 180 V40 Q-6 -6 40 -6", 30);
    }, glow: 0.8f);

    private static void PaintDesert(Painter p)
    {
        p.Fade(Color.Hex(0xEE7F6B), Color.Hex(0xFCDC94), 0, 0, 320, 150);
        p.Circle(Color.Hex(0xFFF4D2), 176, 112, 42);
        p.Path(Color.Hex(0xA8504A),
            "M0 152 V112 L20 106 L28 72 H76 L86 112 L130 146 H220 L246 124 L252 94 H282 L290 124 L320 136 V152Z");
        p.Fade(Color.Hex(0xE8A863), Color.Hex(0xC9743F), 0, 148, 320, 72);
        p.Path(Color.Hex(0x57424F), "M172 148 H180 L236 220 H116Z");
        // The dashes lengthen towards the viewer, 6, 12 and then 20 pixels, to match the widening
        // road.
        p.Path(Palette.Cream.Color, "M176 156 V162 M176 172 V184 M176 196 V216", 3);
        p.Path(Palette.DeepTeal.Color, "M58 202 V122 M58 174 Q38 174 38 148 M58 162 Q78 162 78 136", 12);
        p.Path(Palette.DeepTeal.Color, "M272 184 V146 M272 170 Q261 170 261 157 M272 165 Q283 165 283 153", 6);
    }
}
