namespace Marrowgate.Game;

/// <summary>Sets out a box of some product, free for an advert, a while after the last one was dealt with.</summary>
public sealed class GiftManager : Singleton<GiftManager>
{
    /// <summary>The short fall of a gift onto whatever stands at its spot.</summary>
    private const float Clearance = 0.1f;

    private float giftSpawnCounter;
    private bool giftSpawned;

    public required Vector3 GiftSpot { get; init; }

    /// <summary>All that a gift can come down on.</summary>
    public required LayerMask Ground { get; init; }

    public required GiftBoxIndicator GiftBoxIndicator { get; init; }

    public float GiftBoxSpawnTimer { get; init; } = 45;

    /// <summary>How long a gift waits to be taken.</summary>
    public float GiftBoxRemainderTimer { get; init; } = 90;

    /// <summary>The gift has been taken or is gone.</summary>
    public void RemoveGiftBox() => giftSpawned = false;

    protected override void Frame()
    {
        if (giftSpawned) return;
        giftSpawnCounter += Time.Delta;
        if (giftSpawnCounter > GiftBoxSpawnTimer) SpawnGift();
    }

    private void SpawnGift()
    {
        (giftSpawnCounter, giftSpawned) = (0, true);
        var product = Rng.Pick(IDManager.Instance.ProductList);
        var spot = Landing.Above(GiftSpot, Ground, Clearance);
        var box = BoxGenerator.Instance.SpawnBox(product, spot, Quaternion.Identity);
        box.Setup(product, giftBox: true);
        GiftBoxIndicator.SetInfo(box, GiftBoxRemainderTimer);
        NotificationController.Instance.DisplayMessage("A gift box has appeared!", Color.Green);
        SoundController.Instance.PlayAudioClip(AudioName.Purchase);
    }
}
