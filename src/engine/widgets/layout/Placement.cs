namespace Marrowgate.Engine;

/// <summary>Where a widget stands on its canvas, and what it inherits from the widgets around it.</summary>
internal readonly record struct Placement(Matrix3x2 Transform, Rect Clip, float Alpha, bool AcceptsInput)
{
    public static readonly Placement Root = new(Matrix3x2.Identity, Rect.Everywhere, 1, true);

    /// <summary>How long the widget's own two unit lengths are on the canvas.</summary>
    public Vector2 Scale => new(Transform.X.Length(), Transform.Y.Length());

    /// <summary>Not a number for a widget that is scaled to nothing, which therefore contains no point.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint)
    {
        Matrix3x2.Invert(Transform, out var inverse);
        return Vector2.Transform(canvasPoint, inverse);
    }

    /// <summary>Moves and scales a rectangle, but leaves it upright.</summary>
    public Rect ToCanvas(Rect local) => Rect.Around(Vector2.Transform(local.Centre, Transform), local.Size * Scale);
}
