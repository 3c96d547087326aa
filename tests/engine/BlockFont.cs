using System.Text;

namespace Marrowgate.Tests;

/// <summary>Every letter is half an em wide, so that sizes are easy to work out.</summary>
public sealed class BlockFont : Font
{
    /// <summary>How often a label has been drawn in this font, for which it asks the height of capitals.</summary>
    public int Draws { get; private set; }

    public override float CapHeight
    {
        get
        {
            Draws++;
            return 0.7f;
        }
    }

    public static Label Label(string text) => new() { Font = new BlockFont(), FontSize = 20, Text = text };

    protected override float MeasureAdvance(Rune letter) => 0.5f;

    protected override List<(Vector2 From, Vector2 To)> Outline(Rune letter) =>
        [(new(0, 0), new(0.4f, 0)), (new(0.4f, 0), new(0, 0.7f)), (new(0, 0.7f), new(0, 0))];
}
