namespace Marrowgate.Content;

/// <summary>A cardboard box: an open body that stands on y = 0, and four flaps.</summary>
public sealed class BoxModel
{
    private const float Wall = 0.003f;
    private const float FlapTurn = 228;

    /// <summary>The side flaps fold right down, under the hands that carry the box.</summary>
    private const float SideFlapTurn = 264;
    private const float TapeWidth = 0.06f;

    private readonly BoxPrint print;

    internal BoxModel(Vector3 size, BoxPrint print)
    {
        (Size, this.print) = (size, print);
        Body = Model.Build(BuildBody);
        Flaps = [LongFlap(1), LongFlap(-1), ShortFlap(1), ShortFlap(-1)];
        Shut = Model.Build(m =>
        {
            BuildOutside(m);
            foreach (int side in (ReadOnlySpan<int>)[1, -1]) m.Group(LongHinge(side), () => BuildLongFlap(m, side));
        });
        var sticker = new Vector2(Math.Min(size.X * 0.5f, size.Y * 0.66f));
        float height = size.Y * 0.47f, face = size.Z / 2 + 0.004f;
        Labels = [new(new(0, height, face), new(0, 180, 0), sticker), new(new(0, height, -face), default, sticker)];
        Stickers = Model.Build(m => m.Around(2, _ => m.Decal(Color.White, sticker, Labels[0].At)));
    }

    public Vector3 Size { get; }

    public Bounds Bounds => Bounds.Around(new(0, Size.Y / 2, 0), Size);

    /// <summary>The room for goods, whose floor is centred on <see cref="Floor"/>.</summary>
    public Vector3 Inside => Size - new Vector3(4 * Wall, 2 * Wall, 4 * Wall);

    public static Vector3 Floor => new(0, Wall, 0);

    public Mesh Body { get; }

    /// <summary>The two long flaps, which open first and shut last, and then the two short ones beneath them.</summary>
    public IReadOnlyList<HingedPart> Flaps { get; }

    /// <summary>The whole box in one piece, cheaper to draw while it is shut.</summary>
    public Mesh Shut { get; }

    /// <summary>The white stickers, front and back, for a picture of what the box holds.</summary>
    private IReadOnlyList<Pane> Labels { get; }

    /// <summary>A square over each sticker, to be given a picture as its material.</summary>
    public Mesh Stickers { get; }

    private Vector3 LongHinge(int side) => new(0, Size.Y, side * Size.Z / 2);

    private HingedPart LongFlap(int side) =>
        new(Model.Build(m => BuildLongFlap(m, side)), LongHinge(side), new(side * FlapTurn, 0, 0));

    private HingedPart ShortFlap(int side)
    {
        var reach = new Vector3(-side * Size.Z * 0.4f, -Wall, Size.Z / 2 - Wall);
        var mesh = Model.Build(m => m.Block(print.Lining, new(0, 0, -reach.Z), reach));
        return new(mesh, new(side * (Size.X / 2 - 0.001f), Size.Y - Wall, 0), new(0, 0, -side * SideFlapTurn));
    }

    private void BuildLongFlap(Model m, int side)
    {
        float reach = -side * (Size.Z / 2 - 0.0005f), tape = side * TapeWidth / 2;
        m.Block(print.Card, new(-Size.X / 2, -Wall, 0), new(Size.X / 2, 0, reach + tape));
        m.Block(print.Tape, new(-Size.X / 2, -Wall, reach + tape), new(Size.X / 2, 0, reach));
        float width = Math.Min(Size.X * 0.86f, Math.Abs(reach + tape) * 3.6f);
        m.Detail(() => print.FlapStrip(m, isFar: side > 0, width, new(0, 0.0015f, (reach + tape) / 2)));
    }

    private void BuildBody(Model m)
    {
        BuildOutside(m);
        m.Decal(print.Lining.Darker(0.25f), new(Size.X, Size.Z), Floor, new(-90, 0, 0));
        m.Around(2, _ =>
        {
            m.Decal(print.Lining, new(Size.X, Size.Y), new(0, Size.Y / 2, -Size.Z / 2));
            m.Decal(print.Lining, new(Size.Z, Size.Y), new(-Size.X / 2, Size.Y / 2, 0), new(0, 90, 0));
        });
    }

    private void BuildOutside(Model m)
    {
        float height = Size.Y - Wall, mark = Math.Min(Size.Z * 0.7f, Size.Y * 0.55f);
        m.Decal(print.Card, new(Size.X, Size.Z), turn: new(90, 0, 0));
        m.Around(2, _ =>
        {
            BuildWall(m, Size.X, height, Size.Z / 2);
            m.Decal(Palette.Chalk, Labels[0].Size * 1.08f, Labels[0].At with { Z = Size.Z / 2 + 0.002f });
            m.Group(Vector3.Zero, turn: new(0, 90, 0), pieces: () =>
            {
                float face = Size.X / 2 + 0.002f, tail = Size.Y * 0.22f;
                BuildWall(m, Size.Z, height, Size.X / 2);
                m.Decal(print.Tape, new(TapeWidth, tail), new(0, Size.Y - tail / 2, face));
                print.Marks(m, mark, new(0, Size.Y * 0.47f, face));
            });
        });
    }

    private void BuildWall(Model m, float width, float height, float distance)
    {
        float band = height * 0.08f;
        m.Decal(print.Band, new(width, band), new(0, band / 2, distance));
        m.Decal(print.Card, new(width, height - band), new(0, (height + band) / 2, distance));
    }
}
