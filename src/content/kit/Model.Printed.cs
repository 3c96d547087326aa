/*
 * Builds a surface from quads whose corners carry their own texture points, which AddVertex uses
 * in place of the paint's texel or projected pattern.
 */
namespace Marrowgate.Content;

public sealed partial class Model
{
    /// <summary>A <see cref="Sheet"/> whose corners also say which point of the texture they show.</summary>
    public void PrintedSheet(
        Paint paint, int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Vector2 Uv)> surface)
    {
        int Corner(int column, int row)
        {
            var (position, normal, uv) = surface(column, row);
            return AddVertex(paint, position, normal, uv);
        }

        for (int cell = 0; cell < columns * rows; cell++)
        {
            // With 4 columns, cell 6 is row 1, column 2; with no columns the loop does not run, so
            // nothing divides by zero.
            var (row, column) = Math.DivRem(cell, columns);
            Fan(paint, Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1),
                Corner(column, row + 1));
        }
    }
}
