namespace Marrowgate.Game;

/// <summary>
/// While its node is shown but out of sight, keeps an <see cref="Indicator"/> at the screen's edge toward it,
/// or over it where it is only a wall that hides it and that spot is clear of the HUD's cards.
/// </summary>
public sealed class OffScreenTarget : Component
{
    /// <summary>The oval that the arrow runs on, as shares of the window: inside the cards of the HUD.</summary>
    private static readonly Vector2 Orbit = new(0.3f, 0.36f);

    /// <summary>How far over a hidden target the arrow stands, in canvas units.</summary>
    private static readonly Vector2 Overhead = new(0, 80);

    public required Indicator Indicator { get; init; }

    public required Color Color { get; init; }

    protected override void Wake() => Indicator.SetImageColor(Color);

    protected override void Suspend() => Indicator.Activate(false);

    protected override void LateFrame()
    {
        bool isInView = Camera.Main.Sees(Node.Position, 0);
        var window = Runtime.Current.ScreenSize;
        var seen = Camera.Main.ToScreen(Node.Position);
        var toward = seen.AsVector2() - window / 2;

        // A mode with a view of its own is no time to be sent elsewhere.
        bool isNeeded = MovementUI.Instance.Node.Active && (!isInView || IsUnderCards(toward, window)
            || Sightline.IsWalledOff(Camera.Main.Position, Node.Position));
        if (Indicator.Active != isNeeded) Indicator.Activate(isNeeded);
        if (!isNeeded) return;

        if (isInView && (toward / (Orbit * window)).LengthSquared() <= 1)
        {
            Place(toward / ScreenCanvas.PixelsPerUnit + Overhead, -MathF.PI / 2);
            return;
        }

        // What is behind the player is found by turning, not by looking up or down.
        if (seen.Z < 0) toward.Y = 0;
        float angle = MathF.Atan2(toward.Y, toward.X);
        Place(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Orbit * window / ScreenCanvas.PixelsPerUnit, angle);
    }

    /// <summary>
    /// High in a side of the view, beyond the oval, the HUD's cards stand over the target and hide it as a wall would.
    /// </summary>
    private static bool IsUnderCards(Vector2 toward, Vector2 window) =>
        toward.Y > 0 && MathF.Abs(toward.X) > Orbit.X * window.X;

    private void Place(Vector2 offset, float radians)
    {
        Indicator.Node.LocalPosition = new Vector3(offset, 0);
        Indicator.SetRotation(radians / Maths.DegreesToRadians);
    }
}
