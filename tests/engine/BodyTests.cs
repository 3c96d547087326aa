/*
 * Checks how bodies fall, stack, collide and rest, in a sandbox that starts with only a ground.
 * Tests place blocks and crates, run for long enough to let things settle, then compare positions
 * within a small tolerance. A crate's position is at its base, so one lying on the ground has a
 * height of 0.
 */
namespace Marrowgate.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly Sandbox box = new(root => root.Ground());

    public void Dispose() => box.Dispose();

    [Fact]
    public void ABoxRestsOnItsSupportAndFallsWhenThatGoes()
    {
        var table = box.Root.Block(new(0, 0.5f, 0), Vector3.One);
        var lower = box.Root.Crate(new(0, 1.2f, 0));
        var upper = box.Root.Crate(new(0, 2, 0));
        box.Run(3);
        // The table's top is at 1 and the lower crate adds 0.35.
        Assert.Equal(1.35f, upper.Node.Position.Y, 0.03f);

        lower.IsKinematic = true;
        // Kinematic, the lower crate hangs where it is; as a trigger it holds nothing up. The
        // upper one therefore sinks through it to the table.
        lower.Node.Require<Collider>().IsTrigger = true;
        box.Run(3);
        Assert.Equal(1, upper.Node.Position.Y, 0.03f);

        table.Node.Position += new Vector3(5, 0, 0);
        box.Run(3);
        Assert.Equal(0, upper.Node.Position.Y, 0.03f);
        Assert.Equal(1, lower.Node.Position.Y, 0.03f);

        // Dropped over the table's new place, the crate must land on top at 1, which shows that
        // the collider moved with its node.
        upper.Node.Position = new(5, 3, 0);
        box.Run(3);
        Assert.True(Vector3.Distance(new(5, 1, 0), upper.Node.Position) < 0.05f, $"{upper.Node.Position}");
    }

    [Fact]
    public void AHundredBoxesDroppedAtOnePointComeToRestThereAndAlwaysAlike()
    {
        var pile = Pile(box);
        Assert.All(pile, at => Assert.True(at.Y > -0.05f && at.Flat().Length() < 7, $"{at}"));
        Assert.All(box.Root.GetAll<Body>(), body => Assert.Equal(Vector3.Zero, body.Velocity));

        using var again = new Sandbox(root => root.Ground());
        // The positions must be exactly equal, with no tolerance, so the simulation has to be
        // repeatable.
        Assert.Equal(pile, Pile(again));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    [InlineData(28)]
    public void AThrownBoxStopsAtAThinWallWhichHearsOfIt(float speed)
    {
        // At 0.04 thick, the wall could be jumped in a single step if only a crate's end positions
        // were tested.
        var wall = box.Root.Block(new(0, 5, 1.3f), new(20, 10, 0.04f)).Node.Add(new Feeler());
        var crate = box.Root.Crate(new(0, 1.5f, 0));
        crate.AddImpulse(new(0, 1, speed));
        box.Run(3);
        // The lower bound leaves room for bouncing back.
        Assert.InRange(crate.Node.Position.Z, -3, 1.3f);
        Assert.Same(crate, wall.First?.Body);
    }

    [Fact]
    public void TheLayerThatRaysMissStillCollides()
    {
        box.Root.Block(new(3, 0.5f, 0), Vector3.One, Physics.HiddenLayer);
        var onto = box.Root.Crate(new(3, 2, 0));
        box.Run(2);
        Assert.Equal(1, onto.Node.Position.Y, 0.03f);
    }

    [Fact]
    public void ABodyMayShrinkToNothingAndComeBack()
    {
        var crate = box.Root.Crate(new(0, 0.5f, 0));
        for (int tenths = 10; tenths >= 0; tenths--)
        {
            crate.Node.LocalScale = new(tenths / 10f);
            box.Run(0.05f);
        }
        // At scale zero the crate is no longer found, which leaves one collider within reach.
        Assert.Single(Physics.OverlapSphere(default, 2, LayerMask.All).ToArray());
        crate.Node.LocalScale = Vector3.One;
        crate.Node.Position = Vector3.UnitY;
        box.Run(2);
        Assert.Equal(0, crate.Node.Position.Y, 0.03f);
    }

    private static List<Vector3> Pile(Sandbox sandbox)
    {
        var crates = new List<Body>();
        // The crates come half a second apart at the same point, so each may land on those before
        // it.
        while (crates.Count < 100)
        {
            crates.Add(sandbox.Root.Crate(new(0, 1, 0)));
            sandbox.Run(0.5f);
        }
        sandbox.Run(10);
        return [.. crates.Select(crate => crate.Node.Position)];
    }

    private sealed class Feeler : Component, IContactListener
    {
        public Collider? First { get; private set; }

        /// <summary>
        /// Later contacts, such as the ground, do not replace the first.
        /// </summary>
        public void Touched(Collider other) => First ??= other;
    }
}
