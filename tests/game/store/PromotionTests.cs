/*
 * Covers the offers that draw the player to adverts: the gift box with its countdown card, and the
 * newspaper advert that brings a rush of customers. Gift tests stop arrivals, wait for a gift and
 * then place the player to look at it, since the card's position, size and visibility depend on
 * the camera. Card checks compare screen areas, so a short wait after the last move lets the card
 * settle before it is measured. The rush is read from the crowd controller's spawn timer.
 */
namespace Marrowgate.Tests;

public sealed class PromotionTests
{
    private const string Rush = "Expect more customers today!";

    private static bool IsLabelShown => GiftManager.Instance.GiftBoxIndicator.IsRunning;

    /// <summary>
    /// Exact equality of floats works here because both sides are expected to hold the very same
    /// value; any arithmetic on the timer during a rush would break it.
    /// </summary>
    private static bool IsRushOn =>
        CustomerController.Instance.SpawnTimer == CustomerController.Instance.RushHourSpawnTimer;

    [Fact]
    public void AGiftLeftLyingVanishesAndOneThatIsTakenBecomesAnOrdinaryBox()
    {
        using var game = Playtest.Start().WithoutArrivals();
        Assert.Null(game.Wait(43).Gift());
        var gift = game.AwaitGift();
        Assert.Equal(("A gift box has appeared!", true, true), (game.Notification, gift.IsFull, gift.Ribbon.Enabled));
        // A gift lies for about 90 seconds: it is still there 89 seconds after this point and gone
        // one second later, together with its label.
        Assert.Equal("01:29", GiftManager.Instance.GiftBoxIndicator.TimerText.Text);
        // While it lies unclaimed the gift is kept out of the saved boxes, so a restart at that
        // moment would not turn it into stock.
        Assert.Empty(game.Progression.BoxDataList);
        Assert.NotNull(game.Wait(89).Gift());
        Assert.Equal((null, false), (game.Wait(1).Gift(), IsLabelShown));

        Assert.Null(game.Wait(44).Gift());
        gift = game.AwaitGift();
        game.Player.Tap(gift).WatchAd();
        Assert.Equal((false, false), (IsLabelShown, gift.Ribbon.Enabled));
        // The taken box is in use and may not be handed out again as the next gift. Of the two
        // boxes now lying about, the restart keeps the taken one.
        Assert.NotSame(gift, game.AwaitGift());
        Assert.Single(game.Restart().All<Box>());
    }

    [Fact]
    public void AGiftWhereABinStandsComesDownOnTheBinAndWaitsThereToBeTaken()
    {
        using var game = Playtest.Start().WithoutArrivals();
        var bin = game.All<TrashBin>()[0];
        game.Player.Hold(bin).PlaceAt(SitePlan.Gift);
        var binTop = bin.Parts.Colliders[0].Bounds.Max.Y;

        var gift = game.AwaitGift();
        // If the gift is gone, NaN takes its place; it lies outside any range, so the assertion
        // fails instead of the test stopping on a null.
        Assert.InRange(game.Wait(3).Gift()?.BoxCollider.Bounds.Min.Y ?? float.NaN, binTop - 0.02f, binTop + 0.02f);
        game.Player.Tap(gift).WatchAd();
        Assert.Same(gift, Assert.Single(BoxManager.Instance.GetBoxList()));
    }

