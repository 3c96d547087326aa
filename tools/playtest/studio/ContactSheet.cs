/*
 * Draws the tiles row by row from the top left into one texture and saves it, taking the first
 * picture's width as the side of every cell.
 */
namespace Marrowgate.Playtesting;

/// <summary>Lays square pictures out in rows, each with a caption.</summary>
public static class ContactSheet
{
    public static void Save(string path, IReadOnlyList<(string Caption, Screenshot Picture)> tiles, int columns)
    {
        // Rounds the rows up: 7 tiles in 5 columns give (7 + 4) / 5 = 2. There must be at least
        // one tile.
        int side = tiles[0].Picture.Width, rows = (tiles.Count + columns - 1) / columns;
        var sheet = Painter.Texture(side * Math.Min(columns, tiles.Count), side * rows, p =>
        {
            p.Fill(Color.Black);
            for (int i = 0; i < tiles.Count; i++)
            {
                // Whole-number division gives the row: with 5 columns, tile 7 stands in column 2
                // of row 1.
                float x = i % columns * side, y = i / columns * side;
                using var image = tiles[i].Picture.ToImage();
                p.Canvas.DrawImage(image, x, y, SkiaSharp.SKSamplingOptions.Default);
                p.Rect(Color.Black.WithAlpha(0.6f), x, y + side - 22, side, 22);
                p.Text(tiles[i].Caption, Color.White, x + side / 2, y + side - 11, 13, side - 8, Typefaces.Medium);
            }
        });
        new Screenshot(sheet.Width, sheet.Height, sheet.Pixels).Save(path);
    }
}
