/*
 * Makes the notes and coins as MoneyModels, with a value in dollars, a mesh, and the painted face
 * shared by the mesh and the button picture. Note prints its face on one flat decal, while Coin
 * wraps its face over two curved halves. Both lists are built once, when the class is initialised,
 * and Ink stands above them because their pictures use it.
 */
namespace Marrowgate.Content;

/// <summary>The change in the till, from the least to the most. Larger than life, to be seen.</summary>
public static class MoneyModels
{
    private static readonly Color Ink = Color.Hex(0x1B2940);

    /// <summary>They lie flat, face up. Their pictures are 256 by 136.</summary>
    public static IReadOnlyList<MoneyModel> Notes { get; } =
        [Note(1, 0xBCD9B0), Note(5, 0xB7CDE8), Note(10, 0xECC9A0), Note(20, 0xC9B4E2), Note(50, 0xE9B2AE)];

    /// <summary>They stand on edge, to lie flat when pitched a quarter turn.</summary>
    public static IReadOnlyList<MoneyModel> Coins { get; } =
    [
        Coin(1, 0xD69A6A, 0.032f), Coin(5, 0xCFD3DA, 0.036f), Coin(10, 0xCFD3DA, 0.03f), Coin(25, 0xDFE2E7, 0.04f),
        Coin(50, 0xE8CE7A, 0.045f),
    ];

    private static MoneyModel Note(int dollars, uint colour)
    {
        const string Petal = "M0 0Q12 -14 0 -22Q-12 -14 0 0";
        var paper = Color.Hex(colour);
        var face = Painter.Picture(256, 136, p =>
        {
            var engraving = paper.Darker(0.22f);
            p.Fill(paper.Lighter(0.6f));
            p.Rect(engraving, 7, 7, 242, 122, corner: 5);
            p.Rect(paper, 10, 10, 236, 116, corner: 3);
            foreach (int x in (ReadOnlySpan<int>)[38, 218])
            {
                p.Group(x, 68, () => new Sketch(p).Around(10, () => p.Path(engraving, Petal, 1)));
                // The sign pushes the figures 8 pixels towards the nearer end of the note: 38
                // becomes 30, and 218 becomes 226.
                p.Text($"{dollars}", paper.Darker(0.5f), x - 8 * Math.Sign(128 - x), 25, 18);
                p.Text($"{dollars}", paper.Darker(0.5f), x - 8 * Math.Sign(128 - x), 111, 18);
            }
            p.Oval(engraving, 128, 68, 66, 50);
            p.Oval(paper.Lighter(0.45f), 128, 68, 63, 47);
            p.Text($"${dollars}", Ink, 128, 68, 58);
        });
        // The decal's proportions, 0.225 by 0.12, nearly match the 256 by 136 picture, so the face
        // isn't visibly stretched.
        var mesh = Model.Build(m => m.Decal(face, new(0.225f, 0.12f), turn: new(-90, 180, 0)));
        return new(dollars, mesh, face.Texture!);
    }

    private static MoneyModel Coin(int cents, uint colour, float radius)
    {
        const int Sides = 16;
        const float Half = 0.0018f;
        var metal = Color.Hex(colour);
        var face = Painter.Picture(128, 128, p =>
        {
            p.Circle(metal.Darker(0.2f), 64, 64, 63);
            // One pixel up and to the left of the disc painted over it, so it shows only as a
            // bright crescent on that side.
            p.Circle(metal.Lighter(0.4f), 63, 63, 56);
            p.Circle(metal, 64, 64, 55);
            p.Group(64, 64, () => new Sketch(p).Around(28, () => p.Circle(metal.Darker(0.2f), 0, 49, 1.5f)));
            p.Text($"{cents}¢", Ink, 64, 64, 44, maxWidth: 80);
        });
        var struck = new Paint(Color.White, Gloss: 0.3f, Pattern: face);
        // Corner describes one half of the coin, and the second pass, half a turn round, closes
        // the back. The halves meet at z 0, so the face is printed on both sides.
        var mesh = Model.Build(m => m.Around(2, _ => m.PrintedSheet(struck, Sides, 2, Corner)));
        return new(cents / 100f, mesh, face.Texture!);

        // The middle of the face, its rim, and half of the edge.
        (Vector3, Vector3, Vector2) Corner(int side, int ring)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            // Ring 0 collapses to the centre, while rings 1 and 2 share the full spoke and so the
            // same point of the picture.
            var spoke = new Vector2(cos, sin) * Math.Min(ring, 1);
            var normal = ring == 2 ? new Vector3(spoke, 0) : Vector3.UnitZ;
            var position = ring == 2 ? new Vector3(spoke * radius * 1.03f, 0) : new Vector3(spoke * radius, Half);
            // The rim samples 0.47 × 128, about 60 pixels from the centre, inside the dark border
            // between 56 and 63. The edge therefore takes the border's colour and never reaches
            // the clear surround.
            return (position, normal, new Vector2(0.5f) - spoke * 0.47f);
        }
    }
}
