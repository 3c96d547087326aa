namespace Marrowgate.Game;

/// <summary>Pushing a trolley, and loading it with the furniture boxes that are aimed at.</summary>
public sealed class TrolleyInteraction() : Interaction<TrolleyInteraction, Trolley>(InteractionType.Trolley)
{
    /// <summary>Where a trolley is not let go: in anything, nor in the player.</summary>
    private static readonly LayerMask Taken = Room.Solids.With(Layers.Player);

    private FurnitureBox? currentBox;

    public event EventHandler? OnBoxInteractionStarted;

    public event EventHandler? OnBoxInteractionEnded;

    public required float RaycastDistance { get; init; }

    public required LayerMask InteractableLayer { get; init; }

    public void PickBox()
    {
        if (Target is not { } trolley || currentBox is not { } box) return;
        if (!trolley.IsEmpty && trolley.TrolleyData.boxID != box.BoxID)
        {
            RefusalNotice.Say("Box type doesn't match!");
        }
        else if (trolley.IsFull)
        {
            RefusalNotice.Say("Storage Full!");
        }
        else
        {
            SetCurrentBox(null);
            trolley.AddBox(box);
            SoundController.Instance.PlayAudioClip(AudioName.PlaceProduct);
        }
    }

    public void DropTrolley()
    {
        if (Target is not { } trolley) return;
        BackOff(trolley);
        HoldController.Instance.DropItem();
        trolley.EnableColliders(isThrown: true);
        (trolley.Body.IsKinematic, trolley.Body.Interpolates) = (false, true);
        SetCurrentBox(null);
        Finish();
    }

    protected override void Begin(Trolley trolley) => SoundController.Instance.PlayAudioClip(AudioName.Interact);

    protected override void Frame() => SetCurrentBox(
        Sight.Cast(Camera.Main.Aim, RaycastDistance, InteractableLayer, out var hit)
            ? hit.Node.Get<FurnitureBox>()
            : null);

    /// <summary>
    /// A pushed trolley sways, and passes through walls. It is let go level, at the nearest free place in sight; where
    /// there is none, as into a corner, by the delivery point, as it would be saved, rather than in the wall.
    /// </summary>
    private static void BackOff(Trolley trolley) =>
        (trolley.Node.Position, trolley.Node.Rotation) = Refuge.ToStand(trolley, Taken);

    private void SetCurrentBox(FurnitureBox? box)
    {
        if (box == currentBox) return;
        currentBox?.StopInteraction();
        currentBox = box;
        box?.StartInteraction();
        (box != null ? OnBoxInteractionStarted : OnBoxInteractionEnded)?.Invoke(this, EventArgs.Empty);
    }
}
