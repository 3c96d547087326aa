namespace Marrowgate.Content;

/// <summary>A finish for a wall, a floor or a ceiling, under the name it is sold by.</summary>
public sealed record Surface(string Name, Material Material);
