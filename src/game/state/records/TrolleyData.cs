using System.Text.Json.Serialization;

namespace Marrowgate.Game;

public sealed class TrolleyData : FurnitureData
{
    /// <summary>The one kind of furniture box that it carries; -1 when empty.</summary>
    public int boxID = -1;

    /// <summary>The box in each cell. A free cell may hold null or a blank record.</summary>
    public FurnitureBoxData?[] furnitureBoxArray = [];

    /// <summary>1 for each occupied cell: the only authority on which are.</summary>
    public int[] furnitureBoxInfoArray = [];

    [JsonIgnore]
    public int BoxQuantity => boxID == -1 ? 0 : furnitureBoxInfoArray.CountOccupied();
}
