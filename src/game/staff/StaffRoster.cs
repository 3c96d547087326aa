namespace Marrowgate.Game;

/// <summary>The staff of one kind. Only their number is saved: that many take up their posts at the start.</summary>
/// <param name="plural">What they are called in a notification.</param>
public abstract class StaffRoster(string plural) : Component
{
    private readonly List<StaffMember> members = [];

    /// <summary>Raised when the count is already up to date.</summary>
    public event EventHandler? OnSpawned;

    public event EventHandler? OnFired;

    /// <summary>The saved number. Someone for whom there is no post is still counted, and paid.</summary>
    public abstract int Count { get; protected set; }

    public abstract int MaxCount { get; }

    /// <summary>For each of them.</summary>
    public abstract float DailyWage { get; }

    public string Plural => plural;

    public bool CanHire => Count < MaxCount;

    /// <summary>Those really at work, in the order they were taken on.</summary>
    protected IReadOnlyList<StaffMember> Members => members;

    public float GetDailyWages() => DailyWage * Count;

    /// <summary>Takes on one more, if there is a post. Paying for that is the caller's business.</summary>
    public void Hire()
    {
        if (!TrySpawn()) return;
        Count++;
        OnSpawned?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>The wages stop at once, though those who are busy finish first.</summary>
    public void FireAll()
    {
        foreach (var member in members) member.TryFire();
        members.Clear();
        Count = 0;
        OnFired?.Invoke(this, EventArgs.Empty);
        NotificationController.Instance.DisplayMessage($"Fired all {plural}!", Color.White);
        SoundController.Instance.PlayAudioClip(AudioName.Pop);
    }

    internal void Remove(StaffMember member)
    {
        if (members.Remove(member)) Count--;
        OnFired?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>A new member from the pool, standing at a free post; null if there is none.</summary>
    protected abstract StaffMember? Spawn();

    protected override void Start()
    {
        DailyStatisticsManager.Instance.AddWages(GetDailyWages);
        for (int i = 0; i < Count && TrySpawn(); i++) OnSpawned?.Invoke(this, EventArgs.Empty);
    }

    private bool TrySpawn()
    {
        if (members.Count >= MaxCount || Spawn() is not { } member) return false;
        member.Roster = this;
        members.Add(member);
        return true;
    }
}
