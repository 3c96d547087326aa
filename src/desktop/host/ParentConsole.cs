using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Marrowgate.Desktop;

/// <summary>
/// A published game on Windows is a windowed program, which the system starts with no console, so what it prints would
/// go nowhere. Started from a command prompt, it writes to that prompt's console instead, as windowed programs do.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class ParentConsole
{
    private const uint OfTheParent = unchecked((uint)-1);
    private const int StandardOutput = -11, StandardError = -12;
    private const uint FileTypeDisk = 1, FileTypePipe = 3;
    private const uint ReadAndWrite = 0xC0000000, ShareBoth = 3, OpenExisting = 3;

    /// <summary>Comes first: the runtime takes the standard streams as it first meets them.</summary>
    public static void Attach()
    {
        // What the parent handed over, to a file or a pipe, stays where it was sent.
        bool[] redirected = [IsRedirect(GetStdHandle(StandardOutput)), IsRedirect(GetStdHandle(StandardError))];
        if (!AttachConsole(OfTheParent)) return;
        if (!redirected[0]) SetStdHandle(StandardOutput, ConsoleOutput());
        if (!redirected[1]) SetStdHandle(StandardError, ConsoleOutput());
    }

    private static bool IsRedirect(nint handle) => GetFileType(handle) is FileTypeDisk or FileTypePipe;

    private static nint ConsoleOutput() => CreateFileW("CONOUT$", ReadAndWrite, ShareBoth, 0, OpenExisting, 0, 0);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
