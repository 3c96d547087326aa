namespace Marrowgate.Services;

/// <summary>Its message is fit to show to the player.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of the game is already running on {folder}.");
