/*
 * Checks layout, text, repainting and list scrolling on a canvas without a real window. The
 * constructor sets a 1920 by 1080 screen and adds the canvas that the tests fill. Sizes, screen
 * points and quads are read straight after a change, often with no frame in between, so they must
 * be brought up to date on reading. The expected numbers rest on BlockFont, whose letters are 10
 * wide and whose lines are 25 high.
 */
namespace Marrowgate.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly ScreenCanvas screen;

    public WidgetTests()
    {
        box.Runtime.ScreenSize = new Vector2(1920, 1080);
        screen = box.Root.Child("Screen").Add(new ScreenCanvas());
    }

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(1920, 1080, 1850, 1035)]
    [InlineData(960, 720, 925, 697.5f)]
    [InlineData(2520, 1080, 2450, 1035)]
    public void AnchorsFollowTheWindow(float width, float height, float x, float y)
    {
        var card = screen.Group().Sized(100, 50).Inset(Anchor.TopRight, 20);
        // Reading the point once gets the layout worked out for the old window, so a value kept
        // from then would show up below. The canvas scales by the smaller ratio: 960 by 720 gives
        // 0.5, and X is 960 - 10 - 25 = 925.
        _ = card.ScreenPoint;
        box.Runtime.ScreenSize = new Vector2(width, height);
        Assert.Equal(new Vector2(x, y), card.ScreenPoint);
    }

    [Fact]
    public void StacksFitTheirShownContentAndShareWhatIsLeft()
    {
        var card = screen.Column(10).Sized(240).Padded(20).At(Anchor.BottomLeft);
        var row = card.Row(10).Wide();
        row.Add(BlockFont.Label("<color=#32E5D8>12</color> items"));
        var rest = row.Spacer();
        var prose = card.Add(BlockFont.Label("twenty letters to a line make two")).Wide();
        prose.Wraps = true;
        // Padding leaves 200 across. "12 items" takes 80 and the gap 10, so the spacer gets 110.
        // The prose wraps into two lines, 50 high, and the card is 20 + 25 + 10 + 50 + 20 = 125.
        Assert.Equal((110, 50, 125), (rest.Size.X, prose.Size.Y, card.Size.Y));

        row.Active = false;
        // A hidden row gives up its gap as well as its height: 125 - 25 - 10 = 90.
        Assert.Equal((90, new Vector2(120, 45)), (card.Size.Y, prose.ScreenPoint));
    }

    [Fact]
    public void TextTakesTagColoursAndShrinksToFit()
    {
        var label = screen.Group().Sized(40).Add(BlockFont.Label("a<color=green>b</color>c<color=odd>"));
        // A tag with an unknown colour stays in the text as plain letters.
        Assert.Equal("abc<color=odd>", label.PlainText);
        var letters = screen.Quads.ToArray();
        Assert.Equal([Color.White, Color.Green, Color.White], letters[..3].Select(quad => quad.Color));
        Assert.All(letters, quad => Assert.InRange(quad.Centre.X, -20, 20));

        label.ReadsTags = false;
        Assert.Equal(label.Text, label.PlainText);
    }

    [Fact]
    public void ACanvasRepaintsOnlyWhenSomethingChanges()
    {
        var label = screen.Add(BlockFont.Label("$1"));
        var font = (BlockFont)label.Font;
        // Reading Quads is what paints, so Draws counts the repaints that were really needed.
        Assert.Equal((2, 1), (screen.Quads.Length, font.Draws));
        label.Text = "$1";
        box.Run(0.1f);
        Assert.Equal((2, 1), (screen.Quads.Length, font.Draws));

        Action[] changes =
        [
            () => label.Text = "$2", () => label.Node.LocalScale *= 2, () => label.Node.LocalScale *= 2,
            () => screen.Alpha = 0.5f,
        ];
        int draws = font.Draws;
        Assert.All(changes, change =>
        {
            change();
            // Each change may cost one draw and no more, even when it repeats the one before.
            Assert.Equal((2, ++draws), (screen.Quads.Length, font.Draws));
        });
        label.Active = false;
        Assert.True(screen.Quads.IsEmpty);
    }

    [Fact]
    public void AListReusesAFewCellsAndClipsThem()
    {
        var list = screen.Add(new ListView
        {
            CellHeight = 100,
            Columns = 2,
            BuildCell = parent => parent.Add(BlockFont.Label("")),
            Source = new Numbers(),
        }).Sized(400, 300);
        box.Run(0.05f);
        box.Runtime.InputQueue.Enqueue(new InputEvent.MouseMoved(list.ScreenPoint, default));
        // The wheel turns far past the end, so the list must stop at its last row. The mouse event
        // comes first to put the pointer over the list.
        box.Runtime.InputQueue.Enqueue(new InputEvent.WheelTurned(-1000));
        box.Run(0.05f);

        Assert.InRange(list.Node.Children.Count, 6, 10);
        var last = Input.ShownLabels(screen).MaxBy(label => int.Parse(label.Text))!;
        // With 101 items in two columns, item 100 is alone on the left of the last row: 960 - 100
        // and 540 - 100.
        Assert.Equal(("100", new Vector2(860, 440)), (last.Text, last.ScreenPoint));
        Assert.Equal(Rect.Around(default, list.Size), screen.Quads[0].Clip);
    }

    private sealed class Numbers : IListSource
    {
        public int GetItemCount() => 101;

        public void SetCell(Node cell, int index) => cell.Require<Label>().Text = $"{index}";
    }
}
