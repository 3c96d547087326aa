namespace Marrowgate.Content;

public static class RugModels
{
    public const float Thickness = 0.016f;

    private static readonly Material Weave = Painter.Picture(512, 352, p =>
    {
        void Diamond(Color color, float x, float y, float size) =>
            p.Group(x, y, () => p.Path(color, "M0 -13 L9 0 L0 13 L-9 0Z"), scale: size);

        p.Fill(Palette.Terracotta.Color);
        p.Rect(Palette.Navy.Color, 34, 34, 444, 284);
        p.Rect(Palette.Cream.Color, 42, 42, 428, 268);
        for (int x = 16; x < 512; x += 24)
        {
            Diamond(Palette.Cream.Color, x, 17, 0.8f);
            Diamond(Palette.Cream.Color, x, 335, 0.8f);
        }
        foreach (int x in (int[])[118, 256, 394])
        {
            Diamond((x == 256 ? Palette.Terracotta : Palette.Teal).Color, x, 176, 7.6f);
            Diamond(Palette.Cream.Color, x, 176, 5.6f);
            Diamond(Palette.Mustard.Color, x, 176, 4.2f);
            Diamond(Palette.Navy.Color, x, 176, 2);
        }
        for (int i = 0; i < 4; i++) Diamond(Palette.Coral.Color, 187 + i % 2 * 138, 90 + i / 2 * 172, 2.4f);
        p.Grain(0.09f, 20000);
    });

    public static Mesh Braided { get; } = Model.Build(m =>
    {
        Paint[] braids =
            [Palette.Terracotta, Palette.Cream, Palette.Mustard, Palette.Coral, Palette.Cream, Paint.Hex(0x2F8A86), Palette.Sand];
        m.Lathe(braids[0], [new(0.8f, 0), new(0.77f, Thickness)], sides: 28);
        for (int i = 0; i < braids.Length; i++)
        {
            m.Lathe(braids[i], [new(0.11f * (7 - i), Thickness), new(0.11f * (6 - i), Thickness)], sides: 28);
        }
    });

    public static Mesh Woven { get; } = Model.Build(m =>
    {
        m.Box(Palette.Terracotta, new(2.2f, 0.01f, 1.5f), new(0, 0.005f, 0));
        m.Decal(Weave, new(2.2f, 1.5f), new(0, Thickness, 0), new(-90, 0, 0));
        m.Detail(() => m.Mirror(() => m.Repeat(30, new(0, 0, 0.05f), i =>
            m.Decal(Palette.Cream, new(0.08f, 0.022f), new(1.135f, 0.008f, -0.725f), new(-90, i * 7 % 5 * 5 - 10, 0)))));
    });
}
