namespace Marrowgate.Content;

/// <summary>The card of something for sale: a picture, a name and a price, details, and a row of controls.</summary>
internal sealed class OfferCard
{
    public const float Height = 190;
    public const float ButtonSize = 24;

    private readonly Widget currency;
    private readonly Widget detailsRow;
    private Widget? requirements;

    public OfferCard(Widget parent, string name = "", string details = "", float wellWidth = 154)
    {
        Card = parent.LightCard().Sized(Widget.Stretch, Height).AsRow(22).Padded(18);
        Well = Card.Add(new Image { Color = Theme.Page, Corner = 14 }, "Well").Sized(wellWidth, Widget.Stretch);
        var column = Card.Column(4).Filling();
        var top = column.Row().Wide();
        Name = top.Text(name, 31, Theme.Ink).Wide();
        currency = top.Row().Hidden();
        Price = top.Heading("", 31, Theme.Ink);
        detailsRow = column.Row().Wide();
        Details = detailsRow.Note(details, 23, Theme.SoftInk).Wide();
        column.Spacer();
        Foot = column.Row().Sized(Widget.Stretch, 60);
    }

    public Panel Card { get; }

    /// <summary>The place of the picture.</summary>
    public Widget Well { get; }

    public Label Name { get; }

    public Label Price { get; }

    public Label Details { get; }

    public Widget Foot { get; }

    /// <summary>A scrolling grid for cards, which fills a page.</summary>
    public static Widget Grid(Widget page) => page.Scroller().Grid(columns: 2, gap: 20).Wide();

    /// <summary>A grid for cards under a heading, as one of several in a scroller.</summary>
    public static Widget Section(ScrollView scroller, string title)
    {
        scroller.Heading(title, 30, Theme.SoftInk).Padded(6, 0);
        return scroller.Grid(columns: 2, gap: 20).Wide();
    }

    public static AmountStepper Stepper(Widget row) => new(
        row.IconButton("Fewer", Symbols.Minus, Theme.Blue),
        row.Heading("", 30, Theme.Ink).Sized(44).Centred(),
        row.IconButton("More", Symbols.Plus, Theme.Blue));

    public Image Icon(Texture? picture = null) => Well.Picture(picture, 146);

    /// <summary>Says what a bare price is paid in.</summary>
    public void PriceBadge(Texture symbol, Color color)
    {
        currency.Active = true;
        currency.Badge(symbol, color, 34);
    }

    /// <summary>A short note under the price.</summary>
    public Label Remark() => detailsRow.Text("", 23, Theme.SoftInk);

    public OrderControls OrderControls() => new(
        Price, Stepper(Foot), Foot.Note("", 24, Theme.SoftInk).Wide(),
        Foot.Button("Add to cart", Theme.Green, size: ButtonSize));

    /// <summary>Washes the card out, and says why in place of its controls.</summary>
    public (Widget Overlay, Label Reason) LockOverlay(string reason = "")
    {
        var overlay = Card.Box(Theme.Page.WithAlpha(0.55f), Theme.CardCorner).Filling().Floating();
        var foot = overlay.Row(0).Wide().Padded(18).At(Anchor.Bottom);
        foot.Group().Sized(Well.Width + Card.Gap - 2);
        var tag = foot.Box(Theme.Sidebar, 14).AsRow().Aligned(Anchor.Centre).Sized(Widget.Stretch, 60);
        tag.Picture(PortalSymbols.Lock, 28, Theme.Slate);
        return (overlay, tag.Text(reason, 24, Theme.Slate));
    }

    /// <summary>A line for something that must be met first. There is room for two.</summary>
    public Label Requirement()
    {
        requirements ??= Foot.Column(3).Aligned(Anchor.Left);
        return requirements.Heading("", 20).OnPlate(12, 3);
    }

    /// <summary>Ends the foot.</summary>
    public Button PurchaseButton(string caption = "Purchase")
    {
        Foot.Spacer();
        return Foot.Button(caption, Theme.Green, size: ButtonSize);
    }

    /// <summary>Takes the place of the <see cref="PurchaseButton"/>.</summary>
    public Widget OwnedMarker()
    {
        var marker = Foot.Row(8).Padded(10, 0);
        marker.Picture(Symbols.Tick, 28, Theme.Green);
        marker.Heading("Owned", 26, Theme.Green);
        return marker;
    }
}
