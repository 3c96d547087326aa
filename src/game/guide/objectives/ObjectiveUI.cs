namespace Marrowgate.Game;

/// <summary>The HUD's card that says what to do next, for the tutorial and then for the objectives.</summary>
public sealed class ObjectiveUI : Component
{
    private const float FlashSeconds = 0.5f;

    private Tween? flash;

    public required Label ObjectiveText { get; init; }

    public required Label InfoText { get; init; }

    public required Label EnergyText { get; init; }

    /// <summary>The energy and its badge, which an entry without a reward goes without.</summary>
    public required Widget Reward { get; init; }

    public required Widget FlashOverlay { get; init; }

    public void DisplayInfo(string objective, string info, string energy)
    {
        (ObjectiveText.Text, InfoText.Text, EnergyText.Text) = (objective, info, energy);
        flash?.Cancel();
        (FlashOverlay.Active, FlashOverlay.Alpha) = (true, 1);
        flash = FlashOverlay.FadeTo(0, FlashSeconds).Then(() => FlashOverlay.Active = false);
    }

    protected override void Start() => ObjectiveManager.Instance.OnObjectiveStep += (_, _) => ShowObjective();

    private void ShowObjective()
    {
        var entry = ObjectiveManager.Instance.Objective;
        string line = entry.type == ObjectiveType.Other
            ? entry.info
            : $"{entry.info} ({ObjectiveManager.Instance.GetProgression()}/{entry.count})";
        Reward.Active = entry.energy > 0;
        DisplayInfo(entry.objective, line, $"+{entry.energy}");
    }
}
