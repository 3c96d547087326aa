namespace Marrowgate.Game;

/// <summary>Turns experience into store levels.</summary>
public sealed class StoreLevelController : Singleton<StoreLevelController>
{
    public const int StoreLevelExperienceThresholdMultiplier = 1000;

    private const float LevelReward = 100;

    /// <summary>Carries the amount gained, and comes after any levels that it brought.</summary>
    public event EventHandler<int>? OnStoreExperienceUpdated;

    /// <summary>Raised once for each level gained.</summary>
    public event EventHandler? OnStoreLevelUpdated;

    public int StoreLevel
    {
        get => SaveController.Instance.Progression.StoreLevel;
        set => SaveController.Instance.Progression.StoreLevel = value;
    }

    /// <summary>What has been collected towards the next level.</summary>
    public int StoreExperience
    {
        get => SaveController.Instance.Progression.StoreExperience;
        set => SaveController.Instance.Progression.StoreExperience = value;
    }

    public int StoreLevelExperienceThreshold => StoreLevel * StoreLevelExperienceThresholdMultiplier;

    public float GetStoreExperienceNormalized() => (float)StoreExperience / StoreLevelExperienceThreshold;

    public void UpdateStoreExperience(int amount)
    {
        if (amount == 0) return;
        StoreExperience += amount;
        while (StoreExperience >= StoreLevelExperienceThreshold)
        {
            StoreExperience -= StoreLevelExperienceThreshold;
            StoreLevel++;
            MoneyController.Instance.UpdateMoney(LevelReward);
            OnStoreLevelUpdated?.Invoke(this, EventArgs.Empty);
        }
        OnStoreExperienceUpdated?.Invoke(this, amount);
    }
}
