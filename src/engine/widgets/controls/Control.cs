namespace Marrowgate.Engine;

/// <summary>A widget that the player works. It is held by one finger or key at a time.</summary>
public abstract class Control : Panel
{
    private const float DisabledAlpha = 0.55f;

    /// <summary>While false, the control is greyed and takes no presses.</summary>
    public bool Interactable { get; set => Repaint(ref field, value); } = true;

    public bool IsDown { get; internal set => Repaint(ref field, value); }

    internal bool IsHovered { get; set => Repaint(ref field, value); }

    private protected override float ContentAlpha => Interactable ? 1 : DisabledAlpha;

    internal virtual void Press(Touch touch) { }

    internal virtual void Drag(Touch touch) { }

    /// <param name="touch">The touch that held the control.</param>
    /// <param name="completed">Whether it was lifted over the control, rather than beside it or by force.</param>
    internal virtual void Lift(Touch touch, bool completed) { }
}
