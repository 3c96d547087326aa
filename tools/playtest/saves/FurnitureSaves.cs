namespace Marrowgate.Playtesting;

/// <summary>Puts furniture into a prepared save.</summary>
public static class FurnitureSaves
{
    /// <summary>A piece that is saved in the common list: not a display, a rack or a trolley.</summary>
    public static void AddFurniture(this SaveController save, int furnitureID, Place place) =>
        save.Progression.FurnitureDataList.Add(
            new() { furnitureID = furnitureID, pos = place.Position, rot = place.Rotation });

    public static void AddFurnitureBox(this SaveController save, int furnitureID, Place place) =>
        save.Progression.FurnitureBoxDataList.Add(new()
        {
            furnitureID = furnitureID,
            boxSize = StoreFurniture.All.Concat(MotelFurniture.All).Concat(PaintKits.All)
                .First(entry => entry.ID == furnitureID).boxSize,
            pos = place.Position,
            rot = place.Rotation,
        });

    /// <summary>Makes a box in the running world, as a delivery would, and lets it land.</summary>
    public static FurnitureBox DropFurnitureBox(this Playtest game, int furnitureID, Vector3 at)
    {
        var entry = IDManager.Instance.GetFurnitureFromID(furnitureID)!;
        var box = BoxGenerator.Instance.SpawnBox(entry, at, Quaternion.Identity);
        box.Setup(entry);
        game.Wait(0.4f);
        return box;
    }

    public static void AddTrolley(this SaveController save, Place place) => save.Progression.TrolleyDataList.Add(
        new() { furnitureID = StoreFurniture.Trolley.ID, pos = place.Position, rot = place.Rotation });
}
