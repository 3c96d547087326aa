namespace Marrowgate.Engine;

/// <summary>Lets the player rate the game without leaving it. Answers come on a later frame.</summary>
public interface IReviewService
{
    /// <summary>Prepares a review, good for one launch; null is a failure.</summary>
    void Request(Action<IReviewFlow?> done);
}
