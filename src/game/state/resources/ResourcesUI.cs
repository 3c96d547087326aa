/*
 * Writes both counters at Start, then follows MoneyController's events: each signed change pops
 * up, tinted by its sign, while CountUp runs the counter from the old total to the new.
 */
namespace Marrowgate.Game;

/// <summary>The cash and energy counters, which count up to each new value.</summary>
public sealed class ResourcesUI : Component
{
    private const float CountSeconds = 0.5f;

    public required Label MoneyAmountText { get; init; }

    public required Label EnergyAmountText { get; init; }

    public required ChangePopUp MoneyPopUp { get; init; }

    public required ChangePopUp EnergyPopUp { get; init; }

    protected override void Start()
    {
        var wallet = MoneyController.Instance;
        wallet.OnMoneyUpdated += (_, change) =>
        {
            MoneyPopUp.Show($"{Sign(change)} ${Math.Abs(change):0.00}", Tint(change));
            CountUp(MoneyAmountText, wallet.Money, change, WriteMoney);
        };
        wallet.OnEnergyUpdated += (_, change) =>
        {
            EnergyPopUp.Show($"{Sign(change)}{Math.Abs(change)}", Tint(change));
            CountUp(EnergyAmountText, wallet.Energy, change, WriteEnergy);
        };
        WriteMoney(wallet.Money);
        WriteEnergy(wallet.Energy);
    }

    private static string Sign(float change) => change < 0 ? "-" : "+";

    private static Color Tint(float change) => change > 0 ? Color.Green : Color.Red;

    /// <summary>
    /// The wallet holds the new total before its event is raised, so the start is worked back: 120
    /// after a change of +20 counts from 100 to 120.
    /// </summary>
    private static void CountUp(Label counter, float total, float change, Action<float> write)
    {
        // A count still running would go on writing to the same label.
        Tween.CancelAll(counter.Node);
        Tween.Value(counter.Node, total - change, total, CountSeconds, write);
    }

    private void WriteMoney(float money) => MoneyAmountText.Text = $"${money:0.00}";

    /// <summary>
    /// The tween passes fractions, which the cast drops to show whole energy.
    /// </summary>
    private void WriteEnergy(float energy) => EnergyAmountText.Text = $"{(int)energy}";
}
