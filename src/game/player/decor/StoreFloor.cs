namespace Marrowgate.Game;

/// <summary>Keeps the store's floor in the finish that was last bought.</summary>
public sealed class StoreFloor : Component
{
    public required Visual Renderer { get; init; }

    protected override void Start()
    {
        var decor = DecorManager.Instance;
        decor.OnFloorDecorPurchased += (_, material) => ChangeMaterial(material);
        ChangeMaterial(decor.GetMaterialFromIndex(PaintTag.RoomFloor, decor.FloorIndex));
    }

    private void ChangeMaterial(Material material) => Renderer.Material = material;
}
