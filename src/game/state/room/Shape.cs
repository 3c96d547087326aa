namespace Marrowgate.Game;

/// <summary>A solid box of a thing, in the world.</summary>
public readonly record struct Part(Vector3 Centre, Vector3 Size, Quaternion Rotation);

/// <summary>A thing's solid boxes about its origin, as they are at its real size, to be tried at other poses.</summary>
public sealed class Shape
{
    private readonly Part[] boxes;

    private Shape(Node item, Part[] boxes) => (Item, this.boxes) = (item, boxes);

    public Node Item { get; }

    public bool IsEmpty => boxes.Length == 0;

    /// <summary>The item's solids. One in the hands is shrunk, and its solids are triggers there.</summary>
    public static Shape Of(Node item)
    {
        var solids = HoldController.Instance.SolidsOf(item)
            ?? item.GetAll<BoxCollider>().FindAll(collider => collider.IsRunning && !collider.IsTrigger);
        float scale = MathF.Max(item.Scale.X, 1e-3f);
        var unturn = Quaternion.Conjugate(item.Rotation);
        return new(item, [
            .. solids.Select(solid => new Part(
                unturn.Rotate(solid.Node.ToWorld(solid.Centre) - item.Position) / scale,
                Vector3.Abs(solid.Size * solid.Node.Scale) / scale,
                unturn * solid.Node.Rotation)),
        ]);
    }

    /// <summary>
    /// The room that a piece takes where it stands, as its placing ghost shows it: a trolley with what it carries, a
    /// piece with all its parts.
    /// </summary>
    public static Shape Standing(Furniture piece)
    {
        var volume = piece.PlacingMode.Volume;
        return new(piece.Node, [new(volume.Centre, volume.Size, Quaternion.Identity)]);
    }

    /// <summary>The boxes with the item's origin at a position, turned as given.</summary>
    public Part[] At(Vector3 position, Quaternion rotation) =>
    [
        .. boxes.Select(box =>
            new Part(position + rotation.Rotate(box.Centre), box.Size, Quaternion.Normalize(rotation * box.Rotation))),
    ];

    /// <summary>How far the item's lowest corner lies under its origin, turned as given.</summary>
    public float Drop(Quaternion rotation) => boxes.Length == 0 ? 0 : -At(Vector3.Zero, rotation)
        .SelectMany(Corners).Min(corner => corner.Y);

    /// <summary>The bounds of the boxes, which are not none.</summary>
    public static Bounds Bounds(Part[] parts)
    {
        var corners = parts.SelectMany(Corners).ToArray();
        return new(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    private static IEnumerable<Vector3> Corners(Part part)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            yield return part.Centre + part.Rotation.Rotate(part.Size * sign / 2);
        }
    }
}
