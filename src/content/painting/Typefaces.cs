/*
 * Unpacks the embedded font package once, when the class is first used, and makes three Skia
 * typefaces from it. Unpack opens an assembly stored as a resource, reads the index in that
 * assembly's own resource and cuts out the bytes of each file. Load then finds a weight in that
 * table by file name, so a name missing from the package fails during static initialisation.
 */
using System.Reflection;
using SkiaSharp;

namespace Marrowgate.Content;

/// <summary>The game's typeface, Inter, unpacked from the package that is embedded at build time.</summary>
public static class Typefaces
{
    /// <summary>
    /// Must stay above the properties: static initialisers run from top to bottom, and Load reads
    /// this table.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Files = Unpack();

    public static SKTypeface Medium { get; } = Load("Medium");

    public static SKTypeface SemiBold { get; } = Load("SemiBold");

    public static SKTypeface Bold { get; } = Load("Bold");

    private static SKTypeface Load(string weight) =>
        SKTypeface.FromData(SKData.CreateCopy(Files[$"Inter-{weight}.ttf"]));

    /// <summary>The package's one resource is an index of (path, offset, size) followed by the files.</summary>
    private static Dictionary<string, byte[]> Unpack()
    {
        using var embedded = new BinaryReader(typeof(Typefaces).Assembly.GetManifestResourceStream("FontPackage")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
        using var reader = new BinaryReader(package.GetManifestResourceStream(package.GetManifestResourceNames()[0])!);

        // The stored number counts from the end of its own four bytes: 100 puts the data at
        // position 104.
        int dataStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32();
        // ToList finishes these sequential reads before the seeks below move the same stream.
        var index = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToList();
        return index.ToDictionary(file => Path.GetFileName(file.Path), file =>
        {
            reader.BaseStream.Position = dataStart + file.Offset;
            return reader.ReadBytes(file.Size);
        });
    }
}
