namespace Marrowgate.Content;

/// <summary>Works out grids from sizes, so that what is packed always fits.</summary>
internal static class Packing
{
    /// <summary>
    /// Spreads as many items as fit, up to <paramref name="limit"/>, over a floor centred on the origin. Rows fill from
    /// the front, so that a part-filled shelf still looks stocked.
    /// </summary>
    /// <param name="item">The size of an item that stands on its origin.</param>
    /// <param name="lying">Lays the items on their backs, labels up.</param>
    public static GridLayout Fill(
        Vector3 room, Vector3 item, float gap, int limit, bool stacks, bool lying = false, Vector3 floor = default)
    {
        var cell = lying ? new Vector3(item.X, item.Z, item.Y) : item;
        int columns = (int)(room.X / (cell.X + gap)), rows = (int)(room.Z / (cell.Z + gap));
        int layers = stacks || lying ? (int)(room.Y / cell.Y) : 1;
        while (columns * rows * layers > limit)
        {
            if (layers > 2) layers--;
            else if (rows > 2) rows--;
            else columns--;
        }
        return new GridLayout
        {
            productCount = columns * rows * layers,
            dimension = new(columns, rows),
            spacing = new(room.X / columns, cell.Y, -room.Z / rows),
            offset = floor + (lying ? new Vector3(0, cell.Y / 2, cell.Z / 2) : Vector3.Zero),
            productRotation = new(lying ? -90 : 0, 0, 0),
        };
    }
}
