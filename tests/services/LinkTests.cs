/*
 * Checks which addresses are handed to the system's link handler, and that each row leaves exactly
 * one problem report.
 */
namespace Marrowgate.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("pages/terms.html", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("pages/../appsettings.json", false)]
    [InlineData("pages/missing.html", false)]
    [InlineData("pages/\0.html", false)]
    [InlineData("", false)]
    public void OnlySafeLinksReachTheSystemAndOneThatFailsCostsALine(string address, bool isSafe)
    {
        using var folder = new TempFolder();
        bool reached = false;
        // The handler notes the call and returns false, so an accepted link fails too and is
        // reported, just as a refused one is.
        new SystemLinks { Handler = _ => !(reached = true) }.Open(address);
        Assert.Equal(isSafe, reached);
        Assert.Single(folder.Reports);
    }
}
