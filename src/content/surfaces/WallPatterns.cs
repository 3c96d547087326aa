/*
 * Paints one repeat of each wall finish, for the side that Surfaces gives with it. The strokes go
 * from back to front, and most coordinates are literals that hold for that side alone. Whatever
 * crosses an edge is either drawn through Motif or Board, which repeat it a full side away, or
 * laid out past the edge by its own loop. Random shades are drawn before the copies are made, so
 * that both halves of a cut shape match.
 */
namespace Marrowgate.Content;

internal static class WallPatterns
{
    /// <summary>In metres: up to the store's frieze, so that the boards show only along the floor.</summary>
    public const float WainscotRepeat = 3.2f;

    /// <summary>Where the boards end, under a rail that belongs to the building.</summary>
    public const float WainscotHeight = 1;

    public static void Wainscot(Painter p)
    {
        const int Board = 16;
        var mint = Color.Hex(0x8CCBB8);
        // The share of the picture above the boards: 1 - 1 / 3.2 is 0.6875, so at a height of 512
        // the boards begin at 352.
        float top = p.Height * (1 - WainscotHeight / WainscotRepeat);
        p.Fill(Color.Hex(0xFFF5DE));
        p.Rect(mint.Darker(0.16f), 0, top, p.Width, p.Height);
        for (int x = 0; x < p.Width; x += Board)
        {
            p.Rect(Color.Hex(0xFAEBCB), x, 0, Board / 2, top);
            // One unit of the darker mint stays bare at the left of each board as its groove. The
            // height runs past the bottom edge, where the picture ends anyway.
            p.Rect(p.Vary(mint, 0.04f), x + 1, top, Board - 1, p.Height);
        }
    }

    public static void Stripes(Painter p)
    {
        p.Fill(Color.Hex(0xF7F2E4));
        foreach (int x in (int[])[0, 128])
        {
            p.Rect(Palette.Mint.Color, x + 12, 0, 56, 256);
            p.Rect(Color.Hex(0x7FC0B0), x + 2, 0, 4, 256);
            p.Rect(Color.Hex(0x7FC0B0), x + 74, 0, 4, 256);
            p.Rect(Color.Hex(0xE6CF9B), x + 103, 0, 3, 256);
        }
        p.Grain(0.03f);
    }

    public static void Starbursts(Painter p)
    {
        p.Mottle(Color.Hex(0xF7E9C8), 0.04f);
        Color[] inks = [Palette.Teal.Color, Palette.Coral.Color, Palette.Mustard.Color];
        p.Cells(2, (column, row) =>
        {
            var (ink, other) = (inks[(column + row) % 2].Lighter(0.15f), inks[2]);
            // Radiate turns about the origin, so the group first moves it to the middle of the
            // burst. Even rays reach 52 + 6 = 58, which stays inside the 64 to the cell's edge.
            p.Group(64, 64, () => p.Radiate(12, i =>
            {
                float reach = i % 2 == 0 ? 52 : 34;
                p.Line(Color.Hex(0xB39A72), 0, 0, 0, reach, 2);
                p.Circle(ink, 0, reach, i % 2 == 0 ? 6 : 4);
                // Drawn with each ray, after its line, so that the hub covers the line's inner
                // end.
                p.Circle(ink, 0, 0, 9);
            }));
            p.Group(192, 192, () => p.Twinkle(other, 42));
            p.Circle(Palette.Sand.Color, 192, 64, 5);
            p.Circle(Palette.Sand.Color, 64, 192, 5);
        });
    }

    public static void Scallops(Painter p)
    {
        // Lower rows overlap the ones above, so the rows run past both edges.
        for (int row = -1; row <= 5; row++)
        {
            // Odd rows shift by half a scallop; the mask gives 1 for row -1 too, where a remainder
            // would give -1. Four rows fill the 256, an even number, so row 4 matches row 0 across
            // the seam.
            for (int x = (row & 1) * 64; x <= 256; x += 128)
            {
                p.Circle(Color.Hex(0xFCEBDD), x, row * 64, 66);
                p.Circle(Color.Hex(0xEE9A85), x, row * 64, 62);
                p.Circle(Color.Hex(0xF2AE9A), x, row * 64, 46);
                p.Circle(Color.Hex(0xF6C4B2), x, row * 64, 30);
                p.Circle(Color.Hex(0xFADCC9), x, row * 64, 14);
            }
        }
        p.Grain(0.03f);
    }

