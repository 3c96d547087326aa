/*
 * Plays the loading screen, the money and experience cards and the notification line through a
 * Playtest, in which time passes in simulated steps. The tests pin timing by what the screen shows
 * after a wait: a text must still be up after one wait and gone after a slightly longer one. They
 * change state through the controllers' static instances, which belong to the running game, and
 * read most results back as texts on screen.
 */
namespace Marrowgate.Tests;

public sealed class ScreenTests
{
    [Theory]
    [InlineData("Agree", "Not now", true)]
    [InlineData("Not now", "Agree", false)]
    public void TheFirstAnswerToTheConsentPanelStands(string answer, string afterthought, bool allowed)
    {
        using var game = new Playtest();
        Assert.Contains("LOADING...50%", game.Wait(1.5f).ScreenTexts);
        Assert.Equal(0, game.Runtime.Audio.MasterVolume);

        // Frames as slow as the first few on a software renderer take their full time off the screen.
        for (int frame = 0; frame < 4; frame++) game.Runtime.Step(0.5f);
        // Looked up while the panel still offers both buttons. The late click and key then go to
        // the same spot, where they must not overturn the first answer.
        var other = game.Player.FindButton(afterthought)!;
        game.Player.Click(answer).ClickAt(other.ScreenPoint).Strike(other.Keys[0]);
        Assert.Equal((0, 1f), (game.Runtime.Scene.Index, game.Runtime.Audio.MasterVolume));

        game.Wait(1.1f);
        Assert.Equal((1, allowed), (game.Runtime.Scene.Index, SaveController.Instance.Permissions.AllowAnalytics));
    }

    [Fact]
    public void ConsentThatWasGivenIsNotAskedAgain()
    {
        using var game = new Playtest();
        game.WaitUntil(() => SaveController.Instance.InitialLoad, "the save");
        SaveController.Instance.Permissions.AllowAnalytics = true;
        Assert.Equal(1, game.Wait(4.2f).Runtime.Scene.Index);
    }

    [Fact]
    public void TheCardsCountUpAndShowEachChangeForAWhile()
    {
        using var game = Playtest.Start();
        MoneyController.Instance.UpdateMoney(-12.5f);
        MoneyController.Instance.UpdateEnergy(5);
        StoreLevelController.Instance.UpdateStoreExperience(400);
        Assert.Superset(new HashSet<string> { "- $12.50", "+5", "+400" }, game.Wait(0.1f).ScreenTexts.ToHashSet());
        Assert.DoesNotContain("$237.50", game.ScreenTexts);

        // A second change during the first one's pop, and a third during the hold: the last gets its full time.
        MoneyController.Instance.UpdateMoney(1);
        game.Wait(1);
        StoreLevelController.Instance.UpdateStoreExperience(600);
        // The money is 250 - 12.50 + 1 = 238.50, plus the $100 that level 2 pays once 400 + 600
        // experience reach it.
        string[] expected = ["+ $100.00", "$338.50", "55", "Hotel level 2"];
        Assert.Superset(expected.ToHashSet(), game.Wait(1.5f).ScreenTexts.ToHashSet());
        Assert.DoesNotContain("+ $100.00", game.Wait(0.4f).ScreenTexts);
    }

    [Fact]
    public void ANewMessageReplacesTheLastAndGetsItsFullTime()
    {
        using var game = Playtest.Start();
        NotificationController.Instance.DisplayMessage("First", Color.Red);
        game.Wait(1);
        NotificationController.Instance.DisplayMessage("Second", Color.Green);
        // This is 3.3 seconds after First, so a timer still running from First would already have
        // hidden Second.
        Assert.Equal(["Second"], game.Wait(2.3f).ScreenTexts.Intersect(["First", "Second"]));
        Assert.DoesNotContain("Second", game.Wait(0.5f).ScreenTexts);
    }
}
