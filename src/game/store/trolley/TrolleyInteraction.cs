namespace Marrowgate.Game;

/// <summary>Pushing a trolley, and loading it with the furniture boxes that are aimed at.</summary>
public sealed class TrolleyInteraction() : Interaction<TrolleyInteraction, Trolley>(InteractionType.Trolley)
{
    private const float BackOffStep = 0.1f;

    private static readonly LayerMask Fixed = LayerMask.Of(Layers.Structure, Layers.Furniture);

    /// <summary>What a trolley may not be let go in: a counter or a desk that is staffed is hidden from rays too.</summary>
    private static readonly LayerMask Taken = Fixed.With(Layers.Player, Layers.IgnoreRays);

    /// <summary>Up to a metre to either side, and back to well behind the player; the nearest first.</summary>
    private static readonly Vector3[] BackOffOffsets =
    [
        .. from back in Enumerable.Range(0, 40)
           from aside in Enumerable.Range(-10, 21)
           orderby back * back + aside * aside
           select new Vector3(aside, 0, -back) * BackOffStep,
    ];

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

    /// <summary>
    /// A pushed trolley sways, and passes through walls. It is let go level, at the nearest free place in sight.
    /// </summary>
    private void BackOff(Trolley trolley)
    {
        var (wanted, eye) = (trolley.Node.Position, Camera.Main.Position);
        var level = trolley.Node.Rotation = Rotations.LookAlong(trolley.Node.Forward.Flat());
        foreach (var offset in BackOffOffsets)
        {
            var place = wanted + level.Rotate(offset);
            var way = (place - eye).Flat();
            if (Physics.Raycast(new(eye, way.Normalized()), way.Length(), Fixed, out _)) continue;
            if (!trolley.PlacingMode.IsClear(trolley, place, level, Taken)) continue;
            trolley.Node.Position = place;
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
