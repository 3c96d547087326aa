namespace Marrowgate.Game;

/// <summary>
/// While its node is shown but out of sight, keeps an <see cref="Indicator"/> at the screen's edge toward it.
/// </summary>
public sealed class OffScreenTarget : Component
{
    /// <summary>The oval that the arrow runs on, as shares of the window: inside the cards of the HUD.</summary>
    private static readonly Vector2 Orbit = new(0.3f, 0.36f);

    public required Indicator Indicator { get; init; }

    public required Color Color { get; init; }

    protected override void Wake() => Indicator.SetImageColor(Color);

    protected override void Suspend() => Indicator.Activate(false);

    protected override void LateFrame()
    {
        bool isOutOfSight = !Camera.Main.Sees(Node.Position, 0);
        if (Indicator.Active != isOutOfSight) Indicator.Activate(isOutOfSight);
        if (!isOutOfSight) return;

        var window = Runtime.Current.ScreenSize;
        var seen = Camera.Main.ToScreen(Node.Position);
        var toward = seen.AsVector2() - window / 2;

        // What is behind the player is found by turning, not by looking up or down.
        if (seen.Z < 0) toward.Y = 0;
        float angle = MathF.Atan2(toward.Y, toward.X);
        var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Orbit * window;
        Indicator.Node.LocalPosition = new Vector3(offset / ScreenCanvas.PixelsPerUnit, 0);
        Indicator.SetRotation(angle / Maths.DegreesToRadians);
    }
}
