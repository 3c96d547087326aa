namespace Marrowgate.Game;

/// <summary>Something that is bought on the spot. The row only asks; the owner of the purchase tests, pays and tells.</summary>
public abstract class PurchaseRow : Component
{
    public required Button PurchaseButton { get; init; }

    protected abstract void Purchase();

    protected override void Wake() => PurchaseButton.OnClick(() =>
    {
        Purchase();
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
    });
}
