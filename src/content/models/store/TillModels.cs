/*
 * Draws the pieces of a checkout into a Model supplied by the caller, which also chooses where
 * they stand. The methods can be called in any order, since they share nothing but fixed paints
 * and pictures; ScannerGlass and LaneSign are each used in more than one place. Register and
 * CardTerminal get their key pads from Keys, whose front edge is towards -Z, so a piece meant for
 * the shopper has to be turned round.
 */
namespace Marrowgate.Content;

/// <summary>What stands on the checkout counter. The cashier is towards -Z.</summary>
internal static class TillModels
{
    private static readonly Paint Ready = Paint.Hex(0x6BF08A, glow: 1), DarkGlass = Paint.Hex(0x0D1724, gloss: 0.6f);
    private static readonly Paint Casing = Palette.Mustard with { Gloss = 0.4f };

    private static readonly Material ScannerGlass = Painter.Picture(128, 128, p =>
    {
        p.Fill(Color.Hex(0x2A1830));
        p.Circle(Color.Hex(0xC02A3A), 64, 64, 34, blur: 18);
        p.Path(Color.Hex(0xFF7A6B), "M12 64H116M24 22L104 106M104 22L24 106", thickness: 2.5f);
        // The line is centred on the picture's edge, so only the inner 4 of its 8 pixels show.
        p.Path(Palette.Steel.Color, "M0 0H128V128H0Z", thickness: 8);
    }, glow: 0.9f);

    private static readonly Material LaneSign = Painter.Picture(128, 128, p =>
    {
        p.Fill(Palette.Enamel.Color);
        p.Circle(Palette.Coral.Color, 64, 64, 56);
        p.Text("PAY", Color.White, 64, 46, 36);
        p.Text("HERE", Color.White, 64, 82, 30);
    }, glow: 0.8f);

    public static void Register(Model m, Vector3 at, Spot monitor, Vector2 screen)
    {
        m.Group(at, () =>
        {
            m.Box(Casing, new(0.46f, 0.09f, 0.3f), new(0, 0.045f, 0), bevel: 0.01f);
            m.Box(Palette.Cream, new(0.42f, 0.055f, 0.012f), new(0, 0.043f, -0.153f));
            m.Box(Palette.Steel, new(0.1f, 0.012f, 0.014f), new(0, 0.045f, -0.164f));
            m.Box(Palette.Steel, new(0.05f, 0.3f, 0.03f), new(0.005f, 0.23f, 0.07f));
            m.Group(new(-0.06f, 0.105f, -0.06f), () => Keys(m, columns: 6, rows: 3, pitch: 0.04f), new(-14, 0, 0));
            m.Box(Palette.Enamel, new(0.11f, 0.07f, 0.15f), new(0.16f, 0.125f, -0.05f), bevel: 0.015f);
            m.Box(Palette.Chalk, new(0.07f, 0.08f, 0.002f), new(0.16f, 0.195f, -0.06f), turn: new(20, 0, 0));
        });
        // Outside the group above, so monitor is in the same space as at and not relative to it.
        // Moving the register alone leaves the monitor behind.
        m.Group(monitor.At, turn: monitor.Turn, pieces: () =>
        {
            // The housing grows with the screen, keeping an 18 mm border.
            m.Box(Palette.Enamel, new(screen + new Vector2(0.036f), 0.03f), bevel: 0.01f);
            m.Decal(LaneSign, new(0.18f), new(0, 0.04f, 0.017f));
            // The half turn faces the screen towards the cashier at -Z, while the sign before it
            // faces the shopper. Both sit just clear of the housing's faces at ±0.015.
            m.Decal(DarkGlass, screen, new(0, 0, -0.0165f), new(0, 180, 0));
        });
    }

    public static void Scanner(Model m, Vector3 at) => m.Group(at, () =>
    {
        m.Box(Palette.Enamel, new(0.24f, 0.006f, 0.42f));
        m.Decal(ScannerGlass, new(0.2f, 0.36f), new(0, 0.005f, 0), new(-90, 0, 0));
        // The half turn points the upright window at the cashier, and the pitch tips it slightly
        // upwards.
        m.Group(new(0, 0.065f, 0.29f), turn: new(-14, 180, 0), pieces: () =>
        {
            m.Box(Palette.Enamel, new(0.25f, 0.17f, 0.06f), bevel: 0.02f);
            m.Decal(ScannerGlass, new(0.19f, 0.09f), new(0, -0.012f, 0.032f));
            m.Decal(Ready, new(0.12f, 0.014f), new(0, 0.053f, 0.032f));
        });
    });

