/*
 * Plays the open and close clips and keeps IsOpen in step with them, so that a piece being
 * discarded can be shown shut at once, before its node returns to the pool.
 */
namespace Marrowgate.Game;

/// <summary>Furniture with a door or a lid.</summary>
public sealed class AnimatedFurniture : Furniture, IAnimatable
{
    public required ClipPlayer FurnitureAnimation { get; init; }

    public bool IsOpen { get; private set; }

    public override bool IsAnimatable => true;

    public void OpenAnimation()
    {
        IsOpen = true;
        FurnitureAnimation.Play(ClipNames.Open);
    }

    public void CloseAnimation()
    {
        IsOpen = false;
        FurnitureAnimation.Play(ClipNames.Close);
    }

    /// <summary>Shows the door shut at once.</summary>
    public void ResetAnimation()
    {
        // IsOpen is tested before it is cleared, so a shut piece skips the sampling.
        if (IsOpen) FurnitureAnimation.SampleEnd(ClipNames.Close);
        IsOpen = false;
    }

    protected override void Discarding() => ResetAnimation();
}
