namespace Marrowgate.Playtesting;

/// <summary>Carrying boxes, stocking shelves and setting prices.</summary>
public static class GoodsVerbs
{
    /// <summary>From the front of a piece to where the player stands to work at it.</summary>
    private const float StepBack = 0.55f;

    private static readonly LayerMask Obstacles =
        LayerMask.Of(Layers.Structure, Layers.Furniture, Layers.Interactable, Layers.DisplaySlot, Layers.StorageSlot);

    private static BoxInteraction Mode => BoxInteraction.Instance;

    /// <summary>A slot that can take more of a product: one of its own if possible, else an untagged one.</summary>
    public static DisplaySlot? SlotFor(this Playtest game, ProductSO product) => game.All<DisplaySlot>()
        .Where(slot => slot is { IsAvailable: true, PersonalDisplay: false, IsFull: false })
        .Where(slot => slot.FurnitureType == product.furnitureType && (!slot.IsTagged || slot.ProductID == product.ID))
        .OrderBy(slot => !slot.IsTagged).ThenBy(slot => slot.DisplayHeight != DisplayHeight.MID).FirstOrDefault();

    /// <summary>Goes to the front of a display or a rack and looks into one of its slots.</summary>
    public static ScriptedPlayer AimAt(this ScriptedPlayer player, Slot slot)
    {
        var piece = slot.Furniture.Node;
        var front = piece.Require<Shelving>().StandingPoint.Position;
        front += piece.Right * Vector3.Dot(slot.Node.Position - front, piece.Right);
        var further = front + piece.Forward * StepBack;
        var spot = NavSurface.Instance.IsFreeFloor(further) ? further : front;
        if ((spot - player.Position).Flat().Length() > 0.5f) player.WalkTo(spot);
        return player.AimAt(slot.Node, [slot.Node.Require<Collider>()], Obstacles);
    }

    /// <summary>Opens the carried box, if it is shut.</summary>
    public static ScriptedPlayer OpenBox(this ScriptedPlayer player)
    {
        // Flaps that are still moving don't answer.
        if (!Mode.IsBoxOpen) player.Press("OPEN");
        return Mode.IsBoxOpen ? player : player.Wait(0.5f).Press("OPEN");
    }

    /// <summary>Stocks a slot from the carried box, until the box is empty or the slot is full.</summary>
    public static ScriptedPlayer Stock(this ScriptedPlayer player, DisplaySlot slot) =>
        player.OpenBox().AimAt(slot).HoldDown("PLACE", until: () => Mode.IsBoxEmpty || slot.IsFull);

    /// <summary>Fetches a box, and stocks as much of it as there is room for. The box stays in the hands.</summary>
    public static ScriptedPlayer Stock(this ScriptedPlayer player, Box box)
    {
        if (Mode.Target != box) player.Tap(box);
        while (!box.IsEmpty && player.Game.SlotFor(box.Product) is { } slot) player.Stock(slot);
        return player;
    }

    /// <summary>Puts the carried box on a rack.</summary>
    public static ScriptedPlayer Shelve(this ScriptedPlayer player, StorageSlot slot) =>
        player.AimAt(slot).HoldDown("PLACE", until: () => Mode.Target == null, seconds: 1).Wait(0.35f);

    /// <summary>With empty hands, opens the price screen of a slot that holds goods.</summary>
    public static ScriptedPlayer OpenPriceScreen(this ScriptedPlayer player, DisplaySlot slot) =>
        player.AimAt(slot).Press("SET PRICE");

    /// <summary>On the price screen, types an amount into the terminal and accepts it.</summary>
    public static ScriptedPlayer TypePrice(this ScriptedPlayer player, string amount)
    {
        player.Click("Type a price");
        foreach (char character in amount) player.Press($"{character}");
        return player.Press("OK");
    }

    public static ScriptedPlayer SetPrice(this ScriptedPlayer player, DisplaySlot slot, float price) =>
        player.OpenPriceScreen(slot).TypePrice($"{price:0.00}").Press("CONFIRM");
}
