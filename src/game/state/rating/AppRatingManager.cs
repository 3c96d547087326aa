/*
 * Shows RateUsUI after the tutorial and at the end of every third day, until the player has rated.
 * RateUs launches the review requested at Start, or requests one first if none is held; where none
 * comes, or it is not completed, the store page opens instead. Both routes end in Reward, which
 * gives the package only while HasRated is false.
 */
namespace Marrowgate.Game;

/// <summary>Asks the player for a rating at set moments, and thanks them once with a starter package.</summary>
public sealed class AppRatingManager : Singleton<AppRatingManager>
{
    private const int DaysBetweenPrompts = 3;

    private IReviewFlow? review;

    /// <summary>Counts the calls to the review service. An answer to any but the latest is ignored.</summary>
    private int latestCall;

    public required RateUsUI RateUsUI { get; init; }

    public required IReviewCard ReviewCard { get; init; }

    public bool HasRated
    {
        get => SaveController.Instance.Permissions.HasRated;
        private set => SaveController.Instance.Permissions.HasRated = value;
    }

    private static OutsideServices Services => SaveController.Instance.Services;

    public void PromptUnlessRated()
    {
        if (!HasRated) RateUsUI.Show();
    }

    /// <summary>Runs the review inside the game, or failing that opens the game's page.</summary>
    public void RateUs()
    {
        if (review != null) LaunchReview();
        else InitReview(then: LaunchReview);
    }

    public void DirectlyOpen(bool giveStarterPack)
    {
        LinkOpener.Open(Services.Endpoints.StorePage);
        if (giveStarterPack) Reward();
    }

    protected override void Start()
    {
        TutorialManager.Instance.OnTutorialFinished += (_, _) => PromptUnlessRated();
        DayNightManager.Instance.OnCurrentDayEnded += (_, _) =>
        {
            int day = DayNightManager.Instance.CurrentDay;
            // Day 0 needs its own test because 0 % 3 is also 0; days 3, 6 and 9 prompt.
            if (day != 0 && day % DaysBetweenPrompts == 0) PromptUnlessRated();
        };
        // Moving the count on makes answers still awaited stale, so none acts for a destroyed
        // manager.
        WhenDestroyed(() => latestCall++);
        InitReview(then: null);
    }

    private void InitReview(Action? then) => Services.Review.Request(IfLatest<IReviewFlow?>(prepared =>
    {
        review = prepared;
        then?.Invoke();
    }));

    private void LaunchReview()
    {
        // Reached with null only when the request made by RateUs brought no review.
        if (review == null)
        {
            DirectlyOpen(giveStarterPack: true);
            return;
        }
        review.Launch(ReviewCard, IfLatest<bool>(completed =>
        {
            // One prepared review serves one launch; the next RateUs requests another.
            review = null;
            if (completed) Reward();
            else DirectlyOpen(giveStarterPack: true);
        }));
    }

    private Action<T> IfLatest<T>(Action<T> handle)
    {
        // With calls 1 and 2 both waiting, answer 1 finds latestCall at 2 and is dropped.
        int call = ++latestCall;
        return answer =>
        {
            if (call == latestCall) handle(answer);
        };
    }

    private void Reward()
    {
        if (HasRated) return;
        HasRated = true;
        BankController.Instance.ProvideStarterPackage();
        NotificationController.Instance.DisplayMessage("Thank you for rating us!", Color.Green);
    }
}
