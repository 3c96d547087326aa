namespace Marrowgate.Game;

/// <summary>Lists the bins, so that restockers can find one for their empty boxes.</summary>
public sealed class TrashBinManager : Singleton<TrashBinManager>
{
    private readonly List<TrashBin> trashBinList = [];

    public void AddTrashBin(TrashBin bin)
    {
        if (!trashBinList.Contains(bin)) trashBinList.Add(bin);
    }

    public void RemoveTrashBin(TrashBin bin) => trashBinList.Remove(bin);

    /// <summary>The oldest bin, whether it stands, is held or lies thrown.</summary>
    public TrashBin? GetAvailableTrashBin() => trashBinList.FirstOrDefault();
}
