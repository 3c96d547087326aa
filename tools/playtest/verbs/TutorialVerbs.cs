namespace Marrowgate.Playtesting;

/// <summary>Doing what the tutorial asks, from whatever state a restart or a blunder has left the game in.</summary>
public static class TutorialVerbs
{
    private const int Cereal = 1;
    private const int MostTries = 6;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static Box? Carried => BoxInteraction.Instance.Target;

    extension(ScriptedPlayer player)
    {
        /// <summary>
        /// Plays until the tutorial asks for <paramref name="until"/>. At its end the store is open, the hands are
        /// free, the rating has been declined, and a box of cereal has just been delivered.
        /// </summary>
        public ScriptedPlayer PlayTutorial(TutorialStep until = TutorialStep.Finished)
        {
            for (int tries = 0; Tutorial.Step < until; tries++)
            {
                var step = Tutorial.Step;
                if (tries == MostTries) throw player.Game.Failure($"The tutorial is stuck at {step}");
                player.DeclineRating().Perform(step);
                if (Tutorial.Step != step) tries = 0;
            }
            return player.DeclineRating();
        }

        /// <summary>For where the game may be asking for a rating, as it does soon after every restart.</summary>
        public ScriptedPlayer DeclineRating()
        {
            player.Wait(1.1f);
            return AppRatingManager.Instance.RateUsUI.IsOpen ? player.Press("No thanks").Wait(0.4f) : player;
        }

        private ScriptedPlayer Perform(TutorialStep step) => step switch
        {
            TutorialStep.ReadWelcome => player.Press("GOT IT"),
            TutorialStep.NameStore => player.Press("CONFIRM"),
            TutorialStep.LookAround => player.Glance(),
            TutorialStep.WalkAround => player.KeyDown(Key.W).Wait(1.1f).KeyUp(Key.W),
            TutorialStep.PickUpBox => (player.CanPress("LET'S GO") ? player.Press("LET'S GO") : player).FetchGoods(),
            TutorialStep.OpenBox => player.FetchGoods().OpenBox(),
            TutorialStep.StockShelf => player.FetchGoods().Stock(Carried!),
            TutorialStep.BinBox => player.BinBox(),
            TutorialStep.SetPrice => player.KeepStocked().PriceGoods(),
            TutorialStep.OpenStore => player.SeeNightOut().Tap(player.Game.All<StoreStatusSign>()[0]),
            TutorialStep.EnterCheckout => player.KeepACounter().EnterCheckout(),
            TutorialStep.ServeCustomers => player.KeepACounter().ServeNext(),
            TutorialStep.OpenComputer =>
                player.StepAway().OpenComputer(ComputerManager.Instance.GetAvailableComputer()),
            _ => player.OrderCereal(),
        };

        private ScriptedPlayer Glance()
        {
            var middle = player.Game.Runtime.ScreenSize / 2;
            for (int frame = 0; frame < 80; frame++)
            {
                player.Send(new InputEvent.MouseMoved(middle, new(frame < 40 ? -3 : 3, 0)));
            }
            return player;
        }

        private ScriptedPlayer OrderCereal() =>
            (player.Game.Progression.DeliveryOrders.Count == 0 ? player.Order(Cereal) : player).AwaitDeliveries();

        private ScriptedPlayer FetchGoods()
        {
            static Box? Full() => BoxManager.Instance.GetBoxList().FirstOrDefault(box => !box.IsEmpty);
            if (Carried != null) return player;
            if (Full() == null) player.OrderCereal();
            return player.Tap(Full()!);
        }

        // Careless play may have binned every box already: then, as the card says, one is ordered. It may also have
        // knocked every bin over, and a bin that lies where it fell takes nothing: one is stood up again first.
        private ScriptedPlayer BinBox()
        {
            if (Carried == null && player.StandingBin() == null) player.StandABinUp();
            if (Carried == null && BoxManager.Instance.GetBoxList().Count == 0) player.OrderCereal();
            return (Carried == null ? player.Tap(BoxManager.Instance.GetBoxList()[0]) : player)
                .ThrowInto(player.StandingBin() ?? throw player.Game.Failure("No bin stands to throw the box into"));
        }

        private TrashBin? StandingBin() => player.Game.All<TrashBin>().Find(bin => !bin.FurnitureData.isThrown);

        /// <summary>Puts the nearest bin back where a new game's bin stands.</summary>
        private ScriptedPlayer StandABinUp()
        {
            var bin = player.Game.All<TrashBin>().MinBy(each => Vector3.Distance(each.Node.Position, player.Position))
                ?? throw player.Game.Failure("There is no bin to stand up");
            var home = FurnitureManager.Instance.DefaultFurnitureArray
                .First(piece => piece.FurnitureID == StoreFurniture.Bin.ID).Position;
            return player.Hold(bin).PlaceAt(home);
        }

        private DisplaySlot? StockedSlot() => player.Game.All<DisplaySlot>().Find(slot => !slot.IsEmpty);

        private ScriptedPlayer KeepStocked() =>
            player.StockedSlot() != null ? player : player.StepAway().FetchGoods().Stock(Carried!).BinBox();

        private ScriptedPlayer PriceGoods()
        {
            var slot = player.StockedSlot()!;
            return player.SetPrice(slot, slot.Product.marketPrice);
        }

        /// <summary>Careless play may have taken every counter down: then, as the card says, one is put back.</summary>
        private ScriptedPlayer KeepACounter() => CheckoutManager.Instance.Checkouts.Count > 0
            ? player
            : player.TakeUpCounter().PlaceAt(SitePlan.Checkout);

        private ScriptedPlayer StepAway() => CheckoutInteraction.Instance.Enabled ? player.LeaveCheckout() : player;

        private ScriptedPlayer SeeNightOut()
        {
            if (!DayNightManager.Instance.DayEnded) return player;
            if (!player.StepAway().CanPress("Skip to morning")) player.OpenSummary().Settle();
            return player.SkipToMorning().Wait(1);
        }

        private ScriptedPlayer ServeNext()
        {
            var counter = CheckoutManager.Instance.Checkouts[0];
            if (counter.CustomerCount == 0)
            {
                player.SeeNightOut().KeepStocked();
                if (!StoreStatus.Instance.IsOpen) player.StepAway().OpenStore();
            }
            if (!CheckoutInteraction.Instance.Enabled) player.EnterCheckout(counter);
            player.Game.WaitUntil(
                () => counter.Belt.ProductCount > 0 || DayNightManager.Instance.DayEnded, "a customer", 200);
            return counter.Belt.ProductCount > 0 ? player.ServeCustomer() : player;
        }
    }
}
