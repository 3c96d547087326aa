namespace Marrowgate.Game;

/// <summary>Owns the finishes that every painted surface takes its look from, and sells the store its own.</summary>
public sealed class DecorManager : Singleton<DecorManager>
{
    /// <summary>The price of any floor or wallpaper.</summary>
    public const int DecorCost = 100;

    public event EventHandler<Material>? OnFloorDecorPurchased;

    public event EventHandler<Material>? OnWallpaperDecorPurchased;

    public required IReadOnlyList<Material> WallMaterials { get; init; }

    public required IReadOnlyList<Material> FloorMaterials { get; init; }

    public required IReadOnlyList<Material> CeilingMaterials { get; init; }

    /// <summary>The look of a paint roller that has run dry.</summary>
    public required Material DefaultEmptyMaterial { get; init; }

    public int FloorIndex
    {
        get => SaveController.Instance.Progression.FloorIndex;
        set => SaveController.Instance.Progression.FloorIndex = value;
    }

    public int WallpaperIndex
    {
        get => SaveController.Instance.Progression.WallpaperIndex;
        set => SaveController.Instance.Progression.WallpaperIndex = value;
    }

    /// <summary>Indices come from saves, so one that is outside its list gives the first finish.</summary>
    public Material GetMaterialFromIndex(PaintTag paintTag, int index)
    {
        var materials = paintTag switch
        {
            PaintTag.RoomWall => WallMaterials,
            PaintTag.RoomFloor => FloorMaterials,
            _ => CeilingMaterials,
        };
        return materials.ElementAtOrDefault(index) ?? materials[0];
    }

    public void PurchaseFloor(int floorIndex) => Purchase(() =>
    {
        FloorIndex = floorIndex;
        UpdateFloor();
    });

    public void PurchaseWallpaper(int wallpaperIndex) => Purchase(() =>
    {
        WallpaperIndex = wallpaperIndex;
        UpdateWallpaper();
    });

    protected override void Start()
    {
        UpdateFloor();
        UpdateWallpaper();
    }

    private void UpdateFloor() =>
        OnFloorDecorPurchased?.Invoke(this, GetMaterialFromIndex(PaintTag.RoomFloor, FloorIndex));

    private void UpdateWallpaper() =>
        OnWallpaperDecorPurchased?.Invoke(this, GetMaterialFromIndex(PaintTag.RoomWall, WallpaperIndex));

    private static void Purchase(Action redecorate) => CashPurchase.Make(DecorCost, "Decor purchased", redecorate);
}