    [Theory]
    [InlineData("on the spot", 0, 0)]
    [InlineData("near, looking down", 0.7f, 0)]
    [InlineData("near, looking ahead", 0.7f, 1.5f)]
    [InlineData("close, from above", 0.5f, 0)]
    [InlineData("a little way off", 1.2f, 0.5f)]
    [InlineData("far", 6, 1.5f)]
    public void TheCardOverANudgedGiftStaysOverItAndIsSeenWholeFromNearAndFarAndAbove(
        string seenFrom, float away, float aimHeight)
    {
        using var game = Playtest.Start().WithoutArrivals();
        var gift = game.AwaitGift();
        var spot = gift.Node.Position.Flat();

        // Walked into, the gift slides off its spot.
        var toward = Vector3.Normalize(spot - game.Player.Position.Flat());
        // The player starts 1.5 units short, pushes forward into the gift, backs off and waits for
        // it to come to rest. From here on, spot is where it came down and lying is where it is
        // now.
        game.Player.WalkTo(spot - toward * 1.5f).LookAt(spot).KeyDown(Key.W).Wait(1.2f).KeyUp(Key.W)
            .KeyDown(Key.S).Wait(0.8f).KeyUp(Key.S).Wait(1);
        var lying = gift.Node.Position.Flat();
        Assert.True(Vector3.Distance(lying, spot) > 0.5f, $"the gift still lies at {lying}");

        // At distance 0 the player stands on the old spot, which the gift has left; otherwise the
        // distance is measured from where it lies now, on the player's side of it.
        var from = away == 0 ? spot : lying + Vector3.Normalize(game.Player.Position.Flat() - lying) * away;
        game.Player.WalkTo(from).LookAt(lying + new Vector3(0, aimHeight, 0)).Wait(0.2f);
        var label = GiftManager.Instance.GiftBoxIndicator.Node;
        var card = label.GetAll<WorldCanvas>().Single();
        var (seen, window) = (card.ScreenArea, game.Runtime.ScreenSize);

        // Seen square on and the right way up, it keeps its own proportions, and is never a band across the view.
        Assert.InRange(seen.Size.X / seen.Size.Y, 0.9f * 340 / 230, 1.1f * 340 / 230);
        Assert.InRange(seen.Size.X / window.X, 0.08f, 0.2f);
        // The dot product with the camera's forward direction is positive only for a point in
        // front of the eye.
        Assert.True(Vector3.Dot(label.Position - Camera.Main.Position, Camera.Main.Forward) > 0, $"{seenFrom}, it is behind the eye");
        Assert.True(new Rect(Vector2.Zero, window).Grown(Vector2.One).Within(seen) == seen, $"{seenFrom}, {seen} leaves the window");
        foreach (var corner in new[] { OverlayUI.Instance.TopLeft, OverlayUI.Instance.TopRight })
        {
            Assert.False(seen.Within(corner.ScreenArea).Size is { X: > 1, Y: > 1 }, $"{seenFrom}, {seen} is under the cards");
        }

        // Where the gift is in sight, the card stands next to it in the view, and leaves it to be seen.
        if (aimHeight == 0)
        {
            var box = gift.BoxCollider.Bounds.SeenArea();
            // On each axis the gap is positive where the two areas are apart and negative where
            // they overlap. With the card from 0 to 100 and the box from 110 to 200 it is 10.
            var gap = Vector2.Max(box.Min - seen.Max, seen.Min - box.Max);
            // The larger gap decides, since areas apart on one axis do not cover each other. It
            // may be short of zero by less than a pixel and must stay below the card's own height.
            Assert.True(Math.Max(gap.X, gap.Y) is > -1 and var apart && apart < seen.Size.Y, $"{seenFrom}, {seen} is not by the gift at {box}");
        }
    }

