namespace Marrowgate.Game;

/// <summary>The arc along which an item flies into a container.</summary>
public sealed class AnimationUtility : Singleton<AnimationUtility>
{
    public const float ArcSeconds = 0.3f;

    public required Curve AnimationCurve { get; init; }

    public required float CurveMultiplier { get; init; }

    /// <summary>The height above the straight line, at a progress from 0 to 1.</summary>
    public float EvaluateAnimationCurve(float x) => AnimationCurve.Evaluate(x) * CurveMultiplier;

    /// <summary>
    /// Flies an item from its present local pose to another, so give it its new parent first. Without a
    /// <paramref name="scale"/> it keeps its own. The tween belongs to the item, and ends early if the item is given
    /// yet another parent, in whose space the path would mean nothing.
    /// </summary>
    public Tween ArcMove(Node item, Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var (parent, fromPosition, fromRotation, fromScale) =
            (item.Parent, item.LocalPosition, item.LocalRotation, item.LocalScale);
        Tween? flight = null;
        return flight = Tween.Progress(item, ArcSeconds, t =>
        {
            if (item.Parent != parent)
            {
                flight!.Cancel();
                return;
            }
            item.LocalPosition = Vector3.Lerp(fromPosition, position, t) + Vector3.UnitY * EvaluateAnimationCurve(t);
            item.LocalRotation = Rotations.Slerp(fromRotation, rotation, t);
            if (scale is { } toScale) item.LocalScale = Vector3.Lerp(fromScale, toScale, t);
        });
    }

    /// <summary>Flies an item to a cell of its parent's grid.</summary>
    public Tween ArcMove(Node item, GridLayout grid, int index, Vector3? scale = null) =>
        ArcMove(item, grid.GetPositionFromIndex(index), Rotations.Euler(grid.productRotation), scale);
}
