namespace Marrowgate.Game;

/// <summary>An amount between a minus and a plus.</summary>
public sealed record AmountStepper(Button DecreaseButton, Label AmountText, Button IncreaseButton)
{
    /// <param name="step">Gets −1 or +1 at each press.</param>
    internal void Bind(Action<int> step)
    {
        DecreaseButton.OnClick(() => Press(-1));
        IncreaseButton.OnClick(() => Press(+1));

        void Press(int change)
        {
            step(change);
            SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
        }
    }
}
