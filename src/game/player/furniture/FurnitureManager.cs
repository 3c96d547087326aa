namespace Marrowgate.Game;

/// <summary>Keeps the saved list of furniture, and rebuilds the pieces from it when the scene opens.</summary>
public sealed class FurnitureManager : Singleton<FurnitureManager>
{
    // The store cannot be run without these two, so the last of either is replaced.
    public const int CheckoutID = 10;
    public const int ComputerID = 11;

    private readonly List<Furniture> restoredLoose = [];
    private List<FurnitureData> furnitureDataList = [];

    public required IReadOnlyList<DefaultPiece> DefaultFurnitureArray { get; init; }

    public void AddFurniture(FurnitureData record) => furnitureDataList.Add(record);

    public void RemoveFurniture(FurnitureData? record)
    {
        if (record == null) return;
        furnitureDataList.Remove(record);
        Resupply(record.furnitureID);
    }

    /// <summary>
    /// A piece or a box of this kind has left the world. If it was the last of a kind that the store needs, another
    /// comes to the delivery point.
    /// </summary>
    public void Resupply(int furnitureID)
    {
        if (furnitureID is not (CheckoutID or ComputerID) || Owns(furnitureID)) return;
        FurnitureGenerator.Instance
            .SpawnFurniture(furnitureID, DeliveryController.Instance.DeliveryLocation, Quaternion.Identity)
            .Setup();
    }

    /// <summary>A piece has been restored lying loose. The building is not solid yet, so it is looked at on starting.</summary>
    public void RestoredLoose(Furniture piece) => restoredLoose.Add(piece);

    protected override void Wake()
    {
        furnitureDataList = SaveController.Instance.Progression.FurnitureDataList;
        bool isNewGame = furnitureDataList.Count == 0;
        foreach (var record in furnitureDataList)
        {
            var restored = FurnitureGenerator.Instance.SpawnFurniture(record.furnitureID, record.pos, record.rot);
            restored.FurnitureData = record;
        }
        foreach (var piece in DefaultFurnitureArray)
        {
            if (isNewGame || ComesBack(piece.FurnitureID)) AddFurniture(piece.Spawn().FurnitureData);
        }

        var saves = SaveController.Instance;
        EventHandler beforeSaving = (_, _) => InHands()?.RecordPlaceToStand();
        saves.Saving += beforeSaving;
        WhenDestroyed(() => saves.Saving -= beforeSaving);
    }

    /// <summary>
    /// A loose piece saved reaching into a wall, a door, a floor or another piece would sink through it or burst away,
    /// so it is moved clear first: near by, or else by the delivery point.
    /// </summary>
    protected override void Start()
    {
        Room.Prepare(Node, DeliveryController.Instance.DeliveryLocation);
        foreach (var piece in restoredLoose)
        {
            if (piece.IsSunk()) piece.Fetch(Refuge.OutOf(piece.Node));
        }
        restoredLoose.Clear();
    }

    /// <summary>The piece that the player carries or pushes: it is saved where it can stand, not where it is held.</summary>
    private static Furniture? InHands() =>
        FurnitureInteraction.Instance.Target ?? (Furniture?)TrolleyInteraction.Instance.Target;

    /// <summary>A default bed does not: it would land in the one that has replaced it, and change the rent.</summary>
    private bool ComesBack(int furnitureID) =>
        !Owns(furnitureID) && IDManager.Instance.MotelFurnitureList.All(entry => entry.ID != furnitureID);

    /// <summary>Whether the player has one, standing or in a box: on the floor, in the hands or on a trolley.</summary>
    private bool Owns(int furnitureID)
    {
        var saved = SaveController.Instance.Progression;
        return furnitureDataList.Exists(record => record.furnitureID == furnitureID)
            || saved.FurnitureBoxDataList.Exists(box => box.furnitureID == furnitureID)
            || saved.TrolleyDataList.Exists(trolley =>
                trolley.BoxQuantity > 0 && trolley.furnitureBoxArray.Any(box => box?.furnitureID == furnitureID));
    }
}
