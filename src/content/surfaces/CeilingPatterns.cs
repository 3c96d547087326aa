/*
 * Paints ceiling textures, each method filling the whole surface with a base colour and then
 * layering detail over it, so later calls cover earlier ones.
 */
namespace Marrowgate.Content;

internal static class CeilingPatterns
{
    public static void Panels(Painter p)
    {
        p.Fill(Color.Hex(0xE2DCCF));
        // Equal margins on a surface of 256: 1.5 + 253 + 1.5, then 6 + 244 + 6.
        p.Rect(Color.Hex(0xF3EFE6), 1.5f, 1.5f, 253, 253);
        p.Rect(Color.Hex(0xFFFBF0), 6, 6, 244, 244);
        p.Grain(0.05f, 2500);
    }

    public static void Boards(Painter p)
    {
        p.Fill(Color.Hex(0xA88250));
        // Eight boards of 64 span 512. Each starts at a random offset, so the end joints don't
        // line up.
        for (int i = 0; i < 8; i++) p.Board(Color.Hex(0xEBCD9C), i * 64, p.Between(0, 500), 64, 518);
    }

    public static void PressedTin(Painter p)
    {
        void Relief(Color color)
        {
            p.Path(color, "M-114 -114 H114 V114 H-114Z M-98 -98 H98 V98 H-98Z", 4);
            p.Radiate(8,
                i => p.Group(0, 0, () => p.Path(color, "M0 16 Q22 46 0 78 Q-22 46 0 16Z"), scale: 1 + i % 2 * 0.35f));
            p.Circle(color, 0, 0, 11);
        }

        p.Fill(Color.Hex(0xD3E6DC));
        // The darker relief goes first, 3 units down and across, and shows as a shadow beside the
        // light one.
        p.Group(131, 131, () => Relief(Color.Hex(0xA6C2B6)));
        p.Group(128, 128, () => Relief(Color.Hex(0xEEF7F0)));
    }

    public static void Stars(Painter p)
    {
        p.Fill(Color.Hex(0x2B3D69));
        p.Speckle(Color.Hex(0xB8C8EE), 160, 1.6f);
        // Keeping stars at least 20 from a cell's near edges stops the largest, 18, from crossing
        // them.
        p.Cells(4, (_, _) =>
            p.Group(p.Between(20, 108), p.Between(20, 108), () => p.Twinkle(Color.Hex(0xF7DC8E), p.Between(7, 18))));
    }
}
