/*
 * Walks a shopper through a shopping list whose first line is the product being sought.
 * CheckShoppingList picks a display, MoveToDisplaySlot walks there, and Consider either takes one
 * unit or reacts with a remark; both lead back to the search or, for a further unit, to the same
 * display. Lines are removed as they are filled or given up, and the trip ends in the customer's
 * FinishShopping, which queues to pay or leaves.
 */
namespace Marrowgate.Game;

/// <summary>One shopper's way from display to display, until the list is done with.</summary>
internal sealed class ShoppingTrip(Customer customer, List<CartProductQuantity> shoppingList, PriceSense priceSense)
{
    private const float TurnSeconds = 0.25f;
    private const float GraspSeconds = 0.35f;
    private const float ElbowRoom = 0.55f;

    private static readonly Vector3 PlaceInHand = new(0.03f, 0.015f, 0);
    private static readonly Quaternion TurnInHand = Rotations.Euler(-117, -90, 180);

    private readonly Reach reach = new(customer);

    // The display may be packed away, and come out of the pool as another, while the customer walks to it.
    private Lease<DisplaySlot> target;

    /// <summary>What is being looked for.</summary>
    private CartProductQuantity Line => shoppingList[0];

    /// <summary>Looks for the first product of the list that is still on display, and sets off.</summary>
    public void CheckShoppingList()
    {
        DisplaySlot? slot = null;
        while (shoppingList.Count > 0 && slot == null)
        {
            slot = DisplayManager.Instance.GetDisplaySlotFromProductID(Line.productID);
            if (slot == null) shoppingList.RemoveAt(0);
        }
        target = new(slot);
        // Finish gives 0 unless the shopper is still bent or stretched from the last pick;
        // otherwise the walk waits until that exit move has played.
        customer.After(reach.Finish(), slot == null ? customer.FinishShopping : MoveToDisplaySlot);
    }

    private void MoveToDisplaySlot()
    {
        // The display can go during the wait or between two units, so the search starts over for
        // the same line.
        if (target.Value is not { IsAvailable: true } slot)
        {
            CheckShoppingList();
            return;
        }
        customer.CurrentState = Customer.State.MoveToDisplaySlot;
        customer.WalkTo(PlaceAt(slot), ReachDisplay);
    }

    // Shoppers at one display stand side by side, and whoever is there already stays put.
    private Vector3 PlaceAt(DisplaySlot slot)
    {
        var (front, here) = (slot.DisplayPosition, customer.Node.Position);
        // Within about 0.69 of the front counts as there, which covers the side places at 0.55.
        bool isThere = Vector3.Distance(here, front) < 1.25f * ElbowRoom;
        if (isThere && !customer.Agent.IsTaken(here, ElbowRoom / 2)) return here;
        // Tries the middle, then right, then left. If none will do, the front is used even when
        // somebody stands there.
        foreach (int side in (ReadOnlySpan<int>)[0, 1, -1])
        {
            var place = front + slot.Furniture.Node.Right * (side * ElbowRoom);
            if (customer.Agent.IsTaken(place, 0.75f * ElbowRoom)) continue;
            if (NavSurface.Instance.IsFreeFloor(place)) return place;
        }
        return front;
    }

    private void ReachDisplay()
    {
        customer.CurrentState = Customer.State.None;
        // An unreachable display ends the whole trip, not just this line; what is already in the
        // bag still gets paid for.
        if (customer.Agent.IsPathPartial) customer.FinishShopping();
        else if (target.Value is { IsAvailable: true } slot) Consider(slot);
        else CheckShoppingList();
    }

    private void Consider(DisplaySlot slot)
    {
        var product = IDManager.Instance.GetProductFromID(Line.productID)!;
        string name = $"{product.productName} {product.productType}";
        // The stock may have changed during the walk. The line stays on the list, so another
        // display with the product can still be found.
        if (slot.IsEmpty || slot.ProductID != product.ID)
        {
            React(slot, $"I can't find {name} here.", Triggers.Look, Customer.ANIMATOR_LOOK_LENGTH);
            return;
        }

        float price = PriceController.Instance.GetSellingPrice(product);
        var verdict = priceSense.Judge(price, product.marketPrice);
        if (verdict == PriceVerdict.TooExpensive)
        {
            shoppingList.RemoveAt(0);
            React(slot, $"{name} is too expensive!", Triggers.Angry, Customer.ANIMATOR_ANGRY_LENGTH);
            return;
        }
        // Take then counts 1 down to 0 and closes the line, even if three were wanted.
        if (verdict == PriceVerdict.JustOne) Line.quantity = 1;
        if (verdict == PriceVerdict.Bargain && priceSense.RemarkOnBargain() is { } remark)
        {
            customer.DisplayMessage(remark);
        }
        Take(slot, price);
    }

    private void React(DisplaySlot slot, string remark, string gesture, float seconds)
    {
        reach.BreakOff();
        customer.TurnToward(slot.Node.Position, TurnSeconds);
        customer.DisplayMessage(remark);
        customer.TriggerAnimatorState(gesture);
        customer.After(seconds, CheckShoppingList);
    }

    private void Take(DisplaySlot slot, float price)
    {
        // The unit leaves the display before any animation plays, so no other shopper can pick it
        // meanwhile.
        var item = slot.RemoveRandomProduct()!;
        item.CustomerPurchasePrice = price;
        customer.Purchases.Add(item);

        // It is the customer's from now on, whatever becomes of the display, and even if it was still in flight.
        Tween.CancelAll(item.Node);
        item.Node.SetParent(null);

        bool wantsMore = --Line.quantity > 0;
        if (!wantsMore) shoppingList.RemoveAt(0);
        // Going straight back to the display skips Finish, so the pose is held: two units from one
        // slot play enter, repeat, and then exit. Each unit passes through Consider again and is
        // judged at the current price.
        Action next = wantsMore && !slot.IsEmpty ? MoveToDisplaySlot : CheckShoppingList;
        customer.TurnToward(item.Node.Position, TurnSeconds);
        Routine.Run(customer.Node, PutInBag(item.Node, slot.DisplayHeight, next));
    }

    private IEnumerable<float> PutInBag(Node item, DisplayHeight height, Action next)
    {
        yield return TurnSeconds;
        float seconds = reach.PlayPickAnimation(height);
        yield return GraspSeconds;
        item.SetParent(customer.HandPoint);
        (item.LocalPosition, item.LocalRotation) = (PlaceInHand, TurnInHand);
        // The grasp is part of the move's length: a first pick at middle height lasts 0.95 s,
        // leaving 0.6 s here. Every move must therefore last longer than GraspSeconds.
        yield return seconds - GraspSeconds;
        // Only hidden, as the product is still listed in Purchases for the counter.
        item.Active = false;
        next();
    }
}
