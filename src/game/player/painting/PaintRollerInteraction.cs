namespace Marrowgate.Game;

/// <summary>A roller is in hand: each press paints the aimed surface, if that is of the paint's kind.</summary>
public sealed class PaintRollerInteraction()
    : ToolInteraction<PaintRollerInteraction, PaintRoller, PaintBucket, Paintable>(
        InteractionType.PaintRoller, "Paint roller already present!")
{
    public void Paint()
    {
        if (Target is not { } roller || CurrentWork is not { } surface) return;
        if (roller.UseCount <= 0)
        {
            RefusalNotice.Say("Paint is empty, buy a new one");
            return;
        }
        roller.Paint();
        surface.Paint(roller.PaintIndex, surface.Node.Position - Camera.Main.Position);
        SoundController.Instance.PlayAudioClip(AudioName.Interact);
    }

    /// <summary>Every other bucket holds its own roller, so this one only ever goes home.</summary>
    public void PutPaintRoller() => PutBack();

    protected override Paintable? WorkAt(Node aimed, PaintRoller tool) =>
        aimed.GetAbove<Paintable>() is { } surface && surface.PaintTag == tool.PaintTag ? surface : null;
}
