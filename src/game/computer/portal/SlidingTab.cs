namespace Marrowgate.Game;

/// <summary>Something in the portal that opens and closes, always from the very start of the movement.</summary>
public abstract class SlidingTab : Component
{
    private const float Seconds = 0.3f;

    private Tween? movement;

    public required Widget Page { get; init; }

    public void Open()
    {
        Page.Active = true;
        Move(from: 0, to: 1);
    }

    public void Close() => Move(from: 1, to: 0).Then(() => Page.Active = false);

    /// <summary>Takes its first position, without moving.</summary>
    public void Settle(bool isOpen)
    {
        Page.Active = isOpen;
        Pose(isOpen ? 1 : 0);
    }

    /// <param name="openness">From 0, closed, to 1, open.</param>
    protected abstract void Pose(float openness);

    private Tween Move(float from, float to)
    {
        movement?.Cancel();
        Pose(from);
        return movement = Tween.Value(Node, from, to, Seconds, Pose);
    }
}
