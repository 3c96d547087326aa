/*
 * Drives a capsule over ramps, edges, walls and crates, and checks where it ends up and how evenly
 * it moves. The constructor adds the walker to a sandbox that already has a ground with its top at
 * height 0. Walk sets a direction on Legs and runs the sandbox, and Legs turns that direction into
 * a velocity at each physics step. The tests then read Feet, the walker's world position.
 */
namespace Marrowgate.Tests;

/// <summary>An upright, frictionless capsule that is told its velocity at every step, as the player is.</summary>
public sealed class WalkingBodyTests : IDisposable
{
    private const float Speed = 4;

    private readonly Sandbox box = new(root => root.Ground());
    private readonly Legs legs;

    public WalkingBodyTests()
    {
        var node = box.Root.Child("Walker");
        // The capsule's centre is half its height above the node, so the node's origin is at the
        // soles and Feet.Y reads as the height of the floor underneath.
        node.Add(new CapsuleCollider(0.3f, 1.8f, new(0, 0.9f, 0)));
        node.Add(new Body { Friction = 0, LocksRotation = true, Mass = 70 });
        legs = node.Add(new Legs());
    }

    private Vector3 Feet => legs.Node.Position;

    public void Dispose() => box.Dispose();

    [Fact]
    public void ItClimbsARampStandsOnItAndComesDownAgain()
    {
        box.Root.Ramp(new(0, 0, 1), run: 5, rise: 3);
        // The ramp ends at Z 6 and height 3, just where this landing begins, and the landing's top
        // is also at 3.
        box.Root.Block(new(0, 2.9f, 11), new(2, 0.2f, 10));
        Walk(Vector3.UnitZ, 1);
        // A short pause lets the walker settle before its place is noted. With no friction, the
        // next three seconds would show any creep down the slope.
        Walk(default, 0.2f);
        var halt = Feet;
        Assert.InRange(halt.Y, 1, 2.2f);
        Walk(default, 3);
        Assert.True(Vector3.Distance(halt, Feet) < 0.02f, $"{halt} {Feet}");

        Walk(Vector3.UnitZ, 1.5f);
        Assert.Equal(3, Feet.Y, 0.03f);
        Walk(-Vector3.UnitZ, 3);
        Assert.Equal(0, Feet.Y, 0.03f);
        Assert.Equal(0, Feet.X, 0.05f);
    }

    [Theory]
    [InlineData(0.016f, true)]
    [InlineData(0.08f, true)]
    [InlineData(0.14f, false)]
    [InlineData(0.17f, false)]
    [InlineData(0.23f, false)]
    public void ItStepsOnToALowEdgeButIsNotLiftedByAHigherOne(float height, bool steps)
    {
        box.Root.Block(new(0, height / 2, 6), new(2, height, 10));
        Walk(Vector3.UnitZ, 1.5f);
        // The block begins at Z 1. A walker of radius 0.3 that is stopped by it stays near Z 0.7,
        // while one that steps up has time for up to 6 units.
        if (steps) Assert.True(Feet.Z > 3 && Math.Abs(Feet.Y - height) < 0.03f, $"{Feet}");
        else Assert.True(Feet is { Z: < 1, Y: < 0.02f }, $"{Feet}");
    }

    [Fact]
    public void ItGlidesEvenlyAlongAWallOfManyPiecesWhileTurning()
    {
        for (int i = 0; i < 12; i++) box.Root.Block(new(0.5f, 1.5f, 2 * i), new(0.2f, 3, 2));
        for (int i = 0; i < 6; i++) box.Root.Block(new(0, -0.1f, 4 * i), new(4, 0.2f, 4));
        // The direction has length 1 and leans into the wall, whose face is at X 0.4. Only its Z
        // part, 0.8 of Speed or 3.2 a second, should remain, with no jolt at the seams between
        // wall pieces or floor tiles.
        Walk(new(0.6f, 0, 0.8f), 0.5f);
        for (int frame = 0; frame < 300; frame++)
        {
            var before = Feet;
            legs.Node.Rotation = Rotations.Yaw(frame);
            box.Run(Sandbox.FrameTime);
            var velocity = (Feet - before) / Sandbox.FrameTime;
            Assert.True(Vector3.Distance(velocity, new(0, 0, 0.8f * Speed)) < 0.25f, $"{velocity} at {Feet}");
        }
    }

    [Fact]
    public void WhatItCarriesNeverPushesIt()
    {
        // The crate reaches from Z 0 to 0.4 at chest height, so it overlaps the capsule and would
        // shove it if the two collided.
        var crate = box.Root.Crate(new(0, 1, 0.2f));
        crate.IsKinematic = true;
        crate.Node.SetParent(legs.Node);
        Walk(default, 1);
        Assert.True(Feet.Length() < 0.03f, $"{Feet}");
    }

    [Fact]
    public void ItCannotSqueezeBoxesThroughAWallOrTheFloor()
    {
        box.Root.Block(new(0, 1.5f, 3), new(40, 3, 0.1f));
        // Integer division gives two stacks of three, at Z 1 and 2. The 0.36 spacing leaves a
        // small gap between crates 0.35 high.
        var crates = Enumerable.Range(0, 6).Select(i => box.Root.Crate(new(0, i / 2 * 0.36f, 1 + i % 2))).ToList();
        for (int i = 0; i < 400; i++)
        {
            Walk(Vector3.UnitZ, 0.02f);
            Assert.All(crates, crate => Assert.InRange(crate.Velocity.Length(), 0, 3 * Speed));
        }
        Assert.InRange(Feet.Z, 1, 2.7f);
        var centres = crates.Select(crate => crate.Node.Require<Collider>().Bounds.Centre);
        Assert.All(centres, centre => Assert.True(centre is { Z: < 3, Y: > 0 }, $"{centre}"));
    }

    /// <summary>
    /// The direction stays set afterwards, so a later Run keeps the walker going.
    /// </summary>
    private void Walk(Vector3 direction, float seconds)
    {
        legs.Direction = direction;
        box.Run(seconds);
    }

    private sealed class Legs : Component
    {
        public Vector3 Direction { get; set; }

        protected override void PhysicsStep()
        {
            var body = Node.Require<Body>();
            body.AddAcceleration(4.5f * Physics.Gravity);
            // Standing still clears the vertical speed too, which holds the walker on a slope.
            // When walking, Y is kept so that falls and climbs carry on from step to step.
            body.Velocity = Direction == default ? default : (Direction * Speed) with { Y = body.Velocity.Y };
        }
    }
}
