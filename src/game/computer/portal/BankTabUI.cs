namespace Marrowgate.Game;

/// <summary>The bank's tab, where pressing the button of the open page does not even click.</summary>
public sealed class BankTabUI : PortalTabUI
{
    protected override void OpenTab(TabUI newTab)
    {
        if (newTab != CurrentTab) base.OpenTab(newTab);
    }
}
