namespace Marrowgate.Content;

/// <summary>One licence as authored. A new game owns the first.</summary>
public sealed record LicenseLine(int ID, int Level, float Cost, IReadOnlyList<ProductLine> Products);
