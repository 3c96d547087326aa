namespace Marrowgate.Game;

/// <summary>The player's body: walked by the joystick, and turned by a drag on the look area.</summary>
public sealed class PlayerController : Singleton<PlayerController>
{
    public const string Tag = "Player";

    private const float DeadZone = 0.01f;
    private const float AudibleInput = 0.1f;
    private const float ExtraGravity = 4.5f;

    /// <summary>How long the tutorial has the player look, and then walk.</summary>
    private const float PracticeSeconds = 1;

    private Vector3 input;
    private Vector3 inputSmooth;
    private Vector3 moveDirection;
    private float smoothMoveSpeed;
    private float cameraRotateSensitivity = 0.03f;
    private int? touchFingerId;
    private Vector2 touchDeltaPos;
    private float tutorialLookAroundTimer;
    private float tutorialMoveAroundTimer;

    public required Joystick MovementJoystick { get; init; }

    public required LookArea LookArea { get; init; }

    public required LookAxes Look { get; init; }

    public required Body Body { get; init; }

    public required float MoveSpeed { get; init; }

    public required float InputMovementSmooth { get; init; }

    /// <summary>The look factor, on the scale of the sensitivity setting.</summary>
    public float CameraRotateSensitivity
    {
        get => cameraRotateSensitivity * 10;
        set => cameraRotateSensitivity = value / 10;
    }

    public float GetRigidbodySqrMagnitude() => Body.Velocity.LengthSquared();

    /// <summary>The look input of this frame.</summary>
    public Vector2 GetTouchDeltaPos() => touchDeltaPos;

    /// <param name="position">Where the feet go.</param>
    /// <param name="rotation">Euler degrees; the pitch and the yaw become the view's.</param>
    public void SetPositionAndRotation(Vector3 position, Vector3 rotation)
    {
        Node.Position = position;
        Look.Set(rotation.Y, rotation.X);
    }

    public void StartRotateCam(Touch touch)
    {
        if (touch.Position.X >= Runtime.Current.ScreenSize.X / 2) touchFingerId ??= touch.FingerId;
    }

    public void StopRotateCam() => (touchFingerId, touchDeltaPos) = (null, Vector2.Zero);

    protected override void Wake()
    {
        // A mode with a view of its own hides the look area, and that too releases it.
        LookArea.Pressed += (_, touch) => StartRotateCam(touch);
        LookArea.Released += (_, _) => StopRotateCam();
    }

    protected override void FocusChanged(bool focused) => StopRotateCam();

    protected override void Suspend() => SoundController.Instance.PauseWalkAudioSource();

    protected override void Frame()
    {
        // With time stopped there is no physics step to silence the footsteps.
        if (Time.IsStopped) SoundController.Instance.PauseWalkAudioSource();

        var stick = MovementJoystick.Direction;
        input = new Vector3(stick.X, 0, stick.Y);
        moveDirection = input.Length() <= DeadZone
            ? Maths.Lerp(moveDirection, Vector3.Zero, InputMovementSmooth * Time.Delta)
            : Rotations.Yaw(Look.Yaw).Rotate(inputSmooth);

        if (touchFingerId is not { } finger || Input.FindTouch(finger) is not { } touch) return;
        touchDeltaPos = touch.Delta * cameraRotateSensitivity;
        Look.Turn(touchDeltaPos);
        Practise(TutorialStep.LookAround, ref tutorialLookAroundTimer, Time.Delta);
    }

    protected override void PhysicsStep()
    {
        float t = InputMovementSmooth * Time.PhysicsDelta;
        smoothMoveSpeed = Maths.Lerp(smoothMoveSpeed, MoveSpeed, t);
        inputSmooth = Maths.Lerp(inputSmooth, input, t);

        if (input.Length() < AudibleInput) SoundController.Instance.PauseWalkAudioSource();
        else SoundController.Instance.UnpauseWalkAudioSource();

        Body.AddAcceleration(Physics.Gravity * ExtraGravity);
        if (input.Length() <= DeadZone)
        {
            Body.Velocity = Vector3.Zero;
            return;
        }
        var direction = moveDirection / Math.Max(1, moveDirection.Length());
        Body.Velocity = (direction * smoothMoveSpeed) with { Y = Body.Velocity.Y };
        Practise(TutorialStep.WalkAround, ref tutorialMoveAroundTimer, Time.PhysicsDelta);
    }

    private static void Practise(TutorialStep step, ref float timer, float seconds)
    {
        if (TutorialManager.Instance.Step != step) return;
        timer += seconds;
        if (timer > PracticeSeconds) TutorialManager.Instance.Report(step);
    }
}
