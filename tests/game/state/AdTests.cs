/*
 * Follows adverts from the button that asks for one to the reward or refusal that ends it, in a
 * running game. Rewarded adverts double the speed or hand over a gift box, while interstitials
 * come by themselves after certain acts. Tests that need the advert service to fail build the
 * Playtest first and set the failure before entering the world, so that it also covers what is
 * requested on the way in.
 */
namespace Marrowgate.Tests;

public sealed class AdTests
{
    private const string SpeedUp = "Speed ×2";

    [Fact]
    public void AnAdvertStopsTheGameForThreeSecondsAndThenRewards()
    {
        using var game = Playtest.Start();
        // The walk key stays down, so the silent walking sound checked below is due to the advert
        // and not to a player at rest.
        game.Player.KeyDown(Key.W).Wait(0.3f).Press(SpeedUp);
        double stoppedAt = Time.Now;
        // Escape comes after 2.8 seconds, too early to close the advert. Time.Now stands still
        // although Time.Scale is 1, so the scale alone does not tell whether the game is stopped.
        game.Player.Wait(2.8f).Strike(Key.Escape);
        Assert.Equal((true, stoppedAt, 1), (game.IsAdShowing(), Time.Now, Time.Scale));
        Assert.False(SoundController.Instance.WalkSource.IsPlaying);

        // Now 3.1 seconds have passed, so the same key closes the advert and the reward starts.
        game.Player.Wait(0.3f).Strike(Key.Escape).Wait(0.1f);
        Assert.Equal((false, 2), (game.IsAdShowing(), Time.Scale));
        Assert.True(game.Player.CanPress("Stop! (60s)"));
    }

    [Fact]
    public void TheSpeedUpRunsOnRealTimeAndWaitsUnderAnotherAdvert()
    {
        using var game = Playtest.Start();
        game.Player.Press(SpeedUp).WatchAd().Wait(10);
        // Ten of the 60 seconds are used up here. The 70 seconds under the second advert must not
        // count, which leaves 50, while double speed must not make the first ten count as twenty.
        AdsManager.Instance.ShowRewardedAd();
        game.Player.Wait(70).WatchAd();
        Assert.Contains("Stop! (50s)", game.ScreenTexts);

        Assert.Equal(2 * Playtest.FrameTime, Time.Delta);
        game.Wait(50);
        Assert.Equal(1, Time.Scale);
        // Key 3 ends a running speed-up at once, with no advert in between.
        game.Player.Press(SpeedUp).WatchAd().Strike(Key.Digit3);
        Assert.Equal((1, false), (Time.Scale, game.IsAdShowing()));
    }

    [Theory]
    [InlineData(AdCalls.Load)]
    [InlineData(AdCalls.Show)]
    public void AServiceThatAlwaysFailsNeitherHangsTheGameNorRewards(AdCalls failing)
    {
        using var game = new Playtest();
        game.Services.Ads.Failing = failing;
        game.EnterWorld(Playtest.SkipIntroductions);
        double before = Time.Now;
        game.Player.Press(SpeedUp).Wait(5).Press(SpeedUp).Wait(15);
        Assert.Equal((false, 1), (game.IsAdShowing(), Time.Scale));
        // The waits add up to 20 seconds and the presses add to them, so a clock that ran on at
        // normal speed is past this mark.
        Assert.True(Time.Now > before + 20);

        // Quitting waits for the services' last answers.
        game.Restart();
    }

    [Theory]
    [InlineData(AdCalls.None, true, null)]
    [InlineData(AdCalls.Load, false, "Reward Ad is not ready")]
    public void AGiftBoxIsTakenOnlyWithAnAdvert(AdCalls failing, bool isTaken, string? message)
    {
        using var game = new Playtest();
        game.Services.Ads.Failing = failing;
        game.EnterWorld(Playtest.SkipIntroductions);
        var product = IDManager.Instance.GetProductFromID(1)!;
        var ahead = SitePlan.PlayerStart.Then(new(0, 0, 2)).Position;
        var gift = BoxGenerator.Instance.SpawnBox(product, ahead, Quaternion.Identity);
        gift.Setup(product, giftBox: true);

        game.Player.Wait(0.5f).Tap(gift);
        Assert.Equal((isTaken, message), (game.IsAdShowing(), game.Notification));
        // Closing is tried in both cases, as the refused one has no advert to close. A box that is
        // taken loses its gift mark, and a refused one keeps it.
        game.Player.CloseAnyAd().Wait(0.5f);
        Assert.Equal((isTaken, isTaken), (gift.IsPicked, !gift.GiftBox));
    }

    [Fact]
    public void InterstitialsWaitForTheTutorialAndKeepFiveMinutesApart()
    {
        using var game = new Playtest(settings: new AppSettings()).EnterWorld(Playtest.SkipIntroductions);
        Assert.False(ShowsAdAfter(ChangeASetting));

        WaitFiveMinutes();
        SaveController.Instance.Tutorial.Step = 12;
        Assert.False(ShowsAdAfter(ChangeASetting));
        SaveController.Instance.Tutorial.Step = 13;
        // Opening and closing the settings without a change earns no advert. This is checked once
        // step and spacing both allow one, so that only the missing change can be the reason.
        Assert.False(ShowsAdAfter(() => game.Player.Press("Settings").Press("Close")));
        Assert.True(ShowsAdAfter(ChangeASetting));
        Assert.False(ShowsAdAfter(ChangeASetting));

        WaitFiveMinutes();
        // Only the third return to the game shows an advert. ToList runs the three refocuses
        // exactly once, since reading the query again would repeat them.
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(_ => ShowsAdAfter(Refocus)).ToList());

        void ChangeASetting() => game.Player.Press("Settings").Press("Graphics up").Press("Close");

        void Refocus()
        {
            game.Runtime.SetFocus(false);
            game.Runtime.SetFocus(true);
        }

        void WaitFiveMinutes()
        {
            // The loop takes one step more than the spacing needs, so the wait ends past the limit
            // and not on it.
            for (int i = 0; i <= HouseAds.InterstitialSpacing * 10; i++) game.Runtime.Step(0.1f);
        }

        bool ShowsAdAfter(Action act)
        {
            act();
            bool isShowing = game.IsAdShowing();
            game.Player.CloseAnyAd();
            return isShowing;
        }
    }
}
