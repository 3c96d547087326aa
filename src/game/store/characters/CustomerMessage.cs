namespace Marrowgate.Game;

/// <summary>
/// A speech bubble. It pops up, faces the player, grows with distance to stay legible, and drops out from under the
/// HUD's cards, so that what is said can be read whole.
/// </summary>
public sealed class CustomerMessage : Component
{
    private const float PopSeconds = 0.25f;
    private const float TrueSizeDistance = 3;
    private const float SmallestSize = 0.55f;
    private const float LargestSize = 1.6f;

    private float age;
    private Vector3 rest;

    public required Label MessageText { get; init; }

    /// <summary>The balloon round the text: what must stay in the open part of the view.</summary>
    public required Widget Balloon { get; init; }

    public void SetMessage(string text) => MessageText.Text = text;

    protected override void Spawned() => (age, rest) = (0, Node.LocalPosition);

    protected override void LateFrame()
    {
        age += Time.Delta;
        Node.LocalPosition = rest;
        var away = (Node.Position - Camera.Main.Position).Flat();
        float size = Math.Clamp(away.Length() / TrueSizeDistance, SmallestSize, LargestSize);
        Node.Rotation = Rotations.LookAlong(away);
        Node.LocalScale = new Vector3(size * Ease.OutBack(Maths.Clamp01(age / PopSeconds)));
        KeepInTheOpen();
    }

    private void KeepInTheOpen()
    {
        var camera = Camera.Main;
        float depth = Vector3.Dot(Node.Position - camera.Position, camera.Forward);
        if (depth <= 0 || OverlayUI.Instance is not { IsRunning: true } hud) return;
        var way = hud.WayIntoTheOpen(Balloon.ScreenArea);
        if (way == Vector2.Zero) return;
        float metresPerPixel = 2 * camera.HalfExtent.Y * depth / Runtime.Current.ScreenSize.Y;
        Node.Position += (camera.Right * way.X + camera.Rotation.Rotate(Vector3.UnitY) * way.Y) * metresPerPixel;
    }
}
