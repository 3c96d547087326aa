namespace Marrowgate.Game;

/// <summary>A point on a kind of furniture, wherever the player has put that by now.</summary>
/// <param name="FurnitureID">The kind.</param>
/// <param name="Offset">In the piece's own space.</param>
public sealed record FurnitureAnchor(int FurnitureID, Vector3 Offset)
{
    /// <summary>Among several pieces, one with goods on it is meant. Null if none stands anywhere.</summary>
    public Vector3? Locate()
    {
        var piece = Scene.Current.Root.GetAll<Furniture>()
            .Where(each => each.IsRunning && each.FurnitureID == FurnitureID && !each.FurnitureData.isThrown)
            .MaxBy(each => each.Node.Get<Display>()?.Slots.Count(slot => !slot.IsEmpty) ?? 0);
        return piece?.Node.Position + piece?.Node.Rotation.Rotate(Offset);
    }
}
