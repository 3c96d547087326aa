namespace Marrowgate.Game;

/// <summary>Rebuilds the ground that characters walk on whenever the floor plan may have changed.</summary>
public sealed class NavmeshManager : Singleton<NavmeshManager>
{
    private const float SettleSeconds = 0.5f;

    public required NavSurface NavMeshSurface { get; init; }

    /// <summary>Rebuilds in a moment, once whatever caused the change has come to rest.</summary>
    public void BuildNavmesh() => Tween.Delay(Node, SettleSeconds, NavMeshSurface.Rebuild);

    protected override void Start()
    {
        FurnitureInteraction.Instance.OnInteractionStarted += (_, _) => BuildNavmesh();
        FurnitureInteraction.Instance.OnInteractionEnd += (_, _) => Tween.Delay(Node, SettleSeconds, BuildNavmesh);
        TrolleyInteraction.Instance.OnInteractionStarted += (_, _) => BuildNavmesh();
        RoomSectionController.Instance.OnRoomSectionPurchased += (_, _) => BuildNavmesh();
        BuildNavmesh();
    }
}
