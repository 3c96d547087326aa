/*
 * Keeps one offset into a column of content taller than its area. The wheel (Turn) and a drag
 * (Press, then Drag for each move) go through Offset, whose setter holds it between 0 and
 * Overflow, and ContentShift turns it into the upward shift of the content.
 */
namespace Marrowgate.Engine;

/// <summary>
/// A column (or grid) that is cut off at its edges, and moved by the wheel, by dragging, or by its bar.
/// </summary>
public class ScrollView : Control
{
    private const float UnitsPerNotch = 120;
    private const float BarWidth = 8;
    private const float BarGrip = 24;

    private static readonly Color BarColor = new(0.45f, 0.52f, 0.63f, 0.6f);

    private float offset;
    private float grabbedAt;
    private bool holdsBar;

    public ScrollView()
    {
        (Width, Height, Clips) = (Stretch, Stretch, true);
        (Flow, Align) = (Flow.Column, Engine.Anchor.TopLeft);
    }

    /// <summary>How far the content has been moved up.</summary>
    public float Offset
    {
        // Limited again on reading, so content that has shrunk since the last set can't leave the
        // view past its end.
        get => Math.Min(offset, Overflow);
        set
        {
            // The layout comes first, as the limit below is worked out from the sizes of content
            // and area.
            Canvas?.Arrange();
            Repaint(ref offset, Math.Clamp(value, 0, Overflow));
        }
    }

    private protected override Vector2 ContentShift => new(0, Offset);

    private float Overflow => Math.Max(0, ContentSize.Y - Area.Size.Y);

    internal void Turn(float notches) => Offset -= notches * UnitsPerNotch;

    internal override void Press(Touch touch)
    {
        var point = FromScreen(touch.Position);
        (grabbedAt, holdsBar) = (point.Y, point.X > Area.Max.X - BarGrip);
    }

    internal override void Drag(Touch touch)
    {
        float y = FromScreen(touch.Position).Y;
        // Content follows a finger one to one, while the bar runs the other way and faster: with
        // 2000 units of content in an area of 500, pulling the bar down 10 adds 40.
        if (float.IsFinite(y - grabbedAt)) Offset += (y - grabbedAt) * (holdsBar ? -ContentSize.Y / Area.Size.Y : 1);
        grabbedAt = y;
    }

    private protected override void DrawOver(in Brush brush)
    {
        if (Overflow <= 0) return;
        float share = Area.Size.Y / ContentSize.Y;
        var top = Area.Max - new Vector2(BarWidth / 2, Offset * share);
        brush.Shape(new Rect(top - new Vector2(BarWidth, Area.Size.Y * share), top), BarColor, Round);
    }
}