    public static void Ferns(Painter p)
    {
        void Frond(Color green)
        {
            p.Line(green, 0, 100, 0, -80, 3);
            for (int pair = 0; pair < 8; pair++)
            {
                foreach (int degrees in (int[])[-58, 58])
                {
                    // Pairs climb from 72 to -75 while the leaves shrink from full size to 0.405.
                    // The leaf's path starts at 0, 0, so it turns about the point where it joins
                    // the stem.
                    p.Group(0, 72 - pair * 21, () => p.Path(green, "M0 0 Q14 -28 0 -60 Q-14 -28 0 0Z"), degrees,
                        1 - pair * 0.085f);
                }
            }
            p.Oval(green, 0, -88, 4, 14);
        }

        void Blossom()
        {
            p.Radiate(5, _ => p.Circle(Color.Hex(0xF09C86), 0, 10, 8));
            p.Circle(Color.Hex(0xFBE3A0), 0, 0, 6);
        }

        p.Mottle(Color.Hex(0xEAF0DA), 0.04f);
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 * 256, y = i / 2 * 256;
            // A frond is about 200 long and sits only 64 from the cell's corner, so its ends leave
            // the picture and need Motif's copies.
            p.Motif(x + 64, y + 64, () => Frond(Color.Hex(0x659C72)), 22 + i * 4);
            p.Motif(x + 192, y + 192, () => Frond(Color.Hex(0xA3C48F)), -20 - i * 5);
            p.Motif(x + 196, y + 52, Blossom, i * 20);
            p.Motif(x + 78, y + 204, Blossom, i * 30, 0.7f);
        }
    }

    public static void Brick(Painter p)
    {
        p.Fill(Color.Hex(0xDDCDB8));
        const float course = 512f / 12;
        for (int i = 0; i < 48; i++)
        {
            var clay = p.Vary(Color.Hex(0xBE6446), 0.16f);
            // Four bricks to a course, and every other course shifted by 64. Brick 7 starts at 384
            // + 64 = 448 and runs to 576, so its second half comes back at the left. Twelve
            // courses, an even number, keep the shift alternating over the seam.
            p.Motif(i % 4 * 128 + i / 4 % 2 * 64, i / 4 * course, () =>
            {
                p.Rect(clay.Darker(0.25f), 3, 4, 122, course - 5, 3);
                // Ends 3 units above the darker rectangle, which shows below it as a shaded edge.
                p.Rect(clay, 3, 3, 122, course - 7, 3);
            });
        }
        p.Grain(0.08f, 12000);
    }

    public static void Panelling(Painter p)
    {
        p.Fill(Color.Hex(0x5A3720));
        for (int i = 0; i < 8; i++)
        {
            // A board a little longer than the pattern hides its own end.
            p.Board(Color.Hex(0xB57B48), i * 64 + 1, p.Between(0, 500), 62, 518);
        }
    }

    public static void Trellis(Painter p)
    {
        var gold = Color.Hex(0xD2B06A);
        p.Mottle(Color.Hex(0x324A72), 0.035f);
        // The two curves mirror each other and touch the side edges at half height, where half of
        // the line's width falls outside and has to come back opposite.
        p.Motif(0, 0, () =>
        {
            p.Path(gold, "M128 0 C128 64 256 64 256 128 C256 192 128 192 128 256", 4);
            p.Path(gold, "M128 0 C128 64 0 64 0 128 C0 192 128 192 128 256", 4);
        });
        p.Motif(128, 128, () => p.Twinkle(gold, 30));
        p.Motif(0, 0, () => p.Twinkle(Color.Hex(0x7F9CC7), 22));
    }
}
