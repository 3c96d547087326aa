using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

/// <summary>
/// The X11 library ends the process when its connection to the display breaks (the server dies, or the game's client
/// is killed from outside) or when a request fails (the window is destroyed from outside), and SDL hears nothing of it
/// first. This lets the game quit as it would on closing, in the moment before.
/// </summary>
internal static unsafe class DisplayLoss
{
    private static delegate* unmanaged[Cdecl]<nint, int> nextOnLoss;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> nextOnError;
    private static Action? lastWish;
    private static int mainThread;

    /// <summary>
    /// Until disposed, has the action run once before the end, if that comes on the main thread. It comes only from a
    /// call to SDL or OpenGL, which are made between the frames of the game, never within them.
    /// </summary>
    public static IDisposable Watch(Action beforeExit)
    {
        var watch = new Watching();
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11") return watch;
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint library)) return watch;
        if (!NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out nint onLoss)) return watch;
        if (!NativeLibrary.TryGetExport(library, "XSetErrorHandler", out nint onError)) return watch;
        (lastWish, mainThread) = (beforeExit, Environment.CurrentManagedThreadId);
        nextOnLoss = ((delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<nint, int>, delegate* unmanaged[Cdecl]<nint, int>>)onLoss)(&Lost);
        nextOnError = ((delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<nint, nint, int>, delegate* unmanaged[Cdecl]<nint, nint, int>>)onError)(&Failed);
        return watch;
    }

    // The handlers that were there before say what happened, and end the process.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Lost(nint display)
    {
        Quit();
        return nextOnLoss != null ? nextOnLoss(display) : 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Failed(nint display, nint error)
    {
        Quit();
        return nextOnError != null ? nextOnError(display, error) : 0;
    }

    private static void Quit()
    {
        if (Environment.CurrentManagedThreadId != mainThread) return;
        try
        {
            Interlocked.Exchange(ref lastWish, null)?.Invoke();
        }
        catch (Exception problem)
        {
            Problems.Report($"The display was lost, and the game could not be saved ({problem.Message}).");
        }
    }

    private sealed class Watching : IDisposable
    {
        public void Dispose() => lastWish = null;
    }
}
