namespace Marrowgate.Game;

/// <summary>
/// A card in the world that is there to be read, such as a speech bubble. Near by it keeps the size in the view that it
/// has at <see cref="TrueSizeDistance"/> ahead of the eye, however close it comes; far off it stops growing at
/// <see cref="Largest"/>. It slides out from under the HUD, off what the player aims at and off the cards placed before
/// it, and stays clear of the ground and the walls as it does.
/// </summary>
public readonly record struct LegibleCard(float TrueSizeDistance, float Largest)
{
    /// <summary>How far short of a wall or of the ground a card that has been moved is drawn, as a share of the way.</summary>
    private const float Standoff = 0.03f;

    /// <summary>Behind the eye, or beside it, a card shrinks away rather than turning over.</summary>
    private const float LeastDepth = 0.01f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Structure);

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
        if (way != Vector2.Zero)
        {
            float metresPerPixel = 2 * camera.HalfExtent.Y * depth / Runtime.Current.ScreenSize.Y;
            card.Position += (camera.Right * way.X + camera.Rotation.Rotate(Vector3.UnitY) * way.Y) * metresPerPixel;
            KeepOutOfSolids(card, shown.ScreenArea);
        }
        hud.Claim(shown.ScreenArea);
    }

    private static float DepthOf(Vector3 position) =>
        Vector3.Dot(position - Camera.Main.Position, Camera.Main.Forward);

    /// <summary>
    /// Brings a card that was moved across the view nearer the eye, to where no corner of it is in the ground or in a
    /// wall. It shrinks in step, so it covers the same part of the view.
    /// </summary>
    private static void KeepOutOfSolids(Node card, Rect seen)
    {
        var eye = Camera.Main.Position;
        float share = 1;
        foreach (var corner in (ReadOnlySpan<Vector2>)[seen.Min, seen.Max, new(seen.Min.X, seen.Max.Y), new(seen.Max.X, seen.Min.Y)])
        {
            var ray = Camera.Main.RayThrough(corner);
            float approach = Vector3.Dot(ray.Direction, card.Forward);
            if (approach <= 0) continue;
            float reach = Vector3.Dot(card.Position - eye, card.Forward) / approach;
            if (Physics.Raycast(ray, reach, Solid, out var hit)) share = Math.Min(share, hit.Distance / reach * (1 - Standoff));
        }
        if (share >= 1) return;
        card.Position = eye + (card.Position - eye) * share;
        card.LocalScale *= share;
    }
}
