namespace Marrowgate.Services;

/// <summary>A review that puts up the game's five-star card, and keeps and sends nothing.</summary>
public sealed class LocalReview : IReviewService, IReviewFlow
{
    public bool FailsToRequest { get; set; }

    public bool FailsToLaunch { get; set; }

    public void Request(Action<IReviewFlow?> done) => Runtime.Current.Post(() => done(FailsToRequest ? null : this));

    public void Launch(IReviewCard card, Action<bool> done)
    {
        if (FailsToLaunch) Runtime.Current.Post(() => done(false));
        else card.Show(() => Runtime.Current.Post(() => done(true)));
    }
}
