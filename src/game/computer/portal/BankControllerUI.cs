/*
 * Forwards presses of the two free-reward buttons to BankController, looked up at each press, so
 * the page keeps no state of its own.
 */
namespace Marrowgate.Game;

/// <summary>The bank's free page.</summary>
public sealed class BankControllerUI : Component
{
    public required Button FreeCashAdButton { get; init; }

    public required Button FreeEnergyAdButton { get; init; }

    protected override void Wake()
    {
        FreeCashAdButton.OnClick(() => BankController.Instance.FreeCashAd());
        FreeEnergyAdButton.OnClick(() => BankController.Instance.FreeEnergyAd());
    }
}
