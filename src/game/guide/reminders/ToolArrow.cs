namespace Marrowgate.Game;

/// <summary>
/// The guide's arrow over the bucket to go to: while the reminder to sweep stands, the nearest that holds a broom; while
/// a tool is in the hands, the nearest that takes it back. A new player would not know the way to the yard where the
/// first broom is kept, nor find a bucket that was knocked over and moved. The reminders that send the player there
/// say where it is.
/// </summary>
public sealed class ToolArrow : Singleton<ToolArrow>
{
    /// <summary>How often it looks again for the nearest bucket, which may have been carried off meanwhile.</summary>
    private const float LookSeconds = 1;

    /// <summary>How far a bucket has to have been moved before the arrow follows.</summary>
    private const float SmallestMoveFollowed = 0.05f;

    private readonly List<ToolBucket> buckets = [];
    private InstructionArrow? arrow;
    private Vector3? pointedAt;
    private HandTool? held;
    private double nextLook;
    private string? whereabouts;

    public required Template<InstructionArrow> ArrowTemplate { get; init; }

    /// <summary>How far over the top of a bucket, or of the tool that stands in it, the arrow hangs.</summary>
    public required float Clearance { get; init; }

    /// <summary>Parts of the site, each with the words for being in it. A motel room is named by its number.</summary>
    public required IReadOnlyList<(Bounds Area, string Words)> Places { get; init; }

    /// <summary>The words for a bucket in none of the places, or for none at all.</summary>
    public required string Elsewhere { get; init; }

    /// <summary>Where the bucket that the arrow points at is, in the words of a reminder.</summary>
    public string Whereabouts => whereabouts ?? Elsewhere;

    protected override void LateFrame()
    {
        var tool = (HandTool?)BroomInteraction.Instance.Target ?? PaintRollerInteraction.Instance.Target;
        if (tool == null && !RemindersUI.Applies(Reminder.DirtyRoom))
        {
            PointAt(null);
            nextLook = 0;
            return;
        }
        if (tool == held && Time.Now < nextLook) return;
        (held, nextLook) = (tool, Time.Now + LookSeconds);
        var bucket = tool == null
            ? Nearest(each => each is Bucket { Tool: not null })
            : Nearest(each => each.Tool == null && each.GetType() == tool.Bucket.GetType());
        PointAt(bucket == null ? null : Over(bucket));
        whereabouts = bucket == null ? null : WhereIs(bucket.Node.Position);
    }

    private ToolBucket? Nearest(Func<ToolBucket, bool> takes)
    {
        buckets.Clear();
        Scene.Current.Root.Collect(buckets);
        var player = PlayerController.Instance.Node.Position;
        return buckets.Where(bucket => bucket.IsRunning && takes(bucket))
            .MinBy(bucket => Vector3.Distance(bucket.Node.Position, player));
    }

    /// <summary>Over the middle of the bucket, which may lie where it fell, and clear of the tool in it.</summary>
    private Vector3 Over(ToolBucket bucket)
    {
        var solid = bucket.Furniture.Parts.Colliders.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
        float top = bucket.Tool?.Node.Get<Collider>() is { } tool ? Math.Max(solid.Max.Y, tool.Bounds.Max.Y) : solid.Max.Y;
        return solid.Centre with { Y = top + Clearance };
    }

    private string WhereIs(Vector3 point)
    {
        if (RoomManager.Instance.GetRoomAt(point) is { } room) return $"in room {room.RoomID}";
        foreach (var (area, words) in Places)
        {
            if (area.Contains(point)) return words;
        }
        return Elsewhere;
    }

    private void PointAt(Vector3? target)
    {
        bool isSame = target is { } next && pointedAt is { } last
            ? Vector3.Distance(next, last) < SmallestMoveFollowed
            : target == pointedAt;
        if (isSame) return;
        if (arrow != null) Pool.Despawn(arrow.Node);
        arrow = target is { } point ? Pool.Spawn(ArrowTemplate, point, Quaternion.Identity) : null;
        pointedAt = target;
    }
}
