/*
 * Plays the player's jobs: stocking, ordering, hiring, serving, cleaning and running the day. Each
 * public method is one job that picks its subject at random from the present scene and carries it
 * out through the scripted player. None relies on another having run before, so they can come in
 * any order; where a job needs something, such as a restocker or a free counter, it arranges that
 * itself. A job that can't be done may fail with an exception out of the player's calls or a wait.
 */
namespace Marrowgate.Playtesting;

/// <summary>The ordinary work of the store and the motel, in no sensible order.</summary>
internal sealed class Trading(ScriptedPlayer player, Dice dice)
{
    private static readonly ServiceType[] Hirings =
        [ServiceType.HireCashier, ServiceType.HireRestocker, ServiceType.HireReceptionist, ServiceType.HireCleaner];

    private Playtest Game => player.Game;

    public void HandleGoods()
    {
        // A box that a restocker is after is the most interesting one to take.
        var boxes = Game.All<Box>()
            .FindAll(box => !box.IsPicked && (box.CurrentStorageSlot == null || dice.Chance(0.1f)));
        // Four times in ten a marked box is preferred, if there is one; otherwise any of the boxes
        // found will do, marked ones included.
        var box = dice.Pick(dice.Chance(0.4f) && boxes.Exists(IsWanted) ? boxes.Where(IsWanted) : boxes);
        player.Tap(box).CloseAnyAd();
        // The tap may not have put this box in the hands, and all that follows acts on the held
        // box.
        if (BoxInteraction.Instance.Target != box) return;
        switch (dice.Roll(0, 5))
        {
            // An empty box has nothing to stock, so its 0 and 1 fall through to the next case: it
            // is filled on three rolls of six, a box with goods on one.
            case < 2 when !box.IsEmpty:
                player.Stock(box);
                break;
            case < 3:
                var slots = Game.All<DisplaySlot>().Where(slot => !slot.IsEmpty && slot.Product.boxSize == box.BoxSize);
                // An empty box takes any product of its size, one with goods only more of the
                // same.
                var slot = dice.Pick(slots.Where(each => box.IsEmpty || each.ProductID == box.ProductID));
                player.OpenBox().AimAt(slot).HoldDown("TAKE", until: () => box.IsFull || slot.IsEmpty, seconds: 5);
                break;
            case < 5:
                player.Shelve(dice.Pick(Game.All<StorageSlot>()
                    .Where(each => each.IsEmpty || each.ProductID == box.ProductID)));
                break;
            default:
                player.ThrowInto(dice.Pick(Game.All<TrashBin>()));
                break;
        }

        static bool IsWanted(Box box) => box.MarkedForPicking;
    }

    /// <summary>Grabs at a box in the very moment in which a restocker lifts it.</summary>
    public void RaceForBox()
    {
        if (RestockerManager.Instance.Count == 0) player.Hire(ServiceType.HireRestocker).LeaveComputer();
        player.AddEmptyBoxes(dice.Pick(Products.All).boxSize).PayForCart()
            .Strike(Key.Digit4).WalkTo(SitePlan.StoreDoor.Position);
        Box? Wanted() => BoxManager.Instance.GetBoxList()
            .FirstOrDefault(each => each is { MarkedForPicking: true, IsPicked: false });
        // Wanted searches the list again at each check, because boxes are marked and lifted while
        // time passes.
        Game.WaitUntil(() => Wanted() != null, "a restocker to set off", 6);
        var box = Wanted()!;
        // The aim is taken before the wait, so that the key falls as soon as the box is lifted.
        player.AimAt(box.Node).Game.WaitUntil(() => box.IsPicked, "the restocker", 15);
        player.Strike(Key.E).Wait(1);
    }

    public void SetPrice()
    {
        var slot = dice.Pick(Game.All<DisplaySlot>().Where(each => !each.IsEmpty));
        // Anything from nothing to twice the market price.
        player.SetPrice(slot, slot.Product.marketPrice * dice.Range(0, 2));
    }

