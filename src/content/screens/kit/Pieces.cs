namespace Marrowgate.Content;

/// <summary>Cards, pictures and bars in the theme.</summary>
public static class Pieces
{
    /// <summary>A plain rounded rectangle, which stops presses.</summary>
    public static Panel Box(this Widget parent, Color color, float corner = 12) =>
        parent.Add(new Panel { Color = color, Corner = corner });

    /// <summary>A dark card, for white text over the 3D view. Its children form a column.</summary>
    public static Panel Card(this Widget parent) =>
        parent.Add(new Panel { Color = Theme.Card, Corner = Theme.CardCorner, Shadow = 12 }, "Card")
            .AsColumn(8).Padded(24, 16);

    /// <summary>A white card, for text in <see cref="Theme.Ink"/>. Its children form a column.</summary>
    public static Panel LightCard(this Widget parent) =>
        parent.Add(new Panel { Color = Theme.Paper, Corner = Theme.CardCorner, Shadow = 5 }, "Card")
            .AsColumn(10).Padded(24, 20);

    /// <summary>A picture or one of the <see cref="Symbols"/>, in a square.</summary>
    public static Image Picture(this Widget parent, Texture? texture, float size, Color? tint = null) =>
        parent.Add(new Image { Texture = texture, Color = tint ?? Color.White }).Sized(size, size);

    /// <summary>A dark symbol on a coloured disc.</summary>
    public static Image Badge(this Widget parent, Texture symbol, Color color, float size = 40)
    {
        var disc = parent.Add(new Image { Color = color, Corner = Panel.Round }, "Badge").Sized(size, size);
        disc.Picture(symbol, size * 0.66f, Theme.Ink);
        return disc;
    }

    public static Image MoneyBadge(this Widget parent, float size = 40) =>
        parent.Badge(Symbols.Money, Theme.Lime, size);

    public static Image EnergyBadge(this Widget parent, float size = 40) =>
        parent.Badge(Symbols.Energy, Theme.Gold, size);

    /// <summary>A full-width track. Gives the image that fills it.</summary>
    public static Image Bar(this Widget parent, Color color, float height = 12, Color? track = null) =>
        parent.Add(new Image { Color = track ?? Theme.Well, Corner = Panel.Round }, "Bar").Sized(Widget.Stretch, height)
            .Add(new Image { Color = color, Corner = Panel.Round, FillAmount = 0 }).Filling();

    /// <summary>A ring that fills clockwise.</summary>
    public static Image Ring(this Widget parent, Color color, float size, float thickness = 8) =>
        parent
            .Add(new Image { Color = color, Corner = Panel.Round, Border = thickness, IsRadial = true, FillAmount = 0 })
            .Sized(size, size);

    /// <summary>A thin line across a column.</summary>
    public static Image Divider(this Widget parent, Color? color = null) =>
        parent.Add(new Image { Color = color ?? Theme.Sidebar }, "Divider").Sized(Widget.Stretch, 2);
}
