/*
 * Polls the game's state every frame and turns each reminder's card on or off to match. Applies
 * holds the conditions and is static, so the guide's arrows can ask it whether to point at a
 * bucket. ToolArrow's words for where that bucket is come back here and are set into the lines
 * that give directions.
 */
namespace Marrowgate.Game;

/// <summary>Shows each reminder while it applies. Those about the business wait for the end of the tutorial.</summary>
public sealed class RemindersUI : Component
{
    /// <summary>
    /// The words last written into the labels. Null until the first frame, so that frame fills them
    /// in, and later ones format text only when the words change.
    /// </summary>
    private string? directed;

    public required (Reminder Reminder, Widget Card)[] Cards { get; init; }

    /// <summary>The lines of cards that say where the guide's arrow points, at {0}.</summary>
    public IReadOnlyList<(Label Label, string Line)> Directions { get; init; } = [];

    protected override void LateFrame()
    {
        foreach (var (reminder, card) in Cards) card.Active = Applies(reminder);
        if (ToolArrow.Instance.Whereabouts == directed) return;
        directed = ToolArrow.Instance.Whereabouts;
        foreach (var (label, line) in Directions) label.Text = string.Format(line, directed);
    }

    /// <summary>
    /// Arms are tried in order: the four above the tutorial check can hold during it, while one
    /// placed below it stays false until the tutorial is finished. The last arm serves DirtyRoom,
    /// and a new Reminder without an arm of its own would land there too.
    /// </summary>
    public static bool Applies(Reminder reminder) => reminder switch
    {
        Reminder.FreeCursor => Input.IsCursorFreedByPlayer,
        Reminder.Broom => BroomInteraction.Instance.Enabled,
        Reminder.PaintRoller => PaintRollerInteraction.Instance.Enabled,
        Reminder.Furniture => FurnitureInteraction.Instance.Enabled,
        _ when !TutorialManager.Instance.IsFinished => false,
        Reminder.ClosedStore => !StoreStatus.Instance.IsOpen && !DayNightManager.Instance.DayEnded,
        Reminder.ClosingTime => DayNightManager.Instance.DayEnded && CustomerController.Instance.CustomerCount > 0,
        Reminder.Customers => Any(CheckoutManager.Instance.Checkouts, static counter =>
            counter is { CustomerCount: > 0, HasCashier: false } && counter != CheckoutInteraction.Instance.Target),
        Reminder.Guests => Any(ReceptionManager.Instance.ReceptionList, static desk =>
            desk is { CustomerCount: > 0, HasReceptionist: false } && desk != ReceptionInteraction.Instance.Target),
        _ => !BroomInteraction.Instance.Enabled && CleanerManager.Instance.Count == 0
            && Any(RoomManager.Instance.MotelRoomList, static room => room.RoomStatus == RoomStatus.Dirty),
    };

    /// <summary>This runs every frame, where an enumerator would be garbage.</summary>
    private static bool Any<T>(IReadOnlyList<T> items, Func<T, bool> test)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (test(items[i])) return true;
        }
        return false;
    }
}
