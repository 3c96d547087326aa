namespace Marrowgate.Tests;

public sealed class SoakTests
{
    [Fact]
    public void AShortSoakHoldsAndItsSeedRepeatsExactly() => Assert.Equal(TraceOf(seed: 2), TraceOf(seed: 2));

    private static string TraceOf(int seed)
    {
        var trace = new StringWriter();
        using var soak = new Soak(seed, trace);
        soak.Play(minutes: 3);
        return $"{trace}{soak.Game.Player.Position}";
    }
}
