namespace Marrowgate.Content;

/// <summary>One tab of the portal while it is being laid out: its button on the bar, and its pages.</summary>
internal sealed class TabLayout
{
    private readonly List<TabUI> subTabs = [];
    private readonly Widget header;
    private readonly Widget body;

    public TabLayout(Widget bar, Widget pages, string title, Texture symbol)
    {
        BarButton = bar.Button(title, Theme.Blue, symbol: symbol).Sized(198, 76).Padded(20, 0).Aligned(Anchor.Left);
        Page = pages.Box(Theme.Page, corner: 0).Filling().AsColumn(0);
        header = Page.Row(4).Sized(Widget.Stretch, PortalLayout.HeaderHeight).Padded(30, 0);
        body = Page.Add(new Widget { Clips = true }, "Body").Filling();
    }

    public Button BarButton { get; }

    public Widget Page { get; }

    public IReadOnlyList<TabUI> SubTabs => subTabs;

    /// <summary>Adds a sub-tab, and gives its empty page.</summary>
    public Widget AddPage(string title)
    {
        var page = body.Group(title).Filling().Padded(6, 0);
        subTabs.Add(page.Node.Add(new TabUI { Page = page, Button = header.Button(title, Theme.Blue) }));
        return page;
    }

    public PortalTabUI Finish() =>
        Page.Node.Add(new PortalTabUI { Page = Page, BarButton = BarButton, SubTabs = SubTabs });
}
