using System.Text;

namespace Marrowgate.Content;

/// <summary>
/// Traces the letters of the game's typefaces while the loading screen is up. A letter is otherwise traced in the
/// frame that first shows it, which stalls that frame and leaves garbage behind.
/// </summary>
internal sealed class LetterTracer : Component
{
    private const int LettersPerFrame = 16;

    private static readonly Font[] Fonts = [OutlineFont.Medium, OutlineFont.SemiBold, OutlineFont.Bold];

    /// <summary>What the game's own texts use: the printable ASCII, and a few signs beyond it.</summary>
    private static readonly Rune[] Letters =
    [
        .. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => new Rune(code)), .. "−×¢–·…□⌫".EnumerateRunes(),
    ];

    private int next;

    protected override void Frame()
    {
        for (int end = Math.Min(next + LettersPerFrame, Fonts.Length * Letters.Length); next < end; next++)
        {
            Fonts[next / Letters.Length].Prepare(Letters[next % Letters.Length]);
        }
        if (next == Fonts.Length * Letters.Length) Enabled = false;
    }
}
