/*
 * Redraws the day panel when the clock or the store status raises an event, so it needs no work
 * per frame. Start subscribes and then draws once, to show the present state without waiting for a
 * tick. ShowTime serves each tick, and ShowDayAndTime also renews the day number when a day ends.
 */
namespace Marrowgate.Game;

/// <summary>The day's number, the clock, and the bar of the day's progress.</summary>
public sealed class DayInfoUI : Component
{
    /// <summary>The colour of the panel while the store is closed.</summary>
    public static readonly Color HighlightedColor = Color.Bytes(255, 211, 0);

    public required Image DayFillImage { get; init; }

    public required Image SeparatorImage { get; init; }

    public required Label DayText { get; init; }

    public required Label TimeText { get; init; }

    private static DayNightManager Clock => DayNightManager.Instance;

    protected override void Start()
    {
        Clock.OnTick += (_, _) => ShowTime();
        Clock.OnCurrentDayEnded += (_, _) => ShowDayAndTime();
        StoreStatus.Instance.OnStatusChanged += (_, _) =>
            TimeText.Color = DayText.Color = SeparatorImage.Color =
                StoreStatus.Instance.IsOpen ? Color.White : HighlightedColor;
        ShowDayAndTime();
    }

    private void ShowDayAndTime()
    {
        DayText.Text = $"Day {Clock.CurrentDay:00}";
        ShowTime();
    }

    /// <summary>
    /// The bar counts from midnight, not from opening: at 08:00 it already stands at 480 / 1260,
    /// about 0.38.
    /// </summary>
    private void ShowTime()
    {
        TimeText.Text = Clock.GetDisplayTime();
        (DayFillImage.FillAmount, DayFillImage.Color) = (Clock.GetTimeNormalized(), Clock.EvaluateDayFillColor());
    }
}
