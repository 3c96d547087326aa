/*
 * Checks that saved settings reach the parts of the game that use them: video, sound, camera and
 * the settings panel. A test either edits the save in the callback to Playtest.Start, or presses
 * the panel's buttons as a player would. Results are read from the runtime and the controllers,
 * and from the screen where the label matters. The link tests use the same panel, but look at the
 * addresses handed to the system and the notices shown.
 */
namespace Marrowgate.Tests;

public sealed class SettingsTests
{
    private static (GraphicQuality, float, int) Video(Playtest game) =>
        (game.Runtime.Video.Quality, game.Runtime.Video.ResolutionScale, game.Runtime.Video.TargetFrameRate);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWorldOpensWithMusicUnlessItIsSwitchedOff(bool music)
    {
        using var game = Playtest.Start(save => save.Settings.Music = music).Wait(1.5f);
        Assert.Equal(music, SoundController.Instance.MusicSource is { IsPlaying: true, Mute: false, Volume: > 0 });
    }

    [Fact]
    public void EverySettingTakesEffectAndSurvivesARestart()
    {
        using var game = Playtest.Start();
        Assert.Equal((GraphicQuality.High, 0.85f, 60), Video(game));
        // The buttons wrap round at the ends: two steps up from High pass Ultra and land on Low,
        // and two steps down from 60 land on 90.
        game.Player.Strike(Key.Escape).Press("Graphics up").Press("Graphics up").Press("Resolution down")
            .Press("Frame rate down").Press("Frame rate down").Press("Music on").Press("Sound on")
            .Click(Input.Usable<Slider>().Single());
        AssertChanged();
        game.Restart().Player.Strike(Key.Escape);
        AssertChanged();

        void AssertChanged()
        {
            Assert.Equal((GraphicQuality.Low, 0.6f, 90), Video(game));
            // A click in the middle of the slider gives 0.5, which becomes a camera sensitivity of
            // 0.525, halfway between 0.05 and 1.
            Assert.Equal(0.525f, PlayerController.Instance.CameraRotateSensitivity, 0.005f);
            Assert.True(SoundController.Instance is { MusicSource.Mute: true, EffectSource.Mute: true });
            Assert.Empty(((string[])["Low", "Medium", "90 FPS", "0.5", "OFF"]).Except(game.ScreenTexts));
        }
    }

    /// <summary>
    /// Graphics and resolution go to the nearest end, but the frame rate falls back to 60 in both
    /// cases. NaN has no nearest end, so its sensitivity becomes 0.25, while -3 stops at the
    /// minimum of 0.05.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, float.NaN, GraphicQuality.Ultra, 1, 0.25f)]
    [InlineData(-7, -3, GraphicQuality.Low, 0.4f, 0.05f)]
    public void SettingsOutOfRangeAreReinedIn(
        int index, float sensitivity, GraphicQuality quality, float resolution, float look)
    {
        using var game = Playtest.Start(save =>
        {
            save.Settings.GraphicQuality = save.Settings.ScreenResolution = save.Settings.TargetFrameRate = index;
            save.Settings.Sensitivity = sensitivity;
        });
        Assert.Equal((quality, resolution, 60), Video(game));
        Assert.Equal(quality.ToString(), SettingsController.Instance.Resolution);
        Assert.Equal(look, PlayerController.Instance.CameraRotateSensitivity, 0.001f);
        // Stepping up from a stored int.MaxValue would overflow to a negative index, so the stored
        // value must be in range after the presses too.
        game.Player.Press("Settings").Press("Resolution up").Press("Resolution up");
        Assert.InRange(SaveController.Instance.Settings.ScreenResolution, 0, 3);
    }

    [Fact]
    public void TheLinksOpenTheShippedPagesAndAMailAndGrantNothing()
    {
        using var game = Playtest.Start(save => save.Permissions.HasRated = false);
        var opened = new List<string>();
        // Returning true reports the link as opened, so no error notice is due and the test can
        // collect the addresses.
        game.Services.Links.Handler = url =>
        {
            opened.Add(url);
            return true;
        };
        game.Player.Press("Settings").Press("Terms").Press("Privacy").Press("Rate us").Press("Feedback");

        Assert.Equal(["terms.html", "privacy.html", "marrowgate.html"], opened[..3].Select(Path.GetFileName));
        Assert.Equal(
            "mailto:feedback@marrowgate.example?subject=Marrowgate&body=**%20Give%20your%20feedback%20here%20**",
            opened[3]);
        Assert.False(AppRatingManager.Instance.HasRated);
        Assert.Empty(game.Notifications);
    }

    [Fact]
    public void ALinkThatNothingOnTheSystemCanOpenSaysSoInRed()
    {
        using var game = Playtest.Start();
        var shown = new List<(string, Color)>();
        // Collected from the event because the colour is checked along with the text.
        NotificationController.Instance.OnDisplayMessage += (_, message) => shown.Add((message.message, message.color));
        game.Player.Press("Settings");
        foreach (string link in (string[])["Terms", "Privacy", "Rate us", "Feedback"])
        {
            game.Player.Press(link);
        }

        Assert.Equal(Enumerable.Repeat(("Can't open the link!", Color.Red), 4), shown);
        Assert.True(game.Player.CanPress("Terms"));
    }
}
