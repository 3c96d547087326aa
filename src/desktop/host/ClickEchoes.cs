using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Marrowgate.Desktop;

/// <summary>
/// An X11 window manager that raises windows on a click holds each press back and plays it again. SDL hears both, so
/// a very short click, such as a tap on a touchpad, would count twice. Only the server's own time tells the echo from
/// a double click, and SDL does not pass that on.
/// </summary>
internal static unsafe class ClickEchoes
{
    private const int Press = 4, Release = 5, Extended = 35;

    /// <summary>The wheel comes as higher buttons, whose notches may well share a millisecond.</summary>
    private const int LastButton = 3;

    private static uint? lastRelease;

    public static void Drop()
    {
        if (Environment.Is64BitProcess && SDL_GetCurrentVideoDriver() == "x11") SDL_SetX11EventHook(&Admits, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admits(nint _, nint xEvent)
    {
        var (kind, button, time) = Read(xEvent);
        if (button > LastButton) return true;
        if (kind == Release) lastRelease = time;

        // The server's clock wraps round.
        return kind != Press || lastRelease is not { } released || time - released is > 0 and < int.MaxValue;
    }

    /// <summary>A button comes as a plain event or as an extended one, each with its own byte offsets.</summary>
    private static (int Kind, int Button, uint Time) Read(nint xEvent)
    {
        int kind = Marshal.ReadInt32(xEvent);
        if (kind is Press or Release) return (kind, Marshal.ReadInt32(xEvent, 84), (uint)Marshal.ReadInt64(xEvent, 56));
        if (kind != Extended || Marshal.ReadInt32(xEvent, 36) is not (Press or Release)) return default;
        nint data = Marshal.ReadIntPtr(xEvent, 48);
        if (data == 0) return default;
        return (Marshal.ReadInt32(xEvent, 36), Marshal.ReadInt32(data, 56), (uint)Marshal.ReadInt64(data, 40));
    }
}
