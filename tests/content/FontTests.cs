namespace Marrowgate.Tests;

public sealed class FontTests
{
    // Whichever typefaces this computer has: a letter is borrowed, or else it shows as a box.
    [Theory]
    [InlineData("旅館ホテル", 5)]
    [InlineData("😀\uFE0F\u200D🛎", 2)]
    [InlineData("여\u3000관", 2)]
    [InlineData("\U0010FFFD", 1)]
    public void EveryLetterThatTheTypefaceLacksStillLeavesAMark(string text, int marks)
    {
        using var box = new Sandbox();
        var screen = box.Root.Child("Screen").Add(new ScreenCanvas());
        screen.Add(new Label { Font = OutlineFont.Bold, Text = text });
        Assert.Equal(marks, screen.Quads.ToArray().DistinctBy(quad => quad.Centre).Count());
    }
}
