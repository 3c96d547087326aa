namespace Marrowgate.Game;

public sealed partial class SaveController
{
    public const string USE_CLOUD_SAVE = "UseCloudSave";
    public const string CLOUD_FILE_NAME = "SaveFile.svx";

    /// <summary>The preference that holds the fingerprint of the last snapshot that the file caught up with.</summary>
    private const string KnownSnapshotKey = "KnownSnapshot";

    /// <summary>The preference that is 1 while the file holds play that the snapshot it caught up with lacks.</summary>
    private const string FileAheadKey = "FileAhead";

    /// <summary>The preference that counts the turns of this game played here and then kept aside for the cloud's.</summary>
    private const string KeptTurnsKey = "KeptTurns";

    private const int LoadingSceneIndex = 0;

    /// <summary>The fingerprint of the snapshot that this game goes on from. No other is replaced unasked.</summary>
    private int knownSnapshot;

    /// <summary>The cloud holds another game; the player chooses whether to overwrite or load it.</summary>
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
            Save();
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
        CloudSave(overwrite: true);
    }

    /// <summary>Leaves the game scene, and comes back with the snapshot's game however old that is.</summary>
    public void LoadCloudSaveFile()
    {
        UseCloudSave = true;
        InitialLoad = false;
        var left = game;
        byte[] leftText = Written(SaveFormat.Local);
        Scene.Load(LoadingSceneIndex);
        CloudLoad(snapshot =>
        {
            if (snapshot != null && KeptAside(left, leftText, snapshot.Content)) AdoptSnapshot(snapshot);
            else LocalLoad();
        });
    }

    private void ConnectUnlessTaken(IReadOnlyList<string>? snapshots)
    {
        if (snapshots?.Contains(CLOUD_FILE_NAME) == true)
        {
            OnConflictOccured?.Invoke(this, EventArgs.Empty);
            return;
        }
        UseCloudSave = true;
        Save();
    }

    private void LoadLatest() => CloudLoad(snapshot =>
    {
        var file = ReadLocal();
        if (file != null) knownSnapshot = Services.Preferences.GetInt(KnownSnapshotKey);

        // A snapshot that the file has caught up with is behind it, however the clocks of two computers disagree.
        bool caughtUp = file != null && !lostSave && Fingerprint(snapshot?.Content.Source ?? []) == knownSnapshot;
        bool fileWins = snapshot == null || caughtUp || file?.SavedAt > snapshot.SavedAt;
        if (fileWins || !KeptAside(file?.Content, file?.Content.Source, snapshot!.Content)) Adopt(file);
        else AdoptSnapshot(snapshot);
    });

    /// <summary>
    /// Sets aside, before a snapshot replaces it, a local game that the snapshot was not made from, or that holds play
    /// that the snapshot lacks.
    /// </summary>
    /// <param name="text">The local game in its saved form.</param>
    /// <returns>Whether nothing is lost if the local game is written over.</returns>
    private bool KeptAside(CloudSaveContainer? local, byte[]? text, CloudSaveContainer snapshot)
    {
        bool carriedOn = local == null || (local.progression.GameID == snapshot.progression.GameID
            && HoldsAllPlayOf(snapshot.progression, local.progression));
        if (carriedOn) return true;
        if (Services.SaveFile.KeepCopy(text!, damaged: false) is not { } kept) return false;

        // Counted on from the snapshot under the old name, the saves made here from now on would pass for those of
        // the kept turn, and a snapshot of them for one that holds it, should the player put the kept game back.
        if (local!.progression.GameID == snapshot.progression.GameID)
        {
            Services.Preferences.SetInt(KeptTurnsKey, Services.Preferences.GetInt(KeptTurnsKey) + 1);
        }
        Problems.Report($"The game on this computer is kept as {kept}, and the cloud's takes its place.");
        Tell($"Cloud game loaded; this computer's is kept as {kept}", alarming: false);
        return true;
    }

    /// <summary>
    /// Whether a snapshot of the game holds every save that went into the local one. A later one may still lack some:
    /// one that another computer made from an earlier turn of the game.
    /// </summary>
    private bool HoldsAllPlayOf(ProgressionContainer snapshot, ProgressionContainer local) =>
        // Saves from before the counts know only whether the file holds play that the snapshot it caught up with lacks.
        CountsCover(snapshot, local) ?? Services.Preferences.GetInt(FileAheadKey) == 0;

    /// <summary>Whether one turn of a game counts every save that another does; unknown where either counts none.</summary>
    private static bool? CountsCover(ProgressionContainer holder, ProgressionContainer held)
    {
        if (holder.SaveCounts.Count == 0 || held.SaveCounts.Count == 0) return null;
        return held.SaveCounts.All(made => holder.SaveCounts.GetValueOrDefault(made.Key) >= made.Value);
    }

    // The file follows at once, or it could bring the game that was left behind back after a crash.
    private void AdoptSnapshot(Dated<CloudSaveContainer> snapshot)
    {
        Adopt(snapshot);
        Remember(snapshot.Content.Source!, isInFile: WriteLocal());
    }

    private void CloudLoad(Action<Dated<CloudSaveContainer>?> done) => Services.Account.Open(CLOUD_FILE_NAME, opened =>
    {
        if (opened == null) done(null);
        else opened.Read(bytes => done(Parse(bytes, opened, then: null)));
    });

    /// <summary>The snapshot's game, if it holds one. A damaged snapshot is set aside, never to be overwritten.</summary>
    /// <param name="then">Told, of a damaged snapshot, whether it is out of the way.</param>
    private Dated<CloudSaveContainer>? Parse(Dated<byte[]>? bytes, ISnapshot opened, Action<bool>? then)
    {
        if (bytes is not { Content.Length: > 0 }) return null;
        if (SaveFormat.Cloud.Read(bytes.Content) is { } saved) return new(saved, bytes.SavedAt);
        Problems.Report("The cloud save is damaged; using the save on this computer.");
        opened.SetAside(setAside =>
        {
            if (setAside) Tell("Damaged cloud save set aside", alarming: false);
            then?.Invoke(setAside);
        });
        return null;
    }

    /// <param name="overwrite">Whether the player has chosen to replace whatever the cloud holds.</param>
    private void CloudSave(bool overwrite)
    {
        // The file is what a failed cloud read falls back on, so it must never lag behind the snapshot.
        CountSave();
        bool written = WriteLocal();
        Services.Account.Open(CLOUD_FILE_NAME, opened =>
        {
            if (opened == null) Refused(SaveNotice.CloudUnreachable);
            else if (overwrite) Commit(opened);
            else opened.Read(present => CommitUnlessTaken(opened, present));
        });

        void CommitUnlessTaken(ISnapshot opened, Dated<byte[]>? present)
        {
            if (present == null)
            {
                Refused(SaveNotice.CloudUnreachable);
            }
            else if (present.Content.Length == 0 || Fingerprint(present.Content) == knownSnapshot)
            {
                Commit(opened);
            }
            else if (Parse(present, opened, then: CommitIfSetAside) is { } other)
            {
                // An earlier turn of this game, all of whose play this one holds, is no loss to write over.
                bool sameGame = other.Content.progression.GameID == game.progression.GameID;
                if (sameGame && CountsCover(game.progression, other.Content.progression) == true)
                {
                    Commit(opened);
                    return;
                }

                // Another game, or a turn of this one saved elsewhere since: the player chooses whether to replace it.
                Refused(sameGame ? SaveNotice.CloudHoldsLaterTurn : SaveNotice.CloudHoldsAnotherGame);
                OnConflictOccured?.Invoke(this, EventArgs.Empty);
            }

            void CommitIfSetAside(bool setAside)
            {
                if (setAside) Commit(opened);
                else Refused(SaveNotice.CloudUnreachable);
            }
        }

        void Commit(ISnapshot opened)
        {
            byte[] text = Written(SaveFormat.Cloud);
            opened.Commit(text, committed =>
            {
                if (committed) Remember(text, isInFile: written);
                TellOfCloud(committed ? null : SaveNotice.CloudUnreachable);
                Announce(committed || written);
            });
        }

        void Refused(string why)
        {
            TellOfCloud(why);
            Announce(written);
        }
    }

    private void Remember(byte[] snapshot, bool isInFile)
    {
        knownSnapshot = Fingerprint(snapshot);
        if (!isInFile) return;
        Services.Preferences.SetInt(KnownSnapshotKey, knownSnapshot);
        Services.Preferences.SetInt(FileAheadKey, 0);
    }

    // Not the library's HashCode, which differs from one run to the next.
    private static int Fingerprint(byte[] text)
    {
        uint checksum = uint.MaxValue;
        foreach (byte next in text) checksum = BitOperations.Crc32C(checksum, next);
        return (int)checksum;
    }
}
