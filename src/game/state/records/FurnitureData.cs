namespace Marrowgate.Game;

/// <summary>A piece of furniture. Displays, racks and trolleys add what they hold.</summary>
public class FurnitureData
{
    public int furnitureID = -1;

    /// <summary>The piece is not placed: it is held, thrown or falling.</summary>
    public bool isThrown;
    public Vector3 pos;
    public Quaternion rot;
}