    /// <summary>Dark, so that notes and coins stand out on it.</summary>
    public static void ChangeMat(Model m, Vector3 at)
    {
        m.Decal(Palette.Brass, new(0.38f, 0.46f), at, new(-90, 0, 0));
        // Raised 2 mm so that it covers the brass without sharing its plane, leaving a 1 cm brass
        // border.
        m.Decal(Palette.DeepTeal with { Gloss = 0 }, new(0.36f, 0.44f), at + new Vector3(0, 0.002f, 0), new(-90, 0, 0));
    }

    /// <summary>
    /// 200 degrees is half a turn plus 20: the keys' near edge swings from -Z to the shopper's
    /// side, a little askew.
    /// </summary>
    public static void CardTerminal(Model m, Vector3 at) => m.Group(at, turn: new(0, 200, 0), pieces: () =>
    {
        m.Cylinder(Palette.Steel, 0.03f, 0.14f, new(0, 0.07f, 0), topRadius: 0.014f, sides: 8);
        m.Group(new(0, 0.15f, 0), turn: new(-35, 0, 0), pieces: () =>
        {
            m.Box(Palette.Navy, new(0.1f, 0.03f, 0.18f), bevel: 0.01f);
            m.Decal(Palette.Mint with { Glow = 0.9f }, new(0.075f, 0.05f), new(0, 0.017f, 0.048f), new(-90, 0, 0));
            m.Group(new(0, 0.008f, -0.035f), () => Keys(m, columns: 3, rows: 3, pitch: 0.022f));
        });
    });

    public static void LaneLight(Model m, Vector3 at) => m.Group(at, () =>
    {
        // The pole ends at 1.05, 2 cm inside the cube that starts at 1.03, so no gap shows.
        m.Cylinder(Palette.Brass, 0.014f, 1.05f, new(0, 0.525f, 0), sides: 8);
        m.Box(Palette.Teal, new(0.24f), new(0, 1.15f, 0), bevel: 0.02f);
        m.Around(4, _ => m.Decal(LaneSign, new(0.195f), new(0, 1.15f, 0.122f)));
    });

    public static void PaperBag(Model m, Vector3 at, float yaw) => m.Group(at, turn: new(0, yaw, 0), pieces: () =>
    {
        m.Box(Palette.Cardboard, new(0.2f, 0.25f, 0.12f), new(0, 0.125f, 0));
        // A dark sheet 2 mm above the closed box passes for the bag's open mouth.
        m.Decal(Palette.Soil, new(0.19f, 0.11f), new(0, 0.252f, 0), new(-90, 0, 0));
        m.Detail(() => m.Around(2, _ =>
        {
            m.Cylinder(Palette.Teal, 0.045f, 0.003f, new(0, 0.12f, 0.061f), new(90, 0, 0));
            Vector3[] handle = [new(-0.05f, 0, 0), new(-0.03f, 0.08f, 0), new(0.03f, 0.08f, 0), new(0.05f, 0, 0)];
            m.Group(new(0, 0.23f, 0.06f), () => m.Tube(Palette.Sand, 0.005f, handle, sides: 4));
        }));
    });

    /// <summary>A pad of keys lying flat, the nearest right one green.</summary>
    private static void Keys(Model m, int columns, int rows, float pitch)
    {
        m.Box(Palette.Slate, new((columns + 0.4f) * pitch, 0.02f, (rows + 0.4f) * pitch));
        // A coarse model keeps only the plain pad.
        if (m.IsCoarse) return;
        for (int key = 0; key < columns * rows; key++)
        {
            // Keys are numbered along the rows from the near left, and centred on the pad. With 6
            // columns and 3 rows, key 5 is at (2.5, -1) times pitch, the near right corner, and so
            // becomes the green one.
            var at = new Vector3(key % columns - (columns - 1) / 2f, 0, key / columns - (rows - 1) / 2f) * pitch;
            var paint = key == columns - 1 ? Palette.Leaf : key == 0 ? Palette.Coral : Palette.Chalk;
            // Keys span y 0.009 to 0.017 and the pad's top is at 0.01, so they are sunk 1 mm into
            // it.
            m.Box(paint, new(pitch * 0.78f, 0.008f, pitch * 0.78f), at with { Y = 0.013f });
        }
    }
}
