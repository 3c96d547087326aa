namespace Marrowgate.Game;

/// <summary>
/// Owns all saved state, and alone touches the save file and the cloud snapshot. A load replaces the containers, so
/// nothing may hold one, or one of their lists, beyond the game scene.
/// </summary>
public sealed partial class SaveController : PersistentSingleton<SaveController>
{
    public const float SaveTimer = 60;

    // The keys of the containers in the local file.
    public const string PROGRESSION = "Progression";
    public const string TUTORIAL = "Tutorial";
    public const string OBJECTIVE = "Objective";
    public const string PRICE = "Price";
    public const string SETTINGS = "Settings";
    public const string PERMISSIONS = "Permissions";

    private CloudSaveContainer game = new();
    private float saveCounter;

    /// <summary>Once for each save that reached the file or the cloud. Listeners must detach when destroyed.</summary>
    public event EventHandler? OnGameSaved;

    /// <summary>In place of <see cref="OnGameSaved"/>, for a save that reached neither.</summary>
    public event EventHandler? OnSaveFailed;

    /// <summary>
    /// Just before the game is written, for whoever copies its state into the containers only now and then. Listeners
    /// must detach when destroyed.
    /// </summary>
    public event EventHandler? Saving;

    public required OutsideServices Services { get; init; }

    /// <summary>Whether the last save reached neither the file nor the cloud.</summary>
    public bool IsLosingPlay { get; private set; }

    /// <summary>Whether the containers hold the player's game. Until they do, nothing is saved unasked.</summary>
    public bool InitialLoad { get; private set; }

    public ProgressionContainer Progression => game.progression;

    public TutorialContainer Tutorial => game.tutorial;

    public ObjectiveContainer Objective => game.objective;

    public PriceContainer Price => game.price;

    public SettingsContainer Settings => game.settings;

    public PermissionsContainer Permissions => game.permissions;

    public void Save()
    {
        if (UseCloudSave && Services.Account.IsSignedIn)
        {
            CloudSave(overwrite: false);
            return;
        }

        // The cloud that the player chose could not be signed in to as the game started.
        if (UseCloudSave) TellOfCloud(SaveNotice.CloudUnreachable);
        LocalSave();
    }

    // The first use of the format takes a tenth of a second, which a new game would otherwise feel at its first save.
    protected override void WakeOnce() => Task.Run(() => SaveFormat.Local.Write(new CloudSaveContainer()));

    /// <summary>
    /// Sets aside the text that the game was loaded from, before a repaired game is saved over it, and tells the player
    /// that it was repaired.
    /// </summary>
    /// <returns>The name of the copy, if one was made.</returns>
    internal string? KeepCopyOfRepaired()
    {
        Tell("Save repaired: faulty parts were mended or left out");
        return game.Source is { } text ? Services.SaveFile.KeepCopy(text, damaged: true) : null;
    }

    protected override void Start()
    {
        UseCloudSave = Services.Preferences.GetInt(USE_CLOUD_SAVE) == 1;
        if (Services.Preferences.FoundDamage) Tell("Damaged preferences set aside", alarming: false);
        if (UseCloudSave) Services.Account.SignIn(interactive: false, _ => LoadLatest());
        else LocalLoad();
    }

    // Saved locally as often as to the cloud: a window may keep its focus for hours, and a day may last as long.
    protected override void Frame()
    {
        if (!InitialLoad) return;
        saveCounter += Time.Delta;
        if (saveCounter <= SaveTimer) return;
        saveCounter = 0;
        Save();
    }

    protected override void FocusChanged(bool focused) => SaveIfLoaded();

    protected override void Quitting() => SaveIfLoaded();

    internal void SaveIfLoaded()
    {
        if (InitialLoad) Save();
    }

    private void LocalLoad() => Adopt(ReadLocal());

    private void LocalSave()
    {
        CountSave();
        Announce(WriteLocal());
    }

    /// <summary>Counts a save made on this computer, once for the file and the snapshot alike.</summary>
    private void CountSave()
    {
        // After a game of this computer's was kept aside, its counts name saves that the game going on lacks.
        int keptTurns = Services.Preferences.GetInt(KeptTurnsKey);
        string computer = Services.Preferences.ComputerID.ToString("x8") + (keptTurns == 0 ? "" : $".{keptTurns}");
        int made = game.progression.SaveCounts.GetValueOrDefault(computer);

        // Run over the integer's limit, it would pass for fewer saves than any other copy holds.
        game.progression.SaveCounts[computer] = made == int.MaxValue ? made : made + 1;
    }

    private void Announce(bool saved)
    {
        IsLosingPlay = !saved;
        (saved ? OnGameSaved : OnSaveFailed)?.Invoke(this, EventArgs.Empty);
    }

    private Dated<CloudSaveContainer>? ReadLocal()
    {
        var saved = Services.SaveFile.Read(SaveFormat.Local.Read);
        lostSave = Services.SaveFile.FoundDamage;
        if (Services.SaveFile.FoundDamagedBackup) Tell("Damaged backup set aside", alarming: false);
        return saved;
    }

    private bool WriteLocal()
    {
        // Until the snapshot takes the same, a snapshot from another computer must not replace this play unkept. Marked
        // first, so that no kill between the two leaves the play unmarked.
        if (UseCloudSave) Services.Preferences.SetInt(FileAheadKey, 1);
        return Services.SaveFile.Write(Written(SaveFormat.Local));
    }

    private byte[] Written(SaveFormat format)
    {
        Saving?.Invoke(this, EventArgs.Empty);
        return format.Write(game);
    }

    private void Adopt(Dated<CloudSaveContainer>? saved)
    {
        if (saved != null) game = saved.Content;
        TellOfLostSave(saved);
        InitialLoad = true;
    }
}
