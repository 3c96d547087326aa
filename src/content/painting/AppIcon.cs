namespace Marrowgate.Content;

/// <summary>The game's icon: a shop front with a striped awning, under the evening sun.</summary>
public static class AppIcon
{
    /// <summary>The size the icon is drawn at, in the pixels of its strokes.</summary>
    private const int Drawn = 128;

    /// <summary>The window's icon.</summary>
    public static Texture Picture { get; } = At(Drawn);

    /// <summary>The same icon painted afresh at another size, sharp at every one.</summary>
    public static Texture At(int pixels) =>
        Painter.Texture(pixels, pixels, p => p.Group(0, 0, () => Paint(p), scale: pixels / (float)Drawn));

    private static void Paint(Painter p)
    {
        p.Rect(Palette.DeepTeal.Color, 4, 4, 120, 120, corner: 26);
        p.Circle(Palette.Mustard.Color, 86, 40, 20);
        p.Rect(Palette.Cream.Color, 26, 56, 76, 50, corner: 4);
        p.Rect(Palette.Teal.Color, 35, 76, 22, 30, corner: 2);
        p.Rect(Palette.Cornflower.Color, 65, 76, 28, 19, corner: 2);
        for (int stripe = 0; stripe < 5; stripe++)
        {
            var color = (stripe % 2 == 0 ? Palette.Coral : Palette.Chalk).Color;
            p.Rect(color, 19 + stripe * 18, 42, 18, 20);
            p.Circle(color, 28 + stripe * 18, 62, 9);
        }
    }
}
