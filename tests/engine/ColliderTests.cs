/*
 * Checks what rays, overlap tests and triggers find among colliders. The ray and overlap queries
 * are made straight after nodes are placed or changed, with no step between, so they must see the
 * present state. Trigger events do need the sandbox to run, and Listener keeps the set of
 * colliders that have entered and not yet left.
 */
namespace Marrowgate.Tests;

public sealed class ColliderTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void ARayFindsTheNearestThingOfItsMaskWhereItIsNow()
    {
        box.Root.Block(Vector3.Zero, Vector3.One);
        box.Root.Block(new(0, 0, 2), Vector3.One, Physics.HiddenLayer);
        var holder = box.Root.Child("Holder");
        var trigger = holder.Block(new(0, 0, 4), Vector3.One, layer: 5);
        trigger.IsTrigger = true;
        var capsule = box.Root.Child("Capsule", new(0, 0, 6)).Add(new CapsuleCollider(0.25f, 2));

        Assert.True(Physics.Raycast(Ahead, 10, LayerMask.All, out var hit));
        // The ray starts inside the first block and passes the hidden one, neither of which
        // counts. The trigger's near face is at 4 - 0.5 = 3.5.
        Assert.Equal(new RayHit(trigger, new(0, 0, 3.5f), -Vector3.UnitZ, 3.5f), hit);
        Assert.False(Physics.Raycast(Ahead, 3.4f, LayerMask.All, out _));
        Assert.True(Physics.Raycast(Ahead, 10, LayerMask.All.Without(5), out hit));
        // With layer 5 left out, the capsule is next, at 6 less its radius of 0.25.
        Assert.Equal(5.75f, hit.Distance, 0.01f);

        // The trigger is a child, so it moves along to z = 8, behind the capsule.
        holder.Position = new(0, 0, 4);
        Assert.Same(capsule, Aimed());
        capsule.Enabled = false;
        Assert.Same(trigger, Aimed());
        holder.Active = false;
        Assert.Null(Aimed());
    }

    [Theory]
    [InlineData(45, 1)]
    [InlineData(-45, 0)]
    public void ABoxTestFollowsItsTurn(float yaw, int found)
    {
        // The block lies on the diagonal between x and z, which the long box covers only when
        // turned by 45 degrees. An overlap test finds the hidden layer, unlike a ray.
        box.Root.Block(new(1, 0, 1), new(0.2f), Physics.HiddenLayer);
        Assert.Equal(found, Physics.OverlapBox(default, new(0.2f, 1, 4), Rotations.Yaw(yaw), LayerMask.All).Length);
    }

    [Fact]
    public void ATriggerHearsEveryKindOfColliderComeAndGo()
    {
        var ghost = box.Root.Child("Ghost");
        ghost.Add(new BoxCollider(Vector3.One) { IsTrigger = true, Senses = LayerMask.All.Without(5) });
        var inside = ghost.Add(new Listener()).Inside;
        box.Root.Block(default, Vector3.One, layer: 5);
        var others = Enumerable.Range(0, 4).Select(_ => box.Root.Block(default, Vector3.One)).ToList<Collider>();
        others[1].Node.Add(new Body { IsKinematic = true });
        others[2].IsTrigger = true;
        box.Run(0.1f);
        // Plain, kinematic and trigger colliders are all heard, but not the block on layer 5,
        // which the ghost does not sense.
        Assert.True(others.ToHashSet().SetEquals(inside));

        // Shown anew, it starts from nothing and hears of them all again.
        ghost.Active = false;
        inside.Clear();
        ghost.Active = true;
        box.Run(0.1f);
        Assert.Equal(4, inside.Count);

        // Moving away, being disabled and being destroyed must each count as leaving.
        others[0].Node.Position = new(2, 0, 0);
        others[1].Enabled = false;
        others[2].Node.Destroy();
        box.Run(0.1f);
        Assert.Equal([others[3]], inside);
    }

    private static Collider? Aimed() => Physics.Raycast(Ahead, 10, LayerMask.All, out var hit) ? hit.Collider : null;

    private sealed class Listener : Component, ITriggerListener
    {
        public List<Collider> Inside { get; } = [];

        public void TriggerEntered(Collider other) => Inside.Add(other);

        /// <summary>
        /// An exit without an entry before it fails the test.
        /// </summary>
        public void TriggerExited(Collider other) => Assert.True(Inside.Remove(other));
    }
}
