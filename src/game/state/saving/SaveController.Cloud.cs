namespace Marrowgate.Game;

public sealed partial class SaveController
{
    public const string USE_CLOUD_SAVE = "UseCloudSave";
    public const string CLOUD_FILE_NAME = "SaveFile.svx";

    private const int LoadingSceneIndex = 0;

    /// <summary>Connecting found a snapshot; the player chooses whether to overwrite or load it.</summary>
    public event EventHandler? OnConflictOccured;

    public bool UseCloudSave
    {
        get;
        private set
        {
            field = value;
            Services.Preferences.SetInt(USE_CLOUD_SAVE, value ? 1 : 0);
        }
    }

    public void ConnectToCloudSave()
    {
        // Being signed in is not enough: a conflict may have been left unsettled, and must be put to the player again.
        if (Services.Account.IsSignedIn && UseCloudSave)
        {
            OverrideCloudSaveFile();
            return;
        }
        Services.Account.SignIn(interactive: true, signedIn =>
        {
            if (signedIn) Services.Account.ListSnapshots(ConnectUnlessTaken);
            else LocalSave();
        });
    }

    public void OverrideCloudSaveFile()
    {
        UseCloudSave = true;
        Save();
    }

    /// <summary>Leaves the game scene, and comes back with the snapshot's game however old that is.</summary>
    public void LoadCloudSaveFile()
    {
        UseCloudSave = true;
        InitialLoad = false;
        Scene.Load(LoadingSceneIndex);
        CloudLoad(snapshot =>
        {
            Adopt(snapshot ?? ReadLocal());

            // Otherwise the file, being newer, would bring the abandoned game back after a crash.
            if (snapshot != null) WriteLocal();
        });
    }

    private void ConnectUnlessTaken(IReadOnlyList<string>? snapshots)
    {
        if (snapshots?.Contains(CLOUD_FILE_NAME) != true)
        {
            OverrideCloudSaveFile();
            return;
        }

        // Until the player has chosen, no save may reach the snapshot.
        UseCloudSave = false;
        OnConflictOccured?.Invoke(this, EventArgs.Empty);
    }

    private void LoadLatest() => CloudLoad(snapshot =>
    {
        var file = ReadLocal();
        Adopt(snapshot == null || file?.SavedAt > snapshot.SavedAt ? file : snapshot);
    });

    private void CloudLoad(Action<Dated<CloudSaveContainer>?> done) => Services.Account.Open(CLOUD_FILE_NAME, opened =>
    {
        if (opened == null) done(null);
        else opened.Read(bytes => done(Parse(bytes)));
    });

    private static Dated<CloudSaveContainer>? Parse(Dated<byte[]>? bytes)
    {
        if (bytes is not { Content.Length: > 0 }) return null;
        if (SaveFormat.Cloud.Read(bytes.Content) is { } saved) return new(saved, bytes.SavedAt);
        Problems.Report("The cloud save is damaged; using the save on this computer.");
        return null;
    }

    private void CloudSave()
    {
        // The file is what a failed cloud read falls back on, so it must never lag behind the snapshot.
        bool written = WriteLocal();
        Services.Account.Open(CLOUD_FILE_NAME, opened =>
        {
            if (opened == null) Finish(committed: false);
            else opened.Commit(SaveFormat.Cloud.Write(game), Finish);
        });

        void Finish(bool committed)
        {
            if (committed || written) OnGameSaved?.Invoke(this, EventArgs.Empty);
        }
    }
}
