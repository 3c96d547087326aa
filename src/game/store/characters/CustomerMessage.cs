namespace Marrowgate.Game;

/// <summary>A speech bubble. It pops up, faces the player, and grows with distance to stay legible.</summary>
public sealed class CustomerMessage : Component
{
    private const float PopSeconds = 0.25f;
    private const float TrueSizeDistance = 3;
    private const float SmallestSize = 0.55f;
    private const float LargestSize = 1.6f;

    private float age;

    public required Label MessageText { get; init; }

    public void SetMessage(string text) => MessageText.Text = text;

    protected override void Spawned() => age = 0;

    protected override void LateFrame()
    {
        age += Time.Delta;
        var away = (Node.Position - Camera.Main.Position).Flat();
        float size = Math.Clamp(away.Length() / TrueSizeDistance, SmallestSize, LargestSize);
        Node.Rotation = Rotations.LookAlong(away);
        Node.LocalScale = new Vector3(size * Ease.OutBack(Maths.Clamp01(age / PopSeconds)));
    }
}
