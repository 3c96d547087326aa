namespace Marrowgate.Game;

/// <summary>The ad in the local paper, which brings a rush. Every other day it is offered to an early opener.</summary>
public sealed class NewspaperManager : Singleton<NewspaperManager>
{
    private const int OfferFrom = 6 * 60;
    private const int OfferUntil = 7 * 60;

    public required NewspaperUI NewspaperUI { get; init; }

    public void PostAd()
    {
        CustomerController.Instance.AttactMoreCustomers();
        NotificationController.Instance.DisplayMessage("Expect more customers today!", Color.Green);
    }

    protected override void Start() => StoreStatus.Instance.OnStatusChanged += (_, _) =>
    {
        var clock = DayNightManager.Instance;
        bool isOnOffer = clock is { CurrentDay: not 0, CurrentTime: >= OfferFrom and < OfferUntil }
            && clock.CurrentDay % 2 == 0;
        if (StoreStatus.Instance.IsOpen && isOnOffer) NewspaperUI.Show();
    };
}
