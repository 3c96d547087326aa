namespace Marrowgate.Game;

/// <summary>The day clock. It runs while the store is open, one tick a second, and ends the day at 21:00.</summary>
public sealed partial class DayNightManager : Singleton<DayNightManager>
{
    public const int STARTING_TIME = 480;
    public const int ENDING_TIME = 1260;

    private const float TickTimer = 1;
    private const float SkipSeconds = 1;

    private float tickCounter;

    // The time of day without the steps of the ticks, for the lighting.
    private float dayLightTime;

    public event EventHandler? OnTick;

    public event EventHandler? OnCurrentDayEnded;

    public event EventHandler? OnMorning;

    public event EventHandler? OnEvening;

    /// <summary>Carries the game minutes that are skipped.</summary>
    public event EventHandler<float>? OnStartNewDay;

    public required FaderUI FaderUI { get; init; }

    public required IInteractable StoreStatusSign { private get; init; }

    /// <summary>The game minutes that a tick adds.</summary>
    public int TimeMultiplier { get; init; } = 5;

    /// <summary>The clock is stopped until the player skips to the morning or lets the night run.</summary>
    public bool DayEnded { get; private set; }

    public int CurrentDay
    {
        get => SaveController.Instance.Progression.CurrentDay;
        set => SaveController.Instance.Progression.CurrentDay = value;
    }

    /// <summary>Game minutes since midnight.</summary>
    public int CurrentTime
    {
        get => SaveController.Instance.Progression.CurrentTime;
        set => SaveController.Instance.Progression.CurrentTime = value;
    }

    public string GetDisplayTime() => $"{CurrentTime / 60:00}:{CurrentTime % 60:00}";

    public float GetTimeNormalized() => (float)CurrentTime / ENDING_TIME;

    /// <summary>
    /// Skips to 08:00 behind a fade. A day that was settled before closing time ends first, as it would at 21:00; after
    /// that the counter has already risen.
    /// </summary>
    public void StartNewDay()
    {
        int skipped = STARTING_TIME - CurrentTime + (CurrentTime > STARTING_TIME ? ENDING_TIME : 0);
        if (CurrentTime > STARTING_TIME) EndDay();
        FaderUI.Fade();
        OnStartNewDay?.Invoke(this, skipped);
        Tween.Delay(Node, SkipSeconds, () =>
        {
            DayEnded = false;
            dayLightTime = CurrentTime = STARTING_TIME;
            EnterPhaseAt(CurrentTime);
            UpdateLighting();
            Raise(OnTick);
        });
    }

    public void ContinueNight()
    {
        DayEnded = false;
        if (!StoreStatus.Instance.IsOpen) StoreStatusSign.Interact(InteractType.Tap);
    }

    protected override void Start()
    {
        FaderUI.FadeOut();
        if (CurrentTime is >= ENDING_TIME or (>= 0 and < STARTING_TIME))
        {
            DayEnded = true;
            Raise(OnCurrentDayEnded);
        }
        dayLightTime = CurrentTime;
        UpdateLighting();
        EnterPhaseAt(PhaseStartBefore(CurrentTime));
        Raise(OnTick);
    }

    protected override void Frame()
    {
        if (DayEnded || !StoreStatus.Instance.IsOpen) return;
        tickCounter += Time.Delta;
        dayLightTime += Time.Delta * TimeMultiplier;
        if (tickCounter > TickTimer) Tick();
        UpdateLighting();
    }

    private void Tick()
    {
        tickCounter = 0;
        CurrentTime += TimeMultiplier;
        EnterPhaseAt(CurrentTime);
        if (CurrentTime >= ENDING_TIME) EndDay();
        Raise(OnTick);
    }

    private void EndDay()
    {
        dayLightTime = CurrentTime = 0;
        CurrentDay++;
        if (StoreStatus.Instance.IsOpen) StoreStatusSign.Interact(InteractType.Tap);
        DayEnded = true;
        SoundController.Instance.PlayRandomMusicClip();
        SaveController.Instance.Save();
        Raise(OnCurrentDayEnded);
    }

    private void Raise(EventHandler? handler) => handler?.Invoke(this, EventArgs.Empty);
}
