namespace Marrowgate.Game;

/// <summary>
/// Keeps the saved list of the motel's owned sections, sells further ones, and opens the building up.
/// </summary>
public sealed class RoomSectionController : Singleton<RoomSectionController>
{
    private List<int> unlockedRoomSectionList = [];
    private HashSet<int> unlockedRoomList = [];

    public event EventHandler? OnRoomSectionPurchased;

    /// <summary>The sections that a new game owns.</summary>
    public required IReadOnlyList<RoomSO> DefaultRoomSectionSOList { get; init; }

    /// <summary>Owning n sections applies the first n.</summary>
    public required IReadOnlyList<SectionToggle> SectionToggleList { get; init; }

    public int RoomSectionsUnlocked => unlockedRoomSectionList.Count;

    public bool AreAllRoomSectionsUnlocked => RoomSectionsUnlocked == IDManager.Instance.GetRoomSectionListCount();

    public bool IsRoomSectionOwned(int roomSectionID) => unlockedRoomSectionList.Contains(roomSectionID);

    public bool IsRoomUnlocked(int roomID) => unlockedRoomList.Contains(roomID);

    /// <summary>The caller offers only a section that is not owned yet, and whose forerunner is.</summary>
    public void PurchaseRoomSection(int roomSectionID)
    {
        var section = IDManager.Instance.GetRoomFromID(roomSectionID)!;
        if (StoreLevelController.Instance.StoreLevel < section.requiredStoreLevel) return;
        if (!CashPurchase.Make(section.cost, "Section opened", () => Unlock(roomSectionID))) return;
        OnRoomSectionPurchased?.Invoke(this, EventArgs.Empty);
    }

    protected override void Wake()
    {
        unlockedRoomSectionList = SaveController.Instance.Progression.UnlockedRoomSectionList;
        if (RoomSectionsUnlocked == 0)
        {
            unlockedRoomSectionList.AddRange(DefaultRoomSectionSOList.Select(each => each.ID));
        }
        UpdateUnlockedRooms();
        UpdateStructure();
    }

    private void Unlock(int roomSectionID)
    {
        unlockedRoomSectionList.Add(roomSectionID);
        UpdateUnlockedRooms();
        UpdateStructure();
    }

    private void UpdateUnlockedRooms() => unlockedRoomList =
        [.. unlockedRoomSectionList.SelectMany(id => IDManager.Instance.GetRoomFromID(id)?.rooms ?? [])];

    private void UpdateStructure()
    {
        foreach (var toggle in SectionToggleList.Take(RoomSectionsUnlocked))
        {
            foreach (var node in toggle.DisableObjectList) node.Active = false;
            foreach (var node in toggle.EnableObjectList) node.Active = true;
        }
    }
}
