/*
 * Samples screenshots sparsely, so that a test can look for a colour or compare two pictures
 * without reading every pixel.
 */
using Marrowgate.Desktop;

namespace Marrowgate.Tests;

public static class ScreenshotExtensions
{
    extension(Screenshot picture)
    {
        /// <summary>Every fourth pixel of every fourth row, from the top left.</summary>
        public IEnumerable<(int X, int Y)> Grid =>
            from y in Enumerable.Range(0, picture.Height / 4)
            from x in Enumerable.Range(0, picture.Width / 4)
            select (x * 4, y * 4);

        /// <summary>Red, green and blue, from 0 to 1.</summary>
        public Vector3 At((int X, int Y) pixel)
        {
            // Pixels lie row by row, four bytes each: in a picture 1280 wide, (4, 1) starts at
            // byte 5136.
            int i = (pixel.Y * picture.Width + pixel.X) * 4;
            return new Vector3(picture.Pixels[i], picture.Pixels[i + 1], picture.Pixels[i + 2]) / 255;
        }

        public List<(int X, int Y)> Find(Color color) => picture.Grid
            .Where(pixel => Vector3.Distance(picture.At(pixel), new(color.R, color.G, color.B)) < 0.02f)
            .ToList();

        // Both pictures are read at this one's grid, so the other must be at least as large.
        public double ShareUnlike(Screenshot other) =>
            picture.Grid.Average(pixel => Vector3.Distance(picture.At(pixel), other.At(pixel)) > 0.1f ? 1 : 0);
    }
}
