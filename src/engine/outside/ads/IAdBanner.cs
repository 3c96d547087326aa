namespace Marrowgate.Engine;

/// <summary>A strip of standard size for the bottom of the screen. The game keeps one loaded, out of sight.</summary>
public interface IAdBanner
{
    event EventHandler? Loaded;

    event EventHandler? LoadFailed;

    void Load();
}
