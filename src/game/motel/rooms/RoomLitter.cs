namespace Marrowgate.Game;

/// <summary>The garbage in a room. It falls only on floor that the player can walk up to.</summary>
internal sealed class RoomLitter(MotelRoom room)
{
    private const int Attempts = 40;

    /// <summary>The floor that a piece keeps to itself.</summary>
    private const float Spacing = 0.5f;

    /// <summary>Nothing lies this near the hinge, where the open door would hide it.</summary>
    private const float DoorSweep = 1.3f;

    private readonly List<Garbage> pieces = [];
    private readonly List<Vector3> way = [];
    private bool isShown;

    public IReadOnlyList<Garbage> Pieces => pieces;

    public void Scatter()
    {
        // Furniture may have been placed within the last moment.
        NavSurface.Instance.Rebuild();
        while (pieces.Count < BroomInteraction.TotalGarbageCount)
        {
            var piece = GarbageGenerator.Instance.GenerateGarbage(FindSpot(), Rotations.Yaw(Rng.Range(0f, 360f)));
            (piece.MotelRoom, piece.Node.Active) = (room, isShown);
            pieces.Add(piece);
        }
    }

    public void Remove(Garbage piece) => pieces.Remove(piece);

    public void Clear()
    {
        foreach (var piece in pieces) piece.Discard();
        pieces.Clear();
    }

    public void Show(bool shown)
    {
        isShown = shown;
        foreach (var piece in pieces) piece.Node.Active = shown;
    }

    private Vector3 FindSpot()
    {
        var (min, max) = room.Interior;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var spot = new Vector3(Rng.Range(min.X, max.X), min.Y, Rng.Range(min.Z, max.Z));
            if (IsClear(spot) && NavSurface.Instance.FindPath(room.Entry.Position, spot, way)) return spot;
        }

        // The room is crammed: the rest is heaped on the threshold, which is always in reach.
        var threshold = Vector3.Clamp(room.Entry.Position, min, max);
        return threshold + room.Entry.Right * Rng.Range(-Spacing / 2, Spacing / 2);
    }

    private bool IsClear(Vector3 spot) => NavSurface.Instance.IsFreeFloor(spot)
        && Vector3.Distance(spot, room.Door.Node.Position) > DoorSweep
        && pieces.TrueForAll(piece => Vector3.Distance(spot, piece.Node.Position) > Spacing);
}
