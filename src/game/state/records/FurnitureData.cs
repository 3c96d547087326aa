using System.Text.Json.Serialization;

namespace Marrowgate.Game;

/// <summary>A piece of furniture. Displays, racks and trolleys add what they hold, which is saved after it.</summary>
public class FurnitureData
{
    private const int Leading = -1;

    [JsonPropertyOrder(Leading)]
    public int furnitureID = -1;

    /// <summary>The piece is not placed: it is held, thrown or falling.</summary>
    [JsonPropertyOrder(Leading)]
    public bool isThrown;

    [JsonPropertyOrder(Leading)]
    public Vector3 pos;

    [JsonPropertyOrder(Leading)]
    public Quaternion rot;
}
