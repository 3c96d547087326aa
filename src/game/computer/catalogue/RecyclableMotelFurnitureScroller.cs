/*
 * Lists motel furniture by its catalogue index, and refills the list when the store level changes,
 * because a cell works out its lock only while being configured.
 */
namespace Marrowgate.Game;

/// <summary>The motel's furniture, in the catalogue's order.</summary>
public sealed class RecyclableMotelFurnitureScroller : CatalogueScroller<FurnitureSO>
{
    protected override IEnumerable<FurnitureSO> Arrange() =>
        Enumerable.Range(0, IDManager.Instance.GetMotelFurnitureListCount())
            .Select(IDManager.Instance.GetMotelFurnitureFromIndex);

    protected override void Start()
    {
        base.Start();
        StoreLevelController.Instance.OnStoreLevelUpdated += (_, _) => Refresh();
    }
}
