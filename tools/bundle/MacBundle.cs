using System.Reflection;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Marrowgate.Bundling;

/// <summary>
/// Makes a macOS application of a published game: Finder starts a bundle as a program, where it would open a bare
/// executable in a terminal.
/// </summary>
public static class MacBundle
{
    public const string Identifier = "com.marrowgate.game";
    public const string Executable = "marrowgate";
    public const string IconFile = "Marrowgate.icns";

    /// <summary>The oldest system that the runtime's own binaries are built for.</summary>
    private const string OldestSystem = "12.0";

    /// <summary>
    /// Adds the description, the icon and the notices of the work it is built on around a game published into
    /// <c>Contents/MacOS</c> of <paramref name="bundle"/>. The program stays beside the runtime's libraries, where it
    /// looks for them.
    /// </summary>
    /// <param name="notices">A text file, which goes with the application wherever it is dragged.</param>
    public static void Complete(string bundle, string notices)
    {
        var contents = Path.Combine(bundle, "Contents");
        var program = Path.Combine(contents, "MacOS", Executable);
        if (!File.Exists(program)) throw new InvalidDataException($"no published game in {program}");
        if (!File.Exists(notices)) throw new InvalidDataException($"no notices in {notices}");

        var version = AssemblyName.GetAssemblyName(program + ".dll").Version!.ToString(3);
        var settings = new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true };
        using (var plist = XmlWriter.Create(Path.Combine(contents, "Info.plist"), settings))
        {
            Description(version).Save(plist);
        }

        var resources = Directory.CreateDirectory(Path.Combine(contents, "Resources")).FullName;
        File.WriteAllBytes(Path.Combine(resources, IconFile), AppleIcon.Of(AppIcon.At));
        File.Copy(notices, Path.Combine(resources, Path.GetFileName(notices)), overwrite: true);
    }

    private static XDocument Description(string version) => new(
        new XDocumentType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd",
            null),
        new XElement("plist", new XAttribute("version", "1.0"), new XElement("dict",
            Entry("CFBundleIdentifier", Identifier),
            Entry("CFBundleName", "Marrowgate"),
            Entry("CFBundleDisplayName", "Marrowgate"),
            Entry("CFBundleExecutable", Executable),
            Entry("CFBundleIconFile", IconFile),
            Entry("CFBundlePackageType", "APPL"),
            Entry("CFBundleInfoDictionaryVersion", "6.0"),
            Entry("CFBundleShortVersionString", version),
            Entry("CFBundleVersion", version),
            Entry("LSMinimumSystemVersion", OldestSystem),
            Entry("LSApplicationCategoryType", "public.app-category.simulation-games"),
            // Without this a Retina screen gets a window of half its pixels, stretched.
            new XElement("key", "NSHighResolutionCapable"), new XElement("true"))));

    private static IEnumerable<XElement> Entry(string key, string value) =>
        [new XElement("key", key), new XElement("string", value)];
}
