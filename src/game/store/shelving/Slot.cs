namespace Marrowgate.Game;

/// <summary>
/// One shelf position of a display or a rack. It is tagged with the first product put on it, and keeps that tag when
/// it empties, until the player removes it.
/// </summary>
public abstract class Slot : Component
{
    /// <summary>The slot's own outline, on a marker that shows only together with it.</summary>
    public required Highlight Highlight { get; init; }

    /// <summary>The parent of what stands in the slot, and the origin of its grid.</summary>
    public required Node ProductAreaTransform { get; init; }

    /// <summary>A restocker is on the way to fill it.</summary>
    public bool MarkedForStocking { get; set; }

    /// <summary>The product that it is tagged with, or -1.</summary>
    public abstract int ProductID { get; }

    public abstract bool IsEmpty { get; }

    /// <summary>Only meaningful while the slot is tagged.</summary>
    public ProductSO Product => IDManager.Instance.GetProductFromID(ProductID)!;

    public bool IsTagged => ProductID != -1;

    public bool IsAvailable => Shelving.IsAvailable;

    public FurnitureType FurnitureType => Shelving.FurnitureType;

    public Furniture Furniture => Shelving.Furniture;

    protected Shelving Shelving => field ??= Node.GetAbove<Shelving>()!;

    /// <summary>Why the tag has to stay; null when it may go.</summary>
    protected abstract string? TagKeptBecause { get; }

    public void SetHighlight(bool on) => Highlight.Node.Active = Highlight.Enabled = on;

    public void RemoveTag()
    {
        if ((IsTagged ? TagKeptBecause : "No tag to remove") is { } refusal)
        {
            RefusalNotice.Say(refusal);
            return;
        }

        Untag();
        NotificationController.Instance.DisplayMessage("Removed tag", Color.Green);
        SoundController.Instance.PlayAudioClip(AudioName.Interact);
    }

    /// <summary>Gives back all that it holds, and is as new.</summary>
    public abstract void Clear();

    /// <summary>Enters or leaves the list in which customers or restockers look for slots.</summary>
    internal abstract void SetListed(bool listed);

    protected abstract void Untag();

    protected override void Despawned()
    {
        MarkedForStocking = false;
        SetHighlight(false);
    }
}
