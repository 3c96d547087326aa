namespace Marrowgate.Game;

/// <summary>What changes about the building when a section opens.</summary>
public sealed record SectionToggle(IReadOnlyList<Node> DisableObjectList, IReadOnlyList<Node> EnableObjectList);
