namespace Marrowgate.Game;

/// <summary>The placing mode: a piece is in the hands, and its ghost shows where it would go.</summary>
public sealed class FurnitureInteraction() : Interaction<FurnitureInteraction, Furniture>(InteractionType.Furniture)
{
    private const float TurnStep = 45;
    private const float TurnSeconds = 0.1f;
    private const float AutoTurnSeconds = 0.25f;
    private const float MoveSeconds = 0.3f;
    private const float PackedYaw = 90;

    private readonly BinThrow bin = new();

    // The ghost glides after this pose, but it is this pose that is judged and used: never one in mid-air.
    private Vector3 aimedPosition;
    private Quaternion aimedRotation;
    private Node? lastWall;
    private Tween? turning;

    public required float RaycastDistance { get; init; }

    /// <summary>How quickly the ghost follows the aim.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>The surfaces and bins that the placing ray can hit.</summary>
    public required LayerMask FurniturePlaceableLayer { get; init; }

    public void PlaceFurniture()
    {
        if (Target is not { PlacingMode.CanBePlaced: true } piece) return;
        HoldController.Instance.DropItem();
        piece.Resize(1);
        piece.Node.TurnTo(aimedRotation, MoveSeconds);
        piece.Node.MoveTo(aimedPosition, MoveSeconds).Then(() =>
        {
            // Only now is the piece saved as placed, so only now does it join a room, as it would on loading.
            RoomManager.Instance.PutInRoom(piece, piece.Node.Position, piece.Node.Rotation);
            piece.Body.IsKinematic = true;
            piece.EnableColliders(isThrown: false);
            Footing.StepOutOf(piece);
            SoundController.Instance.PlayAudioClip(AudioName.PlaceObject);
        });
        End(piece);
    }

    public void RotateFurniture()
    {
        if (Target is not { } piece) return;
        TurnGhost(piece, aimedRotation.ToEuler().Y + TurnStep, TurnSeconds);

        // The piece may be placed within this same frame.
        FollowAim(piece);
    }

    public void ThrowFurniture()
    {
        // Its colliders are what tells where it has room to grow back, so they are on first.
        if (Target is not { } piece) return;
        if (!bin.Throw(piece.Body, loose: piece.GrowBack, thrown: () => piece.EnableColliders(isThrown: true))) return;
        End(piece);
    }

    public void PackFurniture()
    {
        if (Target is not { } piece) return;
        if (PackingRefusal(piece) is { } refusal)
        {
            RefusalNotice.Say(refusal);
            return;
        }
        var entry = IDManager.Instance.GetFurnitureFromID(piece.FurnitureID)!;

        // The box starts at the player's feet, on whichever storey they stand.
        var at = HoldController.Instance.HolderPosition with { Y = PlayerController.Instance.Node.Position.Y };
        var box = BoxGenerator.Instance.SpawnBox(entry, at, Rotations.Yaw(PackedYaw));
        box.Setup(entry);
        box.Close();

        HoldController.Instance.DropItem();
        ShrinkLikenessInto(box.Node, piece);
        End(piece);
        piece.Discard();
        InteractionController.Instance.HandOver(box, InteractType.Tap);
    }

    protected override void Begin(Furniture piece)
    {
        var ghost = piece.PlacingMode;
        float yaw = MathF.Floor(piece.Node.Rotation.ToEuler().Y / TurnStep + 0.5f) * TurnStep;
        (aimedPosition, aimedRotation, lastWall) = (piece.Node.Position, Rotations.Yaw(yaw), null);
        ghost.ShowAt(aimedPosition, aimedRotation);
        RoomManager.Instance.TakeOutOfRoom(piece);
        SoundController.Instance.PlayAudioClip(AudioName.Interact);
    }

    protected override void Frame()
    {
        if (Target is not { PlacingMode: var ghost } piece) return;
        FollowAim(piece);
        ghost.Node.Position = Maths.Lerp(ghost.Node.Position, aimedPosition, MoveSpeed * Time.Delta);
    }

    private void FollowAim(Furniture piece)
    {
        var (aim, ghost) = (Camera.Main.Aim, piece.PlacingMode);
        bool hits = Physics.Raycast(aim, RaycastDistance, FurniturePlaceableLayer, out var hit);
        bool onSurface = hits && ghost.Accepts(hit);
        bin.Aim(hits ? hit.Node : null);

        var wall = onSurface && ghost.ShouldRotateAutomatically ? hit.Node : null;
        if (wall != null && wall != lastWall) TurnGhost(piece, Rotations.AnglesAlong(wall.Right).Y, AutoTurnSeconds);
        lastWall = wall;

        aimedPosition = onSurface
            ? ghost.Settle(piece, hit, aimedRotation)
            : aim.At(hits ? hit.Distance : RaycastDistance);
        bool againstNeighbour = hits && !onSurface && ghost.IsAgainstNeighbour(piece, hit);
        ghost.Judge(piece, aimedPosition, aimedRotation, onSurface, againstNeighbour);
    }

    /// <summary>
    /// A box holds the piece alone: what stands on its shelves or rides on it would be lost. A used-up kit has left
    /// the save already, and a box would bring it back full.
    /// </summary>
    private static string? PackingRefusal(Furniture piece)
    {
        if (piece is Trolley { IsEmpty: false } || piece.Node.Get<Shelving>() is { IsStocked: true })
        {
            return "Empty it first!";
        }
        return piece.Node.Get<PaintBucket>() is { IsUsedUp: true } ? "Paint is empty, buy a new one" : null;
    }

    /// <summary>Only a likeness goes into the box, so that no save holds both the box and the piece.</summary>
    private static void ShrinkLikenessInto(Node box, Furniture piece)
    {
        var likeness = Scene.Current.Root.Child("Packed piece").Show(piece.Parts.Likeness).Node;
        likeness.SetPose(piece.Node.Position, piece.Node.Rotation);
        var (from, scale) = (likeness.Position, likeness.LocalScale = piece.Node.Scale);
        likeness.TurnTo(box.Rotation, MoveSeconds);
        Tween.Progress(likeness, MoveSeconds, t =>
            (likeness.Position, likeness.LocalScale) = (Vector3.Lerp(from, box.Position, t), scale * (1 - t)))
            .Then(likeness.Destroy);
    }

    private void TurnGhost(Furniture piece, float yaw, float seconds)
    {
        aimedRotation = Rotations.Yaw(yaw);
        turning?.Cancel();
        turning = piece.PlacingMode.Node.TurnTo(aimedRotation, seconds);
    }

    private void End(Furniture piece)
    {
        bin.Aim(null);
        piece.PlacingMode.HideIn(piece);
        Finish();
    }
}
