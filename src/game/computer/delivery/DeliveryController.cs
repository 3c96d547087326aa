namespace Marrowgate.Game;

/// <summary>Owns the point at which goods and furniture arrive.</summary>
public sealed class DeliveryController : Singleton<DeliveryController>
{
    private const float BottomOfWorld = -10;

    public required Node DeliveryPoint { get; init; }

    public Vector3 DeliveryLocation => DeliveryPoint.Position;

    /// <summary>The position itself, or the delivery point for something that fell out of the world.</summary>
    public Vector3 Rescue(Vector3 position) => position.Y < BottomOfWorld ? DeliveryLocation : position;
}
