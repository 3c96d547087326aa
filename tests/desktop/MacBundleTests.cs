/*
 * Lays out a folder as a published game, has MacBundle.Complete turn it into an application, and
 * reads the result back with small parsers of its own. Description reads the property list, and
 * the names found there lead on to the program and the icon, so a wrong entry fails as a missing
 * file. IconSizes then takes the icon file apart. The refusal test gives Complete a folder that
 * lacks either the game or the notices.
 */
using System.Buffers.Binary;
using System.Text;
using System.Xml.Linq;
using Marrowgate.Bundling;

namespace Marrowgate.Tests;

/// <summary>The Mac's application, made around a game laid out as a publish lays it out.</summary>
public sealed class MacBundleTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void APublishedGameBecomesAnApplicationThatNamesItsProgramVersionAndIconAndHoldsItsNotices()
    {
        var app = folder["Marrowgate.app"];
        var programs = Directory.CreateDirectory(Path.Combine(app, "Contents", "MacOS")).FullName;
        // The launcher of the system the test runs on stands in for the Mac's.
        var launcher = OperatingSystem.IsWindows() ? "marrowgate.exe" : "marrowgate";
        // The copy drops any .exe ending, because Complete is given a program named plainly
        // marrowgate.
        File.Copy(Path.Combine(AppContext.BaseDirectory, launcher), Path.Combine(programs, "marrowgate"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "marrowgate.dll"), Path.Combine(programs, "marrowgate.dll"));

        var notices = folder["THIRD-PARTY-NOTICES.txt"];
        File.WriteAllText(notices, "Marrowgate is built with the work of others, whose terms follow.");

        MacBundle.Complete(app, notices);

        var description = Description(Path.Combine(app, "Contents", "Info.plist"));
        Assert.Equal("APPL", description["CFBundlePackageType"]);
        Assert.Matches(@"^[a-z]+(\.[a-z]+)+$", description["CFBundleIdentifier"]);

        // The version comes from running the game in the test's own folder, so the bundle's two
        // version entries are held against what the program itself prints.
        using var game = ChildProcess.Game(display: null, "--version");
        var version = game.Finish().Output.Trim();
        Assert.Equal(version, $"Marrowgate {description["CFBundleShortVersionString"]}");
        Assert.Equal(version, $"Marrowgate {description["CFBundleVersion"]}");

        var program = Path.Combine(programs, description["CFBundleExecutable"]);
        Assert.True(File.Exists(program), $"{program} is not there.");
        // Windows has no Unix file modes, and asking for them there would throw, so that system is
        // let off first.
        Assert.True(
            OperatingSystem.IsWindows() || File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute),
            $"{program} can't be run.");

        var icon = Path.Combine(app, "Contents", "Resources", description["CFBundleIconFile"]);
        // Compares tags and sizes in order, so the chunks must follow the order of
        // AppleIcon.Sizes.
        Assert.Equal(AppleIcon.Sizes, IconSizes(File.ReadAllBytes(icon)));

        // Dragged to Applications alone, the application takes them along.
        var noticesInside = Path.Combine(app, "Contents", "Resources", "THIRD-PARTY-NOTICES.txt");
        Assert.Equal(File.ReadAllText(notices), File.ReadAllText(noticesInside));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFolderWithoutTheGameOrWithoutTheNoticesIsRefused(bool hasGame, bool hasNotices)
    {
        var app = folder["Marrowgate.app"];
        var programs = Directory.CreateDirectory(Path.Combine(app, "Contents", "MacOS")).FullName;
        if (hasGame) File.WriteAllText(Path.Combine(programs, "marrowgate"), "");
        var notices = folder["THIRD-PARTY-NOTICES.txt"];
        if (hasNotices) File.WriteAllText(notices, "");
        Assert.Throws<InvalidDataException>(() => MacBundle.Complete(app, notices));
        // The refusal must come before the description is written, so that no half-made
        // application is left.
        Assert.False(File.Exists(Path.Combine(app, "Contents", "Info.plist")));
    }

    /// <summary>The keys of a property list's dictionary, and the values of those that are strings.</summary>
    private static Dictionary<string, string> Description(string path)
    {
        var entries = XDocument.Load(path).Root!.Element("dict")!.Elements().ToList();
        // Keys and values alternate as sibling elements: pair 0 is entries 0 and 1, pair 1 is
        // entries 2 and 3. A key that occurs twice makes ToDictionary throw.
        return Enumerable.Range(0, entries.Count / 2).ToDictionary(
            pair => entries[2 * pair].Value, pair => entries[2 * pair + 1].Value);
    }

    /// <summary>Reads an icon file chunk by chunk, and gives each chunk's tag and the size of its PNG.</summary>
    private static List<(string Tag, int Pixels)> IconSizes(byte[] file)
    {
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        // The length in the header counts the whole file, header included.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a];
        List<(string, int)> sizes = [];
        // Chunks start after the 8-byte header. A chunk's length includes its own 8 bytes of tag
        // and length, so one of 1008 at offset 8 holds 1000 bytes of PNG, and the next starts at
        // 1016. A length below 8 throws at the slice, so the loop cannot stand still.
        for (int at = 8; at < file.Length;)
        {
            var chunk = file.AsSpan(at, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)));
            var png = chunk[8..];
            Assert.True(png[..8].SequenceEqual(signature), "A chunk holds no PNG.");
            // A PNG begins with 8 bytes of signature and 8 of chunk header, so its width is at 16
            // and its height at 20.
            int width = BinaryPrimitives.ReadInt32BigEndian(png[16..]);
            Assert.Equal(width, BinaryPrimitives.ReadInt32BigEndian(png[20..]));
            sizes.Add((Encoding.ASCII.GetString(chunk[..4]), width));
            at += chunk.Length;
        }
        return sizes;
    }
}
