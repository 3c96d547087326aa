using System.Buffers.Binary;
using Marrowgate.Desktop;

namespace Marrowgate.Tests;

/// <summary>An X server of a test's own, just the size of the game's window, with a keyboard and a mouse.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;

    public VirtualDisplay(params string[] options)
    {
        server = new(
            null, "Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, .. options]);
        Name = ":" + (server.ReadLine() ?? throw new InvalidOperationException(server.Finish().Errors));
    }

    public string Name { get; }

    /// <summary>Works the keyboard or the mouse, in the words of xdotool.</summary>
    public void Do(string command)
    {
        using var tool = new ChildProcess(Name, "xdotool", command.Split(' '));
        Assert.Equal(0, tool.Finish().ExitCode);
    }

    /// <summary>
    /// Reads the file that the server keeps its screen in: a header, a colour table, then B, G, R, 0.
    /// </summary>
    public Screenshot Look()
    {
        byte[] file = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int colours = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(76));
        int start = BinaryPrimitives.ReadInt32BigEndian(file) + 12 * colours;
        byte[] pixels = file[start..(start + Width * Height * 4)];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 2], pixels[i + 3]) = (pixels[i + 2], pixels[i], 255);
        }
        return new(Width, Height, pixels);
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket away with it.
        server.Signal("TERM");
        server.Finish();
        server.Dispose();
        folder.Dispose();
    }
}
