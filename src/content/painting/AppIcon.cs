namespace Marrowgate.Content;

/// <summary>The window's icon: a shop front with a striped awning, under the evening sun.</summary>
public static class AppIcon
{
    public static Texture Picture { get; } = Painter.Texture(128, 128, p =>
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
    });
}
