namespace Marrowgate.Desktop;

/// <summary>
/// What the player carries reaches further than the player's body, and so into walls. It is drawn where it appears,
/// but with its depth squeezed into the space right before the eye, where nothing else can be.
/// </summary>
internal static class Carrying
{
    /// <summary>The share of the depth range that is left to it: up to 18 cm from the eye.</summary>
    private const float DepthShare = 0.55f;

    /// <summary>It takes the light of a place this share of the way to it, on the eye's side of any wall.</summary>
    private const float LightShare = 0.2f;

    /// <summary>Does to a point in clip space what <c>mesh.vert</c> does.</summary>
    public static Matrix4x4 Squeeze { get; } = Matrix4x4.Identity with { M33 = DepthShare, M43 = DepthShare - 1 };

    /// <summary>The <c>drawnIn</c> of <c>mesh.vert</c>.</summary>
    public static Vector2 DrawnIn(bool isCarried) => isCarried ? new(1 - DepthShare, 1 - LightShare) : Vector2.Zero;

    public static bool Carries(this Stage stage, Node node) => stage.Carried is { } item && node.IsWithin(item);
}
