namespace Marrowgate.Game;

/// <summary>The state of the business. Managers hold these very lists and change them in place.</summary>
public sealed class ProgressionContainer
{
    /// <summary>The game scene has never been opened on this save.</summary>
    public bool IsNew = true;

    /// <summary>The hint about the day summary has been shown.</summary>
    public bool IsDaySummaryOpened;
    public int CashierCount;
    public int RestockerCount;
    public int ReceptionistCount;
    public int CleanerCount;

    /// <summary>Empty stands for the default name.</summary>
    public string StoreName = "";
    public int FloorIndex;
    public int WallpaperIndex;
    public List<int> UnlockedLicenseList = [];

    // These two are unused, but belong to the saved form.
    public List<int> UnlockedSectionList = [];
    public List<int> UnlockedStorageSectionList = [];

    public List<int> UnlockedRoomSectionList = [];
    public List<RoomData> RoomDataList = [];
    public float Money = 250;
    public int Energy = 50;

    /// <summary>The order lines delivered since the game began.</summary>
    public int DeliveryCount;

    /// <summary>The delivery queue, head first.</summary>
    public List<CartProductQuantity> DeliveryOrders = [];
    public List<BoxData> BoxDataList = [];
    public List<FurnitureBoxData> FurnitureBoxDataList = [];

    /// <summary>All furniture but the displays, racks and trolleys, which have lists of their own.</summary>
    public List<FurnitureData> FurnitureDataList = [];
    public List<DisplayData> DisplayDataList = [];
    public List<StorageData> StorageDataList = [];
    public List<TrolleyData> TrolleyDataList = [];
    public int CurrentDay;

    /// <summary>Game minutes since midnight.</summary>
    public int CurrentTime = 480;
    public int StoreLevel = 1;

    /// <summary>Experience towards the next level.</summary>
    public int StoreExperience;

    /// <summary>Saved so that a restart in the evening does not charge the wages again.</summary>
    public bool IsDaySettled;

    /// <summary>Lines that have been delivered, each with the number of its units that have yet to appear.</summary>
    public List<CartProductQuantity> ArrivingOrders = [];

    /// <summary>
    /// Tells this game from any other that shares its cloud. A save from before it had one gets a new one each time it
    /// is read, until it is saved again, and so passes for no other game.
    /// </summary>
    public string GameID = Guid.NewGuid().ToString("N");

    /// <summary>
    /// How many saves each computer has made of this game, by its ID: a copy holds all the play of another only where
    /// it counts at least as many for every computer. Empty in a save from before they were counted.
    /// </summary>
    public Dictionary<string, int> SaveCounts = [];
}
