namespace Marrowgate.Game;

/// <summary>One row of the staff panel: how many of a kind are hired, and the button that fires them all.</summary>
public sealed class EmployeeFireUI : Component
{
    /// <summary>The service that hires this kind.</summary>
    public required ServiceType ServiceType { get; init; }

    /// <summary>What one of them is called in the caption.</summary>
    public required string JobTitle { private get; init; }

    public required Label CountText { get; init; }

    public required Label WageText { private get; init; }

    public required Button FireAllButton { get; init; }

    /// <summary>Stands in the button's place while nobody is hired.</summary>
    public required Widget RequiredLevel { get; init; }

    private StaffRoster Roster => ServiceController.Instance.GetRoster(ServiceType);

    protected override void Wake() => FireAllButton.OnClick(() => Roster.FireAll());

    protected override void Start()
    {
        Roster.OnSpawned += (_, _) => Refresh();
        Roster.OnFired += (_, _) => Refresh();
        WageText.Text = $"${Roster.DailyWage} a day";
        Refresh();
    }

    private void Refresh()
    {
        CountText.Text = $"Hire {JobTitle} ({Roster.Count}/{Roster.MaxCount})";
        (FireAllButton.Active, RequiredLevel.Active) = (Roster.Count > 0, Roster.Count <= 0);
    }
}
