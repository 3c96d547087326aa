using System.Text;
using SkiaSharp;

namespace Marrowgate.Content;

/// <summary>The typefaces installed on this computer, for the letters that the game's own lacks.</summary>
internal static class SystemTypefaces
{
    private const string LinuxFolder = "/usr/share/fonts";

    // The build of Skia that needs no libraries on Linux knows of no typefaces there.
    private static readonly Lazy<List<SKTypeface>> OnDisk = new(() => Directory.Exists(LinuxFolder)
        ? [.. FontFiles().Order().Select(path => SKTypeface.FromFile(path)).OfType<SKTypeface>()]
        : []);

    /// <summary>Those that may have a letter, beginning with the nearest in style.</summary>
    public static IEnumerable<SKTypeface> For(Rune letter, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter(null, style, null, letter.Value) is { } choice
            ? [choice]
            : OnDisk.Value.OrderBy(face => (face.IsItalic, Math.Abs(face.FontWeight - style.Weight)));

    private static IEnumerable<string> FontFiles() => Directory
        .EnumerateFiles(LinuxFolder, "*", new EnumerationOptions { RecurseSubdirectories = true })
        .Where(path => Path.GetExtension(path) is ".ttf" or ".otf" or ".ttc");
}
