/*
 * Draws the level and bar at Start, then redraws each from StoreLevelController when its event
 * comes.
 */
namespace Marrowgate.Game;

/// <summary>The level, and the bar of experience toward the next.</summary>
public sealed class StoreLevelUI : Component
{
    public required Label StoreLevelText { get; init; }

    public required Image StoreExperienceFillBar { get; init; }

    public required ChangePopUp ExperiencePopUp { get; init; }

    private static StoreLevelController Levels => StoreLevelController.Instance;

    protected override void Start()
    {
        Levels.OnStoreLevelUpdated += (_, _) => ShowLevel();
        Levels.OnStoreExperienceUpdated += (_, gained) =>
        {
            ShowExperience();
            ExperiencePopUp.Show($"+{gained}");
        };
        ShowLevel();
        ShowExperience();
    }

    private void ShowLevel() => StoreLevelText.Text = $"Hotel level {Levels.StoreLevel}";

    /// <summary>
    /// The threshold is 1000 times the level, so 500 collected at level 2 fills a quarter of the
    /// bar.
    /// </summary>
    private void ShowExperience() => StoreExperienceFillBar.FillAmount = Levels.GetStoreExperienceNormalized();
}
