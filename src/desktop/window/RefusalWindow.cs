using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

/// <summary>
/// Tells the player why the game can't start, in a small window of its own: a game started from a desktop has no
/// console to read.
/// </summary>
internal static unsafe class RefusalWindow
{
    /// <summary>Waits until the player closes the window. Where there is no display, it returns at once.</summary>
    public static void Show(string message)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Marrowgate", message, null);
    }
}
