/*
 * Keeps a list of fixed boards, letters them all on one sheet and shows each by cutting out its
 * cell. Creating a board adds it to the list, and its place there fixes its index, which Corner
 * turns into a cell position. Letter paints at that position and Print reads from it, so the two
 * cannot drift apart. Static initialisers run from top to bottom, so the list has to stand above
 * the boards.
 */
namespace Marrowgate.Content;

/// <summary>The lettered boards about the site, four times as wide as high, all painted on one sheet.</summary>
internal sealed class Signboard
{
    /// <summary>
    /// The grid has 24 cells on a sheet of 1024 by 1536 pixels. A board with index 24 or more would
    /// fall below the sheet, so Rows must grow with the list.
    /// </summary>
    private const int Columns = 2, Rows = 12, CellWidth = 512, CellHeight = 128;

    private static readonly List<Signboard> All = [];

    private static readonly Material Sheet = Painter.Picture(Columns * CellWidth, Rows * CellHeight, p =>
    {
        // The list is read when the callback runs, so a board has to be registered by then to be
        // lettered.
        foreach (var board in All) p.Group(board.Corner.X, board.Corner.Y, () => board.Letter(p));
    });

    /// <summary>
    /// Field initialisers run before the constructor's body, so this is the count before the board
    /// adds itself: 0 for the first, 1 for the second.
    /// </summary>
    private readonly int index = All.Count;
    private readonly string text;
    private readonly Paint ink, paper;

    private Signboard(string text, Paint ink, Paint paper)
    {
        (this.text, this.ink, this.paper) = (text, ink, paper);
        All.Add(this);
    }

    public static Signboard Market { get; } = new("MARKET", Palette.Chalk, Palette.Coral);
    public static Signboard Motel { get; } = new("M O T E L", Palette.Chalk, Palette.Teal);
    public static Signboard Reception { get; } = new("RECEPTION", Palette.Chalk, Palette.DeepTeal);
    public static Signboard Vacancy { get; } = new("VACANCY", Palette.Mustard, Palette.Navy);
    public static Signboard Rooms { get; } = new("ROOMS 101–210", Palette.Cream, Palette.Walnut);
    public static Signboard Welcome { get; } = new("Stay a while", Palette.Mustard, Palette.Walnut);
    public static Signboard StockRoom { get; } = new("STOCK ROOM", Palette.Charcoal, Palette.Mustard);
    public static Signboard Deliveries { get; } = new("DELIVERIES", Palette.Charcoal, Palette.Mustard);
    public static Signboard Laundry { get; } = new("LAUNDRY", Palette.Chalk, Palette.Navy);
    public static Signboard Bathroom { get; } = new("BATHROOM", Palette.Chalk, Palette.Teal);
    public static Signboard Pantry { get; } = new("Pantry", Palette.Chalk, Palette.Terracotta);
    public static Signboard Fresh { get; } = new("Fresh daily", Palette.Chalk, Palette.DarkLeaf);
    public static Signboard Drinks { get; } = new("Cold drinks", Palette.Chalk, Palette.Navy);
    public static Signboard Thanks { get; } = new("Come again!", Palette.Chalk, Palette.Coral);
    public static Signboard News { get; } = new("NEWS", Palette.Chalk, Palette.Cherry);
    public static Signboard Ice { get; } = new("ICE", Palette.Cornflower, Palette.Chalk);
    public static Signboard Bus { get; } = new("BUS STOP", Palette.Navy, Palette.Mustard);
    public static Signboard Diner { get; } = new("DOT'S DINER", Palette.Cherry, Palette.Chalk);
    public static Signboard Bakery { get; } = new("BAKERY", Palette.Cream, Palette.Walnut);
    public static Signboard Books { get; } = new("BOOKS & MAPS", Palette.Cream, Palette.Navy);
    public static Signboard Barber { get; } = new("BARBER", Palette.Chalk, Palette.Cherry);
    public static Signboard Florist { get; } = new("FLOWERS", Palette.Chalk, Palette.Plum);

    /// <summary>
    /// Cells fill from left to right, then down. Index 7 gives column 1 and row 3, so (512, 384);
    /// the row relies on whole-number division.
    /// </summary>
    private Vector2 Corner => new(index % Columns * CellWidth, index / Columns * CellHeight);

    /// <summary>The board with its back at z = 0.</summary>
    public void Show(Model m, float width, Vector3 at = default, float glow = 0.25f)
    {
        // The backing is 0.05 deep, centred at 0.025, and shows as a rim 0.015 wide round the
        // face. The lettering goes 0.01 in front of it.
        m.Box(paper, new(width + 0.03f, width / 4 + 0.03f, 0.05f), at + new Vector3(0, 0, 0.025f));
        Print(m, width, at + new Vector3(0, 0, 0.06f), glow);
    }

    /// <summary>The lettered face alone.</summary>
    public void Print(Model m, float width, Vector3 at, float glow = 0)
    {
        var sheet = new Vector2(Columns * CellWidth, Rows * CellHeight);
        // Three pixels are trimmed from each side so that filtering does not draw in the colour of
        // a neighbouring cell.
        var (from, to) = (Corner + new Vector2(3), Corner + new Vector2(CellWidth - 3, CellHeight - 3));
        var lettered = new Paint(Color.White, Glow: glow, Pattern: Sheet);
        m.Decal(lettered, new(width, width / 4), at, part: (from / sheet, to / sheet));
    }

    private void Letter(Painter p)
    {
        p.Rect(paper.Color, 0, 0, CellWidth, CellHeight);
        // The ink shape is covered again by a paper one 4 pixels smaller on each side, which
        // leaves a rounded outline. The text must come last or the paper would hide it.
        p.Rect(ink.Color, 11, 11, CellWidth - 22, CellHeight - 22, 16);
        p.Rect(paper.Color, 15, 15, CellWidth - 30, CellHeight - 30, 12);
        p.Text(text, ink.Color, CellWidth / 2f, CellHeight / 2f - 1, 76, CellWidth - 70);
    }
}
