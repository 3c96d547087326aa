/*
 * Hands the mode's paint and put-back actions to the base panel.
 */
namespace Marrowgate.Game;

public sealed class PaintRollerInteractionUI : ToolPanel<PaintRollerInteraction>
{
    protected override void Bind() => Bind(Mode.Paint, Mode.PutPaintRoller);
}
