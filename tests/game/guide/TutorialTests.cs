/*
 * Plays the tutorial from a new game or from a save set to one of its steps, and checks the step,
 * the hint, the energy and the arrow on the way. PlayTutorial does the player's part up to a given
 * step, or to the end when none is given. Several tests first spoil a step, by binning the full
 * box, emptying the shelves or removing the counter, and then let it finish. The last ones look at
 * the marker that points to a target out of sight. TutorialManager is shared, so it is read after
 * a game has been started.
 */
namespace Marrowgate.Tests;

public sealed class TutorialTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void ANewGameIsTaughtStepByStepAndHandedOverToTheObjectives()
    {
        using var game = new Playtest().EnterWorld();
        int finishes = 0;
        Tutorial.OnTutorialFinished += (_, _) => finishes++;
        var energyAtStart = game.Progression.Energy;
        (TutorialStep Step, string Shown, int Energy, bool HasArrow)[] course =
        [
            (TutorialStep.ReadWelcome, "Welcome to Marrowgate!", 0, false),
            (TutorialStep.NameStore, "Name your store", 0, false),
            (TutorialStep.LookAround, "Look around", 0, false),
            (TutorialStep.WalkAround, "Take a walk", 0, false),
            (TutorialStep.PickUpBox, "Your first delivery is here", 50, true),
            (TutorialStep.OpenBox, "Open the box", 55, false),
            (TutorialStep.StockShelf, "Tutorial #3", 60, true),
            (TutorialStep.BinBox, "Throw empty box into the Trash Bin", 65, true),
            (TutorialStep.SetPrice, "Tutorial #5", 70, true),
            (TutorialStep.OpenStore, "Tap on Store Sign to open the store", 75, true),
            (TutorialStep.EnterCheckout, "Tutorial #7", 80, true),
            (TutorialStep.ServeCustomers, "Perform checkout (0/2)", 80, false),
            (TutorialStep.OpenComputer, "Open PC to order more products", 85, true),
            (TutorialStep.OrderProduct, "Tutorial #10", 90, false),
            (TutorialStep.Finished, Objectives.All[0].objective, 90, false),
        ];
        // The energy in each row is the total gained since the start. Picking up the box takes it
        // from 50 to 55, while entering the checkout leaves it at 80.
        foreach (var (step, shown, energy, hasArrow) in course)
        {
            game.Player.PlayTutorial(until: step);
            Assert.Contains(shown, game.ScreenTexts);
            // Running arrows are counted rather than just looked for, so a second one would fail
            // the row too.
            Assert.Equal(
                (step, energyAtStart + energy, hasArrow ? 1 : 0),
                (Tutorial.Step, game.Progression.Energy, game.All<InstructionArrow>().Count(arrow => arrow.IsRunning)));
        }
        Assert.Equal((1, 2), (finishes, Tutorial.Checkouts));
    }

    [Fact]
    public void ARestartAtEveryStepStillReachesTheEnd()
    {
        using var game = new Playtest(seed: 2).EnterWorld();
        // The restart comes before the step is played, so each step has to be restored from the
        // save. The last round plays OrderProduct and ends at Finished.
        for (var step = TutorialStep.ReadWelcome; step < TutorialStep.Finished; step++)
        {
            game.Restart();
            Assert.Equal(step, Tutorial.Step);
            Assert.Contains(game.ScreenTexts, text => text.StartsWith("Tutorial #"));
            game.Player.PlayTutorial(until: step + 1);
        }
        Assert.Contains(Objectives.All[0].objective, game.Restart().ScreenTexts);
    }

    [Fact]
    public void AfterBinningTheFullBoxThePlayerIsLedToOrderAnother()
    {
        using var game = new Playtest().EnterWorld();
        var player = game.Player.PlayTutorial(until: TutorialStep.OpenBox);
        // The box is still closed and in the player's hands, so its goods go into the bin with it
        // and the step can't be done as it stands.
        player.ThrowInto(TrashBinManager.Instance.GetAvailableTrashBin()!);
        // The step stays at OpenBox and just the hint changes. It then runs through Restock,
        // FillCart, AwaitDelivery and PickUpBox until there is a box to open again.
        Assert.Equal((TutorialStep.OpenBox, TutorialHint.Restock), (Tutorial.Step, Hint(game)));
        Assert.DoesNotContain("Open the box", game.ScreenTexts);

        player.OpenComputer();
        Assert.Equal(TutorialHint.FillCart, Hint(game));
        player.Order(productID: 2);
        Assert.Equal(TutorialHint.AwaitDelivery, Hint(game));
        player.AwaitDeliveries();
        Assert.Equal((TutorialStep.OpenBox, TutorialHint.PickUpBox), (Tutorial.Step, Hint(game)));
        player.PlayTutorial();
        Assert.Equal(TutorialHint.None, Hint(game));
    }

    /// <summary>
    /// Bare shelves lead to Restock, and BinBox does so even when they are stocked. With stocked
    /// shelves the time decides: at 0 the day has to be ended first, at 1250 the store is to be
    /// reopened.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.BinBox, true, 480, TutorialHint.Restock)]
    [InlineData(TutorialStep.SetPrice, false, 480, TutorialHint.Restock)]
    [InlineData(TutorialStep.OpenStore, true, 0, TutorialHint.EndDay)]
    [InlineData(TutorialStep.ServeCustomers, false, 480, TutorialHint.Restock)]
    [InlineData(TutorialStep.ServeCustomers, true, 1250, TutorialHint.ReopenStore)]
    [InlineData(TutorialStep.ServeCustomers, true, 0, TutorialHint.EndDay)]
    public void BareShelvesAndTheEndOfTheDayAreNoDeadEnds(TutorialStep step, bool stocked, int time, TutorialHint hint)
    {
        using var game = Playtest.Start(save =>
        {
            (save.Tutorial.Step, save.Objective.Step, save.Progression.CurrentTime) = ((int)step, 0, time);
            if (stocked) save.StockShelves();
        });
        Assert.Equal(hint, Hint(game));
        game.Player.PlayTutorial();
        // The objectives were put at 0, so a 1 shows that the end of the tutorial handed over to
        // them.
        Assert.Equal(1, ObjectiveManager.Instance.Step);
    }

    /// <summary>A bin that lies where it fell takes nothing, so the only one is stood up before the box is binned.</summary>
    [Fact]
    public void AKnockedOverBinIsNoDeadEndForBinningTheBox()
    {
        using var game = Playtest.Start(save =>
        {
            (save.Tutorial.Step, save.Objective.Step) = ((int)TutorialStep.BinBox, 0);
            save.StockShelves();
            // The lines below reach this bin as the last entry of the list, so nothing may be
            // added to the furniture in between. The turn of 90 degrees lays it on its side.
            save.AddFurniture(StoreFurniture.Bin.ID, new(new Vector3(-6, 0.38f, -7.4f)));
            (save.Progression.FurnitureDataList[^1].isThrown, save.Progression.FurnitureDataList[^1].rot) =
                (true, Rotations.Euler(new(0, 0, 90)));
        });
        // Makes sure that the bin was loaded as a fallen one and that no other could take the box
        // instead.
        Assert.True(Assert.Single(game.All<TrashBin>()).FurnitureData.isThrown);
        game.Player.PlayTutorial();
        Assert.Equal(1, ObjectiveManager.Instance.Step);
    }

    /// <summary>With no counter standing the store won't open, so the card asks for one to be put back first.</summary>
    [Theory]
    [InlineData(TutorialStep.EnterCheckout, false)]
    [InlineData(TutorialStep.ServeCustomers, true)]
    public void TakingTheOnlyCounterDownIsNoDeadEndForCheckingOut(TutorialStep step, bool packed)
    {
        using var game = Playtest.Start(save =>
        {
            (save.Tutorial.Step, save.Objective.Step) = ((int)step, 0);
            save.StockShelves();
        });
        var counter = Assert.Single(CheckoutManager.Instance.Checkouts);
        // THROW gets rid of the counter at once. PACK leaves it in the player's hands, so that
        // case needs a THROW of its own afterwards.
        game.Player.Hold(counter).Press(packed ? "PACK" : "THROW").Wait(0.5f);
        if (packed) game.Player.Press("THROW").Wait(0.5f);
        Assert.Empty(CheckoutManager.Instance.Checkouts);
        Assert.Equal(TutorialHint.PlaceCounter, Hint(game));
        Assert.Contains(game.ScreenTexts, text => text.StartsWith("There is no counter to work at."));

        // PlayTutorial has to put the counter back up by itself before it can check anyone out.
        game.Player.PlayTutorial();
        Assert.Equal(1, ObjectiveManager.Instance.Step);
    }

    [Fact]
    public void TheFirstOfTwoCheckoutsIsCountedWithoutRewardAndKept()
    {
        using var game = Playtest.Start(save => save.Tutorial.Step = (int)TutorialStep.ServeCustomers)
            .WithoutArrivals();
        // Read before the checkout, because the energy is due when the step is completed and not
        // for half of it.
        var energy = game.Progression.Energy;
        Shoppers.Queue(PaymentType.Card, 2);
        game.Player.EnterCheckout().ServeCustomer();
        Assert.Contains("Perform checkout (1/2)", game.Restart().ScreenTexts);
        Assert.Equal(energy, game.Progression.Energy);
    }

    [Fact]
    public void TheArrowFindsFurnitureWhereItStandsNow()
    {
        var elsewhere = new Place(-7, 7);
        using var game = Playtest.Start(save =>
        {
            save.Tutorial.Step = (int)TutorialStep.OpenStore;
            save.AddFurniture(StoreFurniture.Checkout.ID, elsewhere);
        });
        // Opening the store moves the tutorial on to the checkout, so the arrow now has to stand
        // at the counter from the save.
        game.Player.OpenStore();
        var arrow = Assert.Single(game.All<InstructionArrow>());
        Assert.Equal(0, (arrow.Node.Position - elsewhere.Position).Flat().Length(), 0.01f);
    }

    [Fact]
    public void TheWayToAnArrowBehindAWallNearTheScreensCornerKeepsClearOfTheCards()
    {
        using var game = AtTheSignStep(standing: new(-12, 0, 8), out var sign);
        LookSoThatItStandsUnderTheCards(game, sign, aside: 0.6f);

        var indicator = Assert.Single(game.All<Indicator>(), each => each.Active).Node.LocalPosition;
        // The box round the oval that the arrows run on, which the cards leave free.
        var clear = new Vector2(0.3f, 0.36f) * game.Runtime.ScreenSize / ScreenCanvas.PixelsPerUnit;
        // Positions count from the middle of the screen, so 0.3 and 0.36 leave a box of 60% of its
        // width and 72% of its height. One unit is allowed on top.
        Assert.InRange(MathF.Abs(indicator.X), 0, clear.X + 1);
        Assert.InRange(MathF.Abs(indicator.Y), 0, clear.Y + 1);
    }

    [Fact]
    public void ATargetSeenThroughAWindowGetsNoMarkerUnlessTheCardsHideIt()
    {
        using var game = AtTheSignStep(standing: new(-16, 0, 1.2f), out var sign);
        game.Player.LookAt(sign);

        var way = sign - Camera.Main.Position;
        var ray = new Ray(Camera.Main.Position, Vector3.Normalize(way));
        // These two checks prove the setup: a wall does stand between the camera and the sign, and
        // the ray passes through it where it hits. Without them a clear view would pass the test
        // as well.
        Assert.True(Physics.Raycast(ray, way.Length(), LayerMask.Of(Layers.Structure), out var wall));
        Assert.True(wall.Node.Get<SeeThrough>()!.Passes(wall.Point, ray.Direction, out _));
        Assert.DoesNotContain(game.Wait(0.1f).All<Indicator>(), each => each.Active);

        // Beside the window, the same wall hides what is behind it.
        Assert.False(wall.Node.Get<SeeThrough>()!.Passes(wall.Point + new Vector3(0, 2.5f, 0), ray.Direction, out _));

        // Under the cards it is hidden as though by the wall, and the way to it is shown again.
        LookSoThatItStandsUnderTheCards(game, sign, aside: 0.9f);
        Assert.Single(game.Wait(0.1f).All<Indicator>(), each => each.Active);
    }

    /// <summary>The tutorial at the step of the store's sign, with the player at a spot; gives where its arrow is.</summary>
    private static Playtest AtTheSignStep(Vector3 standing, out Vector3 sign)
    {
        var game = Playtest.Start(save =>
        {
            // Starts one step early and plays on, so that the sign's step is reached in the
            // running game. The caller has to dispose of the game it gets.
            save.Tutorial.Step = (int)TutorialStep.SetPrice;
            save.StockShelves();
        });
        game.Player.PlayTutorial(until: TutorialStep.OpenStore).WalkTo(standing);
        sign = Assert.Single(game.All<InstructionArrow>()).Node.Position;
        return game;
    }

    // Looking to one side of a point and below it puts it high in a corner of the view, where the cards are.
    private static void LookSoThatItStandsUnderTheCards(Playtest game, Vector3 point, float aside)
    {
        var way = point - Camera.Main.Position;
        // The offsets grow with the distance, so the point lands at the same place in the view
        // from near and far. At 10 units away and an aside of 0.6, the player looks 6 to the side
        // and 4.2 below. The point must not be straight above or below the camera, where the cross
        // product is zero.
        var side = Vector3.Normalize(Vector3.Cross(way, Vector3.UnitY)) * way.Length() * aside;
        game.Player.LookAt(point + side - Vector3.UnitY * way.Length() * 0.42f);
        // The point must still be in view, or the marker would show for another reason than the
        // cards.
        Assert.True(Camera.Main.Sees(point, 0));
    }

    /// <summary>
    /// The wait lets the hint follow what was just done, but it also moves the game on by 0.3
    /// seconds with each call.
    /// </summary>
    private static TutorialHint Hint(Playtest game) => game.Wait(0.3f).All<TutorialHintUI>()[0].Shown;
}
