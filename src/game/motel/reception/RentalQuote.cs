namespace Marrowgate.Game;

/// <summary>What a stay in a room costs, as the room stood when the price was asked.</summary>
/// <param name="RentalCost">The rent of one hour.</param>
public sealed record RentalQuote(int RoomID, int RentalTimeInHours, float RentalCost, bool IsRoomDirty)
{
    private const float DirtyRate = 0.5f;
    private const float CleanRate = 1.05f;

    public float TotalCost => (IsRoomDirty ? DirtyRate : CleanRate) * RentalCost * RentalTimeInHours;
}
