namespace Marrowgate.Game;

/// <summary>A main tab: its bar button steps forward and darkens while its page slides in from the left.</summary>
public class PortalTabUI : SlidingTab
{
    /// <summary>Where the open page rests.</summary>
    public const float OpenPageX = -92.51f;

    private const float ClosedPageX = -1640;
    private const float OpenButtonX = 65;
    private const float ClosedButtonX = 20;

    public required Button BarButton { get; init; }

    /// <summary>The first is open to begin with.</summary>
    public required IReadOnlyList<TabUI> SubTabs { get; init; }

    public TabUI CurrentTab { get => field ?? SubTabs[0]; private set; }

    protected virtual void OpenTab(TabUI newTab)
    {
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
        if (newTab == CurrentTab) return;
        CurrentTab.Close();
        newTab.Open();
        CurrentTab = newTab;
    }

    protected override void Wake()
    {
        foreach (var subTab in SubTabs) subTab.Button.OnClick(() => OpenTab(subTab));
    }

    protected override void Start()
    {
        foreach (var subTab in SubTabs) subTab.Settle(isOpen: subTab == CurrentTab);
    }

    protected override void Pose(float openness)
    {
        BarButton.X = float.Lerp(ClosedButtonX, OpenButtonX, openness);
        BarButton.Color = ColorUtility.ToHighlighted(openness);
        Page.X = float.Lerp(ClosedPageX, OpenPageX, openness);
    }
}
