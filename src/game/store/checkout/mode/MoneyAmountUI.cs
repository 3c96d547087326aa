/*
 * Raises a price label above a given point, fades it in and out, and returns it to the pool once
 * its climb ends.
 */
namespace Marrowgate.Game;

/// <summary>The price that floats up from a scanned product.</summary>
public sealed class MoneyAmountUI : Component
{
    private const float StartHeight = 250;
    private const float EndHeight = 500;
    private const float LifeSeconds = 1;
    private const float FadeSeconds = 0.25f;

    public required Label AmountText { private get; init; }

    public void SetAmount(float amount, Vector2 position, Color color)
    {
        (AmountText.Text, AmountText.Color) = ($"${amount:0.00}", color);
        (AmountText.X, AmountText.Y) = (position.X, position.Y + StartHeight);

        AmountText.Alpha = 0;
        AmountText.FadeTo(1, FadeSeconds);
        // Begins at 0.75 s and takes 0.25 s, so the label has faded just as the slide ends at 1 s.
        Tween.Delay(Node, LifeSeconds - FadeSeconds, () => AmountText.FadeTo(0, FadeSeconds));
        Node.ScaleTo(Vector3.One, FadeSeconds);
        AmountText.SlideYTo(position.Y + EndHeight, LifeSeconds).Then(() => Pool.Despawn(Node));
    }
}
