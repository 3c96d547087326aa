/*
 * Checks the figures' meshes and animations against the limits and timings that the tests spell
 * out. The looks are examined as plain meshes; the other tests build a figure in a sandbox,
 * trigger a gesture, run time forward and then read the animator's state or the position of a
 * joint.
 */
namespace Marrowgate.Tests;

public class FigureTests
{
    [Fact]
    public void EveryLookIsOneSoundDrawCallOfModestSize()
    {
        Appearance[] looks = [.. Cast.Customers, Cast.Cashier, Cast.Restocker, Cast.Receptionist, .. Cast.Cleaners];
        Assert.All(looks, look =>
        {
            var mesh = look.Mesh;
            Assert.Single(mesh.Full.Sections);
            // Three indices make a triangle, so the limits are 2000 triangles for the full mesh
            // and 550 for the coarse one.
            Assert.InRange(mesh.Full.Indices.Length / 3, 1, 2000);
            Assert.InRange(mesh.Coarse.Indices.Length / 3, 1, 550);
            Assert.All(mesh.Full.Vertices.Concat(mesh.Coarse.Vertices), vertex =>
            {
                // Measured from the origin of the mesh, so no vertex may lie further than 0.6 from
                // it in any direction.
                Assert.InRange(vertex.Position.Length(), 0, 0.6f);
                Assert.Equal(1, vertex.Normal.Length(), 0.01f);
            });
        });
    }

    [Theory]
    [InlineData("Cheer", 2.43f, "Idle1")]
    [InlineData("Angry", 2.04f, "Idle1")]
    [InlineData("Look", 3.42f, "Idle1")]
    [InlineData("Scan", 0.81f, "Idle1")]
    [InlineData("Bow", 2.74f, "Idle1")]
    [InlineData("ExitLow", 1.03f, "Idle1")]
    [InlineData("Give", 1.23f, "Offer")]
    [InlineData("EnterLow", 1.25f, "EnterLow")]
    [InlineData("RepeatHigh", 1.1f, "RepeatHigh")]
    public void AGestureLastsAsLongAsTheRulesWait(string trigger, float length, string then)
    {
        // The state is sampled 0.05 s before and after the expected end: Cheer, at 2.43 s, must
        // still play at 2.38 and be Idle1 at 2.48. Where the trigger and the next state are the
        // same, as for EnterLow, the state must outlast its length.
        using var sandbox = new Sandbox();
        var animator = Figure.Build(sandbox.Root, Cast.Cashier).Animator;
        animator.Trigger(trigger);
        sandbox.Run(length - 0.05f);
        Assert.Equal(trigger, animator.State);
        sandbox.Run(0.1f);
        Assert.Equal(then, animator.State);
    }

    [Theory]
    [InlineData("EnterLow", 0.2f, 0.6f)]
    [InlineData("EnterMid", 0.8f, 1.2f)]
    [InlineData("EnterHigh", 1.4f, 1.9f)]
    public void TheHandIsAtTheShelfWhenTheProductLeavesIt(string trigger, float lowest, float highest)
    {
        using var sandbox = new Sandbox();
        var figure = Figure.Build(sandbox.Root, Cast.Cashier);
        figure.Animator.Trigger(trigger);
        sandbox.Run(0.35f);
        Assert.InRange(figure.HandPoint.Position.Y, lowest, highest);
        Assert.InRange(figure.HandPoint.Position.Z, 0.45f, 1);
    }

    [Theory]
    [InlineData(1.4f)]
    [InlineData(2.6f)]
    public void AFootThatIsFlatOnTheGroundDoesNotSlide(float speed)
    {
        using var sandbox = new Sandbox();
        var walker = sandbox.Root.Child("Walker");
        var figure = Figure.Build(walker, Cast.Customers[2]);
        // The joint that is lowest before the walk starts is taken as the foot and followed
        // throughout.
        var foot = figure.Body.Require<Visual>().Joints!.MinBy(joint => joint.Position.Y)!;
        figure.Animator.Trigger("Walk");

        List<float> slips = [];
        for (int frame = 0; frame < 120; frame++)
        {
            var before = foot.Position;
            // The test moves the walker itself, then steps the animation by the same frame time,
            // so a planted foot must swing back as far as the body went forward.
            walker.LocalPosition += Vector3.UnitZ * speed * Sandbox.FrameTime;
            sandbox.Runtime.Step(Sandbox.FrameTime);
            // Skips frames 0 to 15, while the walk gets going, and needs the foot low both before
            // and after the step, which leaves out lifting and landing.
            bool planted = frame > 15 && Math.Max(before.Y, foot.Position.Y) < 0.077f;
            if (planted) slips.Add(Vector3.Distance(before, foot.Position));
        }
        // Without this, a foot that never came low enough would surface only as an exception from
        // Max.
        Assert.NotEmpty(slips);
        Assert.InRange(slips.Max(), 0, 0.006f);
    }
}
