namespace Marrowgate.Game;

/// <summary>A piece's ghost, hidden below it until it is being placed. It judges where the piece may stand.</summary>
public sealed class PlacingMode : Component
{
    /// <summary>How far the tested volume stays inside the real one, so that touching is not overlapping.</summary>
    private const float Skin = 0.005f;

    /// <summary>How high above its surface a piece feels for neighbours: low enough to meet every plinth.</summary>
    private const float FeelerHeight = 0.04f;

    private const float Square = 0.9f;

    /// <summary>How far below where the aim meets a piece's side the floor it stands on may be.</summary>
    private const float StoreyHeight = 3;

    /// <summary>More boards than any piece has one above another.</summary>
    private const int MostPartsLookedThrough = 8;

    private static readonly Color GreenColor = new(0, 1, 0, 0.61f);
    private static readonly Color RedColor = new(1, 0, 0, 0.61f);
    private static readonly LayerMask Neighbours = LayerMask.Of(Layers.Structure, Layers.Furniture);

    private static readonly LayerMask Obstacles = Neighbours.With(
        Layers.Default, Layers.IgnoreRays, Layers.Box, Layers.Interactable, Layers.Customer, Layers.Garbage);

    /// <summary>The piece's shape, in a material that is tinted.</summary>
    public required Visual Renderer { get; init; }

    /// <summary>The room that the piece takes up, about its origin.</summary>
    public required Bounds Volume { get; init; }

    public IReadOnlyList<PlacingTag> PlacingTagList { get; init; } = [PlacingTag.Floor];

    public bool ShouldRotateAutomatically => Allows(PlacingTag.RoomWall);

    public bool CanBePlaced { get; private set; }

    /// <summary>
    /// Whether the last pose judged was on a surface that the piece may go on, clear or not, or up against another
    /// piece that stands on such a surface.
    /// </summary>
    public bool PlacedOnCorrectSurface { get; private set; }

    /// <summary>Whether a ray has met a surface that the piece may go on, and on its proper face.</summary>
    public bool Accepts(in RayHit hit) => CompareTags(hit.Node.Tag) && hit.Node.Tag switch
    {
        nameof(PlacingTag.RoomWall) => Vector3.Dot(hit.Normal, hit.Node.Right) > Square,
        nameof(PlacingTag.RoomCeiling) => hit.Normal.Y < -Square,
        nameof(PlacingTag.Furniture) or nameof(PlacingTag.Carpet) => hit.Normal.Y > Square
            && hit.Node.Get<Furniture>() is { Parts.CarriesThings: true, FurnitureData.isThrown: false },
        _ => hit.Normal.Y > Square,
    };

    /// <summary>
    /// Whether a ray that met another piece met it over a surface that this piece may go on, so that it is only that
    /// piece that is in the way. The look down goes through that piece's own lower boards; a top of it is one to stand
    /// on, unless more of the piece stands over it, as over a shelf's lowest board.
    /// </summary>
    public bool IsAgainstNeighbour(Furniture piece, in RayHit hit)
    {
        if (hit.Node.GetAbove<Furniture>() is not { } neighbour || neighbour == piece) return false;
        var start = hit.Point + hit.Normal * Skin;
        bool isOnTop = hit.Normal.Y > Square
            && !(Physics.Raycast(new(start, Vector3.UnitY), StoreyHeight, Neighbours, out var above)
                && above.Node.GetAbove<Furniture>() == neighbour);
        return !isOnTop && IsStoodOn(neighbour, new Ray(start, -Vector3.UnitY));
    }

    /// <summary>Slides a spot along its surface until the piece is flush with what it would have cut into.</summary>
    public Vector3 Settle(Furniture piece, in RayHit surface, Quaternion rotation)
    {
        var position = surface.Point;
        var across = rotation.Rotate(Vector3.UnitX);
        var along = Vector3.Cross(across, surface.Normal);
        if (MathF.Abs(Vector3.Dot(across, surface.Normal)) > 1 - Square) return position;
        foreach (var direction in (ReadOnlySpan<Vector3>)[across, -across, along, -along])
        {
            var feeler = new Ray(position + surface.Normal * FeelerHeight, direction);
            if (!Physics.Raycast(feeler, ReachTowards(direction, rotation), Neighbours, out var hit)) continue;
            if (!Blocks(piece, hit.Collider)) continue;
            float depth = ReachTowards(-hit.Normal, rotation) - Vector3.Dot(feeler.Origin - hit.Point, hit.Normal);
            position += (hit.Normal - surface.Normal * Vector3.Dot(hit.Normal, surface.Normal)) * depth;
        }
        return position;
    }

    /// <summary>Decides whether the piece may stand at a pose, and shows the answer.</summary>
    public void Judge(
        Furniture piece, Vector3 position, Quaternion rotation, bool placedOnCorrectSurface, bool againstNeighbour)
    {
        PlacedOnCorrectSurface = placedOnCorrectSurface || againstNeighbour;
        CanBePlaced = placedOnCorrectSurface && IsClear(piece, position, rotation, Obstacles);
        Renderer.Material!.Tint = CanBePlaced ? GreenColor : RedColor;
    }

    /// <summary>Whether nothing on the given layers is in the way of the piece at a pose.</summary>
    public bool IsClear(Furniture piece, Vector3 position, Quaternion rotation, LayerMask layers)
    {
        var centre = position + rotation.Rotate(Volume.Centre);
        foreach (var other in Physics.OverlapBox(centre, Volume.Grown(-Skin).Size, rotation, layers))
        {
            if (Blocks(piece, other)) return false;
        }
        return true;
    }

    public void ShowAt(Vector3 position, Quaternion rotation)
    {
        Node.SetParent(null, keepWorldPose: false);
        Node.SetPose(position, rotation);
        Node.Active = true;
    }

    public void HideIn(Furniture piece)
    {
        Tween.CancelAll(Node);
        (Node.Active, CanBePlaced, PlacedOnCorrectSurface) = (false, false, false);
        piece.Node.Attach(Node);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Whether the first surface that a look down meets past a piece's own parts is one to go on.</summary>
    private bool IsStoodOn(Furniture passed, Ray down)
    {
        float reach = StoreyHeight;
        for (int parts = 0; parts <= MostPartsLookedThrough; parts++)
        {
            if (!Physics.Raycast(down, reach, Neighbours, out var ground)) return false;
            if (ground.Node.GetAbove<Furniture>() != passed) return Accepts(ground);

            // A ray that starts within a part does not meet it.
            (down, reach) = (down with { Origin = down.At(ground.Distance + Skin) }, reach - ground.Distance - Skin);
        }
        return false;
    }

    // A carpet lies under other furniture, whichever of the two came first.
    private static bool Blocks(Furniture piece, Collider other) =>
        other.Node.GetAbove<Furniture>() is not { } neighbour
        || (neighbour != piece && (neighbour.Node.Tag == Tags.Carpet) == (piece.Node.Tag == Tags.Carpet));

    private bool CompareTags(string sceneTag) => Enum.TryParse(sceneTag, out PlacingTag tag) && Allows(tag);

    private bool Allows(PlacingTag tag) => PlacingTagList.Contains(tag);

    /// <summary>How far the piece extends from its origin in a world direction.</summary>
    private float ReachTowards(Vector3 direction, Quaternion rotation)
    {
        var local = Quaternion.Conjugate(rotation).Rotate(direction);
        return Vector3.Dot(Volume.Centre, local) + Vector3.Dot(Volume.Size / 2, Vector3.Abs(local));
    }
}
