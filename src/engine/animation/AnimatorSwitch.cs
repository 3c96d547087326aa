namespace Marrowgate.Engine;

/// <summary>A boolean parameter of an <see cref="Animator"/>, and the clip that each of its values asks for.</summary>
public sealed record AnimatorSwitch(string Name, string WhenOn, string WhenOff);
