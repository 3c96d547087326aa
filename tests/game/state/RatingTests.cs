/*
 * Follows the rating prompt: when it appears, what it pays and what happens if the review service
 * fails.
 */
namespace Marrowgate.Tests;

public sealed class RatingTests
{
    [Fact]
    public void ThePromptSparesANewGameAndRewardsOnce()
    {
        using var game = Playtest.Start(save => save.Permissions.HasRated = false).Wait(3);
        Assert.False(game.Player.CanPress("Rate"));

        // A new game gets no prompt in its first session, a restart brings it, and declining does
        // not stop it from returning. Rating pays 100 on top of 250.
        game.Restart().Player.Press("No thanks");
        game.Restart().Player.Press("Rate").Wait(0.5f).Press("5 stars").Press("Done").Wait(0.5f);
        Assert.Equal(("Thank you for rating us!", 350), (game.Notification, game.Progression.Money));

        game.Restart().Wait(3);
        Assert.False(game.Player.CanPress("Rate"));
        // The reward was paid before, so opening with the pack leaves 350.
        AppRatingManager.Instance.DirectlyOpen(giveStarterPack: true);
        Assert.Equal(350, game.Progression.Money);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReviewThatFailsOpensTheGamesPageInstead(bool alreadyAtTheRequest)
    {
        using var game = new Playtest();
        int opened = 0;
        // Counts the call and answers true, as for a link that did open.
        game.Services.Links.Handler = _ => ++opened > 0;
        (game.Services.Review.FailsToRequest, game.Services.Review.FailsToLaunch) = (alreadyAtTheRequest, true);
        game.EnterWorld(save =>
        {
            Playtest.SkipIntroductions(save);
            save.Permissions.HasRated = save.Progression.IsNew = false;
        });
        game.Player.Press("Rate").Strike(Key.Enter).Wait(0.5f);
        Assert.Equal((1, 350), (opened, game.Progression.Money));
    }

    /// <summary>
    /// Days that divide by three ask, so 6 does and 7 does not, and day 0 is exempt.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void EveryThirdNightAsksAgain(int day, bool asks)
    {
        using var game = Playtest.Start(save =>
            (save.Permissions.HasRated, save.Progression.CurrentDay, save.Progression.CurrentTime) = (false, day, 0));
        Assert.Equal(asks, AppRatingManager.Instance.RateUsUI.IsOpen);
    }
}
