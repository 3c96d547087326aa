namespace Marrowgate.Content;

/// <summary>Two printed sheets, sealed at their edges and swollen by what is between them.</summary>
/// <param name="swell">From the bottom up: how full the bag is (X) at each share of its height (Y).</param>
public sealed class BagPack(Vector3 size, BoxSize box, Vector2[] swell) : Pack(size, box)
{
    private static readonly Vector2[] CoarseSwell = [new(0, 0), new(1, 0.2f), new(0.8f, 0.7f), new(0, 1)];

    protected override LabelFormat Format => new(new(Size.X, Size.Y), SafeWidth: 0.8f) { IsCrimped = true };

    protected override void Build(Model m, PackLabel label)
    {
        var rows = m.IsCoarse ? CoarseSwell : swell;
        float[] across = m.IsCoarse ? [-1, 0, 1] : [-1, -0.72f, 0, 0.72f, 1];
        var foil = label.Print with { Gloss = 0.45f };
        m.Around(2, _ => m.PrintedSheet(foil, across.Length - 1, rows.Length - 1, Corner));

        (Vector3, Vector3, Vector2) Corner(int column, int row)
        {
            var (x, fullness, y) = (across[column], rows[row].X, rows[row].Y);
            float bulge = fullness * MathF.Sqrt(1 - x * x), waist = 1 - 0.08f * fullness;
            var slope = rows[Math.Min(row + 1, rows.Length - 1)] - rows[Math.Max(row - 1, 0)];
            var normal = new Vector3(x * x * x * fullness, -slope.X / slope.Y * Size.Z / Size.Y / 2, 1);
            return (new Vector3(x * waist / 2, y, bulge / 2) * Size, normal, PackLabel.At((1 - x) / 2, 1 - y));
        }
    }
}
