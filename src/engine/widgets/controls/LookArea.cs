namespace Marrowgate.Engine;

/// <summary>
/// The unseen area in which a drag turns the view. While one runs the cursor is captured, unless something frees it,
/// and moving the captured mouse presses the area with a touch of its own; see <see cref="Input.FindTouch"/>.
/// </summary>
public sealed class LookArea : Control
{
    public event EventHandler<Touch>? Pressed;

    /// <summary>Raised while the touch can still be found.</summary>
    public event EventHandler<Touch>? Released;

    /// <summary>The keys that free the cursor and capture it again.</summary>
    public IReadOnlyList<Key> CursorKeys { get; init; } = [];

    internal override void Press(Touch touch) => Pressed?.Invoke(this, touch);

    internal override void Lift(Touch touch, bool completed) => Released?.Invoke(this, touch);

    protected override void Resume()
    {
        base.Resume();
        Input.Router.LookArea = this;
    }

    protected override void Suspend()
    {
        base.Suspend();
        Input.Router.LookArea = null;
    }
}
