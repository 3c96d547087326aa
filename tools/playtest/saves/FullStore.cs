/*
 * Turns a save into a fully stocked store: it unlocks the licences, prices the products, then sets
 * out displays and racks from two fixed tables. Displays are filled by furniture type, so pieces
 * of one type share out its products between them. GoodsSaves builds the slots and appends to the
 * save's lists, so a second call would add prices, displays and racks again.
 */
using static Marrowgate.Content.ShelvingFurniture;

namespace Marrowgate.Playtesting;

/// <summary>The store of a late game: every product licensed, priced and on display, over 3,000 units in all.</summary>
public static class FullStore
{
    private static readonly (FurnitureSO Kind, Place Place)[] Displays =
    [
        (WideShelf, new(-16.2f, 11.55f, 180)), (WideShelf, new(-14.2f, 11.55f, 180)),
        (WideShelf, new(-12.2f, 11.55f, 180)),
        (Chiller, new(-10.4f, 11.5f, 180)), (Chiller, new(-9, 11.5f, 180)), (Chiller, new(-7.6f, 11.5f, 180)),
        (Showcase, new(-6.2f, 11.55f, 180)), (Showcase, new(-2.5f, 7.6f, -90)),
        (WideShelf, new(-17.55f, 8.9f, 90)), (WideShelf, new(-17.55f, 6.9f, 90)),
        (StandardShelf, new(-17.55f, 5.2f, 90)), (NarrowShelf, new(-2.5f, 6.6f, -90)),
        (StandardShelf, new(-14.85f, 7.6f, -90)), (StandardShelf, new(-14.35f, 7.6f, 90)),
        (StandardShelf, new(-14.85f, 6.25f, -90)), (StandardShelf, new(-14.35f, 6.25f, 90)),
        (ChestFreezer, new(-10.6f, 8.4f, 180)), (ChestFreezer, new(-8.8f, 8.4f, 180)),
        (ChestFreezer, new(-7, 8.4f, 180)),
    ];

    private static readonly Place[] Racks = [new(-21.3f, 11.3f, 180), new(-22.35f, 8.6f, 90), new(-22.35f, 5.9f, 90)];

    public static void FillStore(this SaveController save)
    {
        save.Progression.UnlockedLicenseList = [.. Catalogue.Licenses.Select(license => license.ID)];
        foreach (var product in Products.All) save.SetPrice(product.ID);
        foreach (var sameKind in Displays.GroupBy(display => display.Kind.furnitureType))
        {
            var goods = Products.All.Where(product => product.furnitureType == sameKind.Key).ToList();
            int next = 0;
            foreach (var (kind, place) in sameKind)
            {
                // The count runs on from piece to piece and wraps at the end of the goods: with 10
                // products and two pieces of 6 slots, the second piece shows goods 6 to 9, then 0
                // and 1.
                var productIDs = Enumerable.Range(next, kind.slotCount).Select(i => goods[i % goods.Count].ID);
                save.AddDisplay(kind, place, productIDs);
                next += kind.slotCount;
            }
        }

        foreach (var (index, place) in Racks.Index())
        {
            // Racks take consecutive product IDs from 1 on: with 4 slots, the second rack holds 5
            // to 8.
            int slots = DoubleRack.slotCount;
            save.AddRack(DoubleRack, place, boxes: 3, Enumerable.Range(1 + index * slots, slots));
        }
    }
}
