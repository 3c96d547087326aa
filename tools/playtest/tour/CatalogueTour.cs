/*
 * Photographs every product line and every furniture entry in one studio and saves them as four
 * contact sheets. Each picture comes from ModelsCommand.Photograph, which clears its model away,
 * so the studio can be shared.
 */
namespace Marrowgate.Playtesting;

/// <summary>Sheets of all the products and all the furniture.</summary>
internal static class CatalogueTour
{
    public static void Visit(Photographer camera)
    {
        using var studio = camera.OpenStudio();
        // Nothing is photographed until the list is spread into the call below, which must happen
        // while the studio is open.
        var products = ProductLines.All.Select(line =>
            ($"{line.Name} {line.Type}", ModelsCommand.Photograph(studio, line.Mesh, side: 220, yaw: 18, pitch: 12)));
        ContactSheet.Save(camera.PathOf("catalogue-products"), [.. products], columns: 8);

        Sheet("catalogue-store-furniture", StoreFurniture.All, side: 340, columns: 5);
        Sheet("catalogue-motel-furniture", MotelFurniture.All, side: 280, columns: 6);
        Sheet("catalogue-paint-kits", PaintKits.All, side: 220, columns: 8);

        void Sheet(string name, IEnumerable<FurnitureSO> entries, int side, int columns)
        {
            // Sorting by ID keeps the places on the sheet independent of the order of the entries.
            var tiles = entries.OrderBy(entry => entry.ID).Select(entry =>
                (entry.furnitureName, ModelsCommand.Photograph(studio, MeshOf(entry), side, yaw: 30, pitch: 18)));
            ContactSheet.Save(camera.PathOf(name), [.. tiles], columns);
        }
    }

    /// <summary>Under a hidden parent, the piece never wakes.</summary>
    private static Mesh MeshOf(FurnitureSO entry) =>
        Pool.Spawn(entry.furniture, new Node("Stand")).Parts.Likeness;
}
