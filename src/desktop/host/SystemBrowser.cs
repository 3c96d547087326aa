using static SDL.SDL3;

namespace Marrowgate.Desktop;

internal static class SystemBrowser
{
    /// <summary>Hands a URL to whichever program the system has for it, and says whether one took it.</summary>
    public static bool Open(string url) => SDL_OpenURL(url);
}
