namespace Marrowgate.Game;

internal static class TableTop
{
    /// <summary>How far above a table the foot of something that stands on it may be.</summary>
    private const float Gap = 0.01f;

    /// <summary>A table is being lifted: what stands on it falls, and is then like any thrown piece.</summary>
    public static void Spill(Furniture table)
    {
        if (!table.Parts.CarriesThings || table.FurnitureData.isThrown) return;
        var (node, reach) = (table.Node, table.PlacingMode.Volume.Grown(Gap));
        var furniture = LayerMask.Of(Layers.Furniture);
        foreach (var near in Physics.OverlapBox(node.ToWorld(reach.Centre), reach.Size, node.Rotation, furniture))
        {
            if (near.Node.Get<Furniture>() is not { FurnitureData.isThrown: false } piece) continue;
            bool standsOnIt = piece.PlacingMode.PlacingTagList.Contains(PlacingTag.Furniture)
                && reach.Contains(node.ToLocal(piece.Node.Position));
            if (!standsOnIt) continue;
            RoomManager.Instance.TakeOutOfRoom(piece);
            piece.EnableColliders(isThrown: true);
            (piece.Body.IsKinematic, piece.Body.Interpolates) = (false, true);
        }
    }
}
