namespace Marrowgate.Game;

/// <summary>For the carrying modes: keeps the aimed bin lit, and throws, into that bin if there is one.</summary>
public sealed class BinThrow
{
    private const float FlightSeconds = 0.5f;
    private const float OutOfReachSeconds = 1;

    private TrashBin? currentTrashBin;

    public bool IsAimingAtBin => currentTrashBin != null;

    /// <param name="aimed">What the mode's ray has hit, bin or not; null for nothing.</param>
    public void Aim(Node? aimed)
    {
        // A bin that is held or lies where it fell takes nothing, so it is no more a target than any other piece.
        var bin = aimed?.Get<TrashBin>() is { FurnitureData.isThrown: false } standing ? standing : null;
        if (bin == currentTrashBin) return;
        currentTrashBin?.StopInteraction();
        currentTrashBin = bin;
        bin?.StartInteraction();
    }

    /// <summary>Throws what the player holds.</summary>
    /// <param name="loose">Runs once the item lies free: at once, or after a second if the bin left it.</param>
    /// <param name="thrown">Runs as soon as the item has left the hands, before anything else.</param>
    /// <returns>False, with the player told, when there is no room to throw.</returns>
    public bool Throw(Body item, Action loose, Action? thrown = null)
    {
        if (!HoldController.Instance.ThrowItem(IsAimingAtBin))
        {
            NotificationController.Instance.DisplayMessage("Can't throw here!", Color.Red);
            return false;
        }
        thrown?.Invoke();
        if (item.Node.TryGet(out Carriable? carriable)) carriable.IsThrownAway = true;
        if (currentTrashBin == null) loose();
        else Lob(item, currentTrashBin.DiscardPosition, loose);
        Aim(null);
        return true;
    }

    private static void Lob(Body item, Vector3 mouth, Action loose)
    {
        var (node, layer) = (item.Node, item.Node.Layer);
        node.Layer = Layers.IgnoreRays;

        // It is carried there and dropped: with the speed of the throw it would sail over the bin.
        item.IsKinematic = true;
        node.MoveTo(mouth, FlightSeconds).Eased(Ease.OutSine).Then(() => item.IsKinematic = false);
        Tween.Delay(node, OutOfReachSeconds, () =>
        {
            node.Layer = layer;
            loose();
        });
    }
}
