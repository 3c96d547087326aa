namespace Marrowgate.Content;

/// <summary>The player: body, head and hands, and the controls that drive them.</summary>
public static class PlayerSetup
{
    public const float EyeHeight = 1.65f;

    /// <summary>
    /// How far the eye sits behind the middle of the body. The body stops at a wall with its side, and may sink into
    /// it by a step's travel before it is pushed out: from further back the wall never comes within the view's near
    /// plane.
    /// </summary>
    public const float EyeSetBack = 0.08f;

    /// <summary>How far the player can reach.</summary>
    public const float Reach = 3.2f;

    private static readonly LayerMask Aimable = LayerMask.Of(Layers.Furniture, Layers.Box, Layers.Interactable);

    /// <returns>The rig: the node that carries the interaction modes.</returns>
    internal static Node Build(Node root)
    {
        var rig = root.Child("Player", SitePlan.PlayerStart.Position);
        (rig.Tag, rig.Layer) = (PlayerController.Tag, Layers.Player);
        rig.Add(new CapsuleCollider(radius: 0.27f, height: 1.8f, centre: new(0, 0.9f, 0)));

        var head = rig.Child("Head", new(0, EyeHeight, 0));
        var look = head.Add(new LookAxes { Gain = 5 });
        var eye = head.Child("Eye", new(0, 0, -EyeSetBack));
        eye.Add(new CameraView { FieldOfView = 62 });
        look.Set(SitePlan.PlayerStart.Yaw, pitch: 0);

        var controls = root.Screen("Movement", ScreenLayer.Movement).AsRow(0);
        controls.Node.Add(new MovementUI());
        rig.Add(new PlayerController
        {
            MovementJoystick = controls.Add(new Joystick { Keys = Bindings.Walk }).Filling(),
            LookArea = controls.Add(new LookArea { CursorKeys = Bindings.FreeCursor }).Filling(),
            Look = look,
            // Light, so that walking into a box nudges it aside instead of kicking it across the yard.
            Body = rig.Add(new Body { Mass = 1, ShoveSpeed = 0.9f, Friction = 0, LocksRotation = true }),
            MoveSpeed = 4.4f,
            InputMovementSmooth = 14,
        });
        rig.Add(new InteractionController
        {
            RaycastDistance = Reach,
            InteractableLayer = Aimable,
            DisplaySlotLayer = LayerMask.Of(Layers.DisplaySlot),
            HoldToInteractTimer = 0.6f,
        });
        AddHands(rig, eye);
        AimPromptScreen.Build(root, controls);
        return rig;
    }

    /// <summary>The hand point is at the eye, so an item's offset says where in the view it is carried.</summary>
    private static void AddHands(Node rig, Node eye)
    {
        var handPoint = eye.Child("Hands");
        rig.Add(new HoldController
        {
            HolderTransform = handPoint,
            LevelHolderTransform = rig.Child("Level hands", eye.Parent!.LocalPosition),
            HolderAnimator = PlayerHands.AddBob(handPoint),
            SwayScale = 0.04f,
            SwapClamp = 1,
            SwapRotationSpeed = 4,
            ForwardThrowForce = 4.5f,
            UpwardThrowForce = 1.5f,
            RaycastDistance = 0.7f,
            OverlapCastDistance = 0.2f,
            InteractionLayer = LayerMask.Of(Layers.Structure, Layers.Furniture),
        });
    }
}
