namespace Marrowgate.Game;

/// <summary>
/// A speech bubble. It pops up, faces the player, grows with distance to stay legible, and moves out from under the
/// HUD's panels, off what the player aims at and off the bubbles placed before it, so that what is said can be read
/// whole.
/// </summary>
public sealed class CustomerMessage : Component
{
    private const float PopSeconds = 0.25f;

    private static readonly LegibleCard Sizing = new(TrueSizeDistance: 3, Largest: 1.6f);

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
        Node.Rotation = Rotations.LookAlong((Node.Position - Camera.Main.Position).Flat());
        Node.LocalScale = new Vector3(Sizing.SizeAt(Node.Position) * Ease.OutBack(Maths.Clamp01(age / PopSeconds)));
        LegibleCard.KeepInTheOpen(Node, Balloon);
    }
}
