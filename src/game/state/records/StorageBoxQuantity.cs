using System.Text.Json.Serialization;

namespace Marrowgate.Game;

/// <summary>One slot of a storage rack.</summary>
public sealed class StorageBoxQuantity
{
    /// <summary>-1 while the slot has no tag.</summary>
    public int productID = -1;

    /// <summary>The kind of box that it holds; -1 until it has held one.</summary>
    public int boxID = -1;

    /// <summary>The box in each cell. A free cell may hold null or a blank record.</summary>
    public BoxData?[] storageBoxArray = [];

    /// <summary>1 for each occupied cell: the only authority on which are.</summary>
    public int[] storageBoxInfoArray = [];

    [JsonIgnore]
    public int BoxQuantity => boxID == -1 ? 0 : storageBoxInfoArray.CountOccupied();

    [JsonIgnore]
    public int ProductQuantity
    {
        get
        {
            if (productID == -1) return 0;
            int total = 0;
            for (int cell = 0; cell < storageBoxInfoArray.Length; cell++)
            {
                if (storageBoxInfoArray[cell] != 0) total += storageBoxArray[cell]?.productCount ?? 0;
            }
            return total;
        }
    }

    /// <summary>Only for a slot that has a box kind.</summary>
    [JsonIgnore]
    public BoxSO Box => IDManager.Instance.GetBoxFromID(boxID)!;
}
