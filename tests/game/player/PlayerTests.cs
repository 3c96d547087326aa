/*
 * Feeds scripted keys, pointer moves and touches to the player and checks walking, looking and the
 * choice between a tap and a hold. Most interaction tests put a Thing in front of the player,
 * which records the actions that reach it; the cashier test uses the real effect of a hold
 * instead. A press is followed from its start, through whatever interrupts it, to a wait long
 * enough for a late action to show. HoldProgress reads the ring on screen, so a test can tell that
 * a hold had begun before it was broken off.
 */
namespace Marrowgate.Tests;

public class PlayerTests
{
    [Fact]
    public void ThePlayerWalksThroughTheSiteAndUpAndDownTheStairsButNotThroughWalls()
    {
        using var game = Playtest.Start();
        Vector3[] stops = [new(-20.5f, 0, 9), SitePlan.DeskQueue[2].Position, new(2, SitePlan.StoreyHeight, 15), new(-3, 0, 6)];
        // Each walk starts where the last one ended, so the third stop, one storey up, needs the
        // stairs upward and the fourth needs them downward.
        foreach (var stop in stops) Assert.InRange(Vector3.Distance(stop, game.Player.WalkTo(stop).Position), 0, 0.4f);

        game.Player.LookAt(new(5, 1.6f, 6)).KeyDown(Key.W).Wait(2).KeyUp(Key.W);
        // Two seconds of walking would carry the player well past -2 if no wall stood there.
        Assert.InRange(game.Player.Position.X, -3, -2);
    }

    [Fact]
    public void LosingFocusStopsTheWalk()
    {
        using var game = Playtest.Start();
        // W is never released here; the loss of focus itself has to drop it. The short wait lets
        // the player come to rest before the position is taken.
        var stoppedAt = game.Player.KeyDown(Key.W).Wait(0.3f).Send(new InputEvent.FocusChanged(false)).Wait(0.1f).Position;
        Assert.InRange(Vector3.Distance(stoppedAt, game.Player.Wait(1).Position), 0, 0.01f);
        Assert.False(Input.IsCursorCaptured);
    }

    [Fact]
    public void OneFingerWalksWhileAnotherLooksAndEachStopsWhenItLifts()
    {
        using var game = Playtest.Start();
        var (player, look) = (game.Player, PlayerController.Instance.Look);
        // Yaw and forward direction are taken before any touch, so later drift is measured against
        // the start.
        var (start, yaw, ahead) = (player.Position, look.Yaw, Rotations.Yaw(look.Yaw).Rotate(Vector3.UnitZ));
        // A finger that only rests does not walk. It takes the drag from 200 to 300 to move the
        // player ahead, and that drag must leave the yaw exactly as it was.
        Touch(0, TouchPhase.Began, 250, 200).Wait(0.3f);
        Assert.InRange(Vector3.Distance(start, player.Position), 0, 0.02f);
        Touch(0, TouchPhase.Moved, 250, 300).Wait(0.5f);
        Assert.True(Vector3.Dot(player.Position - start, ahead) > 0.5f && look.Yaw == yaw);

        Touch(1, TouchPhase.Began, 900, 300);
        Touch(1, TouchPhase.Moved, 1000, 300);
        float turn = look.Yaw - yaw;
        // Both fingers work at once: the second has turned the view while the first still keeps
        // the player moving.
        Assert.True(turn > 1 && PlayerController.Instance.GetRigidbodySqrMagnitude() > 1);

        var stoppedAt = Touch(0, TouchPhase.Ended, 250, 300).Wait(0.1f).Position;
        // The second finger lifts after the walk has stopped, and the turn it made must neither
        // continue nor spring back.
        Touch(1, TouchPhase.Ended, 1000, 300).Wait(0.5f);
        Assert.InRange(Vector3.Distance(stoppedAt, player.Position), 0, 0.01f);
        Assert.Equal(yaw + turn, look.Yaw, 0.01f);

        ScriptedPlayer Touch(int finger, TouchPhase phase, float x, float y) =>
            player.Send(new InputEvent.Touched(finger, phase, new(x, y)));
    }

