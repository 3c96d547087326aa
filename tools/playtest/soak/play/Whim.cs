namespace Marrowgate.Playtesting;

/// <summary>Something that the player takes it into their head to do.</summary>
internal sealed record Whim(string Name, Action Act);
