namespace Marrowgate.Game;

/// <summary>
/// A card in the world that is there to be read, such as a speech bubble. It grows with its distance from the eye, to
/// keep about the size in the view that it has at <see cref="TrueSizeDistance"/>, and slides out from under the HUD.
/// </summary>
public readonly record struct LegibleCard(float TrueSizeDistance, float Smallest, float Largest)
{
    /// <summary>The scale of a card at this point.</summary>
    public float SizeAt(Vector3 position) =>
        Math.Clamp(Vector3.Distance(position, Camera.Main.Position) / TrueSizeDistance, Smallest, Largest);

    /// <summary>Moves the card across the view until what it shows is whole, and clear of the HUD's panels.</summary>
    public static void KeepInTheOpen(Node card, Widget shown)
    {
        var camera = Camera.Main;
        float depth = Vector3.Dot(card.Position - camera.Position, camera.Forward);
        if (depth <= 0 || OverlayUI.Instance is not { IsRunning: true } hud) return;
        var way = hud.WayIntoTheOpen(shown.ScreenArea);
        if (way == Vector2.Zero) return;
        float metresPerPixel = 2 * camera.HalfExtent.Y * depth / Runtime.Current.ScreenSize.Y;
        card.Position += (camera.Right * way.X + camera.Rotation.Rotate(Vector3.UnitY) * way.Y) * metresPerPixel;
    }
}
