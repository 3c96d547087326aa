/*
 * Renames the store through its banner, as a player would, and compares the text drawn on the
 * banner with the saved name, also after a restart.
 */
namespace Marrowgate.Tests;

public sealed class StoreNameTests
{
    private static StoreNameSign Banner(Playtest game) => game.All<StoreNameSign>().Single();

    private static string BannerText(Playtest game) =>
        Input.ShownLabels(Banner(game).Node.GetAll<WorldCanvas>().Single()).Single().PlainText;

    /// <summary>
    /// Names are cut at 24 characters, with an emoji counted as one: 2 emoji and 22 others fit. The
    /// markup row is exactly 24 long and must appear as plain text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>A</color>", "<color=#FF0000>A</color>")]
    [InlineData("Zoë’s 旅館 Привал 123 WWWW and more", "Zoë’s 旅館 Привал 123 WWWW")]
    [InlineData("😀😀 24 characters and then some", "😀😀 24 characters and the")]
    public void TheBannerShowsTheNameExactlyAsTyped(string typed, string shown)
    {
        using var game = Playtest.Start();
        game.Player.Tap(Banner(game)).Type(typed).Press("CONFIRM");
        Assert.Equal((shown, "Changed store name!"), (BannerText(game), game.Notification));
        Assert.False(InteractionController.Instance.InInteraction);
        Assert.Equal(shown, BannerText(game.Restart()));
    }

    [Fact]
    public void ClosingKeepsTheNameAndTheDefaultClearsIt()
    {
        using var game = Playtest.Start(save => save.Progression.StoreName = "Dusty's");
        game.Player.Tap(Banner(game)).Type("Oops").Strike(Key.Escape).Wait(0.5f);
        Assert.Equal("Dusty's", BannerText(game));

        game.Player.Tap(Banner(game)).Wait(0.5f);
        // Escape drops the change but the typed text is still in the field when it is opened
        // again.
        Assert.Contains("Oops", game.ScreenTexts);
        game.Player.Press("DEFAULT");
        Assert.Equal(("", "Store name changed!"), (game.Progression.StoreName, game.Notification));
        Assert.True(Banner(game).DefaultBanner.Active);
    }
}
