using System.Globalization;

namespace Marrowgate.Game;

/// <summary>A terminal on which an amount of money is typed.</summary>
public sealed class Keypad : Component
{
    /// <summary>OK was pressed on this text, which stays on the display until it is cleared.</summary>
    public event EventHandler<string>? OnEntered;

    /// <summary>The whole terminal, for showing, hiding and sliding.</summary>
    public required Widget Panel { get; init; }

    public required Label AmountText { get; init; }

    /// <summary>The digits and the point. Each types its own title.</summary>
    public required IReadOnlyList<Button> CharacterButtons { get; init; }

    public required Button UndoButton { get; init; }

    public required Button OKButton { get; init; }

    public string Text
    {
        get;
        private set => AmountText.Text = $"${field = value}";
    } = "";

    /// <summary>Reads a typed amount. The keypad has only a point, whatever the language of the machine.</summary>
    public static bool TryParse(string text, out float amount) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out amount);

    public void Clear() => Text = "";

    protected override void Wake()
    {
        foreach (var button in CharacterButtons) button.OnClick(() => AppendTerminalText(button.Title));
        UndoButton.OnClick(UndoTerminalText);
        OKButton.OnClick(() => OnEntered?.Invoke(this, Text));
    }

    private void AppendTerminalText(string character) => Edit(Text + character);

    private void UndoTerminalText() => Edit(Text.Length > 0 ? Text[..^1] : Text);

    private void Edit(string text)
    {
        Text = text;
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
    }
}
