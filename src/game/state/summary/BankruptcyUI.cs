namespace Marrowgate.Game;

/// <summary>Follows a settlement that leaves debts. They are written off, with a loan on top or without.</summary>
public sealed class BankruptcyUI : FadingDialog
{
    public const float LoanAmount = 500;

    private Action? onResolved;

    public required Button AgreeButton { private get; init; }

    public required Button NoThanksButton { private get; init; }

    /// <param name="resolved">Called once the player has chosen.</param>
    public void Show(Action resolved)
    {
        onResolved = resolved;
        FadeIn();
    }

    protected override void Start()
    {
        AgreeButton.OnClick(() => AdsManager.Instance.ShowRewardedAd(() => StartOverWith(LoanAmount)));
        NoThanksButton.OnClick(() => StartOverWith(0));
        Node.Active = false;
    }

    private void StartOverWith(float money)
    {
        if (!IsOpen) return;
        MoneyController.Instance.UpdateMoney(money - MoneyController.Instance.Money);
        CheckoutManager.Instance.Cashiers.FireAll();
        RestockerManager.Instance.FireAll();
        FadeOut();
        onResolved?.Invoke();
    }
}
