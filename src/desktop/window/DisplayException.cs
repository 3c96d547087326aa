namespace Marrowgate.Desktop;

/// <summary>There is no display, or it can't draw the game. The message is meant for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