    [Theory]
    [InlineData(1280, 720, false, 1.2f)]
    [InlineData(1280, 720, false, 0.6f)]
    [InlineData(1280, 720, true, 0.6f)]
    [InlineData(1280, 720, true, 0.3f)]
    [InlineData(800, 600, false, 0.6f)]
    [InlineData(800, 600, true, 0.3f)]
    public void UpCloseTheCardIsNoBiggerThanALegibleOneAndLeavesTheAimedGiftInSight(
        int width, int height, bool isOnBin, float away)
    {
        using var game = Playtest.Start().WithoutArrivals();
        game.Runtime.ScreenSize = new(width, height);
        // The bin has to stand there before the gift comes, so that the gift lands on it and is
        // met nearer to eye level.
        if (isOnBin) game.Player.Hold(game.All<TrashBin>()[0]).PlaceAt(SitePlan.Gift);
        var gift = game.AwaitGift();
        var spot = gift.Node.Position.Flat();
        game.Player.WalkTo(spot + Vector3.Normalize(game.Player.Position.Flat() - spot) * away)
            .AimAt(gift.Node).Wait(0.2f);
        // This secures the premise of the checks below: the gift really is what the player is
        // aiming at, so its place in the view must stay uncovered.
        Assert.Same(gift, InteractionController.Instance.GetInteractableObject());

        var window = game.Runtime.ScreenSize;
        var seen = GiftManager.Instance.GiftBoxIndicator.Node.GetAll<WorldCanvas>().Single().ScreenArea;
        var box = gift.BoxCollider.Bounds.SeenArea();
        Assert.InRange(seen.Size.X / window.X, 0.05f, 0.2f);
        Assert.True(new Rect(Vector2.Zero, window).Within(seen) == seen, $"{seen} leaves the window");
        // The player aims through the middle of the window, so a card there would hide the target.
        Assert.False(seen.Contains(window / 2), $"{seen} is over the middle of the view");
        Assert.False(seen.Within(box).Size is { X: > 1, Y: > 1 }, $"{seen} is over the gift at {box}");
    }

    [Theory]
    [InlineData("on the bay", -9, -5, true)]
    [InlineData("through the store's front window", -7.6f, 2.5f, true)]
    [InlineData("in the store, behind its wall", -6, 2, false)]
    [InlineData("in the stock room", -18.9f, 7, false)]
    [InlineData("in a motel room", 1, 20.5f, false)]
    public void TheCardShowsOnlyWhereTheGiftCanBeSeen(string seenFrom, float x, float z, bool isShown)
    {
        using var game = Playtest.Start().WithoutArrivals();
        var gift = game.AwaitGift();
        game.Player.WalkTo(new Vector3(x, 0, z)).LookAt(gift.BoxCollider.Bounds.Centre).Wait(0.2f);
        var card = GiftManager.Instance.GiftBoxIndicator.Node.GetAll<WorldCanvas>().Single();
        // Visibility is read from the canvas node and the countdown from the indicator: out of
        // sight the card is hidden, but the gift's time runs on.
        Assert.True(isShown == card.Node.IsLive, $"{seenFrom}, the card is {(card.Node.IsLive ? "shown" : "hidden")}");
        Assert.True(GiftManager.Instance.GiftBoxIndicator.IsRunning, "the countdown stopped");
    }

