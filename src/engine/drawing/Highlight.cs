namespace Marrowgate.Engine;

/// <summary>An outline around the visuals on and below its node, drawn while it is enabled. It starts off.</summary>
public sealed class Highlight : Component
{
    public Highlight() => Enabled = false;

    public Color Color { get; set; } = Color.White;

    protected override void Resume() => Scene.Current.Stage.Highlights.Add(this);

    protected override void Suspend() => Scene.Current.Stage.Highlights.Remove(this);

    protected override void Despawned() => Enabled = false;
}
