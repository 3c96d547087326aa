namespace Marrowgate.Game;

/// <summary>Keeps the saved list of trolleys, and rebuilds them with their loads when the scene opens.</summary>
public sealed class TrolleyManager : Singleton<TrolleyManager>
{
    private List<TrolleyData> trolleyDataList = [];

    public void AddTrolley(TrolleyData record) => trolleyDataList.Add(record);

    public void RemoveTrolley(TrolleyData record) => trolleyDataList.Remove(record);

    protected override void Wake()
    {
        trolleyDataList = SaveController.Instance.Progression.TrolleyDataList;
        foreach (var record in trolleyDataList)
        {
            var piece = FurnitureGenerator.Instance.SpawnFurniture(record.furnitureID, record.pos, record.rot);
            piece.Node.Require<Trolley>().TrolleyData = record;
        }
    }
}
