/*
 * Runs a flickering lamp for 300 frames and checks how far its intensity strays.
 */
namespace Marrowgate.Tests;

public sealed class LightFlickerTests
{
    [Fact]
    public void ALampWandersWithinItsDepth()
    {
        using var sandbox = new Sandbox();
        var lamp = sandbox.Root.Add(new Lamp { Intensity = 2 });
        sandbox.Root.Add(new LightFlicker());
        var seen = new List<float>();
        for (int frame = 0; frame < 300; frame++)
        {
            sandbox.Run(Sandbox.FrameTime);
            seen.Add(lamp.Intensity);
        }
        // The upper bound of 1.7 also catches a lamp that stands still at 2.
        Assert.InRange(seen.Min(), 1.5f, 1.7f);
        Assert.InRange(seen.Max(), 1.8f, 2);
    }
}
