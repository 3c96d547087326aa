namespace Marrowgate.Game;

public sealed class RoomData
{
    public int roomID = -1;
    public RoomStatus roomStatus;
    public bool customerInRoom;
    public int customerID = -1;

    /// <summary>The time of day at which the stay ends, in game minutes.</summary>
    public float endTime;

    /// <summary>The game minutes of the stay still to run.</summary>
    public float rentTime;
    public List<PaintableData> paintableDataList = [];
}
