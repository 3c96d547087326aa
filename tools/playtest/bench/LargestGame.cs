using System.Diagnostics;
using static Marrowgate.Content.ShelvingFurniture;

namespace Marrowgate.Playtesting;

/// <summary>
/// A save that holds as many of everything as a save may, loaded from its file as the game loads one.
/// </summary>
internal static class LargestGame
{
    /// <summary>The milliseconds from the start of the game to the world faded in.</summary>
    public static double MeasureLoad()
    {
        using var game = Playtest.Start();
        var save = SaveController.Instance;
        Fill(save);
        byte[] text = SaveFormat.Local.Write(new()
        {
            progression = save.Progression,
            tutorial = save.Tutorial,
            objective = save.Objective,
            price = save.Price,
            permissions = save.Permissions
        });
        long began = Stopwatch.GetTimestamp();
        game.Relaunch(() => File.WriteAllBytes(Path.Combine(game.DataFolder, "save.json"), text));
        double taken = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        int boxes = BoxManager.Instance.GetBoxList().Count;
        if (boxes < SaveLimits.Boxes) throw game.Failure($"Only {boxes} boxes of the largest game loaded");
        Console.WriteLine($"The largest game: {text.Length / 1024} KB, loaded in {taken:0} ms");
        return Math.Round(taken);
    }

    /// <summary>Everything on a grid over the fields behind the buildings, where nothing stands in its way.</summary>
    private static void Fill(SaveController save)
    {
        var world = save.Progression;
        save.FillStore();
        save.OwnSections(RoomSections.All.Count);
        foreach (int id in RoomSections.All.SelectMany(section => section.rooms)) save.Room(id);
        var goods = Products.All.Where(product => product.furnitureType == StandardShelf.furnitureType)
            .Select(product => product.ID).ToList();
        for (int i = world.DisplayDataList.Count; i < SaveLimits.Displays; i++)
        {
            save.AddDisplay(StandardShelf, Spot(i, 2, -60), goods);
        }
        for (int i = world.StorageDataList.Count; i < SaveLimits.Racks; i++)
        {
            save.AddRack(DoubleRack, Spot(i, 3, -120), boxes: 3, Enumerable.Range(1, DoubleRack.slotCount));
        }
        for (int i = world.FurnitureDataList.Count; i < SaveLimits.Pieces; i++)
        {
            save.AddFurniture(102, Spot(i, 2, -170));
        }

        // What moves stands on the ground: boxes piled on the forecourt clear of the bin, the rest on the car park.
        for (int i = 0; i < SaveLimits.Boxes; i++)
        {
            save.AddBox(Products.All[i % Products.All.Count].ID, Pile(i, new(-12.5f, 0, -7.5f), 56, 10, 0.7f));
        }
        var carPark = new Vector3(9.5f, 0, 0.5f);
        for (int i = 0; i < SaveLimits.FurnitureBoxes + SaveLimits.Trolleys; i++)
        {
            var place = Pile(i, carPark, 9, 9, 1.1f);
            if (i < SaveLimits.FurnitureBoxes) save.AddFurnitureBox(102, place);
            else save.AddTrolley(place);
        }
        for (int i = 0; i < SaveLimits.OrderLines; i++)
        {
            world.DeliveryOrders.Add(new(Products.All[i % Products.All.Count].ID, 1, CartProduct.PRODUCT));
            world.ArrivingOrders.Add(new(Products.All[i % Products.All.Count].ID, 1, CartProduct.PRODUCT));
        }
    }

    /// <summary>The place of the index-th thing in layers of so many rows and columns, this far apart.</summary>
    private static Place Pile(int index, Vector3 corner, int columns, int rows, float spacing)
    {
        var (layer, inLayer) = Math.DivRem(index, columns * rows);
        return new(corner + new Vector3(inLayer % columns, layer * 0.8f, inLayer / columns) * spacing);
    }

    /// <summary>The place of the index-th thing in rows of fifty, this far apart, from this line on.</summary>
    private static Place Spot(int index, float spacing, float z) =>
        new(new Vector3(-40 + index % 50 * spacing, 0.1f, z + index / 50 * spacing));
}
