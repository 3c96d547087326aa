/*
 * Shifts and tilts the tool together in one tween per sweep, where the paint roller does them in
 * turn.
 */
namespace Marrowgate.Game;

public sealed class Broom() : HandTool(InteractionType.Broom)
{
    public override string GetInteractionText() => "Tap to interact";

    public void Animate()
    {
        Rest();
        Tween.Progress(VisualTransform, StrokeSeconds, t =>
        {
            Shift(t);
            Tilt(t);
        }).PingPong(StrokeRoundTrips);
    }
}
