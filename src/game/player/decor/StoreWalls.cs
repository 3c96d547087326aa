namespace Marrowgate.Game;

/// <summary>Keeps the store's walls in the wallpaper that was last bought.</summary>
public sealed class StoreWalls : Component
{
    public required Visual Renderer { get; init; }

    protected override void Start()
    {
        var decor = DecorManager.Instance;
        decor.OnWallpaperDecorPurchased += (_, material) => ChangeMaterial(material);
        ChangeMaterial(decor.GetMaterialFromIndex(PaintTag.RoomWall, decor.WallpaperIndex));
    }

    private void ChangeMaterial(Material material) => Renderer.Material = material;
}
