namespace Marrowgate.Game;

/// <summary>
/// A card in the world that is there to be read, such as a speech bubble. Near by it keeps the size in the view that it
/// has at <see cref="TrueSizeDistance"/> ahead of the eye, however close it comes; far off it stops growing at
/// <see cref="Largest"/>. It slides out from under the HUD, off what the player aims at and off the cards placed before
/// it.
/// </summary>
public readonly record struct LegibleCard(float TrueSizeDistance, float Largest)
{
    /// <summary>Behind the eye, or beside it, a card shrinks away rather than turning over.</summary>
    private const float LeastDepth = 0.01f;

    /// <summary>The scale of a card at this point.</summary>
    public float SizeAt(Vector3 position) => Math.Min(Math.Max(DepthOf(position), LeastDepth) / TrueSizeDistance, Largest);

    /// <summary>
    /// Moves the card across the view until what it shows is whole, and clear of the HUD's panels and of what the player
    /// aims at; then takes that place in the view from the cards that follow.
    /// </summary>
    public static void KeepInTheOpen(Node card, Widget shown)
    {
        var camera = Camera.Main;
        float depth = DepthOf(card.Position);
        if (depth <= 0 || OverlayUI.Instance is not { IsRunning: true } hud) return;
        var way = hud.WayIntoTheOpen(shown.ScreenArea);
        float metresPerPixel = 2 * camera.HalfExtent.Y * depth / Runtime.Current.ScreenSize.Y;
        card.Position += (camera.Right * way.X + camera.Rotation.Rotate(Vector3.UnitY) * way.Y) * metresPerPixel;
        hud.Claim(shown.ScreenArea);
    }

    private static float DepthOf(Vector3 position) =>
        Vector3.Dot(position - Camera.Main.Position, Camera.Main.Forward);
}
