namespace Marrowgate.Game;

/// <summary>The player's hands. They carry one item, which catches up with them and sways with the look.</summary>
public sealed class HoldController : Singleton<HoldController>
{
    private const string Walking = "Walking";
    private const float WalkingSpeedSquared = 0.1f;

    private Node? heldTransform;
    private List<BoxCollider> heldColliderArray = [];
    private Vector3 heldPositionOffset;
    private Vector3 heldRotationOffset;
    private float swapSpeed;
    private bool isWalking;

    /// <summary>The hand point: the parent of the held item.</summary>
    public required Node HolderTransform { get; init; }

    /// <summary>The same for what is pushed: it follows the look sideways only.</summary>
    public required Node LevelHolderTransform { get; init; }

    public required Animator HolderAnimator { get; init; }

    public required float SwayScale { get; init; }

    public required float SwapClamp { get; init; }

    public required float SwapRotationSpeed { get; init; }

    public required float ForwardThrowForce { get; init; }

    public required float UpwardThrowForce { get; init; }

    /// <summary>How much room a throw needs in front of the eye.</summary>
    public required float RaycastDistance { get; init; }

    /// <summary>How much room a throw needs round the item.</summary>
    public required float OverlapCastDistance { get; init; }

    /// <summary>What can be in the way of a throw.</summary>
    public required LayerMask InteractionLayer { get; init; }

    public Vector3 HolderPosition => HolderTransform.Position;

    /// <summary>Whether the node is the held item or a part of it.</summary>
    public bool Holds(Node node) => heldTransform != null && node.IsWithin(heldTransform);

    /// <summary>The solids of the item when it is the one held, which are triggers while it is; else null.</summary>
    public IReadOnlyList<BoxCollider>? SolidsOf(Node item) => item == heldTransform ? heldColliderArray : null;

    public void PickUpItem(
        Node item, Vector3 positionOffset, Vector3 rotationOffset, float catchUpSpeed, bool staysLevel = false)
    {
        (heldTransform, heldPositionOffset, heldRotationOffset) = (item, positionOffset, rotationOffset);
        swapSpeed = catchUpSpeed;
        if (item.TryGet(out Body? body)) (body.IsKinematic, body.Interpolates) = (true, false);

        // Those that are triggers anyway (slots, a ghost, the load of a trolley) must stay so when the item is let go.
        heldColliderArray = item.GetAll<BoxCollider>().FindAll(collider => !collider.IsTrigger);
        foreach (var collider in heldColliderArray) collider.IsTrigger = true;
        TurnLevelHolder();
        item.SetParent(staysLevel ? LevelHolderTransform : HolderTransform);
        ShowGrip(item, true);
        Scene.Current.Stage.Carried = item;
    }

    /// <summary>Lets go of the item where it is. Its body is left to the caller.</summary>
    public void DropItem()
    {
        if (heldTransform == null) return;
        heldTransform.SetParent(null);
        foreach (var collider in heldColliderArray) collider.IsTrigger = false;
        ShowGrip(heldTransform, false);
        heldTransform = Scene.Current.Stage.Carried = null;
    }

    /// <returns>False, with the item still in hand, when something is in the way.</returns>
    public bool ThrowItem(bool intoBin)
    {
        if (heldTransform is not { } item) return false;
        if (IsThrowBlocked(item, intoBin))
        {
            SoundController.Instance.PlayAudioClip(AudioName.Error);
            return false;
        }

        DropItem();
        if (!item.TryGet(out Body? body)) return true;
        (body.IsKinematic, body.Interpolates) = (false, true);
        body.AddImpulse(Camera.Main.Forward * ForwardThrowForce + Vector3.UnitY * UpwardThrowForce);
        SoundController.Instance.PlayAudioClip(AudioName.Interact);
        return true;
    }

    protected override void Frame()
    {
        bool walks = PlayerController.Instance.GetRigidbodySqrMagnitude() >= WalkingSpeedSquared;
        if (heldTransform != null && walks != isWalking) HolderAnimator.SetBool(Walking, isWalking = walks);
    }

    protected override void LateFrame()
    {
        if (heldTransform is not { } item) return;
        var look = Vector2.Clamp(PlayerController.Instance.GetTouchDeltaPos(), new(-SwapClamp), new(SwapClamp));
        TurnLevelHolder();
        if (item.Parent == LevelHolderTransform) look.Y = 0;
        var unturn = Rotations.Yaw(-heldRotationOffset.Y);
        var position = heldPositionOffset + new Vector3(-look.X, 0, look.Y) * SwayScale;
        var rotation = Rotations.Euler(heldRotationOffset)
            * Rotations.About(unturn.Rotate(-Vector3.UnitZ), look.X * SwapRotationSpeed)
            * Rotations.About(unturn.Rotate(-Vector3.UnitX), look.Y * SwapRotationSpeed);

        item.LocalPosition = Maths.Lerp(item.LocalPosition, position, swapSpeed * Time.Delta);
        item.LocalRotation = Rotations.Slerp(item.LocalRotation, rotation, swapSpeed * Time.Delta);
    }

    private static void ShowGrip(Node item, bool shown)
    {
        if (item.TryGet(out Grip? grip)) grip.Hands.Active = shown;
    }

    private void TurnLevelHolder() => LevelHolderTransform.Rotation = Rotations.Yaw(PlayerController.Instance.Look.Yaw);

    private bool IsThrowBlocked(Node item, bool intoBin)
    {
        var eye = Camera.Main;
        bool facesSomething = Physics.Raycast(eye.Aim, RaycastDistance, InteractionLayer, out var hit);
        if (facesSomething && !hit.Node.IsWithin(item)) return true;
        if (intoBin) return false;

        // The hands reach further than the ray: an item held through a wall must not be let go on its far side.
        var (toItem, walls) = (item.Position - eye.Position, LayerMask.Of(Layers.Structure));
        if (Physics.Raycast(new(eye.Position, toItem.Normalized()), toItem.Length(), walls, out _)) return true;

        var obstacles = InteractionLayer.Without(item.Layer);
        foreach (var other in Physics.OverlapSphere(item.Position, OverlapCastDistance, obstacles))
        {
            if (!other.Node.IsWithin(item)) return true;
        }
        return false;
    }
}
