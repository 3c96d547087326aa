namespace Marrowgate.Engine;

/// <summary>A rounded rectangle behind its children. Presses on it go no further.</summary>
public class Panel : Widget
{
    /// <summary>As a corner radius: a circle or a pill.</summary>
    public const float Round = 1e4f;

    public Panel() => BlocksPointer = true;

    public Color Color { get; set => Repaint(ref field, value); }

    public float Corner { get; set => Repaint(ref field, value); }

    /// <summary>How far a soft shadow spreads round the panel.</summary>
    public float Shadow { get; set => Repaint(ref field, value); }

    private protected override void Draw(in Brush brush)
    {
        brush.Shadow(Area, Corner, Shadow);
        brush.Shape(Area, Color, Corner);
    }
}
