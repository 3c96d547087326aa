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
            (TutorialStep.Finished, "Check out customers (0/3)", 90, false),
        ];
        foreach (var (step, shown, energy, hasArrow) in course)
        {
            game.Player.PlayTutorial(until: step);
            Assert.Contains(shown, game.ScreenTexts);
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
        for (var step = TutorialStep.ReadWelcome; step < TutorialStep.Finished; step++)
        {
            game.Restart();
            Assert.Equal(step, Tutorial.Step);
            Assert.Contains(game.ScreenTexts, text => text.StartsWith("Tutorial #"));
            game.Player.PlayTutorial(until: step + 1);
        }
        Assert.Contains("Check out customers (0/3)", game.Restart().ScreenTexts);
    }
}
