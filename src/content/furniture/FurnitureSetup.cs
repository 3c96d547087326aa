/*
 * Builds the furniture modes on the root and rig, then hangs the generators and managers on one
 * child node called Furniture. The furniture manager also receives the starting pieces, each made
 * by joining a place from the site plan to a furniture ID.
 */
namespace Marrowgate.Content;

/// <summary>The spawners and registries of furniture and boxes, and the pieces that a new game starts with.</summary>
internal static class FurnitureSetup
{
    /// <summary>
    /// Beds go into the first four rooms that the site lists; Take simply gives fewer when there
    /// are fewer.
    /// </summary>
    private const int FurnishedRooms = 4;

    public static void Build(Node root, Node rig, Site site)
    {
        FurnitureModes.Build(root, rig);
        var node = root.Child("Furniture");
        node.Add(new FurnitureGenerator());
        node.Add(new BoxGenerator { BoxTemplates = CartonKit.Boxes, FurnitureBoxTemplates = CartonKit.FurnitureBoxes });
        node.Add(new TrashBinManager());
        node.Add(new BoxManager());
        node.Add(new TrolleyManager());
        node.Add(new FurnitureManager
        {
            DefaultFurnitureArray =
            [
                SitePlan.Checkout.With(StoreFurniture.Checkout.ID),
                SitePlan.Computer.With(StoreFurniture.Computer.ID),
                SitePlan.Bin.With(StoreFurniture.Bin.ID),
                SitePlan.CleaningKit.With(CleaningKit.Definition.ID),
                .. site.Rooms.Take(FurnishedRooms).Select(room => SitePlan.BedIn(room).With(MotelPieces.DefaultBed.ID)),
            ],
        });
    }

    /// <summary>
    /// Takes position and rotation from the place, so moving a starting piece means changing the
    /// site plan.
    /// </summary>
    public static DefaultPiece With(this Place place, int furnitureID) =>
        new(furnitureID, place.Position, place.Rotation);
}
