namespace Marrowgate.Content;

/// <summary>
/// Things that more than one building has on its walls or its roof. Wall pieces have their backs at z = 0.
/// </summary>
internal static class Fixtures
{
    private static readonly Material Coir = Painter.Picture(256, 128, p =>
    {
        var (fibre, ink) = (Color.Hex(0xC99C5E), Palette.DeepTeal.Color);
        p.Fill(ink);
        p.Rect(fibre, 9, 9, 238, 110, corner: 4);
        p.Path(ink, "M18 18H238V110H18Z", thickness: 2);
        p.Text("WELCOME", ink, 128, 64, 40, maxWidth: 196);
        p.Grain(0.1f, 2500);
    });

    /// <summary>A striped canopy with a scalloped hem, hung by its top edge.</summary>
    public static void Awning(Model m, Paint stripe, float width, float reach = 1.1f)
    {
        int stripes = (int)(width / 0.7f) * 2 + 1;
        float step = width / stripes, drop = reach * 0.42f;
        m.Repeat(stripes, new(step, 0, 0), i => m.Group(new(-width / 2, 0, 0), () =>
        {
            var cloth = i % 2 == 0 ? stripe : Palette.Chalk;
            Vector3 Hem(float across, float hang) => new(across * step, -drop - hang, reach);
            foreach (int side in (int[])[1, -1])
            {
                m.Face(cloth, new Vector3(0, reach, drop) * side, default, new(step, 0, 0), Hem(1, 0), Hem(0, 0));
                m.Face(cloth, Vector3.UnitZ * side, Hem(0, 0), Hem(1, 0), Hem(1, 0.12f), Hem(0.72f, 0.2f),
                    Hem(0.28f, 0.2f), Hem(0, 0.12f));
            }
        }));
        m.Mirror(() => m.Extrude(stripe, [new(0, 0), new(0, -drop), new(reach, -drop)], 0.01f,
            new(width / 2 + 0.005f, 0, 0), new(0, -90, 0)));
    }

    public static void Clock(Model m)
    {
        m.Cylinder(Palette.Coral, 0.28f, 0.05f, new(0, 0, 0.025f), new(90, 0, 0), sides: 16);
        m.Cylinder(Palette.Chalk, 0.24f, 0.02f, new(0, 0, 0.05f), new(90, 0, 0), sides: 16);
        for (int hour = 0; hour < 12; hour++) Hand(hour * 30, 0.18f, 0.22f);
        Hand(-55, 0, 0.12f);
        Hand(60, 0, 0.17f);

        void Hand(float angle, float from, float to) => m.Group(
            default, () => m.Decal(Palette.Navy, new(0.02f, to - from), new(0, (from + to) / 2, 0.066f)),
            turn: new(0, 0, angle));
    }

    /// <summary>A fluorescent fitting that hangs below y = 0.</summary>
    public static void StripLight(Model m, Vector3 at) => m.Group(at, () =>
    {
        m.Box(Palette.Steel, new(1.5f, 0.05f, 0.36f), new(0, -0.025f, 0));
        m.Box(Palette.Bulb.Lighter(0.5f), new(1.4f, 0.04f, 0.28f), new(0, -0.065f, 0));
    });

    /// <summary>An enamel shade on a cord, hung from y = 0.</summary>
    public static void Pendant(Model m, Paint shade, Vector3 at) => m.Group(at - new Vector3(0, 0.5f, 0), () =>
    {
        m.Tube(Palette.Charcoal, 0.008f, [new(0, 0.2f, 0), new(0, 0.5f, 0)], sides: 3);
        m.Lathe(shade with { Gloss = 0.5f, Glow = 0.25f }, [new(0.28f, 0), new(0.2f, 0.15f), new(0, 0.24f)]);
        m.Lathe(Palette.Bulb, [new(0, -0.04f), new(0.28f, 0)]);
    });

    /// <summary>Lies on the ground, and reads for someone who walks toward -Z.</summary>
    public static void Doormat(Model m, float width, Vector3 at) =>
        m.Decal(Coir, new(width, width / 2), at + new Vector3(0, 0.012f, 0), new(-90, 0, 0));

    public static void AirHandler(Model m, Vector3 at) => m.Group(at, () =>
    {
        m.Box(Palette.Steel, new(1.8f, 1, 1.2f), new(0, 0.5f, 0));
        m.Repeat(4, new(0, 0.16f, 0), _ => m.Box(Palette.Slate, new(1.5f, 0.06f, 1.24f), new(0, 0.3f, 0)));
        m.Cylinder(Palette.Slate, 0.42f, 0.16f, new(0, 1.08f, 0), sides: 8);
    });

    /// <summary>A window that is only looked at from afar.</summary>
    public static void FalseWindow(Model m, float width, float height, Paint pane)
    {
        m.Box(Palette.Chalk, new(width + 0.2f, height + 0.2f, 0.08f), new(0, 0, 0.04f));
        m.Mirror(() => m.Decal(pane, new(width / 2 - 0.04f, height), new(width / 4 + 0.02f, 0, 0.1f)));
    }
}
