namespace Marrowgate.Tests;

public sealed class PromotionTests
{
    private const string Rush = "Expect more customers today!";

    private static bool IsLabelShown => GiftManager.Instance.GiftBoxIndicator.IsRunning;

    private static bool IsRushOn =>
        CustomerController.Instance.SpawnTimer == CustomerController.Instance.RushHourSpawnTimer;

    [Fact]
    public void AGiftLeftLyingVanishesAndOneThatIsTakenBecomesAnOrdinaryBox()
    {
        using var game = Playtest.Start().WithoutArrivals();
        Assert.Null(game.Wait(43).Gift());
        var gift = game.AwaitGift();
        Assert.Equal(("A gift box has appeared!", true, true), (game.Notification, gift.IsFull, gift.Ribbon.Enabled));
        Assert.Equal("01:29", GiftManager.Instance.GiftBoxIndicator.TimerText.Text);
        Assert.Empty(game.Progression.BoxDataList);
        Assert.NotNull(game.Wait(89).Gift());
        Assert.Equal((null, false), (game.Wait(1).Gift(), IsLabelShown));

        Assert.Null(game.Wait(44).Gift());
        gift = game.AwaitGift();
        game.Player.Tap(gift).WatchAd();
        Assert.Equal((false, false), (IsLabelShown, gift.Ribbon.Enabled));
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
        Assert.InRange(game.Wait(3).Gift()?.BoxCollider.Bounds.Min.Y ?? float.NaN, binTop - 0.02f, binTop + 0.02f);
        game.Player.Tap(gift).WatchAd();
        Assert.Same(gift, Assert.Single(BoxManager.Instance.GetBoxList()));
    }

    [Theory]
    [InlineData(0.7f, 0)]
    [InlineData(0.7f, 1.5f)]
    [InlineData(1.2f, 0.5f)]
    [InlineData(6, 1.5f)]
    public void TheGiftsLabelIsAnUprightCardOfModestSizeFromNearAndFarAndAbove(float away, float aimHeight)
    {
        using var game = Playtest.Start().WithoutArrivals();
        var gift = game.AwaitGift();
        var spot = gift.Node.Position.Flat();
        game.Player.WalkTo(spot + Vector3.Normalize(game.Player.Position.Flat() - spot) * away)
            .LookAt(spot + new Vector3(0, aimHeight, 0)).Wait(0.1f);

        var card = GiftManager.Instance.GiftBoxIndicator.Node.GetAll<WorldCanvas>().Single();
        var (seen, window) = (card.ScreenArea, game.Runtime.ScreenSize);

        // Seen square on and the right way up, it keeps its own proportions, and is never a band across the view.
        Assert.InRange(seen.Size.X / seen.Size.Y, 0.9f * 340 / 230, 1.1f * 340 / 230);
        Assert.InRange(seen.Size.X / window.X, 0.08f, 0.3f);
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
        Assert.Same(gift, delivered);

        game.Wait(95);
        Assert.Same(delivered, Assert.Single(BoxManager.Instance.GetBoxList()));
    }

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
        game.Services.Ads.Failing = failing;
        game.EnterWorld(Playtest.SkipIntroductions).Player.Tap(game.All<Newspaper>()[0]).Wait(0.2f).CloseAnyAd();
        Assert.Equal((message, failing == AdCalls.None), (game.Notification, IsRushOn));
    }
}
