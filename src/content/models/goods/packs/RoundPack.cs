namespace Marrowgate.Content;

/// <summary>
/// A can, jar, bottle or tub, with the label twice round it. Profiles are (radius, height) as shares of the whole.
/// </summary>
public sealed class RoundPack(float diameter, float height, BoxSize box) : Pack(new(diameter, height, diameter), box)
{
    private const int CoarseSides = 6;

    /// <summary>The bottom and top edges of the label.</summary>
    public required (Vector2 Bottom, Vector2 Top) Band { get; init; }

    /// <summary>What rises from the label to the lid, in the colour of the contents.</summary>
    public Vector2[] Shoulder { get; init; } = [];

    /// <summary>From the top of the shoulder, or of the label, to the rim of the flat top.</summary>
    public required Vector2[] Lid { get; init; }

    public bool IsMetal { get; init; }

    /// <summary>Whether the label's picture is repeated on top, for packs that are seen from above.</summary>
    public bool HasPrintedLid { get; init; }

    public override bool CanLie => false;

    protected override LabelFormat Format =>
        new(new(MathF.PI * Size.X / 2, (Band.Top.Y - Band.Bottom.Y) * Size.Y), SafeWidth: 0.62f) { IsPaper = IsGlass };

    private bool IsGlass => Shoulder.Length > 0;

    protected override void Build(Model m, PackLabel label)
    {
        int sides = m.IsCoarse ? CoarseSides : Shoulder.Length > 1 ? 8 : 10;
        var glass = label.Main with { Gloss = 0.8f };
        var lid = IsMetal ? label.Solid(Palette.Steel.Color) with { Gloss = 0.7f } : label.Accent;
        var foot = Band.Bottom with { Y = 0 };
        var rim = Lid[^1];

        // The kit halves the sides of a coarse model, and these must meet the label's.
        void Turn(Paint paint, params Vector2[] profile) =>
            m.Lathe(paint, profile, turn: new(0, 90, 0), sides: m.IsCoarse ? sides * 2 : sides);

        m.Group(Vector3.Zero, scale: Size * new Vector3(0.5f, 1, 0.5f), pieces: () =>
        {
            if (m.IsCoarse)
            {
                Wrap(m, label, sides, foot, Band.Top);
                Turn(Shoulder.Length > 1 ? glass : lid, Band.Top, rim);
            }
            else
            {
                Wrap(m, label, sides, Band.Bottom, Band.Top);
                Turn(IsMetal ? lid : glass, Vector2.Zero, foot, Band.Bottom);
                Turn(glass, [Band.Top, .. Shoulder]);
                Turn(lid, [IsGlass ? Shoulder[^1] : Band.Top, .. Lid]);
            }
            if (HasPrintedLid) PrintLid(m, label, sides, rim);
            else Turn(IsMetal ? lid.Darker(0.22f) : lid.Lighter(0.12f), rim, rim with { X = 0 });
        });
    }

    private static Vector3 Spoke(int side, int sides) => Rotations.Yaw(90 - 360f * side / sides).Rotate(Vector3.UnitZ);

    private static void Wrap(Model m, PackLabel label, int sides, Vector2 bottom, Vector2 top) =>
        m.Around(2, _ => m.PrintedSheet(label.Print, sides / 2, 1, (side, row) =>
        {
            var (spoke, edge) = (Spoke(side, sides), row == 0 ? top : bottom);
            return (spoke * edge.X + Vector3.UnitY * edge.Y, spoke, PackLabel.At(2f * side / sides, row));
        }));

    private void PrintLid(Model m, PackLabel label, int sides, Vector2 rim)
    {
        var reach = LabelArt.PictureRadius * new Vector2(Format.Size.Y / Format.Size.X, 1);
        m.PrintedSheet(label.Print, sides, 1, (side, ring) =>
        {
            var point = Spoke(side, sides) * ring;
            var uv = PackLabel.At(0.5f - point.X * reach.X, LabelArt.PictureMiddle + point.Z * reach.Y);
            return (point * rim.X + Vector3.UnitY * rim.Y, Vector3.UnitY, uv);
        });
    }
}
