using System.Text.Json.Serialization;

namespace Marrowgate.Game;

/// <summary>A product box. Like every record, it is at once the live state and the saved form.</summary>
public sealed class BoxData
{
    /// <summary>-1 for an empty box.</summary>
    public int productID = -1;
    public int productCount;
    public bool isOpen;
    public BoxSize boxSize;
    public Vector3 pos;
    public Quaternion rot;

    [JsonIgnore]
    public ProductSO Product => IDManager.Instance.GetProductFromID(productID)!;
}
