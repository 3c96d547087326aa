namespace Marrowgate.Tests;

public sealed class SoakTests
{
    private const int Seed = 2, Minutes = 3;

    /// <summary>
    /// Another process hashes differently, and has run nothing else before: a seed that leans on either would part.
    /// </summary>
    [Fact]
    public void AShortSoakHoldsAndItsSeedRepeatsExactlyInAnotherProcess()
    {
        using var other = new ChildProcess(
            null, Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            Path.Combine(AppContext.BaseDirectory, "playtest.dll"),
            "soak", "--seed", $"{Seed}", "--minutes", $"{Minutes}", "--trace");
        var trace = new StringWriter();
        using (var soak = new Soak(Seed, trace)) soak.Play(Minutes);

        var (exitCode, output, errors) = other.Finish();
        Assert.True(exitCode == 0, errors);
        Assert.Equal(trace.ToString(), output[..output.LastIndexOf($"Seed {Seed} held", StringComparison.Ordinal)]);
    }
}
