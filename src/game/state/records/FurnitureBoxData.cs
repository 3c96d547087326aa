/*
 * Records a furniture box by ID, size and pose; the furniture itself is looked up, not saved.
 */
using System.Text.Json.Serialization;

namespace Marrowgate.Game;

public sealed class FurnitureBoxData
{
    public int furnitureID = -1;
    public Vector3 pos;
    public Quaternion rot;
    public BoxSize boxSize;

    [JsonIgnore]
    public FurnitureSO Furniture => IDManager.Instance.GetFurnitureFromID(furnitureID)!;
}
