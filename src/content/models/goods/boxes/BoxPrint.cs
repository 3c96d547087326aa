namespace Marrowgate.Content;

/// <summary>The card, tape and ink that tell a box of goods from a box of furniture.</summary>
internal sealed class BoxPrint(Paint card, Paint tape, Paint ink, string notice, string symbol)
{
    public static BoxPrint Goods { get; } = new(
        Palette.Cardboard, Paint.Hex(0xE8CF9C, gloss: 0.5f), Palette.DeepTeal, "THIS WAY UP",
        "M42 14L60 40H48V70H36V40H24ZM86 14L104 40H92V70H80V40H68ZM24 76H104V84H24Z");

    public static BoxPrint Furniture { get; } = new(
        Paint.Hex(0xE6DAC2), Palette.Coral with { Gloss = 0.5f }, Palette.Navy, "FURNITURE",
        "M38 16H90V52H38ZM24 40H36V56H92V40H104V74H96V84H88V74H40V84H32V74H24Z");

    public Paint Card => card;

    public Paint Lining => card.Darker(0.14f);

    public Paint Tape => tape;

    public Paint Band => ink;

    /// <summary>The square of handling marks on the left, and on the right a strip for each long flap.</summary>
    private readonly Material sheet = Painter.Picture(384, 128, p =>
    {
        p.Fill(card.Color);
        p.Path(ink.Color, "M5 5H123V123H5Z", thickness: 3);
        p.Path(ink.Color, symbol);
        p.Text(notice, ink.Color, 64, 103, 18, maxWidth: 106);

        p.Circle(ink.Color, 162, 32, 24);
        p.Group(162, 32, () => p.Twinkle(card.Color, 19));
        p.Text("MARROW VALLEY", ink.Color, 286, 23, 24, maxWidth: 180);
        p.Text("W H O L E S A L E", ink.Color, 286, 46, 15, maxWidth: 180);

        p.Rect(Palette.Chalk.Color, 290, 72, 86, 48, corner: 3);
        for (int x = 297; x < 368; x += 4) p.Rect(Palette.Charcoal.Color, x, 78, p.Between(1, 3.4f), 36);
        p.Group(134, 72, () => p.Path(ink.Color, symbol), scale: 0.48f);
        p.Text("HANDLE", ink.Color, 238, 86, 17);
        p.Text("WITH CARE", ink.Color, 238, 106, 15);
    });

    public void Marks(Model m, float size, Vector3 at) =>
        m.Decal(sheet, new(size), at, part: (Vector2.Zero, new(1 / 3f, 1)));

    /// <summary>Lies flat, four times as wide as deep, and reads for whoever carries the box.</summary>
    public void FlapStrip(Model m, bool isFar, float width, Vector3 at)
    {
        float top = isFar ? 0 : 0.5f;
        m.Decal(sheet, new(width, width / 4), at, new(-90, 180, 0), (new(1 / 3f, top), new(1, top + 0.5f)));
    }
}
