namespace Marrowgate.Game;

/// <summary>The three lines on the plate beside a room's door.</summary>
/// <param name="StatusColors">The status line's colour for each <see cref="RoomStatus"/>.</param>
public sealed record RoomSigns(
    Label Number, Label Status, Label Info, IReadOnlyDictionary<RoomStatus, Color> StatusColors)
{
    public void Show(MotelRoom room)
    {
        var (status, end) = (room.RoomStatus, (int)room.RoomData.endTime);
        Number.Text = $"{room.RoomID}";
        Status.Text = status == RoomStatus.Available ? "Rent" : $"{status}";
        Status.Color = StatusColors[status];
        Info.Text = status == RoomStatus.Occupied ? $"Till {end / 60:00}:{end % 60:00}" : $"${room.RoomRent:0.00}";
    }
}
