namespace Marrowgate.Playtesting;

/// <summary>The game is broken. Unlike a <see cref="PlaytestException"/>, no verb may shrug this off.</summary>
public sealed class SoakFault(string message) : Exception(message);
