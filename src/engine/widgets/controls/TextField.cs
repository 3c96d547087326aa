/*
 * Edits the text held by a child Label, keeping a caret and a select-all state beside it. Press
 * and Resume ask the keyboard for focus; Type takes characters and Strike takes editing keys. Both
 * end in Edit, which stores text and caret together, drops the selection and restarts the blink.
 */
using System.Text;

namespace Marrowgate.Engine;

/// <summary>One line of typed text, shown by the <see cref="Label"/> that fills it.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 0.53f;

    /// <summary>
    /// Counted in UTF-16 units, from 0 to the text's length, and kept between whole runes so that
    /// an edit can't split a surrogate pair.
    /// </summary>
    private int caret;
    private bool isAllSelected;
    private bool showsCaret;
    private float sinceEdit;

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, caret) = (value, value.Length);
    }

    /// <summary>In whole characters, so that an emoji counts as one.</summary>
    public int MaxLength { get; init; } = 24;

    /// <summary>Whether typing starts as soon as the field shows.</summary>
    public bool FocusesOnShow { get; init; }

    public Color Accent { get; init; }

    /// <summary>
    /// Looked up on first use and then kept, so the label must be in place before the text is read
    /// or set.
    /// </summary>
    private Label Label => field ??= Node.GetAll<Label>()[0];

    private bool IsFocused => Input.Router.Keyboard.Field == this;

    internal override void Press(Touch touch)
    {
        Input.Router.Keyboard.Focus(this);
        Edit(Text, Text.Length);
    }

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Rune.IsControl(rune)) continue;
            // The first character that is let through replaces a selected text, which also makes
            // room for it under the limit below.
            if (isAllSelected) Edit("", 0);
            if (Text.EnumerateRunes().Count() >= MaxLength) return;
            Edit(Text.Insert(caret, rune.ToString()), caret + rune.Utf16SequenceLength);
        }
    }

    internal void Strike(Key key)
    {
        // The sizes of the runes on either side of the caret, 0 at an end of the text, where
        // deleting or moving therefore changes nothing. After "a" and an emoji the caret is 3 and
        // before is 2, so Backspace leaves "a" with the caret at 1.
        Rune.DecodeLastFromUtf16(Text.AsSpan(0, caret), out _, out int before);
        Rune.DecodeFromUtf16(Text.AsSpan(caret), out _, out int after);
        switch (key)
        {
            case Key.Backspace or Key.Delete when isAllSelected: Edit("", 0); break;
            case Key.Backspace: Edit(Text.Remove(caret - before, before), caret - before); break;
            case Key.Delete: Edit(Text.Remove(caret, after), caret); break;
            case Key.Left: Edit(Text, isAllSelected ? 0 : caret - before); break;
            case Key.Right: Edit(Text, isAllSelected ? Text.Length : caret + after); break;
            case Key.Home: Edit(Text, 0); break;
            case Key.End: Edit(Text, Text.Length); break;
        }
    }

    protected override void Resume()
    {
        base.Resume();
        if (!FocusesOnShow) return;
        Input.Router.Keyboard.Focus(this);
        isAllSelected = true;
    }

    protected internal override void Frame()
    {
        sinceEdit += Time.UnscaledDelta;
        // Shown for the first 0.53 of every 1.06 seconds; as an edit resets the clock, the caret
        // stays visible while typing.
        Repaint(ref showsCaret, IsFocused && sinceEdit % (2 * BlinkSeconds) < BlinkSeconds);
    }

    private protected override void Draw(in Brush brush)
    {
        base.Draw(brush);
        if (!IsFocused) return;
        brush.Shape(Area, Accent, Corner, border: 3);
        if (isAllSelected) brush.Shape(Span(0, Text.Length), Accent.WithAlpha(0.3f), 4);
        else if (showsCaret) brush.Shape(Span(caret, caret), Label.Color, 1);
    }

    private Rect Span(int from, int to)
    {
        float left = Area.Min.X + Padding.X, half = Label.FontSize * 0.6f;
        // The 1.5 units added on both sides give an empty span, the caret, a width of 3.
        return new Rect(new(left + Label.Reach(from) - 1.5f, -half), new(left + Label.Reach(to) + 1.5f, half));
    }

    private void Edit(string text, int newCaret)
    {
        (Label.Text, sinceEdit) = (text, 0);
        Repaint(ref caret, newCaret);
        Repaint(ref isAllSelected, false);
    }
}
