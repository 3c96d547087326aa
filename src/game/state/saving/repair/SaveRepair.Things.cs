namespace Marrowgate.Game;

// Pieces and boxes, and where they are.
public sealed partial class SaveRepair
{
    private const float FurthestPlace = 10_000;

    /// <summary>Things without a place drop at the delivery point, this far above one another.</summary>
    private const float DropSpacing = 2.2f;

    private int dropped;

    /// <param name="belongs">Whether a kind of furniture is saved in the list that the record is in.</param>
    private bool MendPiece(FurnitureData piece, Func<FurnitureSO, bool> belongs)
    {
        int id = piece.furnitureID;
        if (!IsFurniture(id) || !Check(belongs(Catalogue.GetFurnitureFromID(id)!), $"furniture {id} in the wrong list"))
        {
            return false;
        }

        if (!MendPose(ref piece.pos, ref piece.rot)) piece.isThrown = true;
        return true;
    }

    private bool MendBox(BoxData box)
    {
        var product = box.productID != -1 && IsProduct(box.productID) ? box.Product : null;
        int count = Math.Clamp(box.productCount, 0, product?.gridLayoutInBox.productCount ?? 0);
        Check(count == box.productCount, $"a box of {box.productCount} units");
        (box.productID, box.productCount) = (count == 0 ? -1 : box.productID, count);
        if (count > 0) box.boxSize = product!.boxSize;
        MendPose(ref box.pos, ref box.rot);
        return IsBoxSize(box.boxSize);
    }

    private bool MendFurnitureBox(FurnitureBoxData box)
    {
        if (!IsFurniture(box.furnitureID)) return false;
        MendPose(ref box.pos, ref box.rot);
        return true;
    }

    /// <returns>Whether the thing could stay where it was.</returns>
    private bool MendPose(ref Vector3 position, ref Quaternion rotation)
    {
        float length = rotation.Length();
        bool isNumber = Check(float.IsFinite(length), "a rotation that is no number");
        if (!isNumber || length == 0) rotation = Quaternion.Identity;
        else if (Math.Abs(length - 1) > 0.001f) rotation = Quaternion.Normalize(rotation);

        // There is no limit downward: what fell out of the world is fetched back when it is spawned.
        bool isPlace = float.IsFinite(position.Y) && position.Y < FurthestPlace
            && position.Flat().Length() < FurthestPlace;
        if (Check(isPlace, "a position that is nowhere")) return true;
        position = DeliveryController.Instance.DeliveryLocation + Vector3.UnitY * DropSpacing * dropped++;
        return false;
    }
}
