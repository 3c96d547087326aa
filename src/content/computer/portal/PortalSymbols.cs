/*
 * Holds the portal's icons as SVG-style path strings, each stroked into a texture once, when the
 * class is initialized, and shared from then on.
 */
namespace Marrowgate.Content;

/// <summary>The portal's own small pictures; see <see cref="Symbols"/>.</summary>
internal static class PortalSymbols
{
    private const float Line = 2.3f;

    public static Texture Store { get; } =
        Symbols.Stroked("M3 10 L5 4 H19 L21 10 Z M5 10 V20 H19 V10 M10 20 V15 H14 V20", Line);

    public static Texture Bed { get; } =
        Symbols.Stroked("M3 5 V19 M3 15.5 H21 M21 19 V12 Q21 9 18 9 H11 V15.5 M7 11.5 V11.6", Line);

    public static Texture Clipboard { get; } =
        Symbols.Stroked("M9 5 H5 V21 H19 V5 H15 M9 3 H15 V7 H9 Z M9 12 H15 M9 16.5 H13", Line);

    public static Texture Bank { get; } =
        Symbols.Stroked("M3 9 L12 3.5 L21 9 Z M6 12.5 V17 M12 12.5 V17 M18 12.5 V17 M3 20.5 H21", Line);

    /// <summary>
    /// The wheels are strokes just 0.4 long, from 9 to 9.4 and 17 to 17.4; at a line width of 2.3
    /// they show as dots.
    /// </summary>
    public static Texture Cart { get; } =
        Symbols.Stroked("M2 4 H5 L8 15.5 H18.5 L21 7.5 H6 M9 20 H9.4 M17 20 H17.4", Line);

    public static Texture Lock { get; } =
        Symbols.Stroked("M5 11 H19 V21 H5 Z M8 11 V7.5 A4 4 0 0 1 16 7.5 V11 M12 15 V17", Line);
}
