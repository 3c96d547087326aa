/*
 * Switches a set of lamps on the clock's evening and morning events, after setting them once at
 * the start.
 */
namespace Marrowgate.Game;

/// <summary>Lamps that burn from the evening until the morning.</summary>
public sealed class NightLight : Component
{
    public required IReadOnlyList<Node> Lamps { get; init; }

    protected override void Start()
    {
        var clock = DayNightManager.Instance;
        clock.OnMorning += (_, _) => Switch(on: false);
        clock.OnEvening += (_, _) => Switch(on: true);
        // The events tell only of changes to come, so a scene that opens at night needs this.
        // SunsetTime itself counts as night, STARTING_TIME as day.
        if (clock.CurrentTime is < DayNightManager.STARTING_TIME or >= DayNightManager.SunsetTime) Switch(on: true);
    }

    private void Switch(bool on)
    {
        foreach (var lamp in Lamps) lamp.Active = on;
    }
}
