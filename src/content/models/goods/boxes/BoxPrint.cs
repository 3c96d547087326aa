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

    public Material Marks { get; } = Painter.Picture(128, 128, p =>
    {
        p.Fill(card.Color);
        p.Path(ink.Color, "M5 5H123V123H5Z", thickness: 3);
        p.Path(ink.Color, symbol);
        p.Text(notice, ink.Color, 64, 103, 18, maxWidth: 106);
    });
}
