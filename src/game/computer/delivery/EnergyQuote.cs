namespace Marrowgate.Game;

/// <summary>The energy asked for having a line now, and which line that was: the count of lines before it.</summary>
public readonly record struct EnergyQuote(int Line, int Energy);
