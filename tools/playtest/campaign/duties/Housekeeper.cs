namespace Marrowgate.Playtesting;

/// <summary>The work on foot. Each chore tells whether there was anything to do, and ends with free hands.</summary>
internal sealed class Housekeeper(ScriptedPlayer player, Decorator decorator)
{
    /// <summary>Of the market price: near the top of what shoppers find fair.</summary>
    private const float Markup = 1.25f;

    private Playtest Game => player.Game;

    private static TrashBin Bin => TrashBinManager.Instance.GetAvailableTrashBin()!;

    private static IReadOnlyList<FurnitureBox> FurnitureBoxes => BoxManager.Instance.GetFurnitureBoxList();

    public bool DoAnyChore() => SetUpDisplay() || Price() || Stock() || Sweep(int.MaxValue) || Furnish();

    /// <summary>One of the chores that fit between two customers.</summary>
    public bool DoQuickChore() => Price() || (IsTradingOn() && Sweep(1)) || Stock();

    private static bool IsTradingOn() => DayNightManager.Instance.CurrentTime
        is >= DayNightManager.STARTING_TIME and < CustomerController.CUSTOMER_END_TIME;

    /// <summary>The top of a heap first, and only what has come to rest where it can be seen.</summary>
    private IEnumerable<T> Lying<T>(IEnumerable<T> boxes) where T : Carton => boxes
        .Where(box => box is { IsPicked: false, MarkedForPicking: false } && box.Body.Velocity.Length() < 0.2f)
        .OrderByDescending(box => MathF.Round(box.Node.Position.Y, 1))
        .Where(box => player.CanAimAt(box.Node));

    private bool SetUpDisplay()
    {
        var box = Lying(FurnitureBoxes.Where(each => each.Furniture.IsDisplay)).FirstOrDefault();
        if (box == null) return false;
        player.Unpack(box);
        player.PlaceAt(FloorPlan.NextFree());
        return true;
    }

    private bool Furnish()
    {
        foreach (var box in Lying(FurnitureBoxes.Where(each => !each.Furniture.IsDisplay)))
        {
            if (decorator.RoomFor(box.Furniture.ID) is not { } room) continue;
            decorator.NotePlaced(player.Furnish(room, box).FurnitureID);
            return true;
        }
        return false;
    }

    private bool Stock()
    {
        if (Payroll.Has(ServiceType.HireRestocker) && IsTradingOn() && StoreStatus.Instance.IsOpen) return false;
        if (Lying(BoxManager.Instance.GetBoxList().Where(FitsOnDisplay)).FirstOrDefault() is not { } box) return false;
        player.Stock(box).ThrowInto(Bin);
        return true;
    }

    /// <summary>A product gets one slot, so that there is always one left for the next newcomer.</summary>
    private bool FitsOnDisplay(Box box) => box.IsEmpty || (Game.SlotFor(box.Product) is { } slot
        && slot.GetProductCount() + box.GetProductCount() <= box.Product.gridLayoutInDisplay.productCount
        && (slot.IsTagged || !Game.All<DisplaySlot>().Exists(other => other.ProductID == box.ProductID)));

    private bool Price()
    {
        var slot = Game.All<DisplaySlot>().Find(each =>
            !each.IsEmpty && PriceController.Instance.GetSellingPrice(each.Product) <= each.Product.marketPrice);
        if (slot == null) return false;
        player.SetPrice(slot, MathF.Round(slot.Product.marketPrice * Markup, 1));
        return true;
    }

    private bool Sweep(int mostRooms)
    {
        if (Payroll.Has(ServiceType.HireCleaner) && StoreStatus.Instance.IsOpen) return false;
        MotelRoom[] dirty =
            [.. RoomManager.Instance.GetDirtyMotelRoomList().OrderByDescending(room => room.RoomRent).Take(mostRooms)];
        if (dirty.Length > 0) player.Sweep([.. dirty.OrderBy(room => room.RoomID)]);
        return dirty.Length > 0;
    }
}
