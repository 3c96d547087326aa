namespace Marrowgate.Services;

/// <summary>Its message is fit to show to the player.</summary>
/// <param name="isSure">Whether another copy is known to hold the folder, not just its lock out of reach.</param>
public sealed class DataFolderInUseException(string folder, bool isSure = true) : Exception(isSure
    ? $"Another copy of the game is already running on {folder}."
    : $"Another copy of the game may be running on {folder}: its lock can't be taken.");
