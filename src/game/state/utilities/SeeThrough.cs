namespace Marrowgate.Game;

/// <summary>Marks a solid that stops a walk or a reach but hides nothing from the eye: a window.</summary>
public sealed class SeeThrough : Component;