    /// <summary>
    /// The rows bracket two limits. A press of 0.1 s is a tap and one of 0.8 s a hold, while 0.55 s
    /// is too long for the one and too short for the other, so it does nothing.
    /// </summary>
    [Theory]
    [InlineData(InteractType.Tap, 0.1f, false, InteractType.Tap)]
    [InlineData(InteractType.Hold, 0.1f, false, null)]
    [InlineData(InteractType.Hold, 0.8f, false, InteractType.Hold)]
    [InlineData(InteractType.Both, 0.1f, false, InteractType.Tap)]
    [InlineData(InteractType.Both, 0.55f, false, null)]
    [InlineData(InteractType.Both, 0.8f, false, InteractType.Hold)]
    [InlineData(InteractType.Tap, 0.1f, true, InteractType.Tap)]
    [InlineData(InteractType.Tap, 0.55f, true, null)]
    [InlineData(InteractType.Both, 0.1f, true, InteractType.Tap)]
    [InlineData(InteractType.Both, 0.8f, true, InteractType.Hold)]
    public void APressActsOnceAsATapOrAHold(InteractType kind, float seconds, bool byFinger, InteractType? expected)
    {
        using var game = Playtest.Start();
        var thing = Thing.At(game.Player.Position + new Vector3(0, 1.2f, 1.5f), kind);
        game.Player.AimAt(thing.Node);
        Assert.Contains("Try me", game.ScreenTexts);

        // Tab frees the cursor, and the pointer is put in the middle of the screen, where the aim
        // is.
        if (byFinger) game.Player.Strike(Key.Tab).PointAt(game.Runtime.ScreenSize / 2);
        // The wait after the release gives a second action time to arrive; the exact list below
        // would then fail.
        game.Player.KeyDown(Key.LeftMouse).Wait(seconds).KeyUp(Key.LeftMouse).Wait(1);
        Assert.Equal(expected is { } action ? [action] : [], thing.Actions);
    }

    /// <summary>
    /// The second value is how long the press goes on after the aim has moved: one second would
    /// complete a hold on the neighbour, and zero would make the whole press short enough for a
    /// tap.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    public void AHoldEndsWithoutActingWhenTheAimLeavesWhatItBeganOn(bool byFinger, float heldOnAfterward)
    {
        using var game = Playtest.Start();
        var ahead = game.Player.Position + new Vector3(0, 1.2f, 1.5f);
        var pressed = Thing.At(ahead, InteractType.Both);
        var beside = Thing.At(ahead + new Vector3(0.7f, 0, 0), InteractType.Both);
        var player = game.Player.AimAt(pressed.Node);
        var centre = game.Runtime.ScreenSize / 2;

        // Holding the button down is also a look, with the cursor captured or with a finger on the look area.
        if (byFinger) player.Strike(Key.Tab).PointAt(centre);
        player.KeyDown(Key.LeftMouse).Wait(0.2f);
        // Proves that a hold was under way; otherwise the zero after the aim moves would mean
        // nothing.
        Assert.True(HoldProgress > 0);
        if (byFinger) player.PointAt(centre + player.LookMovementToward(beside.Node.Position)).Wait(0.1f);
        else player.LookAt(beside.Node.Position);
        // The aim must really have landed on the neighbour, or the empty action lists below would
        // prove too little.
        Assert.Same(beside, InteractionController.Instance.GetInteractableObject());
        Assert.Equal(0, HoldProgress);

        // Let go of soon, it is no tap of what the aim drifted onto either.
        player.Wait(heldOnAfterward).KeyUp(Key.LeftMouse).Wait(0.5f);
        Assert.Equal((0, 0), (pressed.Actions.Count, beside.Actions.Count));

        // Looked at again and held anew, the first one still acts.
        player.LookAt(pressed.Node.Position).KeyDown(Key.LeftMouse).Wait(0.8f).KeyUp(Key.LeftMouse);
        Assert.Equal([InteractType.Hold], pressed.Actions);
    }

    /// <summary>
    /// Capturing the cursor is tried with the pointer alone, while focus loss and the settings must
    /// also cancel a hold made with the key.
    /// </summary>
    [Theory]
    [InlineData("a capture of the cursor", false)]
    [InlineData("a loss of focus", false)]
    [InlineData("a loss of focus", true)]
    [InlineData("the settings opening", false)]
    [InlineData("the settings opening", true)]
    [InlineData("the touch screen", false)]
    public void ACancelledPressEndsItsHoldWithoutActing(string cancelledBy, bool byKey)
    {
        using var game = Playtest.Start();
        var thing = Thing.At(game.Player.Position + new Vector3(0, 1.2f, 1.5f), InteractType.Both);
        var player = game.Player.AimAt(thing.Node);
        var centre = game.Runtime.ScreenSize / 2;

        if (byKey) player.KeyDown(Key.E);
        else if (cancelledBy == "the touch screen") player.Send(new InputEvent.Touched(0, TouchPhase.Began, centre));
        else player.Strike(Key.Tab).PointAt(centre).KeyDown(Key.LeftMouse);
        player.Wait(0.2f);
        Assert.True(HoldProgress > 0);

        // Neither the hold nor, as it is let go of so soon, the tap.
        switch (cancelledBy)
        {
            case "a capture of the cursor": player.Strike(Key.Tab); break;
            case "a loss of focus": player.Send(new InputEvent.FocusChanged(false)); break;
            case "the settings opening": player.Strike(Key.Escape); break;
            default: player.Send(new InputEvent.Touched(0, TouchPhase.Cancelled, centre)); break;
        }
        // No release is sent for the key or button, so a hold that was not cancelled would
        // complete within this second.
        player.Wait(1);
        Assert.Equal(0, HoldProgress);
        Assert.Empty(thing.Actions);
    }

