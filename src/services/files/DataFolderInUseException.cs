namespace Marrowgate.Services;

/// <summary>The data folder can't be had by this copy of the game. Its message is fit to show to the player.</summary>
/// <param name="inTheWay">What stands where the lock goes, when no other copy is known to hold the folder.</param>
public sealed class DataFolderInUseException(string folder, string? inTheWay = null) : Exception(inTheWay == null
    ? $"Another copy of the game is already running on {folder}."
    : $"The game can't lock {folder}: {inTheWay} is in the way.");
