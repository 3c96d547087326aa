/*
 * Checks the services a player can buy in a running game: chores that clear empty boxes, and the
 * hiring and firing of staff. Each test starts from a prepared save, buys through the player, and
 * reads notifications, money and live staff back. Fired staff leave the count at once but walk out
 * over time, so the tests wait for them to go before looking at who is left. The last test
 * bypasses the panel and drives a manager of its own.
 */
namespace Marrowgate.Tests;

public sealed class ServiceTests
{
    [Theory]
    [InlineData(ServiceType.GarbageCollection, 2, 20, 0)]
    [InlineData(ServiceType.RecycleBoxes, 9, 10, 30)]
    public void AChoreClearsTheEmptyBoxesThatNobodyHolds(ServiceType chore, int level, int energy, float payout)
    {
        using var game = Playtest.Start(save =>
        {
            // Energy equals the price of the chore, so the first purchase leaves 0 and the second
            // must be refused.
            var saved = save.Progression;
            (saved.StoreLevel, saved.Energy, saved.Money, saved.RestockerCount) = (level, energy, 0, 1);
            save.AddBox(1, new(-20, 3), units: 0);
            save.AddBox(1, SitePlan.Delivery, units: 0);
            save.AddBox(1, SitePlan.Gift);
        });
        var carrier = game.All<Restocker>()[0].Carrier;
        game.Player.OpenPage("Manage", "Services");
        // The restocker has to hold a box before the purchase, or both empty boxes would be free
        // to clear.
        game.WaitUntil(() => carrier.Box != null, "the restocker to lift a box");

        game.Player.BuyService(chore);
        Assert.Equal(
            ("Service purchased", 0, payout), (game.Notification, game.Progression.Energy, game.Progression.Money));
        // One of the three boxes is gone: the held one comes first in the list, and the one with
        // goods follows.
        Assert.Equal([true, false], BoxManager.Instance.GetBoxList().Select(box => box == carrier.Box));

        game.Player.BuyService(chore);
        Assert.Equal(("Not enough energy", payout), (game.Notification, game.Progression.Money));
    }

    [Theory]
    [InlineData(ServiceType.HireCashier, 4, "Hire Cashier ({0}/8)", 1, "No checkout available")]
    [InlineData(ServiceType.HireReceptionist, 5, "Hire Receptionist ({0}/1)", 1, "Max receptionists already")]
    [InlineData(ServiceType.HireRestocker, 7, "Hire Restocker ({0}/8)", 8, "Max restockers already")]
    [InlineData(ServiceType.HireCleaner, 10, "Hire Cleaner ({0}/10)", 10, "Max cleaners already")]
    public void StaffAreHiredFromTheirLevelOnAndFiredFromThePanel(
        ServiceType hire, int level, string caption, int most, string refusal)
    {
        using var game = Playtest.Start(save => save.Progression.StoreLevel = level - 1);
        var (player, row) = (game.Player, game.StaffRow(hire));
        // The required-level label goes with a count of zero, not with the level: it is expected
        // again after the firing, when the level has been reached.
        void AssertRowShows(int count) => Assert.Equal(
            (string.Format(caption, count), count > 0, count == 0),
            (row.CountText.Text, row.FireAllButton.Active, row.RequiredLevel.Active));

        AssertRowShows(0);
        Assert.Throws<PlaytestException>(() => player.Hire(hire));
        var levels = StoreLevelController.Instance;
        levels.UpdateStoreExperience(levels.StoreLevelExperienceThreshold);
        // A hire costs 100, so 99 is left when the staff is full: 899 - 800 for eight restockers.
        // One more coin makes the price affordable, so the next refusal is about places and must
        // leave the 100 unspent.
        game.Progression.Money = 100 * most + 99;
        for (int i = 0; i < most; i++) player.Hire(hire);
        Assert.Equal("Not enough money", player.BuyService(hire).Game.Notification);
        MoneyController.Instance.UpdateMoney(1);
        Assert.Equal((refusal, 100), (player.BuyService(hire).Game.Notification, game.Progression.Money));
        AssertRowShows(most);

        // The row is looked up again because the restart replaces the game it belonged to; its
        // count now has to come from the save.
        row = game.Restart().StaffRow(hire);
        AssertRowShows(most);
        Assert.Equal(most, game.All<StaffMember>().Count);
        player.FireAll(hire);
        AssertRowShows(0);
        game.WaitUntil(() => game.All<StaffMember>().Count == 0, "all to walk out", 90);
        AssertRowShows(0);
    }

    [Theory]
    [InlineData(ServiceType.HireRestocker)]
    [InlineData(ServiceType.HireCleaner)]
    public void OneHiredAfterAFiringTakesTheSpotThatWasLeft(ServiceType hire)
    {
        using var game = Playtest.Start(save =>
        {
            save.HireEveryone(restockers: 3, cleaners: 3);
            (save.Progression.StoreLevel, save.Progression.Money) = (10, 1000);
        });
        var rest = (hire == ServiceType.HireCleaner ? SitePlan.CleanerRests : SitePlan.RestockerRests)[0].Position;
        List<StaffMember> Hands() =>
            game.All<StaffMember>().FindAll(member => $"Hire{member.InteractionType}" == $"{hire}");
        // Whoever stands nearest the first rest spot is taken as its holder, and firing that one
        // leaves a gap at the front of the list rather than at its end.
        var first = Hands().MinBy(member => Vector3.Distance(member.Node.Position, rest))!;
        game.Player.Fire(first);
        game.WaitUntil(() => !Pool.IsSpawned(first.Node), "the fired one to walk out", 60);

        // Taken after the departure and before the hire, so that the newcomer is the single hand
        // not in this list.
        var stayers = Hands();
        game.Player.Hire(hire);
        var newcomer = Hands().Except(stayers).Single().Node.Position;
        Assert.True(Vector3.Distance(newcomer, rest) < 0.1f, $"The newcomer stands at {newcomer}, not {rest}");
        Assert.All(stayers, member => Assert.True(Vector3.Distance(member.Node.Position, newcomer) > 0.5f));
    }

    [Fact]
    public void NoMoreAreHiredThanThereAreSpotsToRestAt()
    {
        using var game = Playtest.Start();
        // With two rest spots the second hire takes the last one, which is what turns CanHire
        // false.
        var roster = new RestockerManager { RestSpots = [new Node("One"), new Node("Two")], BoxThrowSpot = default };
        roster.Hire();
        roster.Hire();
        Assert.Equal((2, false), (game.All<Restocker>().Count, roster.CanHire));
    }
}
