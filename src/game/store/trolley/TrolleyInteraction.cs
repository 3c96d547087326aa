namespace Marrowgate.Game;

/// <summary>Pushing a trolley, and loading it with the furniture boxes that are aimed at.</summary>
public sealed class TrolleyInteraction() : Interaction<TrolleyInteraction, Trolley>(InteractionType.Trolley)
{
    private const float BackOffStep = 0.1f;

    private static readonly LayerMask Fixed = LayerMask.Of(Layers.Structure, Layers.Furniture);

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
            Refusal.Say("Box type doesn't match!");
        }
        else if (trolley.IsFull)
        {
            Refusal.Say("Storage Full!");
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
        HoldController.Instance.DropItem();
        BackOff(trolley);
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

    /// <summary>A pushed trolley passes through walls. It is let go on the player's side of them.</summary>
    private void BackOff(Trolley trolley)
    {
        var (wanted, feet) = (trolley.Node.Position, Node.Position with { Y = trolley.Node.Position.Y });
        float reach = Vector3.Distance(feet, wanted);
        var ahead = (wanted - feet).Normalized();
        if (Physics.Raycast(new(Camera.Main.Position, ahead), reach, Fixed, out var wall)) reach = wall.Distance;
        for (float distance = reach; distance > -reach - 1; distance -= BackOffStep)
        {
            if (!trolley.PlacingMode.IsClear(trolley, feet + ahead * distance, trolley.Node.Rotation, Fixed)) continue;
            trolley.Node.Position = feet + ahead * distance;
            return;
        }
    }

    private void SetCurrentBox(FurnitureBox? box)
    {
        if (box == currentBox) return;
        currentBox?.StopInteraction();
        currentBox = box;
        box?.StartInteraction();
        (box != null ? OnBoxInteractionStarted : OnBoxInteractionEnded)?.Invoke(this, EventArgs.Empty);
    }
}
