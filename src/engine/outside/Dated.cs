namespace Marrowgate.Engine;

/// <summary>Something stored, and when it was (UTC).</summary>
public sealed record Dated<T>(T Content, DateTime SavedAt);
