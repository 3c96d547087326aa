namespace Marrowgate.Content;

/// <summary>The colours and measures of every screen.</summary>
public static class Theme
{
    /// <summary>Between the window's edge and what is pinned to it.</summary>
    public const float Margin = 32;
    public const float Gap = 14;
    public const float CardCorner = 20;
    public const float ButtonCorner = 16;
    public const float ButtonHeight = 70;

    public static readonly Color Card = Color.Hex(0x1F3047);
    public static readonly Color Well = Color.Hex(0x0D1624);
    public static readonly Color Veil = Color.Hex(0x0A1120).WithAlpha(0.6f);
    public static readonly Color Paper = Color.White;
    public static readonly Color Page = Color.Hex(0xEDF2F9);
    public static readonly Color Sidebar = Color.Hex(0xD9E4F4);

    // Text on light grounds, and the quieter text on dark ones.
    public static readonly Color Ink = Color.Hex(0x1B2A3F);
    public static readonly Color SoftInk = Color.Hex(0x5A6C88);
    public static readonly Color Mist = Color.Hex(0xAEBCD3);

    // Buttons.
    public static readonly Color Green = Color.Hex(0x1BA64C);
    public static readonly Color Blue = Color.Hex(0x1687FA);
    public static readonly Color Red = Color.Hex(0xD9432F);
    public static readonly Color Slate = Color.Hex(0x344968);

    // Accents.
    public static readonly Color Gold = Color.Hex(0xFFD300);
    public static readonly Color Amber = Color.Hex(0xFFB347);
    public static readonly Color Lime = Color.Hex(0x7FF03C);
    public static readonly Color Aqua = Color.Hex(0x32E5D8);
}
