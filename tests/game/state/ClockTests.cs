/*
 * Runs the game clock through a trading day, a saved night and a skip to the morning, and compares
 * the events it raises with the expected list. Listen subscribes to the clock of the current game,
 * so it is called after the start and before the action under test. Times are minutes since
 * midnight: 480 is 08:00.
 */
namespace Marrowgate.Tests;

public sealed class ClockTests
{
    private static DayNightManager Clock => DayNightManager.Instance;

    private static Sky Sky => Scene.Current.Stage.Sky;

    [Fact]
    public void ADayOfTradeRunsOnlyWhileOpenAndEndsSaved()
    {
        using var game = Playtest.Start();
        var heard = Listen();
        var times = new List<string>();
        Clock.OnTick += (_, _) => times.Add(Clock.GetDisplayTime());
        game.Wait(3);
        Assert.Empty(times);

        StoreStatus.Instance.IsOpen = true;
        game.WaitUntil(() => Clock.DayEnded, "closing time", seconds: 160).Wait(3);

        // A tick is five minutes, so 08:00 to 21:00 gives 780 / 5 = 156 ticks. The last one shows
        // 00:00 instead of 21:00, because closing sets the time to 0. The three seconds waited
        // after closing must add none.
        Assert.Equal((156, "08:05", "20:55", "00:00"), (times.Count, times[0], times[^2], times[^1]));
        Assert.Equal(["evening 14:00", "ended 00:00"], heard);
        Assert.Same(Skies.Night.Skybox, Sky.Texture1);
        var saved = game.Services.SaveFile.Read(SaveFormat.Local.Read)!.Content.progression;
        Assert.Equal((1, 0), (saved.CurrentDay, saved.CurrentTime));
    }

    [Fact]
    public void AGameSavedAtNightWaitsUntilTheNightIsContinued()
    {
        using var game = Playtest.Start(save => save.Progression.CurrentTime = 120);
        var heard = Listen();
        StoreStatus.Instance.IsOpen = true;
        game.Wait(5);
        // An open store does not move a night on: the time stays at 120 until ContinueNight is
        // called.
        Assert.Equal((true, 120, Skies.Night.Skybox), (Clock.DayEnded, Clock.CurrentTime, Sky.Texture1));

        Clock.ContinueNight();
        // Dawn is 05:00, and it lies 180 minutes after the saved time and 180 before the morning,
        // hence the same limit for both waits.
        game.WaitUntil(() => Clock.CurrentTime == 300, "dawn", seconds: 40);
        Assert.Same(Skies.Sunrise.Skybox, Sky.Texture1);
        game.WaitUntil(() => heard.Count > 0, "the morning", seconds: 40);
        Assert.Equal(["morning 08:00"], heard);
    }

    [Theory]
    [InlineData(1170, 570, 5)]
    [InlineData(0, 480, 4)]
    [InlineData(480, 0, 4)]
    public void SkippingToTheMorningReportsTheMinutesAndEndsADayStillUnderWay(int from, int skipped, int day)
    {
        using var game =
            Playtest.Start(save => (save.Progression.CurrentDay, save.Progression.CurrentTime) = (4, from));
        // The hours from 21:00 to midnight do not exist for the clock. From 1170 it skips 1260 -
        // 1170 = 90 minutes to closing and 480 more to the morning, 570 in all. Starting at 0 or
        // 480 ends no day, so the day number stays 4.
        var heard = Listen();
        Clock.StartNewDay();
        game.Wait(7);

        string[] ended = day > 4 ? ["ended 00:00"] : [];
        Assert.Equal([.. ended, $"skipped {skipped}", "morning 08:00"], heard);
        Assert.Equal((day, false, Skies.Day.Skybox), (Clock.CurrentDay, Clock.DayEnded, Sky.Texture1));
        Assert.True(Clock.DirectionalLight.Node.Forward.Y < -0.3f, "The sun should be up.");
    }

    private static List<string> Listen()
    {
        var heard = new List<string>();
        Clock.OnMorning += (_, _) => heard.Add($"morning {Clock.GetDisplayTime()}");
        Clock.OnEvening += (_, _) => heard.Add($"evening {Clock.GetDisplayTime()}");
        Clock.OnCurrentDayEnded += (_, _) => heard.Add($"ended {Clock.GetDisplayTime()}");
        Clock.OnStartNewDay += (_, minutes) => heard.Add($"skipped {minutes}");
        return heard;
    }
}
