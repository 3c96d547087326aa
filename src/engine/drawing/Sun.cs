namespace Marrowgate.Engine;

/// <summary>The light that casts shadows. It shines along its node's forward direction.</summary>
public sealed class Sun : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is a clear noon.</summary>
    public float Intensity { get; set; } = 1;

    protected override void Resume() => Scene.Current.Stage.Sun = this;

    protected override void Suspend() => Scene.Current.Stage.Sun = null;
}
