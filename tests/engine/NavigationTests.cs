/*
 * Checks path-finding and walking in the yard that the field initializer builds anew for each
 * test. The surface is added after the walls, deck and ramp; a test that changes the obstacles
 * calls Rebuild before it relies on new paths. Walker places an agent and gives it a destination,
 * the sandbox moves it, and Arrived tells when it is close enough. The agent may replace a
 * destination that it cannot reach, so tests read it back to see where it settled.
 */
namespace Marrowgate.Tests;

/// <summary>A yard with a walled room (its doorway at x = 0, z = 0) and an upper deck reached by a far ramp.</summary>
public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 Outside = new(6, 0, -6), Inside = new(-3, 0, 4), Upstairs = new(-25, 3, 15);

    private readonly Sandbox box = new(root =>
    {
        root.Ground();
        foreach (int side in new[] { -1, 1 })
        {
            // Each front wall runs from 0.5 to 5 on its side, which leaves a doorway one unit
            // wide.
            root.Block(new(side * 2.75f, 1.5f, 0), new(4.5f, 3, 0.2f));
            root.Block(new(side * 5, 1.5f, 4), new(0.2f, 3, 8));
        }
        root.Block(new(0, 1.5f, 8), new(10, 3, 0.2f));
        root.Block(new(0, 2.9f, 15), new(56, 0.2f, 6));
        // The foot is at z = 7 and the run of 5 ends at z = 12, the deck's front edge, at the
        // height of its top, 3.
        root.Ramp(new(26, 0, 7), run: 5, rise: 3);
        root.Add(new NavSurface { Area = new(new(-30, -1, -22), new(30, 5, 23)), Layers = LayerMask.All });
    });

    private static NavSurface Surface => NavSurface.Instance;

    public void Dispose() => box.Dispose();

    [Fact]
    public void AnAgentWalksThroughTheDoorAndUpTheRampWithoutTouchingAnything()
    {
        var agent = Walker(Inside, Upstairs);
        Assert.False(agent.IsPathPartial);
        float walked = 0;
        // The limit makes an agent that gets stuck fail the test instead of hanging it.
        for (int frame = 0; frame < 3000 && !Arrived(agent); frame++)
        {
            box.Run(Sandbox.FrameTime);
            walked += agent.Velocity.Length() * Sandbox.FrameTime;
            var feet = agent.Node.Position;
            Assert.True(Physics.OverlapSphere(feet + Vector3.UnitY, 0.15f, LayerMask.All).IsEmpty, $"{feet}");
            // The ray starts 1 above the feet, so there must be a floor no more than 0.4 below
            // them.
            Assert.True(Physics.Raycast(new(feet + Vector3.UnitY, -Vector3.UnitY), 1.4f, LayerMask.All, out _));
        }
        Assert.True(Vector3.Distance(Upstairs, agent.Node.Position) <= agent.StoppingDistance);
        // The shortest way is about 5 to the doorway, 27 round the corner to the ramp, 6 up it and
        // 51 along the deck: 89 in all.
        Assert.InRange(walked, 85, 94);
    }

    [Fact]
    public void ABarredWayIsPartialUntilARebuildFindsItOpen()
    {
        // The board is as wide as the doorway and fills it.
        var board = box.Root.Block(new(0, 1, 0), new(1, 2, 0.1f));
        Surface.Rebuild();
        var agent = Walker(Outside, new(0, 0, 1));
        box.Run(6);
        Assert.True(agent.IsPathPartial && Arrived(agent));
        // The goal at z = 1 was swapped for the nearest place that can be reached, just in front
        // of the board.
        Assert.InRange(agent.Destination.Z, -0.7f, -0.3f);

        agent.IsStopped = true;
        board.Node.Active = false;
        Surface.Rebuild();
        box.Run(1);
        // Even while stopped, the agent takes up the new path and its first goal again, so it is
        // no longer there.
        Assert.False(agent.IsPathPartial || Arrived(agent));
        agent.IsStopped = false;
        box.Run(2);
        Assert.True(Arrived(agent));
    }

    [Theory]
    [InlineData("furniture", false)]
    [InlineData("rug", true)]
    [InlineData("loose", true)]
    [InlineData("trigger", true)]
    [InlineData("character", true)]
    [InlineData("door", true)]
    public void OnlyWhatStandsFastBarsADoorway(string kind, bool open)
    {
        var node = box.Root.Child(kind);
        var size = new Vector3(1, kind == "rug" ? 0.05f : 1, 1);
        node.Add(new BoxCollider(size) { IsTrigger = kind == "trigger", BlocksWalking = kind != "door" });
        // Loose bodies and characters can move away, so they do not bar the way; of these kinds,
        // just the kinematic, solid "furniture" does.
        if (kind == "character") node.Add(new NavAgent());
        else node.Add(new Body { IsKinematic = kind != "loose" });
        Surface.Rebuild();
        Assert.Equal((open, open), (Surface.FindPath(Outside, Inside, []), Surface.IsFreeFloor(Vector3.Zero)));
    }

    [Fact]
    public void APlaceOnARackIsReachedFromTheFloorBesideIt()
    {
        box.Root.Block(new(0, 1, 15), new(2, 2, 0.8f)).Node.Add(new Body { IsKinematic = true });
        Surface.Rebuild();
        var agent = Walker(Outside, new(0, 1.9f, 15));
        Assert.False(agent.IsPathPartial);
        // The goal lies inside the rack, near its top, and the agent is sent to the floor at its
        // side.
        Assert.True(Vector3.Distance(new(0, 0, 15), agent.Destination) < 1, $"{agent.Destination}");
    }

    [Fact]
    public void TwoWhoMeetHeadOnPassEachOther()
    {
        NavAgent a = Walker(new(0, 0, -10), new(10, 0, -10)), b = Walker(new(10, 0, -10), new(0, 0, -10));
        for (int frame = 0; frame < 300; frame++)
        {
            box.Run(Sandbox.FrameTime);
            // The distance is checked in every frame, since the two could otherwise walk through
            // each other and still arrive.
            Assert.True(Vector3.Distance(a.Node.Position, b.Node.Position) > 0.45f);
        }
        Assert.True(Arrived(a) && Arrived(b));
    }

    [Fact]
    public void TwoCrowdsGetThroughOneDoorWithoutAllocating()
    {
        var crowd = Enumerable.Range(0, 60).Select(i =>
        {
            // The integer division makes ten rows of six. Neighbours in a row start on opposite
            // sides of the wall, and each heads for the other side.
            var spread = new Vector3(i % 6, 0, i / 6 * 0.3f);
            return i % 2 == 0 ? Walker(Inside + spread, Outside - spread) : Walker(Outside - spread, Inside + spread);
        }).ToList();
        // The first second is left out of the count, so that the initial path searches may
        // allocate.
        box.Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        box.Run(9);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000);
        Assert.All(crowd, agent => Assert.True(Arrived(agent)));
    }

    /// <summary>
    /// This measures to the agent's present destination, so it can hold for a partial path too.
    /// </summary>
    private static bool Arrived(NavAgent agent) =>
        Vector3.Distance(agent.Node.Position, agent.Destination) <= agent.StoppingDistance;

    private NavAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = box.Root.Child("Walker", from).Add(new NavAgent { Speed = 2.5f });
        agent.Destination = to;
        return agent;
    }
}
