namespace Marrowgate.Engine;

/// <summary>A point light. One that stands in an <see cref="Interior"/> lights only that.</summary>
public sealed class Lamp : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a surface a metre away shows about its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; init; } = 6;

    protected override void Resume() => Scene.Current.Stage.Lamps.Add(this);

    protected override void Suspend() => Scene.Current.Stage.Lamps.Remove(this);
}
