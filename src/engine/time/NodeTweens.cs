namespace Marrowgate.Engine;

/// <summary>Tweens of a node's pose. Each reads where it starts from when it begins, after any delay.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Blend(node, seconds, () => node.Position, (from, t) => node.Position = Vector3.Lerp(from, position, t));

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Blend(node, seconds, () => node.LocalPosition,
            (from, t) => node.LocalPosition = Vector3.Lerp(from, position, t));

    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds) =>
        Blend(node, seconds, () => node.Rotation, (from, t) => node.Rotation = Rotations.Slerp(from, rotation, t));

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Blend(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, scale, t));

    /// <summary>Turns about one of the node's own axes. Turns that overlap add up.</summary>
    public static Tween TurnBy(this Node node, Vector3 localAxis, float degrees, float seconds)
    {
        float turned = 0;
        return Tween.Value(node, 0, degrees, seconds, angle =>
        {
            node.LocalRotation = Quaternion.Normalize(node.LocalRotation * Rotations.About(localAxis, angle - turned));
            turned = angle;
        });
    }

    private static Tween Blend<T>(Node node, float seconds, Func<T> read, Action<T, float> write) where T : struct
    {
        T from = default;
        return Tween.Progress(node, seconds, t => write(from, t)).Beginning(() => from = read());
    }
}
