/*
 * Fills a save with a stocked store, extra fittings, loose boxes and motel rooms, and lets dice
 * vary it. The stock comes first, because emptying some slots needs the displays to be there. Soak
 * passes in the same dice that later choose the player's whims, so one draw more or fewer here
 * changes the play that follows for a given seed.
 */
namespace Marrowgate.Playtesting;

/// <summary>A save with something of everything in it, so that careless play soon meets it all.</summary>
internal static class BusyGame
{
    private const int MotelSections = 3;

    public static void Prepare(SaveController save, Dice dice)
    {
        if (dice.Chance(0.75f)) Playtest.SkipIntroductions(save);
        var saved = save.Progression;
        // A poor player goes bankrupt at the first settlement.
        (saved.Money, saved.Energy, saved.StoreLevel) = (dice.Chance(0.2f) ? 300 : 40_000, 400, 30);
        (saved.CashierCount, saved.RestockerCount, saved.ReceptionistCount, saved.CleanerCount) = (1, 4, 1, 1);
        save.Permissions.HasRated = dice.Chance(0.5f);

        save.FillStore();
        foreach (var slot in saved.DisplayDataList.SelectMany(display => display.displayProductQuantityList))
        {
            // The units go but the slot keeps its product ID, so it is empty yet still tagged.
            if (dice.Chance(0.3f)) Array.Clear(slot.displayProductArray);
        }
        Furnish(save);
        StrewBoxes(save, dice);
        save.OwnSections(MotelSections);
        foreach (int id in RoomSections.All.Take(MotelSections).SelectMany(section => section.rooms))
        {
            save.Room(id).roomStatus = dice.Chance(0.6f) ? RoomStatus.Dirty : RoomStatus.Available;
            // This is the extension in RoomSaves, which takes places in the room's own space. The
            // furniture added above rules out default beds, so each room is given one here.
            save.Furnish(id, (MotelPieces.DefaultBed.ID, new(-0.5f, -4.8f)));
        }
    }

    private static void Furnish(SaveController save)
    {
        save.AddFurniture(StoreFurniture.Checkout.ID, SitePlan.Checkout);
        save.AddFurniture(StoreFurniture.Checkout.ID, new(-14.8f, 2.6f, 90));
        save.AddDisplay(ShelvingFurniture.StandardShelf, new(-12.6f, 7.6f, 90));
        save.AddFurniture(StoreFurniture.Bin.ID, SitePlan.Bin);
        save.AddFurniture(StoreFurniture.Bin.ID, new(-1, -2.5f, 180));
        save.AddFurniture(CleaningKit.Definition.ID, SitePlan.CleaningKit);
        save.AddFurniture(CleaningKit.Definition.ID, new(1, -2.5f));
        foreach (var kind in Enum.GetValues<PaintTag>())
        {
            save.AddFurniture(PaintKits.IDOf(kind, 1), new(8 + (int)kind, -2.5f));
        }
        save.AddTrolley(new(-16.5f, -2.5f, 90));
        save.AddTrolley(new(-19, -2.5f, 90));
    }

    private static void StrewBoxes(SaveController save, Dice dice)
    {
        for (int i = 0; i < 8; i++)
        {
            // Boxes 0 and 4 are empty, and AddBox saves them with product ID -1. The dice pick a
            // product for them all the same.
            save.AddBox(dice.Pick(Products.All).ID, new(-12 + i, -2.5f), units: i % 4 == 0 ? 0 : null);
            var kind = dice.Pick(i % 2 == 0 ? StoreFurniture.All : MotelFurniture.All);
            save.AddFurnitureBox(kind.ID, new(-16 + 1.5f * i, -4.5f));
        }
    }
}
