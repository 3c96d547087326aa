namespace Marrowgate.Playtesting;

/// <summary>Whatever is out of the pool has a keeper, or else soon goes back.</summary>
internal sealed class NoPoolLeak : Invariant
{
    /// <summary>Longer than any sound, bubble or puff lasts.</summary>
    private const float PassingSeconds = 20;

    protected override void Inspect(World world)
    {
        var counters = world.All<Checkout>();
        // Furniture, boxes and characters are accounted for by the other invariants.
        IEnumerable<Component> keptThings =
        [
            .. world.All<Furniture>(), .. world.All<Carton>(), .. world.All<Character>(),
            .. world.All<Customer>().SelectMany(customer => customer.Purchases),
            .. counters.SelectMany(counter => counter.Belt.Products),
            .. RoomManager.Instance.MotelRoomList.SelectMany(room => room.GarbageList),
            .. world.All<CartItemSingleUI>().Take(ComputerStoreController.Instance.GetCartItemsList().Count),
            .. world.All<InstructionArrow>().Take(GuidingArrows),
            .. counters.Exists(counter => counter.Till.GiveAmount > 0) ? world.All<Money>() : [],
        ];
        HashSet<Node> kept = [.. keptThings.Select(thing => thing.Node)];
        foreach (var node in kept) Require(Pool.IsSpawned(node), node, "is back in the pool, but still kept");

        kept.UnionWith(world.All<DisplaySlot>().SelectMany(slot => slot.ProductAreaTransform.Children));
        kept.UnionWith(world.All<Box>().Where(box => box.IsOpen).SelectMany(box => box.ProductAreaTransform.Children));
        Visit(Scene.Current.Root, kept);

        foreach (var bucket in world.All<ToolBucket>())
        {
            Require(bucket.Tool != null || ToolInHand?.Bucket == bucket, bucket, "has lost its tool");
        }
        if (ToolInHand is { } tool) Require(Pool.IsSpawned(tool.Bucket.Node), tool, "has lost its bucket");
    }

    /// <summary>
    /// The tutorial's arrow, and the one that shows the way to a broom while a room waits for it, or to a bucket while
    /// a tool is in the hands.
    /// </summary>
    private static int GuidingArrows => (TutorialManager.Instance.Step < TutorialStep.Finished ? 1 : 0)
        + (RemindersUI.Applies(Reminder.DirtyRoom) || ToolInHand != null ? 1 : 0);

    private static HandTool? ToolInHand =>
        (HandTool?)BroomInteraction.Instance.Target ?? PaintRollerInteraction.Instance.Target;

    private void Visit(Node node, HashSet<Node> kept)
    {
        Allow(PassingSeconds, Pool.IsSpawned(node) && !kept.Contains(node), node, "is out of the pool and nobody's");
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], kept);
    }
}
