namespace Marrowgate.Game;

/// <summary>On or above a room's volume: hears of the motel furniture that is put down in it or picked up.</summary>
public interface IFurnishedRoom
{
    void AddFurniture(Furniture piece);

    /// <summary>Also called for a piece that only lay in the room, and was never added.</summary>
    void RemoveFurniture(Furniture piece);
}
