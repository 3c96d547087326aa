namespace Marrowgate.Game;

/// <summary>A choice between two arrows.</summary>
public sealed record ChoiceArrows(Button Left, Label Choice, Button Right);