    public void Order()
    {
        // One to three lines go into the same cart, which is paid for once after the loop.
        for (int lines = dice.Roll(1, 3); lines > 0; lines--)
        {
            _ = dice.Roll(0, 9) switch
            {
                < 4 => player.AddProduct(dice.Pick(Products.All).ID, dice.Roll(1, 4)),
                < 7 => player.AddFurniture(dice.Pick(StoreFurniture.All).ID),
                < 9 => player.AddFurniture(dice.Pick(Game.FurnitureOnSale()).ID),
                _ => player.AddEmptyBoxes(dice.Pick(Products.All).boxSize),
            };
        }
        player.PayForCart(withVoucher: dice.Chance(0.2f));
        if (dice.Chance(0.5f)) player.Strike(dice.Pick([Key.Digit4, Key.Digit5]));
    }

    public void BuyService() => player.BuyService(dice.Pick(Enum.GetValues<ServiceType>())).LeaveComputer();

    public void Hire()
    {
        // Each role has a roll of its own, so all four are hired about one time in four (0.7 to
        // the fourth is 0.24).
        foreach (var hiring in Hirings.Where(_ => dice.Chance(0.7f))) player.BuyService(hiring);
        player.LeaveComputer();
    }

    /// <summary>
    /// Goes three steps on from the present one, but not past Finished.
    /// </summary>
    public void FollowTutorial() => player.PlayTutorial(
        until: (TutorialStep)Math.Min((int)TutorialManager.Instance.Step + 3, (int)TutorialStep.Finished));

    public void BuyExtension()
    {
        var row = dice.Pick(Game.Portal().Node.GetAll<PurchaseRow>());
        player.ClickInPortal(row.PurchaseButton).AskBankForCash().LeaveComputer();
    }

    public void Fire()
    {
        if (dice.Chance(0.3f)) player.FireAll(dice.Pick(Hirings)).LeaveComputer();
        else player.Fire(dice.Pick(Game.All<StaffMember>().Where(member => !member.IsFired)));
    }

    public void Serve()
    {
        var counters = CheckoutManager.Instance.Checkouts;
        // With a cashier at every counter there is no place for the player, so one is fired first.
        if (counters.All(each => each.HasCashier)) player.Fire(dice.Pick(Game.All<Cashier>()));
        player.EnterCheckout();
        var counter = CheckoutInteraction.Instance.Checkout;
        // A customer may be counted before any goods lie on the belt; if none come in 5 seconds,
        // the serving ends.
        while (counter.CustomerCount > 0 && Game.TryWaitUntil(() => counter.Belt.ProductCount > 0, 5))
        {
            player.ScanGoods().TakePayment();
            // Too much change makes the customer cheer, and hold up the queue.
            bool overpays = counter.PaymentType == PaymentType.Cash && dice.Chance(0.3f);
            // One more than is owed, given before ServeCustomer completes the sale.
            if (overpays) player.GiveChange(counter.Till.ChangeAmount + 1);
            player.ServeCustomer();
        }
        player.LeaveCheckout();
    }

    public void LetRoom()
    {
        // A receptionist would serve the guests in the player's stead.
        if (Game.Desk().HasReceptionist) player.Fire(dice.Pick(Game.All<Receptionist>()));
        player.ServeGuests();
    }

    public void RunTheDay()
    {
        if (player.CanPress("Day summary")) player.OpenSummary().Settle();
        else if (player.CanPress("Skip to morning")) player.SkipToMorning();
        // Asked after the steps above, which may just have begun a new day.
        if (!DayNightManager.Instance.DayEnded) player.OpenStore();
    }

    public void SpeedUp() => player.Strike(Key.Digit3).Wait(0.1f).CloseAnyAd();

    public void Sweep()
    {
        player.Tap(dice.Pick(Game.All<Broom>()));
        var rooms = RoomManager.Instance.GetDirtyMotelRoomList();
        // Only with the broom really in hand; each dirty room is then swept with an even chance,
        // so the list may be empty.
        if (BroomInteraction.Instance.Enabled) player.Sweep([.. rooms.Where(_ => dice.Chance(0.5f))]);
    }

    public void Paint() => player.PaintRoom(
        dice.Pick(RoomManager.Instance.MotelRoomList.Take(4)), dice.Pick(Game.All<PaintBucket>()));

    /// <summary>Signs, tags, doors, the radio, the banner: each kind as often as any other.</summary>
    public void TapAnything()
    {
        // Grouping by type gives a kind with fifty pieces the same chance as a kind with one; the
        // nearest piece of that kind is then tapped.
        var kind = dice.Pick(Game.All<Interactable>().GroupBy(thing => thing.GetType()));
        player.Tap(kind.MinBy(thing => Vector3.Distance(thing.Node.Position, player.Position))!);
    }
}
