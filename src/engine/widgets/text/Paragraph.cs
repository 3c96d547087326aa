/*
 * Turns text into measured letters with Read, then cuts them into lines with Break. Both reuse
 * their list, so a span taken from Letters or Lines must not be held across the next call. Read
 * leaves the old lines and Size in place, so Break must follow it before either is used.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Marrowgate.Engine;

/// <summary>A text as letters, broken into lines. Lengths are in ems.</summary>
internal sealed class Paragraph
{
    public const float LineHeight = 1.25f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font font, bool withTags)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (withTags && ColorTags.Read(text, out var tagged) is > 0 and var length)
            {
                color = tagged;
            }
            else
            {
                // Takes one or two chars, so letter indexes can differ from char indexes. A lone
                // surrogate becomes the replacement character and still moves the loop on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                letters.Add(new Letter(rune, Rune.IsControl(rune) ? 0 : font.Advance(rune), color));
            }
            text = text[length..];
        }
    }

    /// <summary>Breaks at new lines, and at the last space that keeps a line within a width.</summary>
    public void Break(float width = float.MaxValue)
    {
        lines.Clear();
        Size = default;
        var (start, space, pen, penAtSpace) = (0, -1, 0f, 0f);
        for (int i = 0; i < letters.Count; i++)
        {
            int code = letters[i].Rune.Value;
            if (code is ' ' or '\n') (space, penAtSpace) = (i, pen);
            pen += letters[i].Advance;
            if (code != '\n' && (pen <= width + 1e-3f || space < start)) continue;
            AddLine(start, space, penAtSpace);
            (start, pen) = (space + 1, pen - penAtSpace - letters[space].Advance);
        }
        // The rest is a line even when empty, so empty text still has a height of 1.25.
        AddLine(start, letters.Count, pen);
    }

    private void AddLine(int start, int end, float width)
    {
        lines.Add(new Line(start..end, width));
        Size = new Vector2(Math.Max(Size.X, width), lines.Count * LineHeight);
    }

    public readonly record struct Letter(Rune Rune, float Advance, Color? Color);

    public readonly record struct Line(Range Letters, float Width);
}
