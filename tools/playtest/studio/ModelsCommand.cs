/*
 * Finds meshes by reflection and saves pictures of them as PNG files. Run takes each name in turn:
 * Find collects the meshes, then a name with a dot gets one sheet of four close-ups and a bare
 * class name gets sheets of up to twenty models. Both go through Photograph, which stands one
 * model at a time in the shared studio. The catalogue tour uses Photograph too, so changes to it
 * show there as well.
 */
using System.Reflection;

namespace Marrowgate.Playtesting;

/// <summary>Photographs the meshes that content classes offer as public static properties.</summary>
internal static class ModelsCommand
{
    private const int TilesPerSheet = 20;

    /// <param name="arguments">A folder, then class names for contact sheets and Class.Property for close-ups.</param>
    public static int Run(string[] arguments)
    {
        // Needs a folder and at least one name.
        if (arguments is not [var folder, _, ..]) return Program.Usage();
        using var studio = new Studio();
        foreach (string name in arguments[1..])
        {
            var models = Find(name);
            if (models.Count == 0)
            {
                Console.Error.WriteLine($"playtest: the content has no meshes under {name}");
                // Stops at the first unknown name; pictures for the names before it are already
                // saved.
                return 1;
            }
            if (name.Contains('.')) SaveCloseUps(studio, models[0].Mesh, Path.Combine(folder, $"{name}.png"));
            else SaveSheets(studio, models, Path.Combine(folder, name));
        }
        return 0;
    }

    private static List<(string Name, Mesh Mesh)> Find(string name)
    {
        string[] words = name.Split('.');
        var properties = typeof(Model).Assembly.GetTypes()
            .Where(type => type.Name == words[0])
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static));
        IEnumerable<(string Name, Mesh Mesh)> models = properties.SelectMany(MeshesOf);
        // The second word must match the whole name that MeshesOf gives, so a mesh from a list is
        // asked for with its index, as in Class.Property0.
        return [.. models.Where(model => words.Length == 1 || model.Name == words[1])];
    }

    /// <summary>
    /// A property may hold one mesh or a series, whose meshes are numbered from 0; other values,
    /// null among them, yield nothing.
    /// </summary>
    private static IEnumerable<(string, Mesh)> MeshesOf(PropertyInfo property) => property.GetValue(null) switch
    {
        Mesh mesh => [(property.Name, mesh)],
        IEnumerable<Mesh> meshes => meshes.Select((mesh, i) => ($"{property.Name}{i}", mesh)),
        _ => [],
    };

    private static void SaveSheets(Studio studio, List<(string Name, Mesh Mesh)> models, string stem)
    {
        foreach (var (page, chunk) in models.Chunk(TilesPerSheet).Index())
        {
            // The first page has no number: 45 models give stem.png, stem-2.png and stem-3.png.
            string path = page == 0 ? $"{stem}.png" : $"{stem}-{page + 1}.png";
            var tiles = chunk.Select(model => (
                $"{model.Name}  {model.Mesh.Full.Indices.Length / 3} / {model.Mesh.Coarse.Indices.Length / 3}",
                Photograph(studio, model.Mesh, side: 380, yaw: 30, pitch: 20)));
            ContactSheet.Save(path, [.. tiles], columns: 5);
            Console.WriteLine(path);
        }
    }

    private static void SaveCloseUps(Studio studio, Mesh mesh, string path)
    {
        // Both levels of this mesh are the coarse one, so the picture shows it at any distance.
        var coarse = new Mesh(() => mesh.Coarse, () => mesh.Coarse);
        ContactSheet.Save(path, columns: 2, tiles:
        [
            ("three-quarter", Photograph(studio, mesh, side: 700, yaw: 30, pitch: 20)),
            ("front", Photograph(studio, mesh, side: 700, yaw: 0, pitch: 5)),
            ("back", Photograph(studio, mesh, side: 700, yaw: 215, pitch: 30)),
            ("coarse", Photograph(studio, coarse, side: 700, yaw: -30, pitch: 20)),
        ]);
        Console.WriteLine(path);
    }

    public static Screenshot Photograph(Studio studio, Mesh mesh, int side, float yaw, float pitch)
    {
        // Lifts a model that reaches below the ground until it rests on it: a lowest point of -0.5
        // raises it by 0.5. One that starts higher is left where it is.
        var stand = studio.Root.Child("Model", at: new(0, Math.Max(0, -mesh.Bounds.Min.Y), 0));
        stand.Show(mesh);
        // The bounds are moved along with the stand, or the camera would aim at where the model
        // was before it was lifted.
        studio.Frame(mesh.Bounds.Transformed(stand.WorldMatrix), yaw, pitch);
        var picture = studio.Shoot(side, side);
        // The studio is used again for the next picture, which would otherwise show this model
        // too.
        stand.Destroy();
        return picture;
    }
}
