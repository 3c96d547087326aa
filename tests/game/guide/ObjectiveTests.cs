/*
 * Checks how the chain of objectives moves on: what counts towards a step, what it pays and what
 * it keeps over a restart. Each test prepares a save, acts through the player or calls the
 * manager's checks directly, then reads the step from the shared ObjectiveManager. Steps count
 * from 1 and the list from 0, so step 5 is Objectives.All[4].
 */
namespace Marrowgate.Tests;

public sealed class ObjectiveTests
{
    private static ObjectiveManager Chain => ObjectiveManager.Instance;

    [Fact]
    public void CheckoutsAreCountedAcrossARestartAndPaidForAtTheTarget()
    {
        var entry = Objectives.All[0];
        // Two short of the target: the first checkout shows count - 1 and pays nothing, the second
        // completes the step.
        using var game = Playtest.Start(save => save.Objective.Checkouts = entry.count - 2);
        var energy = game.Progression.Energy;
        Serve();
        Assert.Contains($"{entry.info} ({entry.count - 1}/{entry.count})", game.Restart().ScreenTexts);
        Assert.Equal(energy, game.Progression.Energy);

        Serve();
        Assert.Equal(
            (2, 0, energy + entry.energy),
            (Chain.Step, SaveController.Instance.Objective.Checkouts, game.Progression.Energy));

        void Serve()
        {
            game.WithoutArrivals();
            Shoppers.Queue(PaymentType.Card, 2);
            game.Player.EnterCheckout().ServeCustomer();
        }
    }

    [Fact]
    public void PurchasesCountAtTheirOwnStepsOnlyAndALevelAlreadyReachedAtOnce()
    {
        // Level 3 is given from the start, so the later step that asks for a level is met before
        // it is reached.
        using var game = Playtest.Start(save =>
            (save.Objective.Step, save.Progression.StoreLevel, save.Progression.Money) = (5, 3, 9000));
        var player = game.Player;
        player.Order(productID: 1, Objectives.All[4].count).AwaitDeliveries();
        Assert.Equal(6, Chain.Step);
        // A licence bought while step 6 asks for furniture must not move the chain.
        player.BuyLicense(2);
        Assert.Equal(6, Chain.Step);
        player.OrderFurniture(StoreFurniture.Bin.ID, Objectives.All[5].count).AwaitDeliveries();
        Assert.Equal(7, Chain.Step);

        var energy = game.Progression.Energy;
        player.BuyLicense(3);
        // One licence completes step 7, and step 8 falls with it because its level is already
        // reached, so both rewards are due.
        Assert.Equal(9, Chain.Step);
        Assert.Equal(energy + Objectives.All[6].energy + Objectives.All[7].energy, game.Progression.Energy);
        player.BuyService(ServiceType.GarbageCollection);
        Assert.Equal(10, Chain.Step);

        SaveController.Instance.Objective.Step = 13;
        player.BuyRoomSection(2);
        Assert.Equal(14, Chain.Step);
        StoreLevelController.Instance.UpdateStoreExperience(3000);
        Assert.Equal(15, Chain.Step);
    }

    [Fact]
    public void EveryEntryFitsItsStepAndAnOwnerOfEverythingNeverWaits()
    {
        using var game = Playtest.Start(save =>
        {
            save.Progression.StoreLevel = 6;
            save.Progression.UnlockedLicenseList = [.. ProductLines.Licenses.Select(license => license.ID)];
            save.OwnSections(RoomSections.All.Count);
        });
        while (Chain.Step < Objectives.All.Count)
        {
            var (step, entry) = (Chain.Step, Chain.Objective);
            Action act = entry.type switch
            {
                ObjectiveType.Checkout => Chain.CheckForCheckoutObjective,
                ObjectiveType.ProductOrdered => Chain.CheckForProductOrderedObjective,
                ObjectiveType.FurnitureOrdered => Chain.CheckForFurnitureOrderedObjective,
                _ => () => Chain.CheckForServiceObjective(ServiceType.GarbageCollection),
            };
            // An entry with a count of 0 still gets one call.
            for (int done = 0; done < Math.Max(1, entry.count); done++) act();
            // Without this check an entry that its call can't complete would keep the loop running
            // for ever.
            Assert.True(Chain.Step > step, $"Stuck at \"{entry.objective}\"");
        }
        Assert.Contains("All objectives done!", game.Restart().ScreenTexts);
        Assert.DoesNotContain("+0", game.ScreenTexts);
    }
}
