namespace Marrowgate.Content;

/// <summary>Sliders, text fields and lists in the theme.</summary>
public static class Fields
{
    /// <summary>A full-width slider, for a light ground unless given a darker track.</summary>
    public static Slider Slider(
        this Widget parent, float min = 0, float max = 1, float value = 0, Color? track = null) =>
        parent.Add(new Slider
        {
            Min = min,
            Max = max,
            Value = value,
            Color = track ?? Theme.Sidebar,
            FillColor = Theme.Blue,
        }).Sized(Widget.Stretch, 48);

    /// <summary>A full-width field that takes the keyboard as soon as it shows.</summary>
    public static TextField TextField(this Widget parent, int maxLength = 24)
    {
        var field = new TextField
        {
            Color = Theme.Page,
            Accent = Theme.Blue,
            Corner = Theme.ButtonCorner,
            MaxLength = maxLength,
            FocusesOnShow = true,
        };
        parent.Add(field).Sized(Widget.Stretch, 84).Padded(24, 0).Text("", 36, Theme.Ink).Wide().ReadsTags = false;
        return field;
    }

    /// <summary>A scrolling column that fills its parent. <c>AsGrid</c> makes it a grid.</summary>
    public static ScrollView Scroller(this Widget parent, float gap = 20) =>
        parent.Add(new ScrollView { Gap = gap }).Padded(24, 10);

    /// <summary>A virtualised list that fills its parent. The list sizes and places the cells.</summary>
    public static ListView List(
        this Widget parent, float cellHeight, Func<Widget, Widget> buildCell, int columns = 1, float gap = 20) =>
        parent.Add(new ListView { CellHeight = cellHeight, BuildCell = buildCell, Columns = columns, Gap = gap })
            .Padded(24, 10);
}
