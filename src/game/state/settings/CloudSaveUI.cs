/*
 * Turns presses on the cloud buttons into calls on SaveController and shows what its events report
 * back. Wake binds the buttons; Start subscribes to the three save events, then calls ShowSaved by
 * hand to set the first state. Both the saved and the failed event take the conflict message away
 * again.
 */
namespace Marrowgate.Game;

/// <summary>The settings panel's cloud controls: connect or save, and settle a conflict.</summary>
public sealed class CloudSaveUI : Component
{
    public required Button SaveGameButton { get; init; }

    public required Label SaveGameText { get; init; }

    /// <summary>Shows from the press until the game has been saved, and says so if it could not be.</summary>
    public required Label SaveInfo { get; init; }

    public required Widget ConflictMessage { get; init; }

    public required Button LoadCloudFileButton { get; init; }

    public required Button OverwriteCloudFileButton { get; init; }

    private static SaveController Saves => SaveController.Instance;

    protected override void Wake()
    {
        SaveGameButton.OnClick(Connect).WithClickSound();
        LoadCloudFileButton.OnClick(Saves.LoadCloudSaveFile).WithClickSound();
        OverwriteCloudFileButton.OnClick(Saves.OverrideCloudSaveFile).WithClickSound();
    }

    protected override void Start()
    {
        Saves.OnGameSaved += ShowSaved;
        Saves.OnSaveFailed += ShowFailure;
        Saves.OnConflictOccured += ShowConflict;
        // SaveController's events hold a reference to this component, so handlers left on them
        // would still be called, and write to its widgets, after it is destroyed.
        WhenDestroyed(() =>
        {
            Saves.OnGameSaved -= ShowSaved;
            Saves.OnSaveFailed -= ShowFailure;
            Saves.OnConflictOccured -= ShowConflict;
        });
        ShowSaved(this, EventArgs.Empty);
    }

    private void Connect()
    {
        // Shown before the call, so that an event raised during ConnectToCloudSave has the last
        // word on the text.
        ShowInfo("Saving…");
        Saves.ConnectToCloudSave();
    }

    private void ShowSaved(object? sender, EventArgs e)
    {
        SaveInfo.Active = ConflictMessage.Active = false;
        SaveGameText.Text = Saves.Services.Account.IsSignedIn ? "Manual Save" : "Cloud Login";
    }

    private void ShowFailure(object? sender, EventArgs e) => ShowInfo("Could not save");

    private void ShowInfo(string text) =>
        (SaveInfo.Text, SaveInfo.Active, ConflictMessage.Active) = (text, true, false);

    /// <summary>
    /// SaveInfo is left as it stands, so a text put up by the press stays beside the conflict.
    /// </summary>
    private void ShowConflict(object? sender, EventArgs e) => ConflictMessage.Active = true;
}
