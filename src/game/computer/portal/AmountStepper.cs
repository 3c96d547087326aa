namespace Marrowgate.Game;

/// <summary>An amount between a minus and a plus.</summary>
public sealed record AmountStepper(Button DecreaseButton, Label AmountText, Button IncreaseButton)
{
    /// <param name="step">Gets −1 or +1 at each press.</param>
    internal void Bind(Action<int> step)
    {
        DecreaseButton.OnClick(() => step(-1)).WithClickSound();
        IncreaseButton.OnClick(() => step(+1)).WithClickSound();
    }
}
