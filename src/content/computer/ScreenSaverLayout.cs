/*
 * Paints two textures in code, the desert and the van, and builds the widget that shows them. The
 * textures are static, so all screens share them, while each call to Build makes its own widgets
 * and its own ScreenSaver to drive the van. Painting runs from back to front, and later shapes
 * hide the lower edges of earlier ones.
 */
namespace Marrowgate.Content;

/// <summary>What a computer shows when nobody is at it: a van on the desert road at sundown.</summary>
internal static class ScreenSaverLayout
{
    private const int Width = 1200;
    private const int Height = 600;
    private const float Horizon = 430;
    private const float Road = 505;

    /// <summary>
    /// Both colours stay above the textures, since static initialisers run in textual order and the
    /// painting reads them.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x2A1F4D);
    private static readonly Color Sunlight = Color.Hex(0xFFE9A8);

    private static Texture Sundown { get; } = Painter.Texture(Width, Height, p =>
    {
        p.Fade(Color.Hex(0x1D2358), Color.Hex(0xB04A8C), 0, 0, Width, 251);
        // Starts at 250, one row inside the first fade, and ends at 431, one row below the
        // horizon, so no gap shows at either seam.
        p.Fade(Color.Hex(0xB04A8C), Color.Hex(0xFFB067), 0, 250, Width, Horizon - 249);
        for (int star = 0; star < 70; star++)
        {
            // Stars fade towards the horizon: alpha is 1 at the top and about 0.09 at y = 210.
            // Dividing by 230 rather than 210 keeps it above zero.
            var (y, radius) = (p.Scatter.NextSingle() * 210, 0.8f + p.Scatter.NextSingle() * 1.3f);
            p.Circle(Color.White.WithAlpha(1 - y / 230), p.Scatter.Next(Width), y, radius);
        }

        // The sun's centre is at y = 420 with radius 105, so it reaches 525. The ground from 430
        // and the road from 505 must be painted later to make it look half set.
        p.Circle(Sunlight.WithAlpha(0.6f), 600, Horizon - 10, 150, blur: 50);
        p.Circle(Sunlight, 600, Horizon - 10, 105);
        p.Path(Color.Hex(0x9A4478),
            "M0 440 V372 H70 L100 325 H215 L250 385 L330 398 L430 440 Z M760 440 L850 392 L885 345 H960 L985 380 "
            + "H1040 L1070 310 H1200 V440 Z");
        p.Fade(Color.Hex(0x7A3A70), Color.Hex(0x48275C), 0, Horizon, Width, Road - Horizon);
        // Size goes with depth: the nearer the base is to the road at 505, the larger the scale,
        // from 0.55 at y = 458 to 1.45 at 496.
        Cactus(p, 150, 492, 1.25f);
        Cactus(p, 385, 458, 0.55f);
        Cactus(p, 905, 464, 0.7f);
        Cactus(p, 1085, 496, 1.45f);
        p.Rect(Dusk, 0, Road, Width, Height - Road);
        p.Rect(Sunlight.WithAlpha(0.35f), 0, Road, Width, 3);
        // Twelve dashes, from x = 20 to x = 1120, each 56 wide with a gap of 44.
        for (int x = 20; x < Width; x += 100) p.Rect(Theme.Amber, x, Road + 58, 56, 6, 3);
    });

    private static Texture Van { get; } = Painter.Texture(360, 180, p =>
    {
        p.Path(Sunlight.WithAlpha(0.22f), "M288 116 L360 96 V150 L288 128 Z");
        p.Path(Palette.Teal.Color, "M190 48 H240 L272 94 L290 102 V148 H190 Z");
        p.Path(Sunlight, "M206 60 H234 L256 94 H206 Z");
        p.Rect(Color.Hex(0xFFF3DC), 10, 18, 186, 130, 14);
        p.Rect(Palette.Coral.Color, 10, 104, 186, 16);
        p.Text("FRESH DAILY", Palette.Teal.Color, 103, 66, 30, maxWidth: 160);
        p.Circle(Sunlight, 286, 120, 8);
        foreach (float x in (ReadOnlySpan<float>)[62, 238])
        {
            p.Circle(Theme.Well, x, 150, 27);
            p.Circle(Theme.Mist, x, 150, 12);
        }
    });

    public static Widget Build(Widget screen)
    {
        var saver = screen.Add(new Image { Texture = Sundown, Clips = true }, "Screen saver").Filling();
        saver.Heading("Marrowgate", 170, Color.Hex(0xFFF3DC)).Shadowed().At(Anchor.Centre, 0, 230);
        // The group holds the resting place, and the van is its child. 400 by 200 keeps the
        // texture's 2:1 shape.
        var van = saver.Group().At(Anchor.Bottom, 0, 66).Add(new Image { Texture = Van }).Sized(400, 200);
        saver.Node.Add(new ScreenSaver { Van = van, RoadLength = 2300 });
        return saver;
    }

    /// <summary>
    /// The origin is the foot of the trunk and the plant grows towards negative y, so x and y say
    /// where it stands. At scale 1.25 the trunk is 120 high.
    /// </summary>
    private static void Cactus(Painter p, float x, float y, float scale) => p.Group(
        x, y, () => p.Path(Dusk, "M0 0 V-96 M0 -36 H-16 Q-27 -36 -27 -48 V-68 M0 -50 H15 Q26 -50 26 -62 V-78", 15),
        scale: scale);
}
