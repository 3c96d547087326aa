namespace Marrowgate.Game;

/// <summary>A choice between two arrows.</summary>
public sealed record Stepper(Button Left, Label Choice, Button Right);
