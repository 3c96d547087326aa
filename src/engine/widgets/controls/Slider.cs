/*
 * Turns a touch's place along the track into a value between Min and Max, and draws that value
 * back as a fill and a knob. Press and Drag share one path, so the knob jumps to the finger at
 * once.
 */
namespace Marrowgate.Engine;

/// <summary>A knob on a track. The knob is as wide as the slider is high.</summary>
public sealed class Slider : Control
{
    private const float TrackThickness = 14;

    /// <summary>Raised whenever <see cref="Value"/> changes, by the player or by code.</summary>
    public event EventHandler<float>? ValueChanged;

    public float Min { get; set => Repaint(ref field, value); }

    public float Max { get; set => Repaint(ref field, value); } = 1;

    public float Value
    {
        get;
        set
        {
            // Unlike Math.Clamp this doesn't throw when Min exceeds Max; Min then wins. The limits
            // are those of the moment, so set them before the value.
            if (Repaint(ref field, Math.Max(Min, Math.Min(value, Max)))) ValueChanged?.Invoke(this, field);
        }
    }

    public Color FillColor { get; init; }

    /// <summary>
    /// The knob's middle stops half a knob short of either end.
    /// </summary>
    private float Travel => Area.Size.X - Area.Size.Y;

    internal override void Press(Touch touch) => Drag(touch);

    internal override void Drag(Touch touch)
    {
        // Zero is the middle of the track: at 300 by 40, Travel is 260 and a touch at x = 65 gives
        // 0.75.
        float along = FromScreen(touch.Position).X / Travel + 0.5f;
        if (float.IsFinite(along)) Value = Maths.Lerp(Min, Max, along);
    }

    private protected override void Draw(in Brush brush)
    {
        // An empty range puts the knob at the left instead of dividing by zero.
        float x = ((Max > Min ? Maths.Clamp01((Value - Min) / (Max - Min)) : 0) - 0.5f) * Travel;
        var track = Rect.Around(Vector2.Zero, new Vector2(Area.Size.X, TrackThickness));
        var knob = Rect.Around(new Vector2(x, 0), new Vector2(Area.Size.Y * (IsDown || IsHovered ? 1 : 0.88f)));
        brush.Shape(track, Color, Round);
        brush.Shape(track with { Max = track.Max with { X = x } }, FillColor, Round);
        brush.Shadow(knob, Round, 6);
        brush.Shape(knob, Color.White, Round);
        brush.Shape(knob.Grown(-knob.Size * 0.28f), FillColor, Round);
    }
}
