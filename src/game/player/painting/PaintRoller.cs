/*
 * Counts the strokes left in a paint kit and animates each one. PaintRollerInteraction checks the
 * count, then calls Paint before it colours the surface. The last stroke also empties the bucket,
 * which takes the kit out of the save.
 */
namespace Marrowgate.Game;

public sealed class PaintRoller() : HandTool(InteractionType.PaintRoller)
{
    public const int Strokes = 10;

    public required PaintTag PaintTag { get; init; }

    public required int PaintIndex { get; init; }

    /// <summary>The paint on the roll.</summary>
    public required Visual Renderer { get; init; }

    /// <summary>The strokes left.</summary>
    public int UseCount { get; private set; } = Strokes;

    public override string GetInteractionText() => "Tap to paint";

    /// <summary>Uses one stroke.</summary>
    public void Paint()
    {
        if (UseCount <= 0) return;
        // The tenth stroke takes the count from 1 to 0, so RunDry runs once per filling; later
        // calls stop at the check above.
        if (--UseCount == 0) RunDry();
        Rest();
        Tween.Progress(VisualTransform, StrokeSeconds, Tilt).Then(() =>
            Tween.Progress(VisualTransform, StrokeSeconds, Shift).PingPong(StrokeRoundTrips).Then(() =>
                Tween.Value(VisualTransform, 1, 0, StrokeSeconds, Tilt)));
    }

    public void ResetUseCount(Material? paint) => (UseCount, Renderer.Material) = (Strokes, paint);

    private void RunDry()
    {
        Renderer.Material = DecorManager.Instance.DefaultEmptyMaterial;
        ((PaintBucket)Bucket).SetEmpty();
        NotificationController.Instance.DisplayMessage("Paint roller ran out of paint", Color.White);
    }
}
