namespace Marrowgate.Game;

/// <summary>
/// While the reminder to sweep stands, the guide's arrow stands over the nearest broom in its bucket: a new player
/// would not know the way to the yard where the first one is kept.
/// </summary>
public sealed class BroomArrow : Component
{
    /// <summary>How often it looks again for the nearest broom, which the player may have carried off meanwhile.</summary>
    private const float LookSeconds = 1;

    /// <summary>How far a bucket has to have been moved before the arrow follows.</summary>
    private const float SmallestMoveFollowed = 0.05f;

    private readonly List<Bucket> buckets = [];
    private InstructionArrow? arrow;
    private Vector3? pointedAt;
    private double nextLook;

    public required Template<InstructionArrow> ArrowTemplate { get; init; }

    /// <summary>Over a bucket's foot: above the broom's handle.</summary>
    public required float Height { get; init; }

    protected override void LateFrame()
    {
        if (!RemindersUI.Applies(Reminder.DirtyRoom))
        {
            PointAt(null);
            return;
        }
        if (arrow != null && Time.Now < nextLook) return;
        nextLook = Time.Now + LookSeconds;
        PointAt(NearestBroom()?.Node.Position + Vector3.UnitY * Height);
    }

    private Bucket? NearestBroom()
    {
        buckets.Clear();
        Scene.Current.Root.Collect(buckets);
        var player = PlayerController.Instance.Node.Position;
        return buckets.Where(bucket => bucket.IsRunning && bucket.Tool != null)
            .MinBy(bucket => Vector3.Distance(bucket.Node.Position, player));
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
