namespace Marrowgate.Game;

public sealed partial class SaveController
{
    private readonly Queue<SaveNotice> notices = [];
    private readonly HashSet<string> told = [];

    /// <summary>Whether the file last read held a save that could not be used.</summary>
    private bool lostSave;

    /// <summary>Why the cloud refused the last save that it was offered; null if it took it.</summary>
    private string? cloudRefusal;

    /// <summary>The next thing to tell the player about their saves, oldest first; null if there is none.</summary>
    public SaveNotice? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>Queues a notice for the game scene to show, unless it has been told in this run already.</summary>
    private void Tell(string text, bool alarming = true)
    {
        if (told.Add(text)) notices.Enqueue(new(text, alarming));
    }

    /// <summary>
    /// Tells the player each time the cloud stops taking saves, or stops for another reason, and when it takes them
    /// again. Not once a run: a cloud may come and go all day.
    /// </summary>
    /// <param name="refusal">Why the cloud refused the save; null if it took it.</param>
    private void TellOfCloud(string? refusal)
    {
        if (refusal == cloudRefusal) return;
        cloudRefusal = refusal;
        notices.Enqueue(new(refusal ?? SaveNotice.CloudResumed, Alarming: false));
    }

    /// <summary>Says what the player is back on, when the save that they left could not be used.</summary>
    private void TellOfLostSave(Dated<CloudSaveContainer>? loaded)
    {
        if (!lostSave) return;
        lostSave = false;
        Tell(loaded == null
            ? "Save was damaged: a new game begins"
            : $"Save was damaged: back on day {loaded.Content.progression.CurrentDay}");
    }
}
