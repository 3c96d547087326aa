/*
 * Shows money, energy and store level on the portal. Start subscribes to the controllers' events,
 * each of which rewrites all three texts. Resume rewrites them too, which makes up for events
 * skipped in the meantime.
 */
namespace Marrowgate.Game;

/// <summary>What the player has to spend, since the HUD's own counters make way for the monitor.</summary>
public sealed class PortalBalanceUI : Component
{
    public required Label MoneyText { get; init; }

    public required Label EnergyText { get; init; }

    public required Label LevelText { get; init; }

    protected override void Start()
    {
        MoneyController.Instance.OnMoneyUpdated += (_, _) => Refresh();
        MoneyController.Instance.OnEnergyUpdated += (_, _) => Refresh();
        StoreLevelController.Instance.OnStoreLevelUpdated += (_, _) => Refresh();
    }

    protected override void Resume() => Refresh();

    private void Refresh()
    {
        // The subscriptions outlast a pause, so events can arrive while the component is not
        // running.
        if (!IsRunning) return;
        MoneyText.Text = $"${MoneyController.Instance.Money:0.00}";
        EnergyText.Text = $"{MoneyController.Instance.Energy}";
        LevelText.Text = $"Level {StoreLevelController.Instance.StoreLevel}";
    }
}
