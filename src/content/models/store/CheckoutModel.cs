namespace Marrowgate.Content;

/// <summary>
/// The checkout counter. Customers stand on its +Z side and the cashier on the other; goods travel towards +X, from the
/// belt over the scanner to the bagging end.
/// </summary>
public static class CheckoutModel
{
    private const float Top = 0.88f;
    private const float Lane = 0.14f;

    // The bagging end runs along X between its rails, from where they start to the stop at the end of the counter.
    private const float BaggingStart = 0.54f;
    private const float BaggingStop = 1.56f;
    private const float RailGap = 0.52f;

    private static readonly Vector3 Size = new(3.24f, Top, 0.96f);
    private static readonly Spot Monitor = new(new(0.3f, 1.33f, -0.27f), new(17, 12, 0));
    private static readonly Material Thanks = Lettering.Heading("THANK YOU", Palette.Teal, Palette.Cream);

    private static readonly Material Rubber = Painter.Pattern(32, 0.08f, p =>
    {
        p.Fill(Color.Hex(0x33373F));
        p.Rect(Color.Hex(0x24272D), 0, 0, 5, 32);
    }, gloss: 0.2f);

    public static Fixture Fixture { get; } = new(Size, Build);

    /// <summary>The parent of the goods on the belt. Down its own -Z lies the bagging end.</summary>
    public static Spot Belt { get; } = new(new(-0.9f, Top + 0.012f, Lane), new(0, -90, 0));

    /// <summary>Between the rails of the bagging end and up to its stop, in the belt's space.</summary>
    public static Bounds Bagging { get; } = new(
        new(-(RailGap / 2), 0, Belt.At.X - BaggingStop), new(RailGap / 2, Top, Belt.At.X - BaggingStart));

    public static GridLayout BeltGrid { get; } = new()
    {
        productCount = 30,
        dimension = (3, 5),
        spacing = new(0.165f, 0.26f, 0.195f),
        scaleMultiplier = 0.95f,
    };

    /// <summary>The till's screen, read from the cashier's side.</summary>
    public static Pane Screen { get; } =
        new(Monitor.At + Monitor.Rotation.Rotate(new(0, 0, -0.019f)), Monitor.Turn, new(0.4f, 0.28f));

    /// <summary>In the cash drawer.</summary>
    public static Vector3 MoneySource => new(0.2f, Top + 0.1f, -0.36f);

    public static Vector3 MoneyDestination => new(0.05f, Top + 0.02f, Lane + 0.03f);

    /// <summary>Takes in the belt, the change, the screen, and the customer with its speech bubble.</summary>
    public static Spot View => new(new(-0.33f, 1.66f, -1.12f), new(16, 0, 0));

    public static float ViewFieldOfView => 66;

    public static Spot Cashier => new(new(-0.3f, 0, -0.82f));

    public static Spot Leave => new(new(-0.3f, 0, -1.1f));

    /// <summary>The first faces the cashier; the rest wait in line beside the belt and beyond it.</summary>
    public static IReadOnlyList<Spot> Queue { get; } =
    [
        new(new(-0.4f, 0, 0.88f), new(0, 180, 0)),
        .. Enumerable.Range(0, 5).Select(i => new Spot(new(-1.25f - 0.8f * i, 0, 0.95f), new(0, 90, 0))),
    ];

    private static void Build(Model m)
    {
        BuildCabinet(m);
        BuildLane(m);
        TillModels.Register(m, new(0.3f, Top, -0.31f), Monitor, Screen.Size);
        TillModels.CardTerminal(m, new(0.42f, Top, 0.44f));
        TillModels.LaneLight(m, new(1.55f, Top, -0.4f));
        m.Repeat(2, new(0.26f, 0, 0), i => TillModels.PaperBag(m, new(0.92f, Top, -0.32f), yaw: 6 - 14 * i));
    }

    private static void BuildCabinet(Model m)
    {
        m.Box(Palette.Charcoal, new(3.06f, 0.1f, 0.78f), new(0, 0.05f, 0));
        m.Block(Palette.Teal, new(-1.58f, 0.1f, -0.44f), new(1.58f, Top - 0.04f, 0.44f), bevel: 0.03f);
        m.Box(Finishes.Boarded(Joinery.Teak), Size with { Y = 0.05f }, new(0, Top - 0.025f, 0), bevel: 0.018f);
        m.Box(Palette.Coral, new(3.2f, 0.05f, 0.92f), new(0, 0.72f, 0), bevel: 0.018f);
        m.Box(Palette.Steel, new(3.18f, 0.04f, 0.9f), new(0, 0.16f, 0), bevel: 0.012f);
        m.Heading(Thanks, 0.17f, new(0, 0.45f, 0.443f));
        m.Mirror(() => m.Repeat(7, new(0.1f, 0, 0), _ =>
            m.Box(Palette.Oak, new(0.06f, 0.515f, 0.02f), new(0.87f, 0.438f, 0.445f))));
        m.Repeat(4, new(0.75f, 0, 0), _ =>
        {
            m.Box(Palette.DeepTeal, new(0.7f, 0.45f, 0.016f), new(-1.125f, 0.44f, -0.444f));
            m.Detail(() => m.Box(Palette.Brass, new(0.14f, 0.016f, 0.02f), new(-1.125f, 0.6f, -0.46f)));
        });
    }

    private static void BuildLane(Model m)
    {
        m.Box(Rubber, new(1.14f, 0.024f, 0.52f), new(-0.97f, Top, Lane));
        m.Box(Palette.Steel, new(1.96f, 0.02f, 0.52f), new(0.58f, Top, Lane));
        foreach (float z in (ReadOnlySpan<float>)[Lane - 0.272f, Lane + 0.272f])
        {
            m.Box(Palette.Steel, new(1.16f, 0.04f, 0.024f), new(-0.97f, Top + 0.015f, z), bevel: 0.008f);
            m.Box(Palette.Oak, new(1.02f, 0.05f, 0.024f), new(1.05f, Top + 0.02f, z), bevel: 0.008f);
        }
        m.Box(Palette.Oak, new(0.03f, 0.07f, 0.57f), new(1.575f, Top + 0.03f, Lane), bevel: 0.008f);
        m.Box(Palette.Coral, new(0.03f, 0.03f, 0.42f), new(-1.48f, Top + 0.027f, Lane), bevel: 0.008f);
        TillModels.ChangeMat(m, new(0.06f, Top + 0.012f, Lane));
        TillModels.Scanner(m, new(-0.27f, Top + 0.01f, Lane));
    }
}
