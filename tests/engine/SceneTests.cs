/*
 * Checks how a scene wakes and starts components, how nodes keep their poses, and how pooled
 * objects and tweens end. Each test builds a private Sandbox and steps it by hand, so time passes
 * only in Run. Components and delayed calls write to the shared log, and xUnit makes a new
 * instance for every test, so that log starts empty.
 */
namespace Marrowgate.Tests;

public class SceneTests
{
    private readonly List<string> log = [];

    [Fact]
    public void ComponentsWakeThenStartInTheScenesOrderAndHiddenOnesWait()
    {
        Node hidden = null!;
        // The tree order is late, plain, early, the reverse of what is expected, so only the
        // StartupOrder can bring about the result. Types it doesn't list, such as Probe, come
        // between its two lists.
        using var sandbox = new Sandbox(root =>
        {
            root.Child("late").Add(new Late(log));
            root.Child("plain").Add(new Probe(log));
            root.Child("early").Add(new Early(log));
            hidden = root.Child("hidden").Add(new Probe(log)).Node;
            hidden.Active = false;
        }, new StartupOrder([typeof(Early)], [typeof(Late)]));
        Assert.Equal(["early wakes", "plain wakes", "late wakes", "early starts", "plain starts", "late starts"], log);

        log.Clear();
        // The node is active only for a moment and no frame runs in between, yet it must still
        // wake and start, once each.
        hidden.Active = true;
        hidden.Active = false;
        sandbox.Run(0.1f);
        Assert.Equal(["hidden wakes", "hidden starts"], log);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        using var sandbox = new Sandbox();
        var parent = sandbox.Root.Child("parent", at: new(1, 0, 0), turn: new(0, 90, 0));
        var child = sandbox.Root.Child("child", at: new(3, 0, 0), turn: new(20, 30, 40));
        child.SetParent(parent);
        // The child lies 2 along world X from a parent whose 90 degree yaw turns its Z axis to
        // world X, hence (0, 0, 2) locally.
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new(20, 30, 40), child.Rotation.ToEuler()) < 1e-2f);

        parent.LocalRotation = Quaternion.Identity;
        Assert.True(Vector3.Distance(new(1, 0, 2), child.Position) < 1e-4f);
    }

    [Fact]
    public void APooledObjectComesBackAsNewAndItsOldLifeIsOver()
    {
        using var sandbox = new Sandbox();
        var template = new Template<Probe>("thing", node => node.Add(new Probe([])));
        var thing = Pool.Spawn(template, sandbox.Root);
        var passenger = Pool.Spawn(new Template<Probe>("passenger", node => node.Add(new Probe([]))), thing.Node);
        // The pool hands out the same instance again, so the lease must be tied to one life of the
        // object and not to the reference.
        var lease = new Lease<Probe>(thing);
        (thing.Node.LocalScale, thing.Node.Layer) = (Vector3.Zero, 2);
        Tween.Delay(thing.Node, 0.1f, () => log.Add("stale call"));

        Pool.Despawn(thing.Node);
        Assert.False(Pool.IsSpawned(passenger.Node));
        Assert.Throws<InvalidOperationException>(() => Pool.Despawn(thing.Node));

        Assert.Same(thing, Pool.Spawn(template, Vector3.One, Quaternion.Identity));
        sandbox.Run(1);
        Assert.Equal((Vector3.One, 0, null), (thing.Node.LocalScale, thing.Node.Layer, lease.Value));
        Assert.Empty(log);
    }

    [Fact]
    public void OverlappingTurnsAddUpAndTweensEndWithTheirScene()
    {
        using var sandbox = new Sandbox();
        var door = sandbox.Root.Child("door");
        door.TurnBy(Vector3.UnitY, 45, 0.5f).Eased(Ease.OutSine);
        sandbox.Run(0.2f);
        door.TurnBy(Vector3.UnitY, 45, 0.5f);
        door.Active = false;
        sandbox.Run(1);
        // The second turn begins 0.2 s into the first. Each must add its own 45 degrees rather
        // than aim at an angle fixed when it began, and hiding the door must not lose the rest.
        Assert.Equal(90, door.Rotation.ToEuler().Y, 0.01f);

        Tween.Delay(door, 0.5f, () => log.Add("stale call"));
        Scene.Load(0);
        sandbox.Run(1);
        Assert.Empty(log);
    }

    private class Probe(List<string> log) : Component
    {
        protected override void Wake() => log.Add($"{Node.Name} wakes");

        protected override void Start() => log.Add($"{Node.Name} starts");
    }

    /// <summary>
    /// Early and Late add no behaviour. They are separate types because StartupOrder sorts by type.
    /// </summary>
    private sealed class Early(List<string> log) : Probe(log);

    private sealed class Late(List<string> log) : Probe(log);
}
