namespace Marrowgate.Game;

/// <summary>Carrying a furniture box, until it is thrown or opened.</summary>
public sealed class FurnitureBoxInteraction()
    : Interaction<FurnitureBoxInteraction, FurnitureBox>(InteractionType.FurnitureBox)
{
    private readonly BinThrow bin = new();

    public required float RaycastDistance { get; init; }

    public required LayerMask TrashBinLayer { get; init; }

    public void ThrowBox()
    {
        if (Target is { } box && bin.Throw(box.Body, loose: box.ComeLoose)) Finish();
    }

    /// <summary>Unpacks the piece straight into the hands, for the placing mode.</summary>
    public void OpenBox()
    {
        if (Target is not { } box) return;
        HoldController.Instance.DropItem();

        // The piece is registered before the box leaves the save, so that it never looks as if neither were owned.
        var piece = FurnitureGenerator.Instance
            .SpawnFurniture(box.Furniture.ID, box.Node.Position, Quaternion.Identity);
        piece.Setup();
        box.Open();
        box.StopInteraction();

        // It grows out of the box, rather than filling the view for a moment.
        piece.Node.LocalScale = new(piece.Parts.InHands.Scale / 2);
        bin.Aim(null);
        Finish();
        InteractionController.Instance.HandOver(piece, InteractType.Hold);
    }

    protected override void Begin(FurnitureBox box) => SoundController.Instance.PlayAudioClip(AudioName.Interact);

    protected override void Frame() =>
        bin.Aim(Sight.Cast(Camera.Main.Aim, RaycastDistance, TrashBinLayer, out var hit) ? hit.Node : null);
}
