/*
 * Switches between the portal's main pages. Wake ties each bar button to OpenTab, and Start poses
 * the tabs without movement. From then on OpenTab closes the old page, opens the new one and
 * records it.
 */
namespace Marrowgate.Game;

/// <summary>The portal's tab bar. It stays on its tab from one visit to the next.</summary>
public sealed class OrderPortalUI : Component
{
    public enum Tab
    {
        Store,
        Hotel,
        Manage,
        Bank,
    }

    public required IReadOnlyDictionary<Tab, PortalTabUI> Tabs { get; init; }

    /// <summary>
    /// Begins as Store, the enum's zero value.
    /// </summary>
    public Tab CurrentTab { get; private set; }

    public void OpenTab(Tab newTab)
    {
        SoundController.Instance.PlayAudioClip(AudioName.ButtonClick);
        // Otherwise the open tab would be closed and slid in again.
        if (newTab == CurrentTab) return;
        Tabs[CurrentTab].Close();
        Tabs[newTab].Open();
        CurrentTab = newTab;
    }

    protected override void Wake()
    {
        foreach (var (key, tab) in Tabs) tab.BarButton.OnClick(() => OpenTab(key));
    }

    protected override void Start()
    {
        foreach (var (key, tab) in Tabs) tab.Settle(isOpen: key == CurrentTab);
    }
}
