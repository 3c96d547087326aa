namespace Marrowgate.Game;

/// <summary>The amount of a change, which pops up beside its counter and stays while more changes follow.</summary>
public sealed class ChangePopUp : Component
{
    private const float PopScale = 1.5f;
    private const float PopSeconds = 0.2f;
    private const float HoldSeconds = 1.5f;

    private Tween? hide;

    public required Label AmountText { get; init; }

    public void Show(string amount, Color? color = null)
    {
        (AmountText.Text, AmountText.Color) = (amount, color ?? AmountText.Color);
        if (hide is not { IsRunning: true }) Node.LocalScale = new Vector3(PopScale, PopScale, 1);

        // A pop that is still under way goes too, or the hiding that it leads to would cut this one short.
        Tween.CancelAll(Node);
        Node.Active = true;
        Node.ScaleTo(Vector3.One, PopSeconds)
            .Then(() => hide = Tween.Delay(Node, HoldSeconds, () => Node.Active = false));
    }
}
