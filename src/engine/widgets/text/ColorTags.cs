/*
 * Recognises a colour tag at the very start of a text and reports its length, so that a caller can
 * step over it. Anything else, an unknown colour name included, gives 0 and no colour.
 */
using System.Globalization;

namespace Marrowgate.Engine;

/// <summary>Reads <c>&lt;color=green&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The length of the tag that the text starts with, or 0. A closing tag gives no colour.</summary>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing)) return Closing.Length;
        if (!text.StartsWith(Opening) || text.IndexOf('>') is not (> 0 and var end)) return 0;
        // For <color=#FF9A2E> the name is cut from 7 to 14, and the length returned is 15.
        color = Parse(text[Opening.Length..end].Trim('"'));
        return color == null ? 0 : end + 1;
    }

    /// <summary>
    /// Names must be in lower case. With eight digits the last two are the alpha, so 80 gives
    /// 128/255.
    /// </summary>
    private static Color? Parse(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Red,
        "green" => Color.Green,
        "yellow" => Color.Hex(0xFFD300),
        "orange" => Color.Hex(0xFF9A2E),
        "white" => Color.White,
        ['#', .. var digits] when digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint value) =>
            digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((byte)value / 255f),
        _ => null,
    };
}