    [Theory]
    [InlineData(true, "the left button")]
    [InlineData(true, "E")]
    [InlineData(true, "a finger")]
    [InlineData(false, "the left button")]
    [InlineData(false, "E")]
    [InlineData(false, "a finger")]
    public void FreeingOrCapturingTheCursorEndsAHoldOnACashierWithoutFiringHer(bool wasCaptured, string pressedBy)
    {
        using var game = Playtest.Start(save => save.Progression.CashierCount = 1);
        var cashier = Assert.Single(game.All<Cashier>());
        var player = game.Player.AimAt(cashier.Node);
        var centre = game.Runtime.ScreenSize / 2;
        // Tab toggles the capture, so the same stroke further down frees the cursor in one half of
        // the rows and captures it in the other.
        if (!wasCaptured) player.Strike(Key.Tab).PointAt(centre);
        Assert.Equal(wasCaptured, Input.IsCursorCaptured);

        var key = pressedBy == "E" ? Key.E : Key.LeftMouse;
        if (pressedBy == "a finger") player.Send(new InputEvent.Touched(0, TouchPhase.Began, centre));
        else player.KeyDown(key);
        player.Wait(0.2f);
        Assert.True(HoldProgress > 0);

        player.Strike(Key.Tab).Wait(1);
        Assert.Equal((!wasCaptured, 0f, 1), (Input.IsCursorCaptured, HoldProgress, CheckoutManager.Instance.Cashiers.Count));

        // Let go of, the press does nothing either; a hold begun afresh still fires her.
        if (pressedBy == "a finger") player.Send(new InputEvent.Touched(0, TouchPhase.Ended, centre));
        else player.KeyUp(key);
        player.Wait(1);
        Assert.Equal(1, CheckoutManager.Instance.Cashiers.Count);
        // The length comes from the controller's own timer plus a small surplus, so it stays long
        // enough if that timer changes. E is used because it works with the cursor captured or
        // free.
        player.KeyDown(Key.E).Wait(InteractionController.Instance.HoldToInteractTimer + 0.1f).KeyUp(Key.E);
        Assert.Equal(0, CheckoutManager.Instance.Cashiers.Count);
    }

    /// <summary>How much of the ring round the aim is filled.</summary>
    private static float HoldProgress =>
        Scene.Current.Root.GetAll<InteractionUI>()[0].HoldToInteractFillImage.FillAmount;

    [Fact]
    public void NothingIsAimedAtThroughAWall()
    {
        using var game = Playtest.Start();
        // The walking test is stopped by a wall between x -3 and -2, so this thing at -1.2 lies
        // behind it, 1.8 from the player.
        var outside = Thing.At(new(-1.2f, 1.5f, 6), InteractType.Tap);
        game.Player.WalkTo(new(-3, 0, 6)).LookAt(outside.Node.Position).Strike(Key.E);
        Assert.Empty(outside.Actions);
    }

    private sealed class Thing(InteractType kind) : Interactable(InteractionType.Radio)
    {
        public List<InteractType> Actions { get; } = [];

        public override InteractType InteractType => kind;

        public static Thing At(Vector3 position, InteractType kind)
        {
            var node = Scene.Current.Root.Child("Thing", position);
            node.Layer = Layers.Interactable;
            // A trigger, so the thing can be aimed at without being an obstacle. Layer, collider
            // and highlight are in place before the Thing itself is added.
            node.Add(new BoxCollider(new(0.4f)) { IsTrigger = true });
            node.Add(new Highlight());
            return node.Add(new Thing(kind));
        }

        public override string GetInteractionText() => "Try me";

        public override bool Interact(InteractType type)
        {
            Actions.Add(type);
            return false;
        }
    }
}
