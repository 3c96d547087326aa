namespace Marrowgate.Playtesting;

/// <summary>The scripted player could not do something that a player should be able to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
