namespace Marrowgate.Engine;

/// <summary>
/// A change spread over game time. It belongs to a node: it runs while that node is hidden, and ends without its
/// completion when the node's life does. The object itself is the id by which to cancel it.
/// </summary>
public sealed class Tween
{
    private readonly int ownerLife;
    private readonly float duration;
    private readonly Action<float>? update;
    private Func<float, float> ease = Ease.Linear;
    private Action? begin;
    private Action? completion;
    private float elapsed;
    private int legs = 1;
    private bool ended;

    private Tween(Node owner, float duration, Action<float>? update)
    {
        (Owner, ownerLife) = (owner, owner.Life);
        (this.duration, this.update) = (duration, update);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning => !ended && Owner.Life == ownerLife && !Owner.IsDestroyed;

    internal Node Owner { get; }

    /// <summary>Reports the eased progress, from 0 to 1, every frame.</summary>
    public static Tween Progress(Node owner, float seconds, Action<float> update) => new(owner, seconds, update);

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> update) =>
        new(owner, seconds, t => update(float.Lerp(from, to, t)));

    /// <summary>A delayed call. With no delay it still waits until the tweens next advance.</summary>
    public static Tween Delay(Node owner, float seconds, Action action) => new Tween(owner, seconds, null).Then(action);

    /// <summary>Cancels every tween that belongs to a node, without their completions.</summary>
    public static void CancelAll(Node owner) => Runtime.Current.Tweens.CancelAll(owner);

    public Tween Eased(Func<float, float> shape)
    {
        ease = shape;
        return this;
    }

    /// <summary>Waits before it begins.</summary>
    public Tween After(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>
    /// Goes there and back a number of times, without end by default. Each way takes the full duration.
    /// </summary>
    public Tween PingPong(int roundTrips = int.MaxValue / 2)
    {
        legs = roundTrips * 2;
        return this;
    }

    /// <summary>Runs just before the first update: the moment to read a starting value.</summary>
    public Tween Beginning(Action action)
    {
        begin += action;
        return this;
    }

    public Tween Then(Action action)
    {
        completion += action;
        return this;
    }

    public void Cancel(bool complete = false)
    {
        if (!IsRunning) return;
        ended = true;
        if (complete) completion?.Invoke();
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0) return;
        begin?.Invoke();
        begin = null;

        bool finished = elapsed >= duration * legs;
        float travelled = finished ? legs : elapsed / duration;
        float t = 1 - MathF.Abs(travelled % 2 - 1);
        update?.Invoke(t >= 1 ? 1 : ease(t));
        if (finished) Cancel(complete: true);
    }
}
