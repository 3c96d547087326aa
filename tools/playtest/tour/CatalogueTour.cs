namespace Marrowgate.Playtesting;

/// <summary>Sheets of all the products and all the store's furniture.</summary>
internal static class CatalogueTour
{
    public static void Visit(Photographer camera)
    {
        using var studio = camera.OpenStudio();
        var products = ProductLines.All.Select(line =>
            ($"{line.Name} {line.Type}", ModelsCommand.Photograph(studio, line.Mesh, side: 220, yaw: 18, pitch: 12)));
        ContactSheet.Save(camera.PathOf("catalogue-products"), [.. products], columns: 8);

        var furniture = StoreFurniture.All.OrderBy(entry => entry.ID).Select(entry =>
            (entry.furnitureName, ModelsCommand.Photograph(studio, MeshOf(entry), side: 340, yaw: 30, pitch: 18)));
        ContactSheet.Save(camera.PathOf("catalogue-store-furniture"), [.. furniture], columns: 5);
    }

    /// <summary>The ghost is the whole piece in one mesh. Under a hidden parent, the piece never wakes.</summary>
    private static Mesh MeshOf(FurnitureSO entry) => Pool.Spawn(entry.furniture, new Node("Stand")).PlacingMode.Renderer.Mesh;
}
