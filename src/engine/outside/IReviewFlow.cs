namespace Marrowgate.Engine;

/// <summary>A review that is ready to be put to the player.</summary>
public interface IReviewFlow
{
    /// <summary>Tells whether the review ran to its end, but not whether or how the player rated.</summary>
    void Launch(IReviewCard card, Action<bool> done);
}
