/*
 * Hands the finishes to DecorManager, and gives StoreFloor and StoreWalls the renderers they work
 * on. Those come from the Site, which must be built first.
 */
namespace Marrowgate.Content;

/// <summary>The finishes, and the two surfaces of the store that wear them.</summary>
internal static class DecorSetup
{
    public static void Build(Node root, Site site)
    {
        var node = root.Child("Decor");
        node.Add(new DecorManager
        {
            WallMaterials = MaterialsOf(Surfaces.Walls),
            FloorMaterials = MaterialsOf(Surfaces.Floors),
            CeilingMaterials = MaterialsOf(Surfaces.Ceilings),
            DefaultEmptyMaterial = Surfaces.DryRoller,
        });
        node.Add(new StoreFloor { Renderer = site.StoreFloor });
        node.Add(new StoreWalls { Renderer = site.StoreWallpaper });
    }

    /// <summary>
    /// Keeps the order of the surfaces, so an index means the same in both lists.
    /// </summary>
    private static Material[] MaterialsOf(IEnumerable<Surface> surfaces) => [.. surfaces.Select(s => s.Material)];
}