    [Theory]
    [InlineData(1280, 720, 3, 0.1f, 0.75f)]
    [InlineData(1280, 720, 3, 0.9f, 0.75f)]
    [InlineData(1280, 720, 3, 0.5f, 0.9f)]
    [InlineData(1280, 720, 4.5f, 0.1f, 0.8f)]
    [InlineData(800, 600, 3, 0.1f, 0.75f)]
    [InlineData(800, 600, 4.5f, 0.1f, 0.8f)]
    public void TheGiftsCardHighInTheViewShowsWholeBelowTheHudsCardsAndAboveTheGround(
        int width, int height, float away, float across, float up)
    {
        using var game = Playtest.Start().WithoutArrivals();
        game.Runtime.ScreenSize = new(width, height);
        var gift = game.AwaitGift();
        var spot = gift.Node.Position.Flat();
        game.Player.WalkTo(spot + Vector3.Normalize(game.Player.Position.Flat() - spot) * away)
            .SeeAt(gift.Node.Position, new(across, up)).Wait(0.2f);

        var card = GiftManager.Instance.GiftBoxIndicator.Node.GetAll<WorldCanvas>().Single();
        var seen = card.ScreenArea;
        // The window is grown by one pixel on each side, so rounding at its edge does not count as
        // leaving it.
        Assert.True(new Rect(Vector2.Zero, game.Runtime.ScreenSize).Grown(Vector2.One).Within(seen) == seen);
        foreach (var corner in new[] { OverlayUI.Instance.TopLeft, OverlayUI.Instance.TopRight })
        {
            Assert.False(seen.Within(corner.ScreenArea).Size is { X: > 1, Y: > 1 }, $"{seen} is under the cards");
        }

        // Nothing solid stands between the eye and any corner of the card: none of it is in the pavement.
        var eye = Camera.Main.Position;
        // The corners are in the card's own units, half of 340 by 230 either way from its centre.
        foreach (var corner in new Vector2[] { new(-170, -115), new(170, -115), new(-170, 115), new(170, 115) })
        {
            var point = card.Node.ToWorld(new Vector3(corner, 0));
            var way = point - eye;
            // The ray is exactly as long as the way from the eye to the corner, so structure
            // behind the card does not count as a hit.
            Assert.False(
                Physics.Raycast(new Ray(eye, way.Normalized()), way.Length(), LayerMask.Of(Layers.Structure), out var hit),
                $"the corner at {point} is behind {(hit.Collider is { } solid ? solid.Node.Name : "")}");
        }
    }

    [Fact]
    public void TheLabelSparesARecycledGiftsBoxInItsNextLife()
    {
        using var game = Playtest.Start().WithoutArrivals();
        var gift = game.AwaitGift();
        var product = gift.Product;
        gift.Discard();
        var delivered = BoxGenerator.Instance.SpawnBox(product, SitePlan.Delivery.Position, Quaternion.Identity);
        delivered.Setup(product);
        // The test means something only if the pool hands out the very box that was the gift, so
        // that is made sure of first.
        Assert.Same(gift, delivered);

        // This outlasts the gift's 90 seconds. A countdown still tied to the old gift would run
        // out in that time and take the delivered box away.
        game.Wait(95);
        Assert.Same(delivered, Assert.Single(BoxManager.Instance.GetBoxList()));
    }

    /// <summary>
    /// At 390 the offer is made, at 355 and 420 it is not. Day 0 gets none although it is even, and
    /// day 1 stands for the odd days.
    /// </summary>
    [Theory]
    [InlineData(2, 390, true)]
    [InlineData(2, 355, false)]
    [InlineData(2, 420, false)]
    [InlineData(1, 390, false)]
    [InlineData(0, 390, false)]
    public void AnAdIsOfferedForOpeningEarlyOnEvenDays(int day, int time, bool isOffered)
    {
        using var game = Playtest.Start();
        (DayNightManager.Instance.CurrentDay, DayNightManager.Instance.CurrentTime) = (day, time);
        game.Player.OpenStore();
        Assert.Equal(isOffered, game.Player.CanPress("POST AD"));
        if (!isOffered) return;

        game.Player.Press("POST AD").WatchAd().Wait(0.5f);
        Assert.Equal((true, Rush, false), (IsRushOn, game.Notification, NewspaperManager.Instance.NewspaperUI.IsOpen));
    }

    [Theory]
    [InlineData(AdCalls.None, Rush)]
    [InlineData(AdCalls.Load, "Reward Ad is not ready")]
    public void ThePaperOnTheStandBringsARushOnlyForAnAdvert(AdCalls failing, string message)
    {
        using var game = new Playtest();
        // The failure is set before the world is entered, so that loads made from then on meet it.
        // The paper then has to report that no advert is ready and leave the spawn timer alone.
        game.Services.Ads.Failing = failing;
        game.EnterWorld(Playtest.SkipIntroductions).Player.Tap(game.All<Newspaper>()[0]).Wait(0.2f).CloseAnyAd();
        Assert.Equal((message, failing == AdCalls.None), (game.Notification, IsRushOn));
    }
}
