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
        Assert.Equal(1.35f, upper.Node.Position.Y, 0.03f);

        lower.IsKinematic = true;
        lower.Node.Require<Collider>().IsTrigger = true;
        box.Run(3);
        Assert.Equal(1, upper.Node.Position.Y, 0.03f);

        table.Node.Position += new Vector3(5, 0, 0);
        box.Run(3);
        Assert.Equal(0, upper.Node.Position.Y, 0.03f);
        Assert.Equal(1, lower.Node.Position.Y, 0.03f);

        upper.Node.Position = new(5, 3, 0);
        box.Run(3);
        Assert.True(Vector3.Distance(new(5, 1, 0), upper.Node.Position) < 0.05f, $"{upper.Node.Position}");
    }
}
