/*
 * Shows how much of a dirty room is swept, driven by the mode's events: entering a room fills in
 * the text before the message appears, each cleaned piece refreshes it, and leaving hides it.
 */
namespace Marrowgate.Game;

/// <summary>The broom's buttons, and the progress in a dirty room.</summary>
public sealed class BroomInteractionUI : ToolPanel<BroomInteraction>
{
    private const float LingerSeconds = 1;

    private Tween? hiding;

    public required Widget RoomMessage { get; init; }

    public required Label RoomMessageText { get; init; }

    protected override void Bind()
    {
        Bind(Mode.Clean, Mode.PutBroom);
        Mode.OnMotelRoomEntered += (_, _) =>
        {
            UpdateProgress();
            RoomMessage.Active = true;
        };
        Mode.OnMotelRoomExited += (_, _) => RoomMessage.Active = false;
        Mode.OnGarbageCleaned += (_, _) => UpdateProgress();
    }

    protected override void Show()
    {
        RoomMessage.Active = false;
        base.Show();
    }

    private void UpdateProgress()
    {
        if (Mode.MotelRoom is not { GarbageCount: var left }) return;
        const int total = BroomInteraction.TotalGarbageCount;
        // With 3 of the 8 pieces left it reads "Clean (5/8)".
        RoomMessageText.Text = $"Clean ({total - left}/{total})";
        // A hide still pending from a finished room would otherwise blank the message of a room
        // entered within the same second.
        hiding?.Cancel();
        if (left == 0) hiding = Tween.Delay(Node, LingerSeconds, () => RoomMessage.Active = false);
    }
}
