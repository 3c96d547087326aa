namespace Marrowgate.Engine;

/// <summary>An area in which a stick appears under the finger. Keys drive it too, unseen.</summary>
public sealed class Joystick : Control
{
    private const float Radius = 120;

    private Vector2? origin;
    private Vector2 tilt;

    public IReadOnlyList<(Key Key, Vector2 Direction)> Keys { get; init; } = [];

    /// <summary>Right (x) and forward (y), at most 1 long. Zero while the joystick is hidden.</summary>
    public Vector2 Direction
    {
        get
        {
            if (!IsRunning) return Vector2.Zero;
            var sum = tilt;
            for (int i = 0; i < Keys.Count; i++)
            {
                if (Input.Router.Keyboard.IsHeld(Keys[i].Key)) sum += Keys[i].Direction;
            }
            return Limited(sum);
        }
    }

    /// <summary>Lets go of the stick, as if the finger had been lifted.</summary>
    public void Release()
    {
        Repaint(ref origin, null);
        tilt = Vector2.Zero;
    }

    internal override void Press(Touch touch) => Repaint(ref origin, FromScreen(touch.Position));

    internal override void Drag(Touch touch)
    {
        if (origin is { } start) Repaint(ref tilt, Limited((FromScreen(touch.Position) - start) / Radius));
    }

    internal override void Lift(Touch touch, bool completed) => Release();

    protected override void Suspend()
    {
        base.Suspend();
        Release();
    }

    private protected override void Draw(in Brush brush)
    {
        if (origin is not { } start) return;
        var ring = Rect.Around(start, new Vector2(2 * Radius));
        var knob = Rect.Around(start + tilt * Radius, new Vector2(Radius * 0.85f));
        brush.Shape(ring, Color.Black.WithAlpha(0.25f), Round);
        brush.Shape(ring, Color.White.WithAlpha(0.6f), Round, border: 4);
        brush.Shape(knob, Color.White.WithAlpha(0.85f), Round);
    }

    private static Vector2 Limited(Vector2 vector) => vector / Math.Max(1, vector.Length());
}
