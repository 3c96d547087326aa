/*
 * Paints one repeat of each floor finish. Surfaces hands these methods to Painter.Pattern with a
 * side of 512 or 256, and the literal coordinates fit only that side. Later strokes cover earlier
 * ones, so a method lays its ground colour first. Shapes that cross an edge go through Motif or
 * Board, which draw them again on the far side so that the repeats join.
 */
namespace Marrowgate.Content;

internal static class FloorPatterns
{
    public static void Tile(Painter p)
    {
        var grout = Color.Hex(0xDDBE9C);
        p.Fill(grout);
        // The rectangle runs from 1.2 to 126.8 in a cell of 128, which leaves 2.4 of grout between
        // neighbours.
        p.Cells(4, (column, row) =>
        {
            var clay = p.Vary(Color.Hex((column + row) % 2 == 0 ? 0xCB8C68u : 0xC07E5Cu), 0.05f);
            p.Rect(clay, 1.2f, 1.2f, 125.6f, 125.6f);
        });
        p.Speckle(Color.White.WithAlpha(0.025f), 260, 18);
        p.Grain(0.04f, 9000);
        // Needs a second pass: the diamond of the first cell comes back at 512, 512, where the
        // last tile would cover it if both were drawn in one pass.
        p.Cells(4, (column, row) => p.Motif(0, 0, () =>
        {
            p.Path(grout, "M0 -20 L20 0 L0 20 L-20 0Z");
            p.Path(Color.Hex((column + row) % 2 == 0 ? 0xF6E9CFu : 0x3F8F8Au), "M0 -17 L17 0 L0 17 L-17 0Z");
        }));
    }

    public static void Checker(Painter p)
    {
        p.Fill(Color.Hex(0x9BB0A6));
        p.Cells(2, (column, row) => p.Rect(Color.Hex(column == row ? 0xF4EEDFu : 0x2F8480u), 0.5f, 0.5f, 127, 127));
        p.Grain(0.05f, 2000);
    }

    public static void Planks(Painter p)
    {
        p.Fill(Color.Hex(0x80582F));
        for (int i = 0; i < 10; i++)
        {
            // Gives 0, 3, 6, 9, 2 and so on, times 51.2. All ten differ, so no two boards end side
            // by side.
            float joint = i * 3 % 10 * 51.2f;
            p.Board(Color.Hex(0xD2A46C), i * 51.2f, joint, 51.2f, 512);
        }
    }

    public static void Parquet(Painter p)
    {
        p.Fill(Color.Hex(0x452A19));
        for (int block = 0; block < 4; block++)
        {
            bool across = block is 1 or 2;
            // The quarter turn swings the boards to the left of the origin, so the origin moves
            // 256 right: block 1 starts at 512 and fills 256 to 512.
            p.Group(block % 2 * 256 + (across ? 256 : 0), block / 2 * 256, () =>
            {
                for (int i = 0; i < 5; i++) p.Board(Color.Hex(across ? 0x8D5B38u : 0x9E6B43u), i * 51.2f, 0, 51.2f,
                    256);
            }, across ? 90 : 0);
        }
    }

    public static void Terrazzo(Painter p)
    {
        p.Mottle(Color.Hex(0xF0E8DC), 0.12f);
        uint[] stones = [0xE39580, 0x74B3A9, 0xE2BE6E, 0xC9BBA6, 0xD9CDBB, 0x8B8F94];
        string[] chips = ["M-8 -5 L3 -8 L9 1 L1 8 L-7 4Z", "M-9 5 L-1 -8 L9 4 L2 7Z", "M-9 -3 L7 -6 L8 4 L-5 6Z"];
        for (int i = 0; i < 700; i++)
        {
            // Picked outside the strokes, so that Motif's nine copies show the same chip.
            var (stone, chip) = (Color.Hex(stones[i % stones.Length]), chips[p.Scatter.Next(chips.Length)]);
            // The 90 large chips come first, and the small ones fall over and between them.
            float size = i < 90 ? p.Between(0.8f, 1.4f) : p.Between(0.2f, 0.55f);
            p.Motif(p.Between(0, 512), p.Between(0, 512), () => p.Path(stone, chip), p.Between(0, 360), size);
        }
    }

    public static void LoopCarpet(Painter p)
    {
        p.Fill(Color.Hex(0x3E8C8C));
        p.Cells(2, (_, _) =>
        {
            p.Path(Color.Hex(0x4C9C99), "M64 4 L124 64 L64 124 L4 64Z");
            p.Group(64, 64, () => p.Twinkle(Color.Hex(0xBFDDC8), 14));
        });
        p.Grain(0.09f, 14000);
    }

    public static void RingCarpet(Painter p)
    {
        p.Fill(Color.Hex(0xA84B3A));
        foreach (int centre in (int[])[0, 128])
        {
            // The disc at 0 appears as a quarter in each corner. Centres lie 181 apart on the
            // diagonal, more than twice 82, so the discs stay clear of each other.
            p.Motif(centre, centre, () =>
            {
                p.Circle(Color.Hex(0xC4643F), 0, 0, 82);
                p.Circle(Color.Hex(0xA84B3A), 0, 0, 62);
                p.Circle(Color.Hex(0xD98E4A), 0, 0, 46);
                p.Circle(Color.Hex(0x8C3D36), 0, 0, 24);
            });
        }
        p.Grain(0.08f, 14000);
    }

    public static void PaintedTile(Painter p)
    {
        var blue = Color.Hex(0x4677A8);
        p.Fill(Color.Hex(0xC9BFAE));
        p.Cells(2, (_, _) => p.Group(128, 128, () =>
        {
            p.Rect(p.Vary(Color.Hex(0xF4EDDD), 0.03f), -126, -126, 252, 252, 3);
            p.Radiate(4, _ =>
            {
                p.Path(blue, "M126 126 L70 126 A56 56 0 0 1 126 70Z");
                p.Path(Color.Hex(0xE9BB5E), "M126 126 L100 126 L126 100Z");
                p.Path(blue, "M0 14 Q40 56 0 104 Q-40 56 0 14Z");
                p.Path(Color.Hex(0xD2805A), "M16 16 Q54 24 58 58 Q24 54 16 16Z");
            });
            p.Circle(Color.Hex(0xE9BB5E), 0, 0, 11);
        }));
        p.Grain(0.05f);
    }
}
