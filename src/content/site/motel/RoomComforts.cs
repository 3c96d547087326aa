namespace Marrowgate.Content;

/// <summary>What makes even a bare room a motel's. It hugs the walls, and leaves the floor to the player.</summary>
internal static class RoomComforts
{
    private static readonly Material Panels = Painter.Picture(128, 256, p =>
    {
        p.Fill(new(0.9f, 0.9f, 0.9f));
        foreach (var (x, y, height) in ((int, int, int)[])[(19, 20, 102), (69, 20, 102), (19, 150, 74), (69, 150, 74)])
        {
            p.Rect(Color.White, x, y, 41, height + 1);
            p.Rect(new(0.62f, 0.62f, 0.62f), x, y, 40, height);
            p.Rect(new(0.8f, 0.8f, 0.8f), x + 2, y + 2, 38, height - 2);
            p.Rect(new(0.97f, 0.97f, 0.97f), x + 6, y + 6, 28, height - 12);
        }
    });

    /// <summary>The face of a four-panelled door.</summary>
    public static Paint DoorPanels(Paint paint) => paint.Lighter(0.06f) with { Pattern = Panels };

    /// <summary>Always shut, and flat enough for furniture to stand against or hang on.</summary>
    public static void BathroomDoor(Model m)
    {
        m.Decal(Joinery.Teak, new(0.94f, 2.1f), new(0, 1.05f, 0.004f));
        m.Decal(DoorPanels(Palette.Chalk with { Glow = 0.3f }), new(0.8f, 2.02f), new(0, 1.02f, 0.008f));
        m.Detail(() =>
        {
            Joinery.Knob(m, Palette.Brass, 0.03f, new(-0.33f, 0.96f, 0.008f));
            Signboard.Bathroom.Print(m, 0.44f, new(0, 1.62f, 0.012f));
        });
    }

    /// <summary>About its middle.</summary>
    public static void AirConditioner(Model m, Vector3 size)
    {
        m.Box(Palette.Enamel, size);
        float face = size.Z / 2 + 0.003f;
        m.Detail(() =>
        {
            m.Repeat(3, new(0, -0.035f, 0), _ =>
                m.Decal(Palette.Slate, new(size.X - 0.1f, 0.016f), new(0, -0.03f, face)));
            m.Decal(Palette.Teal with { Glow = 1 }, new(0.09f, 0.04f), new(0.11f - size.X / 2, 0.08f, face));
        });
    }

    /// <summary>The card and the light switch beside the door.</summary>
    public static void DoorSide(Model m) => m.Detail(() =>
    {
        Signboard.Welcome.Print(m, 0.44f, new(0, 0.15f, 0.004f));
        m.Decal(Palette.Brass, new(0.08f, 0.12f), new(-0.15f, -0.2f, 0.004f));
        m.Decal(Palette.Chalk, new(0.025f, 0.05f), new(-0.15f, -0.2f, 0.008f));
    });
}
