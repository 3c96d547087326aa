/*
 * Checks that clips move joints by the right amount, through a bare ClipPlayer for a door and an
 * Animator for states and gaits. Each test makes its own Sandbox, starts a clip, steps time and
 * reads the joint's pose or the state's name. The clips are shared and static, with lengths and
 * poses simple enough to work out the expected values by hand.
 */
namespace Marrowgate.Tests;

public class AnimationTests
{
    private static readonly Clip Open = Clip.Swing("Open", 1, [Vector3.Zero], [new(0, 90, 0)]);
    private static readonly Clip Close = Clip.Swing("Close", 1, [new(0, 90, 0)], [Vector3.Zero]);
    private static readonly Clip Stand = new("Stand", 1, _ => [JointPose.Rest]) { Loops = true };
    private static readonly Clip Nod = new("Nod", 0.5f, Rise) { Next = "Stand" };
    private static readonly Clip Walk = new("Walk", 4, Rise) { Loops = true, Pace = 2 };

    private static readonly Template<ClipPlayer> Door =
        new("Door", node => node.Add(new ClipPlayer([node.Child("Hinge")], Open, Close)));

    [Fact]
    public void ADoorShutInMidSwingDoesNotJumpAndEndsShut()
    {
        using var sandbox = new Sandbox();
        var door = Pool.Spawn(Door, sandbox.Root);
        door.Play("Open");
        sandbox.Run(0.5f);
        door.Play("Close");
        sandbox.Run(Sandbox.FrameTime);
        // Half of a one-second swing to 90 degrees is about 45. A Close that began from its own
        // first pose would show nearly 90 here.
        Assert.InRange(Angle(door), 40, 50);

        sandbox.Run(1.1f);
        Assert.Equal(0, Angle(door), 0.01f);
        Assert.False(door.IsRunning);
    }

    [Fact]
    public void APooledDoorComesBackShut()
    {
        using var sandbox = new Sandbox();
        var door = Pool.Spawn(Door, sandbox.Root);
        door.SampleEnd("Open");
        Assert.Equal(90, Angle(door), 0.01f);

        door.Play("Close");
        Pool.Despawn(door.Node);
        // The pool hands back the same player, despawned with Close just begun at 90 degrees.
        // Neither that pose nor the rest of that swing may show.
        Assert.Same(door, Pool.Spawn(Door, sandbox.Root));
        sandbox.Run(0.1f);
        Assert.Equal(0, Angle(door));
    }

    [Fact]
    public void AOneShotGoesOnToItsNextClipOnlyWhileSwitchedOn()
    {
        using var sandbox = new Sandbox();
        var animator = sandbox.Root.Add(new Animator([sandbox.Root.Child("Head")], Stand, Nod));
        animator.Trigger("Nod");
        animator.Enabled = false;
        // Nod lasts half a second, so this would be ample for it to end if the switch were
        // ignored.
        sandbox.Run(1);
        Assert.Equal("Nod", animator.State);

        animator.Enabled = true;
        sandbox.Run(0.6f);
        Assert.Equal("Stand", animator.State);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void AGaitKeepsUpWithTheGroundCovered(float speed)
    {
        using var sandbox = new Sandbox();
        var walker = sandbox.Root.Child("Walker");
        var foot = walker.Child("Foot");
        walker.Add(new Animator([foot], Walk));
        for (int frame = 0; frame < 60; frame++)
        {
            walker.LocalPosition += Vector3.UnitZ * speed * Sandbox.FrameTime;
            sandbox.Runtime.Step(Sandbox.FrameTime);
        }
        // Sixty frames count as one second. At speed 3 and pace 2 the clip has reached 1.5, still
        // short of its length of 4, so it has not wrapped.
        Assert.Equal(speed / Walk.Pace, foot.LocalPosition.Y, 0.03f);
    }

    /// <summary>
    /// The joint's height equals the clip's time, which lets a test read the time from the pose.
    /// </summary>
    private static JointPose[] Rise(float time) => [JointPose.Rest with { Shift = Vector3.UnitY * time }];

    private static float Angle(ClipPlayer door) => door.Node.Children[0].LocalRotation.ToEuler().Y;
}
