namespace Marrowgate.Services;

public static class DataFolder
{
    /// <summary>Where the save and the preferences live unless the player says otherwise.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Marrowgate");
}
